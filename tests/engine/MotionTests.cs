/*
 * Checks what runs over time: routines and their waits, tweens, animators and awaited tasks. Each
 * test builds a stage with Driver, sets something going and lets time pass, either with Wait,
 * which runs frames for so many seconds, or with Host.Step, which runs one frame of the given
 * length. It then compares the values reached or the names that the callbacks left in a list. The
 * numbers expected rest on tweens easing out by default, which puts them at three quarters of the
 * way at half time.
 */
namespace Cardmeadow.Tests.Engine;

public class MotionTests
{
    [Fact]
    public void A_routine_steps_at_once_and_waits_for_frames_seconds_routines_and_tweens() =>
        Fresh.Run(() =>
        {
            var game = Driver.Stage();
            game.FrameRate = 10;
            var owner = SceneObject.Create("owner").Add(new Probe("", []));
            List<long> frames = [];
            owner.Run(Outer());
            game.Wait(3);
            // At ten frames a second, a frame lasts 0.1 seconds. The routine runs up to its first
            // wait within Run, at frame 0; a wait of no seconds still costs one frame, and then
            // 0.5, 0.2 and 0.3 seconds add 5, 2 and 3 frames: 1, 6, 8, 11.
            Assert.Equal([0, 1, 6, 8, 11], frames);

            IEnumerator<Wait> Outer()
            {
                frames.Add(Time.Frame);
                yield return Wait.Seconds(0);
                frames.Add(Time.Frame);
                yield return Wait.Seconds(0.5f);
                frames.Add(Time.Frame);
                yield return owner.After(0.2f, () => { });
                frames.Add(Time.Frame);
                yield return owner.Node.Timer(0.3f);
                frames.Add(Time.Frame);
            }
        });

    [Fact]
    public void A_routine_outlives_disabling_but_not_deactivation_and_a_stall_counts_only_in_real_time() =>
        Fresh.Run(() =>
        {
            List<string> trace = [];
            var game = Driver.Stage();
            var (disabled, blinked) = (
                SceneObject.Create("a").Add(new Probe("", [])),
                SceneObject.Create("b").Add(new Probe("", []))
            );
            disabled.After(1, () => trace.Add("disabled"));
            blinked.After(1, () => trace.Add("blinked"));
            Routine.After(Wait.RealSeconds(4), () => trace.Add("real"));
            // Disabling the component leaves its routine running. Deactivating the object ends the
            // other one for good, even though the object is active again at once, so "blinked" is
            // never heard.
            disabled.Enabled = false;
            blinked.Inactive().SetActive(true);
            // One frame of five seconds. The wait of four real seconds is over, but the waits of
            // one second are not, because such a long frame moves game time on by less than that.
            game.Host.Step(5);
            trace.Was("real");
            game.Wait(1);
            trace.Was("disabled");
        });

    [Fact]
    public void A_tween_starts_from_where_its_delay_ends_and_relative_ones_add_up() =>
        Fresh.Run(() =>
        {
            var game = Driver.Stage();
            var (late, pushed) = (SceneObject.Create("late").Inactive().Node, SceneObject.Create("pushed").Node);
            // The object is inactive and its tween runs all the same.
            late.MoveXTo(10, 1).Delayed(1);
            pushed.MoveBy(new(4, 0, 0), 1);
            // AtSpeed makes the 6 a speed instead of a duration. The way is about 3.6 long, so it
            // takes some 0.6 seconds and is over at the check; in 6 seconds it would not be.
            pushed.MoveBy(new(2, 3, 0), 6).AtSpeed();
            pushed.RotateBy(new(0, 0, 400), 1);
            pushed.RotateBy(new(0, 0, 5), 0.3f);
            game.Wait(0.5f);
            late.Position = new(6, 0, 0);
            game.Wait(1);
            // After 1.5 seconds the delayed tween is at half time, and it started from the 6 set
            // during its delay: 6 + 0.75 x 4 = 9. Starting from 0 would give 7.5.
            Assert.Equal(9, late.Position.X, 2);
            // Both moves count in full although they overlap: 4 + 2 across and 3 up. The turns add
            // up likewise to 405 degrees, which reads as 45.
            Assert.True(Vector3.Distance(new(6, 3, 0), pushed.Position) < 1e-3);
            Assert.Equal(45, pushed.Angle, 1);
        });

    [Fact]
    public void A_turn_goes_the_shortest_way_a_spin_the_whole_angle_and_both_ease_out_by_default() =>
        Fresh.Run(() =>
        {
            var game = Driver.Stage();
            var (turned, spun, moved) = (
                SceneObject.Create("turned").Turned(10).Node,
                SceneObject.Create("spun").Node,
                SceneObject.Create("moved").Node
            );
            turned.RotateTo(Euler.Turn(0, 0, 350), 1);
            spun.SpinTo(new(0, 0, 630), 1);
            moved.MoveXTo(10, 1);
            game.Wait(0.5f);
            // Three quarters of the way, as out-quad is at half time.
            Assert.Equal(-5, turned.Angle, 1);
            Assert.Equal(112.5f, spun.Angle, 1);
            Assert.Equal(7.5f, moved.Position.X, 2);
        });

    [Fact]
    public void Tweens_complete_in_the_order_made_unless_killed_or_their_target_is_destroyed() =>
        Fresh.Run(() =>
        {
            List<string> trace = [];
            var game = Driver.Stage();
            var (kept, killed, destroyed) = (
                SceneObject.Create("a").Node,
                SceneObject.Create("b").Node,
                SceneObject.Create("c").Node
            );
            Tween Noted(Node node, float seconds, string name) => node.Timer(seconds).OnComplete(() => trace.Add(name));
            // The sequence takes over both timers, so "second" starts when "first" ends and
            // completes at 0.4 seconds rather than 0.2. "both" follows its last part in the same
            // frame.
            Tween.Sequence(Noted(kept, 0.2f, "first"), Noted(kept, 0.2f, "second")).OnComplete(() => trace.Add("both"));
            // The node named "a" is in the list twice and must be heard twice. The tweens of "b"
            // and "c" are ended before any time passes, so neither name appears.
            foreach (var node in (Node[])[kept, killed, destroyed, kept])
                Noted(node, 0.3f, node.Name);
            killed.KillTweens();
            destroyed.DestroyObject();
            game.Wait(0.4f);
            trace.Was("first, a, a, second, both");
            // The killed tween and the one whose target was destroyed must not linger as playing
            // either.
            Assert.False(Tween.AnyPlaying);
        });

    [Fact]
    public void An_animator_follows_triggers_and_conditions_and_raises_each_event_once_a_pass() =>
        Fresh.Run(() =>
        {
            List<string> trace = [];
            var game = Driver.Stage();
            var animator = SceneObject
                .Create("a")
                .Add<Animator>()
                .State("Idle")
                .State("One", new Clip(0.5f).Event(0, () => trace.Add("begin")).Event(0.5f, () => trace.Add("end")))
                .State("Loop", new Clip(1, loops: true).Event(0.5f, () => trace.Add("beat")))
                .OnTrigger("Go", "One")
                .Then("One", "Loop", a => a.GetInt("Stars") > 1);
            animator.SetTrigger("Go");
            // "One" lasts half a second, yet its events are heard once in two: without loops the
            // clip rests at its end, and "Stars" does not yet let the animator go on.
            game.Wait(2);
            trace.Was("begin, end");
            animator.SetInt("Stars", 2);
            // The condition now holds, so "Loop" begins and beats halfway through each second: at
            // about 0.5, 1.5 and 2.5.
            game.Wait(3);
            trace.Was("beat, beat, beat");
        });

    [Fact]
    public void Sequences_nest_and_a_faulty_callback_does_not_silence_the_next() =>
        Fresh.Run(() =>
        {
            List<string> trace = [];
            var game = Driver.Stage();
            var node = SceneObject.Create("a").Node;
            Tween Noted(float seconds, string name) => node.Timer(seconds).OnComplete(() => trace.Add(name));
            // The parts end at 0.5, 0.6, 0.7 and 0.8 seconds, the inner sequence counting as one
            // part of the outer. After 0.7 seconds only "d" is still to come.
            Tween.Sequence(Noted(0.5f, "a"), Tween.Sequence(Noted(0.1f, "b"), Noted(0.1f, "c")), Noted(0.1f, "d"));
            game.Wait(0.7f);
            trace.Was("a, b, c");
            // A second OnComplete adds a callback and does not replace the first, so "next" must
            // be heard although the one before it throws.
            node.Timer(0).OnComplete(() => throw new InvalidOperationException()).OnComplete(() => trace.Add("next"));
            game.Host.Step(0.1f);
            trace.Was("d, next");
            Assert.Single(Logged.TakeExceptions());
        });

    [Fact]
    public void A_wait_that_is_kept_counts_anew_each_time() =>
        Fresh.Run(() =>
        {
            var (game, ticks) = (Driver.Stage(), 0);
            Routine.Start(Tick(Wait.Seconds(1)));
            game.Wait(3.5f);
            Assert.Equal(3, ticks);

            IEnumerator<Wait> Tick(Wait second)
            {
                // The same Wait object is yielded each time round. If it kept its first deadline,
                // it would be over at once from then on, and the count would run far past 3.
                for (; ; ticks++)
                    yield return second;
            }
        });

    [Fact]
    public void An_animator_woken_by_another_has_its_first_pose_before_it_is_drawn() =>
        Fresh.Run(() =>
        {
            var game = Driver.Stage();
            var fade = SceneObject.Create("popup").Inactive().Add<GroupAlpha>();
            fade.Object.Add<Animator>().State("Open", new Clip(1).Fade(fade, 0, 1));
            // The popup's animator is made first and is woken by an event from the other's clip,
            // in the middle of the animators' own turn. It must still apply the start of its clip
            // in that frame, or the popup would show for one picture with the alpha it had before.
            SceneObject
                .Create("other")
                .Add<Animator>()
                .State("Close", new Clip(1).Event(1, () => fade.SetActive(true)));
            game.WaitUntil(() => fade.IsActive);
            Assert.Equal(0, fade.Alpha);
        });

    [Fact]
    public void An_awaited_task_resumes_within_a_frame_on_its_thread() =>
        Fresh.Run(() =>
        {
            var (game, work) = (Driver.Stage(), new TaskCompletionSource());
            var resumed = Resume();
            var worker = new Thread(work.SetResult);
            worker.Start();
            worker.Join();
            // The worker has finished, so the result is set, but the rest of Resume is queued for
            // the game's thread and runs in the next frame.
            Assert.False(resumed.IsCompleted);
            game.Step();
            Assert.True(resumed.IsCompletedSuccessfully);

            async Task Resume()
            {
                var thread = Thread.CurrentThread;
                await work.Task;
                // A failure here makes the task faulty rather than stopping the test, which is why
                // the test asks whether it completed successfully.
                Assert.Same(thread, Thread.CurrentThread);
            }
        });
}
