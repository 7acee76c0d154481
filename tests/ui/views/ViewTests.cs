/*
 * Plays Purse screens through opening, closing and interruption, and compares the time taken and
 * the recorded story with what is expected. Each case runs inside Fresh.Run on a newly mounted
 * screen, which Show activates and opens before the driver moves time on. PlayThrough, Interrupt
 * and OpenTwice hold the steps shared by several view types. The last test uses a PurseModel
 * alone, without a stage.
 */
using BrindlecoveGames.VelbrookModule;

namespace Cardmeadow.Tests.Ui;

public class ViewTests
{
    [Fact]
    public void A_screen_mounts_opens_binds_and_closes_in_each_kind_of_transition()
    {
        Fresh.Run(() => PlayThrough<Instant>(seconds: 0));
        Fresh.Run(() => PlayThrough<Animated>(seconds: 0.5f));
        Fresh.Run(() => PlayThrough<Faded>(seconds: 0.5f));
        Fresh.Run(() => PlayThrough<Scaled>(seconds: 0.5f));
        Fresh.Run(() => PlayThrough<CurveFaded>(seconds: 0.5f));
        Fresh.Run(() => PlayThrough<CurveScaled>(seconds: 0.5f));
    }

    [Fact]
    public void Closing_during_the_opening_never_reports_it_open()
    {
        // Both are closed 0.2 s into the opening. The animated view still plays its whole closing
        // clip of 0.5 s, while the scaled one only goes back the 0.2 s it had come.
        Fresh.Run(() => Interrupt<Animated>(closesIn: 0.5f));
        Fresh.Run(() => Interrupt<Scaled>(closesIn: 0.2f));
    }

    [Fact]
    public void Opening_again_before_a_close_has_begun_still_ends_fully_open() =>
        Fresh.Run(() =>
        {
            var (game, screen) = Purse<Scaled>.Mount();
            Show(screen);
            game.Wait(0.2f);

            // Within one frame: the first opening's routine has not yet seen the close.
            screen.Close();
            screen.Open();
            // The wait after it reports open gives a leftover routine of the first opening time to
            // spoil the scale.
            game.WaitUntil(() => screen.view.IsOpen).Wait(0.2f);

            Assert.Equal(new Vector3(1, 1, 0), screen.Face.Node.LocalScale);
            // There is "closing" but no "closed", because the second opening overtakes the close.
            // The gold is told again since opening binds anew.
            Assert.Equal("gold is 100, opening, closing, gold is 100, opening, open", screen.Story());
        });

    [Theory]
    [InlineData(false, "gold is 100, opening, open")]
    [InlineData(true, "gold is 100, opening, gold is 100, opening, open")]
    public void A_second_open_is_ignored_or_starts_over_as_authored(bool resets, string story)
    {
        Fresh.Run(() => OpenTwice<Animated>(resets, story));
        Fresh.Run(() => OpenTwice<Faded>(resets, story));
    }

    [Fact]
    public void A_timed_view_follows_its_curve_a_frame_behind_and_takes_no_taps_meanwhile() =>
        Fresh.Run(() =>
        {
            var (game, screen) = Purse<CurveFaded>.Mount(view => view.duration = 0.25f);
            // At 16 frames a second a step is 0.0625 s, which a float holds exactly, so the alphas
            // can be compared without tolerance and 0.25 s takes four steps.
            game.FrameRate = 16;
            Show(screen);

            // A smooth step, 3t² - 2t³, gives 0.15625 at t = 1/4 and 0.5 at 1/2. The fourth step
            // has used up the duration and lands on 1, not on the 0.84375 of t = 3/4.
            foreach (var alpha in (float[])[0, 0.15625f, 0.5f, 1])
            {
                Assert.False(game.CanTap("Earn") || screen.view.IsOpen);
                game.Step();
                Assert.Equal(alpha, screen.Face.Alpha);
            }
            Assert.True(game.CanTap("Earn") && screen.view.IsOpen);
        });

    [Fact]
    public void A_reset_in_mid_transition_holds_and_is_silent() =>
        Fresh.Run(() =>
        {
            var (game, screen) = Purse<Scaled>.Mount();
            Show(screen);
            game.Wait(0.3f);

            screen.ResetController();
            // Longer than the 0.2 s that were left, so an opening that was still running would
            // show.
            game.Wait(1);
            // Must stay out of the story, since the reset has also undone the binding.
            screen.Model.Set("Gold", 5);

            Assert.Equal(Vector3.Zero, screen.Face.Node.LocalScale);
            Assert.Equal("gold is 100, opening", screen.Story());
        });

    [Fact]
    public void A_timed_view_that_is_inactive_or_has_no_duration_still_completes() =>
        Fresh.Run(() =>
        {
            var (game, screen) = Purse<Scaled>.Mount(view => view.duration = 0);
            screen.Open();
            // Open finishes within the call, before any step, and does not activate the screen.
            Assert.Equal((true, false), (screen.view.IsOpen, screen.IsActive));
            Assert.Equal(new Vector3(1, 1, 0), screen.Face.Node.LocalScale);

            // With the clock stopped, the close can end only if a duration of zero needs no time
            // to pass.
            Time.Scale = 0;
            screen.SetActive(true);
            screen.Close();
            game.Step();
            Assert.Equal("gold is 100, opening, open, closing, closed", screen.Story());
        });

    [Fact]
    public void Frozen_bindings_never_bind_and_a_blocker_that_is_a_view_is_opened_as_one() =>
        Fresh.Run(() =>
        {
            var blocker = new StandaloneEmptyView();
            var (game, screen) = Purse<Faded>.Mount(view =>
            {
                // With this set, the story holds no gold at all, neither on opening nor after the
                // tap on "Earn".
                view.keepBindingsOnWhenClosed = true;
                view.foregroundBlocker!.Add(blocker).ValidateContentRoot();
            });

            Show(screen);
            Assert.True(blocker.IsOpen);
            game.WaitUntil(() => screen.view.IsOpen).Tap("Earn");

            // The blocker is closed once the screen is open, but its object stays active.
            Assert.Equal((false, true), (blocker.IsOpen, blocker.IsActive));
            Assert.Equal("opening, open", screen.Story());
        });

    [Fact]
    public void A_model_keeps_its_subscribers_across_bindings_and_reports_misuse() =>
        Fresh.Run(() =>
        {
            var (model, calls) = (new PurseModel(), 0);
            void Count(bool init, object? value) => calls++;
            model.Subscribe("Gold", Count);
            model.Bind();
            model.Bind();
            model.Subscribe("Gold", Count);
            // Gold is 100 already, so nobody is called.
            model.Set("Gold", 100);
            Assert.Equal(2, calls);

            // Count was subscribed twice and this removes one. The other hears 101, misses 102
            // while unbound, and is told the value on the next Bind: 2 + 2 = 4 calls.
            model.Unsubscribe("Gold", Count);
            model.Set("Gold", 101);
            model.Unbind();
            model.Set("Gold", 102);
            model.Bind();
            Assert.Equal(4, calls);

            model.Subscribe("Gems", Count);
            model.Unsubscribe("Gold", null);
            Assert.Equal(["Cannot subscribe, Gems does not exist.", "Callback cannot be null."], Logged.Errors);
            // Reading an unknown key or a wrong type throws, whereas the two misuses above are
            // only logged.
            Assert.Throws<KeyNotFoundException>(() => model.Get("Gems"));
            Assert.Throws<InvalidCastException>(() => model.Get<string>("Gold"));
        });

    /// <summary>
    /// Activation comes first because a mounted screen is inactive and Open leaves it so.
    /// </summary>
    static void Show(Controller screen)
    {
        screen.SetActive(true);
        screen.Open();
    }

    static void AssertTakes(float seconds, Driver game, Func<bool> end)
    {
        var start = Time.Now;
        game.WaitUntil(end);
        // Time moves in whole frames, so the end may be noticed slightly off the exact moment.
        Assert.Equal(seconds, Time.Now - start, tolerance: 0.04);
    }

    static void PlayThrough<TView>(float seconds)
        where TView : BaseView, IView<PurseModel>, new()
    {
        var (game, screen) = Purse<TView>.Mount();
        Assert.False(screen.IsActiveSelf);

        // Twice, because a screen is kept and opened again.
        foreach (var gold in (int[])[100, 200])
        {
            // Set while unbound, so it is heard only as the "gold is" of the next opening.
            screen.Model.Set("Gold", gold);
            Show(screen);
            AssertTakes(seconds, game, () => screen.view.IsOpen);
            Assert.Equal((1, 1), (screen.Face.Alpha, screen.Face.Node.LocalScale.X));
            game.Tap("Earn");
            screen.Close();
            // Absent from the story below, which shows that Close unbinds at once and not when the
            // transition ends.
            screen.Model.Set("Gold", 0);
            AssertTakes(seconds, game, () => !screen.view.IsOpen);

            Assert.Equal($"gold is {gold}, opening, open, gold became {gold + 1}, closing, closed", screen.Story());
            // Only animated views leave the button active after closing.
            Assert.Equal(screen.view is AnimatedView, screen.Face.IsActive);
        }
    }

    static void Interrupt<TView>(float closesIn)
        where TView : BaseView, IView<PurseModel>, new()
    {
        var (game, screen) = Purse<TView>.Mount();
        Show(screen);
        game.Wait(0.2f);

        screen.Close();
        // The second call must change nothing: the story has a single "closing".
        screen.Close();
        // IsOpen would not do here, as the opening was cut short before it became true.
        AssertTakes(closesIn, game, () => !screen.view.IsClosing);
        game.Wait(1);

        Assert.Equal("gold is 100, opening, closing, closed", screen.Story());
    }

    static void OpenTwice<TView>(bool resets, string story)
        where TView : BaseView, IView<PurseModel>, new()
    {
        var (game, screen) = Purse<TView>.Mount(view => view.resetBeforeOpenCall = resets);
        Show(screen);
        game.Wait(0.3f);

        screen.Open();
        // The second call comes at 0.3 s of 0.5 s. Ignored, it leaves 0.2 s to go; with a reset,
        // the full 0.5 s start over.
        AssertTakes(resets ? 0.5f : 0.2f, game, () => screen.view.IsOpen);

        Assert.Equal(story, screen.Story());
    }
}
