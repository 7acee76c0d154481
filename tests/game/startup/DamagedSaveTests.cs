/*
 * Damages single stores inside the saved preferences and checks what the next starts make of them.
 * A test first plays a run that saves, then uses Damage to change a store's text in the main file,
 * the spare, or both, and starts the game again on the same Device. A store that is still good in
 * one copy is restored from it; one damaged in both is lost. The damaged bytes are set aside in a
 * file of their own, once, however often the game starts.
 */
using System.Text;
using System.Text.Json.Nodes;
using Startup;

namespace Cardmeadow.Tests.Startup;

/// <summary>A store inside the preferences that can't be read, though the file around it can.</summary>
public class DamagedSaveTests
{
    const string Progress = $"{CardmeadowGame.Identifier}_playerData";
    const string Main = PreferenceFile.Name;
    const string Spare = PreferenceFile.SpareName;

    [Theory]
    [InlineData(Progress)]
    [InlineData(Bramblet.DefaultCoffrelID)]
    public void A_store_damaged_in_the_file_comes_back_from_the_spare_and_its_damage_is_kept_once(string store)
    {
        var device = new Device();
        Fresh.Run(() =>
            Play.Start(
                    device,
                    () =>
                    {
                        Play.PutOn(5);
                        Bramblet.SetOwnedQuantity(BrambletItemIds.Gold, 1234);
                    }
                )
                .Wait(1)
                .Quit()
        );
        var saved = SavedGame.Read(device.Files[Main]);
        // Done once, before the loop, so the second run starts from what the first one repaired.
        var damage = Damage(device, store, Main);

        for (var run = 1; run <= 2; run++)
        {
            var found = Fresh.Run(() =>
            {
                Play.Start(device).Wait(1).Quit();
                return (GlobalValuesManager.CurrentLevel, Play.Gold, Logged.Times("its last good copy is used"));
            });

            // The first run reports the use of the spare; the second finds nothing wrong and logs
            // nothing.
            Assert.Equal((5, 1234, run == 1 ? 1 : 0), found);
            // Apart from the launch counter, which goes up by one in each run, the save has to
            // match the one made before the damage.
            Assert.Equal(saved with { Launches = saved.Launches + run }, SavedGame.Read(device.Files[Main]));
            Assert.Equal(SavedGame.Read(device.Files[Main]), SavedGame.Read(device.Files[Spare]));
            Assert.Equal(damage, device.Files[$"{store}.coffrel.damaged-1"]);
            Assert.Single(device.Files.Keys, name => name.Contains("damaged"));
        }
    }

    [Fact]
    public void A_store_damaged_in_the_spare_alone_is_mended_there_though_it_is_not_saved_before_the_file_is_damaged_too()
    {
        var device = new Device();
        Fresh.Run(() => Play.Start(device, () => Bramblet.SetOwnedQuantity(BrambletItemIds.Gold, 1234)).Wait(1).Quit());
        // The order is the point: the spare is damaged, a run follows, and then the main file is
        // damaged. Had that run not mended the spare, no good copy of the gold would be left.
        Damage(device, Bramblet.DefaultCoffrelID, Spare);
        Fresh.Run(() => Play.Start(device).Wait(1).Quit());
        Damage(device, Bramblet.DefaultCoffrelID, Main);

        Assert.Equal(
            1234,
            Fresh.Run(() =>
            {
                Play.Start(device).Wait(1);
                return Play.Gold;
            })
        );
    }

    [Fact]
    public void Progress_damaged_in_both_copies_is_kept_once_and_the_welcome_does_not_pay_again_into_the_inventory()
    {
        var device = new Device();
        Fresh.Run(() =>
        {
            var game = Play.WithTutorial(device);
            game.WaitUntil(() => game.Shows("Welcome!")).Wait(0.5f);
            game.Tap("Close").TapAt(Pointer.Position).Wait(1).Quit();
        });
        // Both copies of the progress are damaged, but the inventory, a store of its own, keeps
        // the gold that the welcome paid.
        var damage = Damage(device, Progress, Main, Spare);

        for (var run = 1; run <= 2; run++)
        {
            var found = Fresh.Run(() =>
            {
                // Started with the tutorial, because that is the way the welcome came up the first
                // time and could come again.
                var game = Play.WithTutorial(device).WaitUntil(() => MenuInitializerManager.Instance.IsDone);
                return (game.Wait(1).Shows("Welcome!"), Play.Gold, Logged.Times("Error loading coffrel"));
            });

            // With the progress gone the game looks new, yet the gold stays at 15000; a second
            // welcome would make it 30000.
            Assert.Equal((false, 15000, run == 1 ? 1 : 0), found);
            Assert.Equal(damage, device.Files[$"{Progress}.coffrel.damaged-1"]);
            Assert.Single(device.Files.Keys, name => name.Contains("damaged"));
        }
    }

    /// <summary>Changes the first letter of the store's text, and so its salt: the whole store decrypts to noise.</summary>
    /// <returns>What the store then holds.</returns>
    static byte[] Damage(Device device, string store, params string[] files)
    {
        var damaged = "";
        foreach (var file in files)
        {
            var preferences = JsonNode.Parse(device.Files[file])!;
            var text = (string)preferences[store]!;
            // Picks B when the letter is A already, so the text does change. It also stays valid
            // Base64, so it can still be decoded here and the trouble comes later, in the
            // decryption.
            damaged = (text[0] == 'A' ? "B" : "A") + text[1..];
            preferences[store] = damaged;
            device.Files[file] = Encoding.UTF8.GetBytes(preferences.ToJsonString());
        }
        // Holds the text of the last file given; the other files are damaged in the same way, each
        // from its own text.
        return Convert.FromBase64String(damaged);
    }
}
