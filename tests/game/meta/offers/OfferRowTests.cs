/*
 * Opens special offers from the menu, the shop or a level and checks what they sell, what they
 * grant and how they end. Open starts one offer and taps its button, BuyAsShown compares the
 * purchase with the row, and AssertEnded closes most tests. Managers are reached through their
 * static Instance, so the game has to be started inside Fresh.Run before they are read.
 */
using Behaviours;

namespace Cardmeadow.Tests.Meta;

public class OfferRowTests
{
    static Driver Open(string offer, int level = 3) => Menu.At(level, () => Menu.RunOffer(offer)).Tap(offer);

    /// <summary>
    /// Looks for the button both in the current menu and after entering it again, so an offer that
    /// is merely hidden until the next visit fails. The game is left in the newly entered menu.
    /// </summary>
    static void AssertEnded(Driver game, string offer)
    {
        Assert.False(OfferManager.Instance.HasAnyActiveOfferPopup());
        Assert.False(game.CanTap(offer));
        Assert.False(game.Reenter().Wait(1).CanTap(offer));
    }

    /// <summary>
    /// The levels lie on either side of the change of product: 100 still gets the id ending in 50,
    /// 101 the plain one. EndsWith keeps them apart, as an id ending in 50 cannot end in
    /// ".welcomeoffer".
    /// </summary>
    [Theory]
    [InlineData(100, ".welcomeoffer50")]
    [InlineData(101, ".welcomeoffer")]
    public void The_welcome_offer_is_bought_once_and_for_all(int level, string product) =>
        Fresh.Run(() =>
        {
            var game = Open("welcomeOffer", level);
            Assert.EndsWith(product, game.BuyAsShown(game.Find<WelcomeOfferBehaviour>().shopItemBehaviour));
            AssertEnded(game, "welcomeOffer");

            // Running the offer again must not bring it back, so the purchase has to outlast a new
            // start.
            Menu.RunOffer("welcomeOffer");
            Assert.False(game.Reenter().Wait(1).CanTap("welcomeOffer"));
        });

    [Theory]
    [InlineData(3, "")]
    [InlineData(50, "_50")]
    public void The_secret_offer_climbs_four_tiers_and_remembers_where_it_was(int level, string suffix) =>
        Fresh.Run(() =>
        {
            var game = Open("secretOffer", level);
            for (var tier = 0; tier < 4; tier++)
            {
                // Leaves and returns after two purchases, so tier 2 must come from remembered
                // progress and not from the popup that was open.
                if (tier == 2)
                    game.Reenter().Tap("secretOffer");
                Assert.EndsWith(
                    $".secretoffer{tier}{suffix}",
                    game.BuyAsShown(game.Find<SecretOfferBehaviour>().shopItemBehaviour)
                );
            }
            AssertEnded(game, "secretOffer");
        });

    [Fact]
    public void The_free_pack_is_locked_until_the_first_is_paid_for() =>
        Fresh.Run(() =>
        {
            var game = Open("b1g1Offer").Wait(1);
            var offer = game.Find<Buy1Get1OfferBehaviour>();
            Assert.False(game.CanTap("FREE"));

            game.BuyAsShown(offer.shopItemBehaviour);

            // Arguments are evaluated from left to right, so the free row is read before the tap
            // takes the pack.
            Assert.Equal(offer.freeShopItemBehaviour.Shown(), Shopping.Gained(() => game.Tap("FREE").Step()));
            Assert.Equal(Shopping.Owned[0], Menu.Gold);
            AssertEnded(game, "b1g1Offer");
        });

    [Fact]
    public void An_offer_that_runs_out_while_it_is_open_sells_no_more_but_gives_what_was_earned() =>
        Fresh.Run(() =>
        {
            var game = Open("b1g1Offer").Wait(1);
            var paid = game.Find<Buy1Get1OfferBehaviour>().shopItemBehaviour;
            // Paying first unlocks the free pack; the clock then runs out on the paid row alone.
            game.Buy(paid);

            game.Device.UtcNow += TimeSpan.FromDays(2);

            Assert.False(game.Step().CanTap(paid.buyButton));
            Assert.True(game.CanTap("FREE"));
        });

    [Fact]
    public void The_mystery_adds_its_extras_to_what_it_shows() =>
        Fresh.Run(() =>
        {
            var game = Menu.At(3);
            // One maximum for each good, in the order of Shopping.Owned.
            var most = new int[6];
            for (var round = 0; round < 25; round++)
            {
                Menu.RunOffer("royalMysteryOffer");
                var row = game.Reenter()
                    .Tap("royalMysteryOffer")
                    .Wait(0.5f)
                    .Find<RoyalMysteryOfferBehaviour>()
                    .shopItemBehaviour;
                // What came in beyond the amounts on the row: 5 gained where 3 are shown gives an
                // extra of 2.
                var extras = Shopping
                    .Gained(() => game.Buy(row))
                    .Zip(row.Shown(), (gain, shown) => gain - shown)
                    .ToList();
                Assert.True(extras.Min() >= 0);
                most = [.. most.Zip(extras, Math.Max)];
            }
            // A single round may fall short of the limits, so the largest extras of 25 rounds are
            // compared: up to 2 of the second and third goods, up to 4 of the last, none of the
            // others.
            Assert.Equal([0, 2, 2, 0, 0, 4], most);
            AssertEnded(game, "royalMysteryOffer");
        });

    [Fact]
    public void The_crown_is_bought_tier_by_tier() =>
        Fresh.Run(() =>
        {
            var game = Open("ultimateCrown").Wait(1);
            var rows = game.Find<UltimateCrownOfferBehaviour>().GetAll<ShopItemBehaviour>().ToList();
            for (var tier = 0; tier < 3; tier++)
            {
                // The count goes 1, 2, 3: a purchase opens one more row without lowering the
                // number that can be tapped. Product ids start at 1, the index at 0.
                Assert.Equal(tier + 1, rows.Count(row => game.CanTap(row.buyButton)));
                Assert.EndsWith($".crownoffer{tier + 1}", game.BuyAsShown(rows[tier]));
            }
            AssertEnded(game, "ultimateCrown");
        });

    [Fact]
    public void The_shop_shows_the_first_running_offer_beside_its_rows() =>
        Fresh.Run(() =>
        {
            var game = Menu.At(3);
            // Started from last to first, so the newest offer stands ahead of those already
            // running and the shop has to switch to it. In list order the first would stay on show
            // throughout.
            foreach (var offer in Enumerable.Reverse(OfferManager.Instance.offers))
            {
                Menu.RunOffer(offer.offerName);
                Assert.Equal(offer.offerName, game.Reenter().Tap("Store").Find<SpecialOfferBehaviour>().OfferName);
            }
        });

    [Fact]
    public void An_offer_can_be_bought_in_a_level_and_the_shop_stays_open() =>
        Fresh.Run(() =>
        {
            var game = Play.Level("5h", "9s 2d", () => Menu.RunOffer("welcomeOffer")).Tap("Store");
            var row = game.Find<WelcomeOfferBehaviour>().shopItemBehaviour;

            game.BuyAsShown(row);

            Assert.True(game.Shows("Starter Pack"));
            Assert.False(game.CanTap(row.buyButton));
            // The default is true, so false can only come from a value stored by the purchase.
            Assert.False(PlayerDataManager.Get("welcomeOffer_canPurchase", true));
        });
}
