/*
 * Scenes of the map, its popups, the shop and the rewards, stored as lambdas that Walk calls by
 * name. Most begin with InMenu, At or Entering, which take the level and an Action that arranges
 * the player's data, and then chain taps and pictures. A call's receiver is evaluated before its
 * arguments, so Hub and the Instance properties named later in a chain are read only after the
 * launch before them. EveryArea and EveryOffer instead keep one launch and loop: they change the
 * stored state, call Reenter and take the next picture.
 */
using BrindlecoveGames.BrambletModule;
using BrindlecoveGames.GameUtilities.Managers;
using BrindlecoveGames.VelbrookModule;
using Cardmeadow.Engine.Headless;
using Config;
using IDs;
using Managers;
using Startup;
using UI.Controllers;
using Utilities;
using static Cardmeadow.Driving.Menu;

namespace Cardmeadow.Driving;

public static partial class Tour
{
    /// <summary>
    /// Each string serves three times: as the offer to run, as the thing to tap on the map and as
    /// part of a picture's name. An entry added here joins both the offers scene and the rich map.
    /// </summary>
    static readonly string[] Offers =
    [
        OfferNames.Welcome,
        OfferNames.Secret,
        OfferNames.Buy1Get1,
        OfferNames.RoyalMystery,
        OfferNames.UltimateCrown,
    ];

    // csharpier-ignore
    static Dictionary<string, Action> MenuScenes => new()
    {
        ["loading"] = () => new Driver(CardmeadowGame.Definition).Shot("loading", after: 0.3f),
        ["map"] = () => InMenu(17, Stars(16) + Own(BrambletItemIds.Total_Crate_Star, 7)).Shot("map")
            .Drag(new(9, 4), new(-9, 4)).Shot("map-scrolled", after: 3),
        ["areas"] = () => EveryArea(InMenu(2)),
        ["rich"] = () => InMenu(207, Riches + Stars(206) + Running(Offers)).Shot("rich-map")
            .Tap("Pin").Shot("rich-profile").Tap("Close").Tap("Coming soon").Shot("coming-soon").Tap("Close")
            .Tap("Level 207").Shot("rich-entry"),
        ["menu"] = () => InMenu(10).Tap("Pin").Shot("profile").Tap("Close").Tap("Menu").Shot("menu")
            .Tap("Settings").Tap("Vibration").Shot("settings").Tap("Privacy Policy").Shot("settings-privacy"),
        ["spare popups"] = () => InMenu(20).Then(Show<CrateInfoPopUpController>).Shot("crate-info").Tap("Close")
            .Then(Show<MenuScreenController>).Shot("menu-to-map").Tap("Close").Then(Show<ApplicationQuitPopUpController>).Shot("farewell"),
        ["offline"] = () => InMenu(11, device: new() { IsOnline = false }).Tap("Store").Tap("$1.99").Shot("shop-offline"),
        ["debug"] = () => InMenu(45, device: new() { WantsDebugConsole = true }).Shot("debug-map")
            .Tap("Level 45").Shot("debug-entry"),

        ["entry"] = () => InMenu(3).Tap("Level 3").Shot("entry").Tap("Discount").Shot("entry-discount")
            .Tap("Watch").Shot("video").Wait(5).Shot("entry-discounted"),
        ["bets"] = () => InMenu(20).Tap("Level 20").Tap("Raise bet").Shot("entry-bet-locked")
            .Tap("About bets").Shot("entry-about-bets"),
        ["power-ups"] = () => InMenu(33, Own(BrambletItemIds.Clear_Playables, 2) + Set(CoffrelIds.WinStreak, 2))
            .Tap("Level 33").Shot("entry-power-ups").Tap("Power-up 2").Tap("About power-ups")
            .Shot("entry-about-power-ups").Tap("Close").Tap("Power-up 1").Shot("entry-buy-power-up"),

        ["shop"] = () => At(11).Tap("Level 11").Tap("Play").Shot("shop-no-gold").Tap("Shop").Shot("shop-subscription")
            .Tap("Close").Shot("shop").Tap("$1.99").Shot("shop-purchase").Tap("Buy").Strip("purchase", 1.6f),
        ["offers"] = () => EveryOffer(InMenu(11)),

        ["harvest"] = () => InMenu(42).Then(Hub.harvestController!.SetHarvestReady).Shot("harvest-ripe", after: 4)
            .Tap("Harvest").Shot("harvest").Tap("Collect").Strip("harvest", 4.8f),
        ["crop"] = () => Entering(25, Unseen(CoffrelIds.NewHarvestItemsPopUpOf(25))).Until("New crop!").Shot("harvest-new-crop", after: 3)
            .Tap("Close").Then(Hub.harvestController!.SetHarvestReady).Tap("Harvest").Shot("harvest-first"),
        ["gift"] = () => GiftOn(4).Strip("gift", 2.6f).Shot("gift").Tap(Hub.dailyGiftController!.view.currentReward.selectButton)
            .Strip("gift-opening", 1.3f).Shot("gift-open", after: 2),
        ["last gift"] = () => GiftOn(27).Shot("gift-last", after: 3).Tap(Hub.dailyGiftController!.view.currentReward.selectButton)
            .Shot("gift-last-open", after: 3),
        ["wheel"] = () => InMenu(10).Then(Hub.OpenLuckyWheel).Shot("wheel").Tap("Spin").Strip("wheel", 6.4f)
            .Shot("wheel-prize", after: 2).Tap("Collect").Shot("wheel-super", after: 2),
        ["last wheel"] = () => InMenu(200).Then(Hub.OpenLuckyWheel).Shot("wheel-last"),
        ["crate"] = () => Entering(23, Own(BrambletItemIds.Total_Crate_Star, 27) + Set(CoffrelIds.CrateNewAddedStars, 9))
            .Shot("crate-upgraded", after: 3).Tap("Continue").Shot("crate-ready").Tap("Open").Shot("crate-prizes")
            .Tap("meta/prize_back").Strip("crate", 1.3f).PickEveryPrize().Shot("crate-picked", after: 3),
        ["diamonds"] = () => Entering(8, Own(BrambletItemIds.Diamond, DiamondProgressTo(0)) + Set(CoffrelIds.CachedDiamondCount, 4))
            .Strip("diamonds", 2.4f).Until("Step complete!").Shot("diamonds-step", after: 3).Tap("Collect").Shot("diamonds"),
        ["last diamonds"] = () => InMenu(160, Set(CoffrelIds.CurrentDiamondRewardIndex, 14) + Own(BrambletItemIds.Diamond, DiamondProgressTo(14) - 1))
            .Shot("diamonds-last-bar").Tap("Diamond bar").Shot("diamonds-last"),

        ["challenges"] = () => InMenu(11).Tap("Challenge").Shot("challenge-room").Tap("CHALLENGE 3").Shot("challenge-entry"),
        ["pyramid"] = () => InMenu(60, Challenges(15)).Tap("Challenge").Shot("challenge-row", after: 3).Tap("Collect")
            .Shot("challenge-room-done").Tap("Next pyramid").Wait(1).Tap("CHALLENGE 5").Shot("challenge-entry-bets"),
    };

    /// <summary>
    /// The gold comes first in the combined Action, so an arrangement that sets gold itself, as
    /// Riches does, has the last word. A null arrangement adds nothing. A scene that needs a player
    /// without this gold calls At directly, as the shop scene does.
    /// </summary>
    static Driver InMenu(int level, Action? arrange = null, Device? device = null) =>
        At(level, Own(BrambletItemIds.Gold, 24_350) + arrange, device);

    /// <summary>For a popup that nothing in the game opens.</summary>
    static void Show<T>()
        where T : Controller => Velbrook.Instance.MountSingle<T>(Hub.popUpCanvas)!.Open();

    /// <summary>
    /// Dates the last gift one day back and waits until the popup's words show, so the caller can
    /// take pictures or tap at once. The lambda puts off reading Clock until the arrangement runs;
    /// the day number is fixed when it is built.
    /// </summary>
    static Driver GiftOn(int day) =>
        Entering(
                8,
                Set(CoffrelIds.CurrentDailyGiftDay, day)
                    + (() => StoredDate.Set(CoffrelIds.DailyGiftDate, Clock.UtcNow.AddDays(-1)))
            )
            .Until("Daily Gift");

    /// <summary>
    /// The amount is looked up while the scene's arguments are being built, before the game is
    /// launched. Step 0 in full completes that step, while the scene of the last step owns one less
    /// than index 14 asks for, to show the bar just short of its end.
    /// </summary>
    static int DiamondProgressTo(int step) => DiamondRewardConfig.Instance.amountNeededForReward[step];

    /// <summary>
    /// Takes the whole list or a single name, and starts the offers only when the returned Action
    /// is run.
    /// </summary>
    static Action Running(params string[] offers) => () => Array.ForEach(offers, RunOffer);

    /// <summary>
    /// Covers levels 1 up to and including the number given, so a player on level 17 gets Stars(16)
    /// and has no stars yet on the current level.
    /// </summary>
    static Action Stars(int levels) =>
        ForEach(levels, level => PlayerDataManager.Set(CoffrelIds.LevelStarOf(level), StarsOn(level)));

    /// <summary>
    /// Fills only the pyramid with index 0, from its level 1 to the number given.
    /// </summary>
    static Action Challenges(int won) =>
        ForEach(won, level => PlayerDataManager.Set(CoffrelIds.ChallengeLevelStarOf(0, level), StarsOn(level)));

    /// <summary>
    /// A fixed pattern that looks varied but gives the same pictures on each run. Squares leave 0,
    /// 1, 2 or 4 when divided by 7, so the result stays from 1 to 3: level 3 gives 9, then 2, then
    /// 1 star, and level 7 gives 0 and so 3 stars.
    /// </summary>
    static int StarsOn(int level) => 3 - level * level % 7 % 3;

    /// <summary>
    /// Counts from 1 and includes the last number; 0 does nothing, and a negative number throws
    /// when the Action runs.
    /// </summary>
    static Action ForEach(int last, Action<int> act) => () => Enumerable.Range(1, last).ToList().ForEach(act);

    /// <summary>
    /// Shows each area of the map with the player halfway through it.
    /// </summary>
    static void EveryArea(Driver game)
    {
        var limits = HarvestConfig.Instance.harvestAreaLimits;
        // Pairs each limit with the one after it, so the last limit only closes an area and starts
        // none. Limits of 10 and 21 would put the player on level 15 with stars on 1 to 14, saved
        // as map-area-00.
        foreach (var (area, (first, next)) in limits.Zip(limits.Skip(1)).Index())
            game.Then(() => Reach((first + next) / 2))
                .Then(Stars((first + next) / 2 - 1))
                .Reenter()
                .Shot($"map-area-{area:D2}", after: 2);
    }

    static void EveryOffer(Driver game)
    {
        // Each offer is cancelled at the end of its round, so that the next round does not show it
        // beside its own. GetOffer is called only after the rest of the chain has run.
        foreach (var offer in Offers)
            game.Then(Running(offer))
                .Reenter()
                .Tap(offer)
                .Shot($"offer-{offer}")
                .Tap("Close")
                .Tap("Store")
                .Shot($"shop-{offer}")
                .Then(OfferManager.Instance.GetOffer(offer)!.CancelOffer);
    }

    static Driver PickEveryPrize(this Driver game)
    {
        // The count is read afresh before each tap, so the loop follows the picks that are left
        // and does nothing if there are none. It ends only because picking a prize lowers the
        // count.
        while (CrateManager.Instance.pickCount > 0)
            game.Tap("meta/prize_back");
        return game;
    }
}
