/*
 * Checks that player data and the Bramblet inventory keep their values, limits and saved state. A
 * test boots the Rig, adjusts the configuration before the data is first used, and then works
 * through the static PlayerData, PlayerDataManager and Bramblet members. Persistence tests run
 * twice over one Device, so the second run sees only what the first one stored.
 */
using BrindlecoveGames.BrambletModule.Models;
using BrindlecoveGames.CoffrelModule;
using BrindlecoveGames.Fettlewick;
using BrindlecoveGames.Fettlewick.Managers;
using BrindlecoveGames.GameUtilities.Models;

namespace Cardmeadow.Tests.Framework;

/// <summary>Player data and the inventory.</summary>
public class PlayerStateTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Player_data_is_kept_as_of_the_last_save_event(bool inFile)
    {
        var device = new Device();
        Fresh.Run(() =>
        {
            Rig.Boot(device);
            // The store is chosen before PlayerData is first read, and the second run must make
            // the same choice to find the saved data.
            GameConfig.Current.DataType = inFile ? DataType.PersistentData : DataType.Preferences;
            Assert.Equal((1UL, true, "1.0.0"), (PlayerData.Level, PlayerData.FirstSession, PlayerData.AppVersion));
            PlayerData.Level = 2;
            GlobalEventsManager.Save.Raise();
            // No save event follows, so the next run must read 2 and not 3.
            PlayerData.Level = 3;
        });
        Fresh.Run(() =>
        {
            Rig.Boot(device);
            GameConfig.Current.DataType = inFile ? DataType.PersistentData : DataType.Preferences;
            Assert.Equal((2UL, false), (PlayerData.Level, PlayerDataManager.Has("FirstSession")));
            // Just one of the two stores may hold the data: the file or the preferences entry.
            Assert.Equal(
                (inFile, !inFile),
                (DataFolder.Exists("playerData.coffrel"), Preferences.Has($"{Rig.AppId}_playerData"))
            );
        });
    }

    [Fact]
    public void Without_its_settings_player_data_says_so_once_and_keeps_to_the_preferences()
    {
        var device = new Device();
        for (var run = 0; run < 2; run++)
            Fresh.Run(() =>
            {
                Rig.Boot(device);
                // A plain object stands where the settings are looked up, so no usable GameConfig
                // is found.
                Resources.Add("Config/GameConfig", new object());
                // The first run reads the default 1, and the second reads the 5 that the first one
                // saved.
                Assert.Equal(run == 0 ? 1UL : 5UL, PlayerData.Level);
                PlayerData.Level = 5;
                GlobalEventsManager.Save.Raise();

                Assert.True(Preferences.Has($"{Rig.AppId}_playerData"));
                Assert.Equal(["GameConfig is not found! Using the defaults."], Logged.Errors);
            });
    }

    [Fact]
    public void Damaged_stores_are_reported_and_play_goes_on() =>
        Fresh.Run(() =>
        {
            var driver = Rig.Boot();
            // This is well-formed Base64 but decodes to three bytes, fewer than the 64 that salt
            // and vector take up, so loading reports corruption.
            Preferences.SetString($"{Rig.AppId}_playerData", "AAAA");
            Preferences.SetString("bramblet", "AAAA");

            PlayerDataManager.Instance.Initialize();

            // The same damage has two outcomes: the manager reports a failed start while Bramblet
            // still counts as initialised. Level falls back to its default of 1 in either case.
            Assert.Equal(InitializationResult.FailedToInitialize, PlayerDataManager.Instance.State);
            Assert.Equal(InitializationResult.Initialized, driver.Start(Bramblet.Instance));
            Assert.Equal(1UL, PlayerData.Level);
            Rig.AssertLogged(
                "[PLAYERDATAMANAGER] Error loading coffrel: CorruptedFile",
                "Error loading bramblet coffrel: CorruptedFile"
            );
        });

    [Fact]
    public void Reading_allocates_nothing() =>
        Fresh.Run(() =>
        {
            Rig.Boot().Start(Bramblet.Instance);
            Bramblet.AddItem("gold", 5);
            PlayerDataManager.Set("day", DayOfWeek.Friday);
            // The sum is 5 gold, 5 for Friday read as an enum, 5 for the same entry read as an
            // int, and 1 as the fallback for the absent key.
            static int Read() =>
                Bramblet.GetOwnedQuantity("gold")
                + (int)PlayerDataManager.Get("day", DayOfWeek.Sunday)
                + PlayerDataManager.Get("day", 0)
                + PlayerDataManager.Get("absent", 1);
            // Reading once here also keeps first-call costs out of the measurement below.
            Assert.Equal(16, Read());

            Allocation.AssertNone(() => Read());
        });

    [Fact]
    public void Quantities_keep_to_their_limits_and_events_say_what_happened() =>
        Fresh.Run(() =>
        {
            var driver = Rig.Boot();
            Bramblet.Config.itemDatabase["egg"] = Item.Create("egg", "Egg", consumable: true, maxQuantity: 3);
            var heard = "";
            Bramblet.ItemAdded += (_, quantity) => heard += $"added {quantity}";
            Bramblet.ItemRemoved += (_, quantity) => heard += $"removed {quantity}";
            // Bramblet has not started yet, so this has no effect: the first step ends with 2
            // gold, not 102.
            Bramblet.AddItem("gold", 100);
            driver.Start(Bramblet.Instance);

            (Action<string, int> Change, string Id, int By, int Owned, string Heard)[] steps =
            [
                (Bramblet.AddItem, "gold", 2, 2, "added 2"),
                (Bramblet.AddItem, "gold", -4, -2, "added -4"),
                (Bramblet.SetOwnedQuantity, "gold", int.MaxValue, int.MaxValue, $"added {int.MaxValue}"),
                (Bramblet.AddItem, "gold", 1, int.MaxValue, "added 1"),
                (Bramblet.RemoveItem, "gold", int.MinValue, 0, $"removed {int.MaxValue}"),
                (Bramblet.AddItem, "egg", 10, 3, "added 3"),
                (Bramblet.AddItem, "egg", 10, 3, "added 10"),
                (Bramblet.RemoveItem, "egg", -2, 1, "removed 2"),
                (Bramblet.SetOwnedQuantity, "egg", 1, 1, ""),
                (Bramblet.AddItem, "egg", -4, 0, "added -4"),
                (Bramblet.AddItem, "No Ads", 1, 1, "added 1"),
                (Bramblet.SetOwnedQuantity, "No Ads", 0, 1, ""),
                (Bramblet.AddItem, "unknown", 1, 0, ""),
                (Bramblet.RemoveItem, "undo", 1, 0, ""),
            ];
            // The steps run in order on one inventory, so each starts from the amount the last one
            // left. Adding -4 takes gold from 2 to -2 but stops egg at 0, while removal ignores
            // the sign of its amount. Events can differ from the real change: adding 10 eggs to
            // none reports 3, yet adding 10 to a full 3 reports 10. Setting an amount already
            // held, lowering "No Ads", naming an unknown item or removing from nothing raises no
            // event.
            Assert.All(
                steps,
                step =>
                {
                    heard = "";
                    step.Change(step.Id, step.By);
                    Assert.Equal((step.Owned, step.Heard), (Bramblet.GetOwnedQuantity(step.Id), heard));
                }
            );
            Assert.Equal((true, false), (Bramblet.IsMaxCapacity("No Ads"), Bramblet.IsMaxCapacity("gold")));
        });

    [Theory]
    [InlineData(true, 9)]
    [InlineData(false, 7)]
    public void The_inventory_survives_a_crash_as_of_its_last_save(bool autoSave, int expected)
    {
        var device = new Device();
        Fresh.Run(() =>
        {
            var driver = Rig.Boot(device);
            // With AutoSave the 2 gold added after the save event are stored at once, giving 9;
            // without it only the 7 remain.
            Bramblet.Config.AutoSave = autoSave;
            // Egg is configured in this run alone, so the next run loads an entry for an item it
            // does not know.
            Bramblet.Config.itemDatabase["egg"] = Item.Create("egg", "Egg", true, 0);
            driver.Start(Bramblet.Instance);
            Bramblet.AddItem("egg", 1);
            Bramblet.AddItem("undo", 0);
            Bramblet.AddItem("gold", 7);
            GlobalEventsManager.Save.Raise();
            Bramblet.AddItem("gold", 2);
        });
        Fresh.Run(() =>
        {
            Rig.Boot(device).Start(Bramblet.Instance);
            Assert.Equal(expected, Bramblet.GetOwnedQuantity("gold"));
            // Removing gold also stores the inventory again. The unknown egg is dropped without an
            // error, while "undo" keeps its entry at quantity 0.
            Bramblet.RemoveItem("gold", 1);
            Assert.Equal(
                ["undo", "gold"],
                Coffrel.Preferences("bramblet").Get<InventoryPayload>("inventory")!.items.Select(entry => entry.itemId)
            );
            Assert.Empty(Logged.Errors);
        });
    }

    [Fact]
    public void Every_item_that_the_game_names_is_configured() =>
        Fresh.Run(() =>
        {
            Rig.Boot();
            var named = typeof(BrambletItemIds).GetFields().Select(constant => (string)constant.GetValue(null)!);
            // Both lists are sorted and compared whole, so an item missing on either side or
            // present twice fails the test.
            Assert.Equal(named.Order(), ItemDatabase.GetItems().Select(item => item.Id).Order());
            Assert.All(named, id => Assert.Equal(id, ItemDatabase.Find<Item>(id)!.Id));
        });
}
