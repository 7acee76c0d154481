/*
 * Walks through the shop as a player would and checks goods, layout, prices and the ways in and
 * out. Most purchases tap a price and then Buy or Cancel, after which the tests compare the
 * amounts owned in Bramblet with the screen. Others call IAPManager directly, to check its
 * callbacks and the product behind each method. Fresh.Run surrounds every test, as the managers
 * are reached through static members.
 */
using System.Globalization;
using BrindlecoveGames.TradwinModule;
using BrindlecoveGames.TradwinModule.Models;
using Cardmeadow.Tests.Services;
using UI.Controllers;

namespace Cardmeadow.Tests.Meta;

public class ShopTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Each_row_grants_what_it_shows(bool inLevel) =>
        Fresh.Run(() =>
        {
            // A culture that groups digits with a dot shows that the shop ignores the player's
            // culture: the text must still read 100,000.
            CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberGroupSeparator = "." } };
            var game = inLevel ? Play.Level("5h", "9s 2d") : Menu.At(3);
            var shop = game.Tap("Store").Find<ShopController>();

            // ToList makes the purchases happen here and once; a lazy query would buy again each
            // time it is enumerated.
            var sold = shop.shopItems.Concat(shop.goldItems).Select(row => game.BuyAsShown(row)).ToList();

            // Two rows that sold the same product would lower this count.
            Assert.Equal(9, sold.Distinct().Count());
            Assert.Equal("100,000", shop.goldItems[2].goldText!.Value);
            Assert.Equal(5, Bramblet.GetOwnedQuantity("easy_play_count"));
            // The undo button in a level keeps its own count, which must follow what was bought in
            // the shop.
            if (inLevel)
                Assert.Equal(
                    Bramblet.GetOwnedQuantity("undo"),
                    GameUIManager.Instance.inGameButtonsController.model.undoOwnedCount.Value
                );
            Assert.False(game.Tap("Close").Wait(1).Shows("Shop"));
        });

    [Fact]
    public void A_bundle_shows_its_items_large_enough_to_read_at_a_glance_each_above_its_own_amount() =>
        Fresh.Run(() =>
        {
            var shop = Menu.At(3).Tap("Store").Wait(1).Find<ShopController>();
            foreach (var row in shop.shopItems)
            {
                var tile = Area(row.Get<Image>()!);
                var cells = new[] { row.fiveCardsText, row.freeRoundEntryText, row.undoText, row.wildCardText }
                    .Select(amount => (icon: Area(IconBeside(amount!)), amount: Area(amount!)))
                    .ToList();
                foreach (var (icon, amount) in cells)
                {
                    // 40 pixels at 1280 x 720, as against 20 before.
                    Assert.InRange(icon.Height * Camera.CanvasUnits, 60, tile.Height * Camera.CanvasUnits / 3);
                    // The amount's top edge may not rise above the icon's bottom edge, and their
                    // centres must line up, both within 0.01.
                    Assert.True(
                        amount.Max.Y <= icon.Min.Y + 0.01f && Math.Abs(amount.Center.X - icon.Center.X) < 0.01f
                    );
                    Assert.True(Inside(tile, icon) && Inside(tile, amount));
                }
                // Zipping the list with itself shifted by one pairs neighbours: 0 with 1, 1 with
                // 2, 2 with 3. The wider of icon and amount decides where the left cell ends.
                foreach (var (left, right) in cells.Zip(cells.Skip(1)))
                    Assert.True(MathF.Max(left.icon.Max.X, left.amount.Max.X) <= right.icon.Min.X);
            }

            // The icon is a sibling of the amount under the same parent; Single throws unless
            // there is exactly one.
            static Image IconBeside(Text amount) =>
                amount.Node.Parent!.Children.Select(child => child.Get<Image>()).OfType<Image>().Single();

            static Rect Area(Graphic graphic) => graphic.Node.Project(graphic.Bounds);

            // The intersection equals the inner rectangle only when no part of it sticks out.
            static bool Inside(Rect outer, Rect inner) => outer.Intersect(inner) == inner;
        });

    [Fact]
    public void The_starter_pack_is_sold_once_and_is_gone_from_the_next_shop() =>
        Fresh.Run(() =>
        {
            var game = Menu.At(3).Tap("Store");
            // A cancelled purchase followed by a new visit must leave the pack on sale, or the
            // next tap finds nothing.
            game.Tap("$0.99").Tap("Cancel").Reenter().Tap("Store");
            // The pack stays visible in the shop where it was bought, only without a working
            // button; it disappears at the next visit.
            Assert.True(game.Tap("$0.99").Tap("Buy").Wait(1).Shows("Starter Pack"));
            Assert.False(game.CanTap(game.Find<ShopController>().shopItems[0].buyButton));

            var shop = game.Reenter().Tap("Store").Wait(1).Find<ShopController>();

            Assert.False(game.Shows("Starter Pack"));
            Assert.False(shop.sideOffer.IsActive);
            // Without the side offer, the main part of the shop moves to the middle.
            Assert.Equal(0, shop.centerShop.Position.X, 0.001);
        });

    [Fact]
    public void Each_named_purchase_buys_its_own_product_at_its_own_price() =>
        Fresh.Run(() =>
        {
            var game = Menu.At(3);
            var (bought, answers) = (new List<IapProduct>(), 0);
            Tradwin.Purchased += (info, _) => bought.Add(info.purchasedProduct);
            var methods = typeof(IAPManager).GetMethods();

            // The pattern asks for at least one character after "Buy", so a method named just Buy
            // is left out.
            foreach (var buy in methods.Where(method => method.Name is ['B', 'u', 'y', _, ..]))
            {
                buy.Invoke(IAPManager.Instance, [(Action)(() => answers++)]);
                game.Tap("Buy").Step(5);
                // Turns the name of the buying method into that of its price method: "Bundle"
                // becomes "IapBundle" and "B1G1Offer" becomes "B1G1". Single then throws if no
                // method or more than one matches, so a new product must keep to this naming.
                var name = buy.Name[3..].Replace("Bundle", "IapBundle").Replace("B1G1Offer", "B1G1");
                var price = methods.Single(method => method.Name == "GetPrice" + name);
                // The last entry is the product just delivered, so each price is checked against
                // its own purchase.
                Assert.Equal(bought[^1].Metadata.LocalizedPriceString, price.Invoke(IAPManager.Instance, null));
            }

            Assert.Equal(26, answers);
            // The comparison is ordered: the Buy methods have to come out of reflection in the
            // order of the configured products.
            Assert.Equal(Tradwin.Config.Products, bought);
        });

    [Fact]
    public void After_a_launch_offline_only_the_latest_request_is_answered_and_the_gold_is_there_by_then() =>
        Fresh.Run(() =>
        {
            var game = Menu.At(3, device: new Device { IsOnline = false });
            var (gold, seen) = (Menu.Gold, new List<int>());
            // The -1 marks the request made offline; it would turn up in the list if that callback
            // ever ran.
            IAPManager.Instance.Buy15KCoins(() => seen.Add(-1));
            Assert.False(game.Wait(1).CanTap("Buy"));

            game.SetOnline(true).WaitUntil(() => Tradwin.Instance.Ready);
            // Reads the gold inside the callback, which shows whether it was granted before the
            // answer came.
            IAPManager.Instance.Buy15KCoins(() => seen.Add(Bramblet.GetOwnedQuantity("gold")));
            game.Tap("Buy").Step(5);

            // A single entry proves both that the first request was dropped and that the second
            // was answered once.
            Assert.Equal([gold + 15000], seen);
            Assert.Equal(gold + 15000, Menu.Gold);
        });

    [Fact]
    public void A_player_short_of_the_fee_is_led_through_the_shop_and_back() =>
        Fresh.Run(() =>
        {
            var game = Menu.At(3, () => Bramblet.SetOwnedQuantity("gold", 0));
            game.Tap("Level 3").Tap("Play").Tap("Shop").Wait(1);
            Assert.True(game.Shows("Royal Pass"));

            // The first Close leaves the subscription for the shop behind it, the second leaves
            // the shop; Play can then be paid for with the gold just bought.
            game.Tap("Close").Tap("$1.99").Tap("Buy").Tap("Close").Tap("Play");

            game.WaitUntil(() => Scenes.Active.Name == "Game");
        });

    [Fact]
    public void The_subscription_leads_to_the_shop_only_on_the_way_there_and_a_subscriber_skips_it() =>
        Fresh.Run(() =>
        {
            var game = Play.Level("5h", "9s 2d", () => Bramblet.SetOwnedQuantity("gold", 0));
            // Drawing gives Undo something to take back, and with no gold it leads to the shop by
            // way of the subscription.
            game.Draw().Tap(Hud.Undo).Tap("Shop").Wait(1).Tap("Close").Wait(1);
            Assert.True(game.Shows("Starter Pack"));

            game.Tap("Close").Wait(1);
            // Opened directly this time, not on the way to the shop, so closing it must not bring
            // the shop up.
            GameUIManager.Instance.OpenSubscriptionPopUp();
            game.Tap("$4.99").Tap("Cancel").Wait(1);
            // Neither item may arrive on Cancel; both must arrive with the purchase.
            Assert.False(Bramblet.HasItem("subscription") || Bramblet.HasItem("No Ads"));
            game.Tap("$4.99").Tap("Buy").Wait(1);
            Assert.True(Bramblet.HasItem("subscription") && Bramblet.HasItem("No Ads"));
            Assert.Equal(
                "It's yours!",
                GameUIManager.Instance.subscriptionPopUpController!.view.subscriptionItem.priceText.Value
            );
            Assert.False(game.Tap("Close").Wait(1).Shows("Starter Pack"));

            // The same way as before the purchase, but now the shop appears at once.
            game.Tap(Hud.Undo).Tap("Shop").Wait(1);
            Assert.True(game.Shows("Starter Pack"));
            Assert.False(game.Shows("Royal Pass"));
        });
}
