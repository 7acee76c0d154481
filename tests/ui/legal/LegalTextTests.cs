/*
 * Tests how the privacy policy and the terms are fetched, kept as fallbacks and shown in the
 * popup. A LoopbackServer supplies good, missing, cut-off and hanging answers, and Start points
 * the configuration at it before initialising. Network waits run on real time with the game clock
 * standing still, whereas time-outs and animations are tested by advancing that clock. The
 * remaining tests use the shipped texts or a text of their own and need no server.
 */
using BrindlecoveGames.Fettlewick;
using BrindlecoveGames.PrivacyPolicyPopup;
using BrindlecoveGames.Utilities;

namespace Cardmeadow.Tests.Ui;

public class LegalTextTests
{
    /// <summary>
    /// Holds a heading, bold text, a letter outside ASCII and a list item, so the rendered texts
    /// further down show that each of them survived download and parsing.
    /// </summary>
    const string Served = "# Fresh policy\n\nWe keep **nothing**, not a café bill.\n\n- First point\n";

    /// <summary>
    /// {0} becomes the server's address; rows without it pass through string.Format unchanged. The
    /// privacy text loads properly in every row, so the single error expected must come from the
    /// terms.
    /// </summary>
    [Theory]
    [InlineData("{0}/missing", "Terms and conditions couldn't be fetched")]
    [InlineData("{0}/cut", "Terms and conditions couldn't be fetched")]
    [InlineData("file:///etc/hostname", "Terms and conditions couldn't be fetched")]
    [InlineData(" ", "Terms and conditions URL is invalid")]
    public void A_downloaded_text_is_rendered_and_one_that_fails_keeps_its_fallback(string termsUrl, string error) =>
        Fresh.Run(() =>
        {
            using var server = new LoopbackServer(Served);
            var game = Start($"{server.Address}/text", string.Format(termsUrl, server.Address));
            WaitForNetwork(game, () => PrivacyPolicy.Instance.Ready);
            Assert.Contains(error, Assert.Single(Logged.Errors));

            PrivacyPolicy.ShowPrivacyPopup();
            Assert.Equal(
                ["<b>Fresh policy", "We keep <b>nothing</b>, not a café bill.", "•", "First point", "Privacy Policy"],
                game.Wait(0.5f).Texts
            );
            game.Tap("Close").Wait(0.5f);
            PrivacyPolicy.ShowTermsAndConditions();
            // The welcome line belongs to the fallback terms, and the downloaded policy from the
            // first popup must not linger.
            Assert.True(game.Wait(0.5f).Shows("Terms & Conditions") && game.Shows("Welcome to Cardmeadow"));
            Assert.False(game.Shows("Fresh policy"));
        });

    [Fact]
    public void A_server_that_hangs_costs_the_time_out_and_what_came_before_stays() =>
        Fresh.Run(() =>
        {
            using var server = new LoopbackServer(Served);
            var game = Start($"{server.Address}/text", $"{server.Address}/hang");
            var fallback = PrivacyPolicy.TermsAndConditionsText;
            List<InitializationResult> results = [];
            PrivacyPolicy.Instance.WhenReady(results.Add);

            // The good text arrives without using up any game time, so the waits below measure the
            // other request's time-out from its start. It has to fall between 2.4 and 2.6 seconds.
            WaitForNetwork(game, () => PrivacyPolicy.PrivacyPolicyText == Served);
            game.Wait(2.4f);
            Assert.Empty(results);
            game.Wait(0.2f);

            // One failed text makes the whole result a failure, reported once, although the other
            // text was fetched and is kept.
            Assert.Equal([InitializationResult.FailedToInitialize], results);
            Assert.Equal((Served, fallback), (PrivacyPolicy.PrivacyPolicyText, PrivacyPolicy.TermsAndConditionsText));
        });

    [Fact]
    public void As_shipped_it_starts_quietly_and_the_popup_covers_the_screen_scrolls_and_closes() =>
        Fresh.Run(() =>
        {
            // A tappable button on a canvas of order 5000, so the test can tell that the popup
            // covers even that and uncovers it again on closing.
            var game = Driver.Stage(() =>
                [Make.Canvas("Screen", 5000, Make.Button(Make.Fill(Color.White)).Named("Behind"))]
            );
            PrivacyPolicy.Instance.Initialize();
            Assert.True(PrivacyPolicy.Instance.Ready);
            Assert.Empty(Logged.Errors);

            PrivacyPolicy.ShowPrivacyPopup();
            var popup = game.Wait(0.5f).Find<PrivacyPolicyView>();
            // The end of the policy is out of view at first and appears only after the wheel has
            // scrolled down.
            Assert.False(game.CanTap("Behind") || game.Shows("cannot be undone"));
            game.Send(InputKind.Wheel, default, notches: -20).Wait(1);
            Assert.True(game.Shows("cannot be undone"));

            // A second tap must not start the closing over.
            game.Tap("Close").Step(4).TapAt(popup.closeButton).Step(5);
            // The second tap lands four steps into the closing and only five more follow, so a
            // closing that began again would leave the popup alive here.
            Assert.False(popup.IsAlive);
            Assert.True(game.CanTap("Behind"));
        });

    [Fact]
    public void A_text_nested_too_deeply_to_parse_is_shown_as_it_is() =>
        Fresh.Run(() =>
        {
            var game = Driver.Stage();
            // In Markdown each > opens another quotation, which makes this 500 levels deep. The
            // marks must then appear as plain text instead of the popup failing.
            PrivacyPolicy.Config.privacyPolicyText = new string('>', 500) + " Deep down";
            PrivacyPolicy.ShowPrivacyPopup();
            Assert.True(game.Wait(0.5f).Shows("> Deep down"));
        });

    [Fact]
    public void The_debug_page_opens_the_popup_in_front_of_the_console() =>
        Fresh.Run(() =>
        {
            var game = Services.ServiceRig.Boot(new() { WantsDebugConsole = true }).Wait(6);
            game.Tap("Debug").Tap("PrivacyPolicy").Tap("ExpandOptions").Tap("ShowPrivacyPopup").Wait(0.5f);
            // Being tappable means that the close button is not hidden behind the console it was
            // opened from.
            Assert.True(game.CanTap(game.Find<PrivacyPolicyView>().closeButton));
        });

    static Driver Start(string privacyUrl, string termsUrl)
    {
        // The addresses must be in the configuration before Initialize, which starts the fetching.
        var (game, config) = (Driver.Stage(), PrivacyPolicy.Config);
        (config.privacyPolicyUrl, config.termsAndConditionsUrl, config.LogFlags) = (
            privacyUrl,
            termsUrl,
            LogFlags.Error
        );
        PrivacyPolicy.Instance.Initialize();
        return game;
    }

    /// <summary>Runs frames in which no time passes, so that a slow machine cannot cause the time-out.</summary>
    static void WaitForNetwork(Driver game, Func<bool> condition) =>
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    // A step of 0 lets finished requests be noticed without moving the game clock.
                    // The one real minute allowed only bounds a test that would otherwise never
                    // end.
                    game.Host.Step(0);
                    return condition();
                },
                TimeSpan.FromMinutes(1)
            )
        );
}
