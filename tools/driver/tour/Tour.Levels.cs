/*
 * Scenes of play at the card table, from the deal to the win and lose screens, stored under the
 * names that Walk looks up. An entry is a lambda, so nothing launches until Walk calls it. It
 * opens a level by number, or one written out as table cards and pile, then chains driver steps
 * whose pictures go to the album that Walk has just replaced. Arrangements such as On, Set and
 * InChallenge are Actions joined with + and run from left to right. Then runs its Action at once,
 * so a change to stored data in mid-scene is followed by EnterLevel to open the level again under
 * it.
 */
using BrindlecoveGames.BrambletModule;
using Game;
using IDs;
using Managers;

namespace Cardmeadow.Driving;

public static partial class Tour
{
    /// <summary>Between them, every kind of card, obstacle and backdrop.</summary>
    static readonly int[] SampleLevels = [1, 9, 15, 18, 27, 34, 46, 64, 82, 110, 148, 178, 207];

    // csharpier-ignore
    static Dictionary<string, Action> LevelScenes => new()
    {
        ["levels"] = () => Levels(Play.Level(1)),
        ["deal"] = () => InMenu(28).Tap("Level 28").Wait(1).Tap("Play").Strip("deal", 3.2f),
        ["kinds"] = () => Play.Level("up 7d, down 9c, big 3s 8h, 4c bomb:12, 6h over adder:2, Jd over wild, Qs, Kh", "4s 2d 9h", On(40))
            .Shot("level-kinds"),
        ["obstacles"] = () => Play.Level(Sketch.Level("4c bomb:4 ticket, 9d rope:1 ticket, Jc over 2h rope:1 faceUp ticket", "4s 2d 9h").WithLadder(3))
            .Draw().Shot("level-obstacles"),
        ["finish line"] = () => Play.Level(Sketch.Level("9d x:-9, Jc x:-5, 2h x:3", "4s 2d 9h").WithFinishLine(9), On(64)).Shot("level-finish", after: 3),
        ["run"] = () => Play.Level("6h, 7h, 8d, 9h, 10d, Js over 2c, 4c", "5s 9s 4d 4h 8d", On(6))
            .Tap(Card("6h")).Strip("flight", 0.8f).PlayCards("7h 8d").Shot("level-streak")
            .Tap(Card("9h")).Strip("streak", 2.6f),
        ["pause"] = () => Play.Level(6).Tap(Hud.Menu).Shot("pause").Tap("Leave level").Shot("pause-leave"),
        ["win"] = () => Play.Level("6h, 7c", "5s 9s 4d 4h 8d 2c 3c", On(3)).PlayCards("6h 7c").Strip("win", 4)
            .Shot("win", after: 2),
        ["rich win"] = () => Play.Level("6h, 7c", "5s" + string.Concat(Enumerable.Repeat(" 9s 2d", 12)), Riches + On(207) + Set(CoffrelIds.BetAmount, BetAmount.X3))
            .PlayCards("6h").Then(FillStarBar).Shot("rich-level").PlayCards("7c").Until("Total").Strip("win-stars", 2.1f).Shot("rich-win", after: 2),
        ["loss"] = () => Play.Level("6h, Kd over 2c, Jc", "5s", On(8)).PlayCards("6h").Shot("loss-stuck", after: 2)
            .Tap(Hud.End).Shot("loss-cards").Tap("Close").Shot("loss-diamonds").Tap("Close").Shot("loss-gold")
            .Tap("Close").Shot("loss"),
        ["bomb"] = () => Play.Level("9c bomb:1, Kd", "5s 2d 3h", On(23)).Tap(ClosedCardsManager.Instance.GetFirstClosedCard()).Strip("bomb", 0.8f)
            .Shot("loss-bomb", after: 2),
        ["missed goal"] = () => Play.Level("6h", "5s 2d", InChallenge(14, 15)).PlayCards("6h").Shot("loss-goal", after: 2),
        ["bets at table"] = () => Play.Level(207, Set(CoffrelIds.BetAmount, BetAmount.X2)).Draw().Shot("level-bet-x2")
            .Then(Set(CoffrelIds.BetAmount, BetAmount.X3)).EnterLevel().Draw().Shot("level-bet-x3"),
        ["challenge"] = () => Play.Level(30, InChallenge(14, 15)).Shot("challenge-level")
            .Then(WinLostManager.Instance.OpenLoseScreen).Shot("challenge-loss"),
    };

    /// <summary>
    /// The code must match exactly one card on the table, as Single throws on none or on two. The
    /// table must already be dealt, which holds inside a chain because the launch runs before the
    /// later arguments are evaluated.
    /// </summary>
    static CardBehaviours.Card Card(string code) =>
        CardManager.Instance.cardsOnTable.Single(card => card.Code() == code);

    /// <summary>
    /// Hands the bar its own total as the points reached, so a scene need not play for them. It
    /// needs an open level, and the rich win calls it before the last card, while the level is
    /// still going on.
    /// </summary>
    static void FillStarBar()
    {
        var bar = GameUIManager.Instance.starBarController;
        bar.SetStarBarRatios(bar.GetTotalPoints());
    }

    /// <summary>
    /// Nothing is stored until the returned Action runs. It leaves CurrentLevel alone and stays in
    /// force for the rest of the scene.
    /// </summary>
    static Action InChallenge(int pyramid, int level) =>
        Set(CoffrelIds.IsRegularLevel, false)
        + Set(CoffrelIds.CurrentChallengePyramidNumber, pyramid)
        + Set(CoffrelIds.CurrentChallengePyramidLevel, level);

    /// <summary>
    /// Photographs the sample levels one after another in a single launch.
    /// </summary>
    static void Levels(Driver game)
    {
        game.Then(Own(BrambletItemIds.Wild_Card, 3));
        // On must come before EnterLevel, which opens the level then stored. Level 9 is saved as
        // level-009, so the pictures sort by number.
        foreach (var level in SampleLevels)
            game.Then(On(level)).EnterLevel().Draw().Shot($"level-{level:D3}");
    }
}
