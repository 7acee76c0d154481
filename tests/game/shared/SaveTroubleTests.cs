/*
 * Makes saving fail through the storage's switches and follows the notice that tells the player.
 * Gold added to the inventory triggers a save, so a test flips a switch, adds gold, waits half a
 * second and looks for the notice. A spell runs from the first failed save to the next one that
 * works, and gets one notice and one log line. The first test also compares the file on the device
 * with the last good save.
 */
using Startup;

namespace Cardmeadow.Tests.Shared;

/// <summary>Saves on a disk that fills up, or in a data folder that can no longer be written to.</summary>
public class SaveTroubleTests
{
    const string Told = "Your progress can't be saved right now";

    [Theory]
    [InlineData(StorageTrouble.Full, "The disk is full.")]
    [InlineData(StorageTrouble.ReadOnly, "The save folder is read-only.")]
    public void A_save_that_fails_is_told_once_for_each_spell_of_them_and_the_last_good_save_stays_whole(
        StorageTrouble trouble,
        string why
    )
    {
        var device = new Device();
        var complaints = Fresh.Run(() =>
        {
            var game = Play.Start(device).Wait(1);
            var storage = game.Host.Storage;
            // Taken before anything fails, to be compared byte for byte after the failed saves.
            var saved = device.Files[PreferenceFile.Name];
            // Sets both switches at once, so Fail(false) clears whichever of them the case had
            // turned on.
            void Fail(bool failing) =>
                (storage.IsFull, storage.IsReadOnly) = (
                    failing && trouble is StorageTrouble.Full,
                    failing && trouble is StorageTrouble.ReadOnly
                );
            // The inventory saves at every change.
            void Earn() => Bramblet.AddItem(BrambletItemIds.Gold, 10);

            Fail(true);
            Earn();
            Assert.True(game.Wait(0.5f).Shows(Told) && game.Shows(why));
            // The text is fitted to its box, so a longer reason would shrink it; 26 is the
            // smallest size allowed.
            Assert.All(
                Notice().Node.Parent!.Object.GetAll<Text>(),
                text => Assert.True(text is { FittedSize: >= 26, Overflows: false })
            );
            game.Wait(1.5f).TapAt(Notice());
            Assert.False(game.Wait(0.5f).Shows(Told));
            // Still the same spell: the save fails again, but the notice that was tapped away
            // stays away.
            Earn();
            Assert.False(game.Wait(0.5f).Shows(Told));
            Assert.Equal(saved, device.Files[PreferenceFile.Name]);

            // A save that works ends the spell, and says nothing.
            Fail(false);
            Earn();
            Assert.False(game.Wait(0.5f).Shows(Told));
            Assert.Equal(Play.Gold, SavedGame.Read(device.Files[PreferenceFile.Name]).Gold);

            // The save that worked has ended the first spell, so this failure is told anew. The
            // notice then leaves by itself within eight seconds.
            Fail(true);
            Earn();
            Assert.True(game.Wait(0.5f).Shows(Told));
            Assert.False(game.Wait(8).Shows(Told));
            return Logged.Times($"Could not write {PreferenceFile.Name}");
        });
        // Three saves failed in two spells, and the log has one line for each spell.
        Assert.Equal(2, complaints);
    }

    [Fact]
    public void The_notice_shows_while_loading_and_over_a_level_lets_taps_through_and_goes_once_saving_works()
    {
        Fresh.Run(() =>
        {
            var game = new Driver(CardmeadowGame.Definition).Step();
            game.Host.Storage.IsFull = true;
            // Written to the preferences directly and flushed, so that a save fails while the game
            // is still in its loading scene.
            Preferences.SetInt("tried", 1);
            Preferences.Flush();
            Assert.True(game.Wait(0.5f).Shows(Told) && Scenes.Active.Name == "Loading");
        });
        Fresh.Run(() =>
        {
            var game = Play.Level("6h y:5, 9c y:5", "5s Qs 2d");
            game.Host.Storage.IsFull = true;
            Bramblet.AddItem(BrambletItemIds.Gold, 10);
            Assert.True(game.Wait(0.5f).Shows(Told));

            var (card, notice) = (game.Card("6h"), Notice().Node.Parent!);
            // Half the notice's size, converted from canvas units to the measure of the positions
            // below. The card's centre has to lie within it, or the tap would prove nothing about
            // passing through the notice.
            var reach = notice.Size / 2 / Camera.CanvasUnits;
            var offset = Camera.Flatten(card.Node.Position) - Camera.Flatten(notice.Position);
            Assert.True(
                MathF.Abs(offset.X) < reach.X && MathF.Abs(offset.Y) < reach.Y,
                "The card lies under the notice."
            );
            game.Tap(card).Wait(0.5f);
            Assert.Equal(card, GameManager.Instance.currentCard);
            Assert.True(game.Shows(Told));

            game.Host.Storage.IsFull = false;
            Bramblet.AddItem(BrambletItemIds.Gold, 10);
            Assert.False(game.Wait(0.5f).Shows(Told));
        });
    }

    /// <summary>
    /// First throws when no such text exists, so call this after checking that the notice shows.
    /// </summary>
    static Text Notice() => Scenes.FindAll<Text>().First(text => text.Value == Told);
}
