/*
 * Checks the managers that other code leans on: the main thread dispatcher, the save event,
 * timeouts, singleton components and small animations. Each test runs inside Fresh.Run, boots or
 * stages a driver and moves time itself by steps and waits, so countdowns and animations can be
 * checked just before and just after they end. Saved data is checked by booting a second time on
 * the same Device.
 */
using BrindlecoveGames.Fettlewick.Coroutines;
using BrindlecoveGames.Fettlewick.Managers;
using BrindlecoveGames.Fettlewick.Utilities;
using BrindlecoveGames.GameUtilities.Models;
using Utilities;

namespace Cardmeadow.Tests.Framework;

public class ManagerTests
{
    [Fact]
    public void Work_from_another_thread_runs_in_order_in_one_frame_whatever_throws() =>
        Fresh.Run(() =>
        {
            var driver = Rig.Boot();
            var dispatcher = MainThreadDispatcher.Instance;
            List<(string, int)> ran = [];
            Task<bool> good = null!,
                bad = null!;
            var worker = new Thread(() =>
            {
                dispatcher.Enqueue(() => ran.Add(("first", Environment.CurrentManagedThreadId)));
                dispatcher.Enqueue(() => throw new InvalidOperationException("second"));
                bad = dispatcher.EnqueueAsync(() => throw new FormatException());
                good = dispatcher.EnqueueAsync(() => ran.Add(("last", Environment.CurrentManagedThreadId)));
            });
            worker.Start();
            // Joined before the frame is stepped, so the four pieces of work are waiting and the
            // order in which they were queued is certain.
            worker.Join();

            driver.Host.Step(0.02f);

            Assert.Equal(
                [("first", Environment.CurrentManagedThreadId), ("last", Environment.CurrentManagedThreadId)],
                ran
            );
            // Just one exception is logged. The one from Enqueue has nobody else to tell, while
            // the one from EnqueueAsync goes to its task and is not logged as well.
            Assert.Contains("second", Assert.Single(Logged.TakeExceptions()));
            Assert.True(good.IsCompletedSuccessfully);
            Assert.IsType<FormatException>(bad.Exception!.InnerException);
        });

    [Fact]
    public void Save_is_raised_on_the_way_to_the_background_on_the_way_back_and_at_quit() =>
        Fresh.Run(() =>
        {
            var driver = Rig.Boot();
            var saves = 0;
            GlobalEventsManager.Save.Subscribe(() => saves++);

            GameLoop.SetFocus(false);
            GameLoop.SetPaused(true);
            // Losing focus and being paused are two signals of one trip to the background, so they
            // raise a single Save; the two signals on the way back do the same.
            Assert.Equal(1, saves);
            GameLoop.SetPaused(false);
            GameLoop.SetFocus(true);
            Assert.Equal(2, saves);

            PauseStateManager.Instance.SetExternalPauseStateGetter(() => false);
            GameLoop.SetFocus(false);
            // Quitting after losing focus adds one Save for the pair, not two.
            driver.Quit();
            Assert.Equal(3, saves);
        });

    [Fact]
    public void What_other_quit_hooks_write_is_still_saved()
    {
        var device = new Device();
        Fresh.Run(() =>
        {
            var driver = Rig.Boot(device);
            // One hook sits in the scene and one outlives scenes, since the two kinds might be
            // told of the quit at different moments. The save has to come after both.
            SceneObject.Create("In the scene").Add<LevelsUpAtQuit>();
            SceneObject.Create("Kept").KeepAcrossScenes().Add<LevelsUpAtQuit>();
            driver.Quit();
        });
        Fresh.Run(() =>
        {
            Rig.Boot(device);
            // Two hooks add one level each to a starting level of 1. A 2 here would mean that the
            // save ran between them.
            Assert.Equal(3UL, PlayerData.Level);
        });
    }

    [Fact]
    public void Listeners_share_one_countdown_which_the_first_starts() =>
        Fresh.Run(() =>
        {
            var driver = Rig.Boot();
            var timeouts = TimeoutManager.Instance;
            var heard = "";
            void Withdrawn() => heard += "withdrawn ";
            timeouts.StartListeningForTimeout("start", () => heard += "first ");
            timeouts.StartListeningForTimeout("start", Withdrawn);
            // The same handler may not listen twice for one timeout.
            Assert.Throws<ArgumentException>(() => timeouts.StartListeningForTimeout("start", Withdrawn));
            driver.Wait(4);
            timeouts.StartListeningForTimeout("start", () => heard += "second ");
            timeouts.StopListeningForTimeout("start", Withdrawn);

            // 4 + 5.9 = 9.9 seconds since the first listener, and nothing is heard; 0.2 more
            // passes the tenth second. Had the listener added at 4 seconds started the countdown
            // again, it would still be silent then.
            driver.Wait(5.9f);
            Assert.Equal("", heard);
            driver.Wait(0.2f);
            // The countdown is already over, so a late listener is called at once.
            timeouts.StartListeningForTimeout("start", () => heard += "late ");
            Assert.Equal("first second late ", heard);

            // A new context takes the place of the one that ran out. Without it "anew" would be
            // heard immediately, as "late" was.
            timeouts.CreateContext("start", 1);
            timeouts.StartListeningForTimeout("start", () => heard += "anew");
            Assert.DoesNotContain("anew", heard);
            driver.Wait(1.1f);
            Assert.Equal("first second late anew", heard);
        });

    [Fact]
    public void A_singleton_component_is_found_or_made_and_never_made_anew() =>
        Fresh.Run(() =>
        {
            // Two of the managers are placed in the scene under their own names. CoroutineManager
            // is not, so asking for it makes one, which its bracketed name shows.
            var driver = Driver.Stage(() => [Make.Object<TimeoutManager>(), Make.Object<MainThreadDispatcher>()]);
            Assert.Equal("TimeoutManager", TimeoutManager.Instance.Name);
            var made = CoroutineManager.Instance;
            Assert.Equal("[CoroutineManager]", made.Name);

            // Loading the scene again destroys what was placed in it, but not the manager that was
            // made on demand.
            Scenes.Load("Stage");
            driver.Step(5);

            Assert.True(made.IsAlive);
            // After destruction the two differ: TimeoutManager still hands out its dead object,
            // while MainThreadDispatcher gives null and logs it. Neither makes a replacement.
            Assert.False(TimeoutManager.Instance.IsAlive);
            Assert.Null(MainThreadDispatcher.Instance);
            Rig.AssertLogged("MainThreadDispatcher has already destroyed, returning null.");
        });

    [Fact]
    public void Small_animations_pass_through_the_middle_and_end_exactly() =>
        Fresh.Run(() =>
        {
            var driver = Driver.Stage(() => [Make.Fill(Color.White), Make.Text("", 30, Color.White)]);
            var (image, label) = (driver.Find<Image>(), driver.Find<Text>());

            image.FadeOut(1).Start();
            image.Node.ScaleOut(1).Start();
            driver.Wait(0.5f);
            Assert.InRange(image.Alpha, 0.45f, 0.55f);
            // 1.1 seconds in all, past the end of both animations, so the values must be exactly
            // zero and not merely close to it.
            driver.Wait(0.6f);
            Assert.Equal((0, Vector3.Zero), (image.Alpha, image.Node.LocalScale));

            var counter = new NumberAnimator(label, 1, number => $"#{number}");
            counter.UpdateValue(10);
            // The first tick shows the start and each later one adds a quarter of 10: 0, 2.5, 5,
            // 7.5, 10. Halves go to the even number, so 2.5 shows as 2 and 7.5 as 8. The last tick
            // must not run past the end.
            foreach (var expected in (string[])["#0", "#2", "#5", "#8", "#10", "#10"])
            {
                counter.Tick(0.25f);
                Assert.Equal(expected, label.Value);
            }
        });

    sealed class LevelsUpAtQuit : Component
    {
        protected override void OnQuit() => PlayerData.Level++;
    }
}
