/*
 * Checks the three switches, the way back from the settings, and the amounts in the profile.
 * OpenSettings reaches the panel from the menu or from a level, and AssertOnlyOff holds both the
 * labels and the real audio and vibration state against one expected list. Runs that share a
 * Device stand for restarts of the same installation.
 */
using SontheaAudioSystem;
using UI.Controllers;

namespace Cardmeadow.Tests.Meta;

public class SettingsTests
{
    /// <summary>
    /// The order matters: AssertOnlyOff compares by position with its lists of buttons and effects.
    /// </summary>
    static readonly string[] Switches = ["Music", "Sounds", "Vibration"];

    static Driver OpenSettings(bool inLevel, Device? device = null) =>
        (inLevel ? Play.Level("5h", "9s 2d", device: device) : Menu.At(3, device: device))
            .Tap("Menu")
            .Tap("Settings")
            .Wait(1);

    /// <summary>That the one named is off and the others are on, both as shown and in effect.</summary>
    static void AssertOnlyOff(Driver game, string? off)
    {
        var view = game.Find<SettingsController>().view;
        // "Sounds" gives on, off, on; null equals no name, so all three are expected on.
        var expected = Switches.Select(name => name != off).ToList();
        Assert.Equal(expected, [IsOn(view.musicButton), IsOn(view.SFXButton), IsOn(view.vibrationButton)]);
        Assert.Equal(
            expected,
            [
                IsHeard(SoundSetup.MusicGroup),
                IsHeard(SoundSetup.EffectsGroup),
                !VibrationManager.Instance.vibrationMuted,
            ]
        );

        static bool IsOn(Button button) => button.GetAll<Text>().Single().Value == "ON";
        // Any gain above zero counts as on, whatever the volume.
        static bool IsHeard(string group) => SontheaAudio.GetInstance().GetSetting(group)!.AudioGroup.Gain > 0;
    }

    /// <summary>
    /// The flag says where the switch is turned off; the second run opens the settings in the other
    /// scene, so both directions are covered.
    /// </summary>
    [Theory]
    [InlineData("Music", false)]
    [InlineData("Sounds", true)]
    [InlineData("Vibration", false)]
    public void A_switch_works_at_once_and_after_a_restart_in_the_other_scene(string name, bool inLevel)
    {
        var device = new Device();
        Fresh.Run(() =>
        {
            var game = OpenSettings(inLevel, device);
            AssertOnlyOff(game, null);
            AssertOnlyOff(game.Tap(name), name);
            game.Quit();
        });
        Fresh.Run(() =>
        {
            var game = OpenSettings(!inLevel, device);
            AssertOnlyOff(game, name);
            AssertOnlyOff(game.Tap(name), null);
        });
    }

    [Theory]
    [InlineData(false, "Quit game")]
    [InlineData(true, "Leave level")]
    public void Closing_the_settings_returns_to_the_menu_that_opened_them(bool inLevel, string button) =>
        Fresh.Run(() =>
        {
            var game = OpenSettings(inLevel);
            Assert.False(game.Shows(button));
            // The button belongs to the menu behind the settings, which must be usable again and
            // not merely visible.
            Assert.True(game.Tap("Close").Wait(1).CanTap(button));
            Assert.True(game.Tap("Settings").Tap("Terms").Wait(1).Shows("Terms & Conditions"));
        });

    [Fact]
    public void The_profile_shows_each_item_under_its_picture_as_it_is_at_every_opening() =>
        Fresh.Run(() =>
        {
            // Opens the profile once before the amounts change, so a view that keeps its first
            // values fails at the second opening.
            var game = Menu.At(3).Tap("Pin").Tap("Close").Wait(1);
            // Amounts of 100, 101 and so on differ for each item, so one shown under the wrong
            // picture is noticed.
            foreach (var (index, item) in Bramblet.Config.itemDatabase.Keys.Index())
                Bramblet.SetOwnedQuantity(item, 100 + index);

            var profile = game.Tap("Pin").Wait(1).Find<ProfilePopUpController>();

            var icons = profile.GetAll<Image>().Where(image => image.Picture?.Id.StartsWith("icons/") == true).ToList();
            // Assert.All passes on an empty list, so the count makes sure that there are icons to
            // check.
            Assert.Equal(11, icons.Count);
            Assert.All(
                icons,
                icon =>
                    Assert.Equal(
                        $"{Bramblet.GetOwnedQuantity(icon.Picture!.Id["icons/".Length..])}",
                        icon.Node.Parent!.GetAll<Text>().Last().Value
                    )
            );
        });
}
