/*
 * Starts the whole game on the headless driver to check that the debug console stays away unless
 * the device asks for it, and that each module's page then opens and its buttons can be pressed.
 */
using BrindlecoveGames.PellidorModule;
using Cardmeadow.Platform;
using Startup;

namespace Cardmeadow.Tests.Framework;

public class DebugPagesTests
{
    [Fact]
    public void A_player_never_sees_the_console() =>
        Fresh.Run(() =>
        {
            var game = new Driver(CardmeadowGame.Definition).Wait(6);
            Assert.False(game.CanTap("Debug"));
            Assert.Empty(DebugConsole.Options);
        });

    [Fact]
    public void Every_module_has_a_page_whose_rows_show_and_whose_buttons_work() =>
        Fresh.Run(() =>
        {
            var game = new Driver(CardmeadowGame.Definition, new Device { WantsDebugConsole = true })
                .Wait(6)
                .Tap("Debug");
            Assert.True(Pellidor.Instance.Ready);

            foreach (
                var module in (string[])
                    ["Bramblet", "Carvossa", "Dorrimay", "Pellidor", "PrivacyPolicy", "Quindle", "Tradwin", "Vibrator"]
            )
            {
                game.Tap(module).Step(2).Tap("ExpandOptions").Step(2);
                Assert.True(game.Shows("CollapseOptions"), module);
            }
            // Copied with ToList because a press may add or remove options, which would break a
            // loop over the live list.
            foreach (var button in DebugConsole.Options.OfType<ButtonOption>().ToList())
            {
                button.Press();
                game.Step(2);
            }

            // Shows that a press reached the module's own code and did not merely pass without an
            // exception.
            Rig.AssertLogged("[PELLIDOR] notificationsEnabled = True");
        });
}
