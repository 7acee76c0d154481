/*
 * Follows the start-up from the loading scene to the menu, once with clean files and once offline
 * with four stores unreadable. The first test watches the loader's state, the scene and the order
 * of the log lines; the second reads the device's files after two runs on the same Device.
 */
using System.Text;
using Startup;

namespace Cardmeadow.Tests.Startup;

public class LoadingTests
{
    [Fact]
    public void A_clean_start_brings_the_modules_up_in_order_without_an_error_and_then_lets_the_menu_in() =>
        Fresh.Run(() =>
        {
            var game = new Driver(CardmeadowGame.Definition);
            var loader = SDKManager.Instance;
            // Together with the wait below, this places the change of scene between 1.4 and 1.6
            // seconds after the loader is ready.
            game.WaitUntil(() => loader.IsReady).Wait(1.4f);
            Assert.Equal(("Loading", 0.9375f), (Scenes.Active.Name, loader.barFillImage.Fill));
            game.Wait(0.2f);
            Assert.Equal("Menu", Scenes.Active.Name);
            // The first word of each matching line names the module. The list is compared in
            // order, so moving a module in the start-up fails here.
            Assert.Equal(
                ["PlayerDataManager", "Bramblet", "Tradwin", "Pellidor", "Quindle", "Dorrimay", "Carvossa"],
                Logged.Messages.Where(line => line.Contains(" is initializ")).Select(line => line.Split(' ')[0])
            );
            game.Wait(12);
            Assert.Empty(Logged.Errors);
            Assert.False(game.Shows("Debug"));
        });

    [Fact]
    public void Offline_and_with_every_store_damaged_the_menu_still_opens_and_the_damage_is_kept_once()
    {
        string[] stores = [$"{CardmeadowGame.Identifier}_playerData", "bramblet", "Pellidor", "Carvossa"];
        var device = new Device { IsOnline = false };
        // A question mark is no Base64 character, so none of these texts can even be decoded.
        device.Files["preferences.json"] = System.Text.Json.JsonSerializer.SerializeToUtf8Bytes(
            stores.ToDictionary(id => id, id => $"?{id}")
        );
        Fresh.Run(() =>
        {
            var game = Play.Start(device).Wait(2);
            device.IsOnline = true;
            game.Wait(5).Quit();
        });
        // Left at once: the damage must not be found again, though not every store has saved since.
        Fresh.Run(() =>
        {
            Play.Start(device);
        });

        Assert.All(
            stores,
            id => Assert.Equal($"?{id}", Encoding.UTF8.GetString(device.Files[$"{id}.coffrel.damaged-1"]))
        );
        // One file per store, four in all; damage found again in the second run would add to them.
        Assert.Equal(stores.Length, device.Files.Keys.Count(name => name.Contains("damaged")));
    }
}
