/*
 * Drives the in-game store through its static entry points and checks what listeners, the wallet,
 * the analytics journals and the receipt file show afterwards. Each test works inside Fresh.Run
 * and starts with OpenStore, which launches the game, adds the test products and returns a list
 * that store events append to as they fire. Requests open a dialog that the driver answers by
 * tapping Buy or Cancel, so request and tap have to come in that order. Receipts live in a file on
 * the Device, which is how one run can hand purchases to a later one.
 */
using System.Text.Json;
using BrindlecoveGames.TradwinModule;
using BrindlecoveGames.TradwinModule.Models;
using BrindlecoveGames.Utilities;
using Cardmeadow.Platform.Analytics;
using Cardmeadow.Platform.Store;
using static Cardmeadow.Tests.Services.ServiceRig;

namespace Cardmeadow.Tests.Services;

public class StoreTests
{
    /// <summary>
    /// The bundle mixes two usable rewards with a null and one that has no item, so granting must
    /// skip the bad entries and still pay out the good ones. It gives no type, while the other two
    /// products name theirs and an iapItem instead of rewards.
    /// </summary>
    const string Catalogue = """
        [
          {
            "id": "test.bundle",
            "rewards": [{ "item": "gold", "quantity": 500 }, null, { "quantity": 9 }, { "item": "undo", "quantity": 2 }],
            "metadata": { "title": "Bundle", "description": "Gold and undos", "price": 1.99, "isoCurrencyCode": "USD", "localizedPriceString": "$1.99" }
          },
          { "id": "test.no_ads", "type": "NonConsumable", "iapItem": "No Ads" },
          { "id": "test.club", "type": "Subscription", "iapItem": "subscription" }
        ]
        """;

    [Fact]
    public void A_purchase_is_reported_and_granted_once_before_the_game_hears_of_it() =>
        Fresh.Run(() =>
        {
            var (game, heard) = OpenStore();
            Tradwin.Instance.Logger.Flags = LogFlags.All;
            // The blank second tag is dropped on the way: the purchase line checked below carries
            // only 'shop'.
            Tradwin.RequestPurchase("test.bundle", "shop", " ");
            Assert.True(game.Step().Shows("No money is charged.") && game.Shows("$1.99"));

            // Two clicks within one frame.
            var point = Driver.PointOn(Scenes.FindAll<Button>().Single(button => button.Name == "Buy"))!.Value;
            // Press, release and a further tap land on the same point before the game gets time to
            // react, so a second purchase would show up as extra entries in the list and as 1000
            // gold.
            game.Send(InputKind.Press, point).Send(InputKind.Release, point).TapAt(point).Wait(1);

            // The order matters: busy ends before the purchase is announced, and the handler reads
            // the gold as it runs, so 500 here proves that the reward was paid before the event.
            Assert.Equal(["busy True", "busy False", "bought test.bundle True with 500 gold"], heard);
            Assert.Equal((500, 2), (Play.Gold, Bramblet.GetOwnedQuantity("undo")));
            // The null reward logs the first message and the reward without an item logs the
            // second, once each.
            Assert.Equal((1, 1), (Logged.Times("Reward is invalid"), Logged.Times("Reward item is invalid")));
            // Event names use the part of the product id after the dot, so test.bundle becomes
            // iap_bundle. Adjust also receives a running iap_total, which Firebase does not.
            Assert.Equal(["iap_total", "iap_bundle"], AdjustSdk.Journal.Names());
            Assert.Equal(["iap_bundle"], FirebaseAnalytics.Journal.Names());

            // Assert.Single both checks that the double click left one receipt and returns it.
            var receipt = Assert.Single(ReceiptBook.Read()).Token;
            Assert.Equal(
                [
                    $"purchase {{'receipt':'...{receipt[^4..]}','price':1.99,'currency':'USD','tags':['shop'],'adjustUserId':'{AdjustSdk.GetAdid()}'}}",
                ],
                AMRSDK.Journal.Lines()
            );
            // The log may show the last four characters of a token. Searching for the last five
            // finds nothing, which proves that no longer ending was written.
            Assert.Equal((1, 0), (Logged.Times($"Receipt: ...{receipt[^4..]}"), Logged.Times(receipt[^5..])));
        });

    [Fact]
    public void Purchases_that_fail_grant_nothing_and_say_why() =>
        Fresh.Run(() =>
        {
            var (game, heard) = OpenStore();
            Tradwin.RequestPurchase("test.bundle");
            // The bundle dialog is still open, so this request is refused at once. That is why the
            // club's failure is reported before the bundle's cancellation.
            Tradwin.RequestPurchase("test.club");
            game.Tap("Cancel");
            Tradwin.RequestPurchase("test.unlisted");
            Tradwin.RequestPurchase("test.bundle");
            // The connection drops while the dialog is open, so the dialog was reached online and
            // the tap happens offline.
            game.SetOnline(false).Tap("Buy");
            Tradwin.RequestPurchase("test.bundle");

            // Five requests give four reports. Names join the last part of the id to the reason in
            // lower case, as in iap_club_existingpurchasepending.
            Assert.Equal(
                [
                    "iap_club_existingpurchasepending",
                    "iap_bundle_usercancelled",
                    "iap_unlisted_productunavailable",
                    "iap_bundle_purchasingunavailable",
                ],
                FirebaseAnalytics.Journal.Names()
            );
            Assert.Equal(["busy False", "failed test.bundle PurchasingUnavailable"], heard[^2..]);
            Assert.Equal(1, Logged.Times("There is no internet connection, can't request purchase"));
            // The catalogue still holds the bundle, but with the device offline the lookup gives
            // null.
            Assert.Null(Tradwin.GetProduct("test.bundle"));
            Assert.Empty(ReceiptBook.Read());
            Assert.Equal(0, Play.Gold);
        });

    [Fact]
    public void Restoring_brings_back_only_what_lasts_and_reports_no_revenue()
    {
        var device = new Device();
        Fresh.Run(() =>
        {
            var (game, heard) = OpenStore(device);
            // The club is bought twice on purpose: restoring has to announce it once.
            foreach (var id in new[] { "test.bundle", "test.no_ads", "test.club", "test.club" })
            {
                Tradwin.RequestPurchase(id);
                game.Tap("Buy");
            }
            // No tap follows, because a lasting product that is already owned is refused without a
            // dialog.
            Tradwin.RequestPurchase("test.no_ads");
            game.Step(2).Quit();
            Assert.Equal("failed test.no_ads DuplicateTransaction", heard[^1]);
        });
        // Only the receipt file moves to the new device, so whatever comes back must come from the
        // receipts and not from saved preferences.
        var reinstalled = new Device { Files = { [ReceiptBook.FileName] = device.Files[ReceiptBook.FileName] } };
        Fresh.Run(() =>
        {
            var (game, heard) = OpenStore(reinstalled);
            // The banner can be tapped before the restore and not after it, which shows that No
            // Ads took effect again.
            Assert.True(game.CanTap("Banner"));
            Tradwin.RequestRestore();
            game.Step(2);

            // The bundle is missing because it is used up when bought. Restored products arrive
            // with the flag False, where a fresh purchase had True, and no busy entries appear.
            Assert.Equal(
                ["bought test.no_ads False with 0 gold", "bought test.club False with 0 gold", "restored"],
                heard
            );
            Assert.False(game.CanTap("Banner"));
            Assert.Empty(AdjustSdk.Journal.Names());
        });
    }

    [Fact]
    public void Damaged_receipts_are_set_aside_and_the_store_goes_on_selling() =>
        Fresh.Run(() =>
        {
            // The JSON breaks off inside a property name, as a half-written file would.
            var damaged = """[{ "token": "abc", "produ"""u8.ToArray();
            var (game, _) = OpenStore(new() { Files = { [ReceiptBook.FileName] = damaged } });
            Tradwin.RequestPurchase("test.bundle");
            game.Tap("Buy");

            Assert.Equal((500, 1), (Play.Gold, ReceiptBook.Read().Length));
            // The broken bytes must survive unchanged under some file name, even though the
            // receipt file now holds the new purchase.
            Assert.Contains(game.Device.Files.Values, file => file.SequenceEqual(damaged));
        });

    /// <summary>
    /// Call it inside Fresh.Run, since it subscribes to static events. The returned list is live:
    /// entries keep arriving after the method returns.
    /// </summary>
    static (Driver Game, List<string> Heard) OpenStore(Device? device = null)
    {
        var game = Running(device);
        Tradwin.Config.Products.AddRange(JsonSerializer.Deserialize<IapProduct[]>(Catalogue, Resources.Json)!);
        var heard = new List<string>();
        Tradwin.BusyStateChanged += busy => heard.Add($"busy {busy}");
        // Gold is read when the event fires, not when the test asserts, so the text records the
        // balance that a listener would see.
        Tradwin.Purchased += (info, notify) =>
            heard.Add($"bought {info.purchasedProduct.Id} {notify} with {Play.Gold} gold");
        Tradwin.Failed += (product, reason, _) => heard.Add($"failed {product.Id} {reason}");
        Tradwin.RestoreSuccess += () => heard.Add("restored");
        return (game, heard);
    }
}
