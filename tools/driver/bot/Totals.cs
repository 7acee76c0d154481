/*
 * Keeps running tallies of a playthrough and turns them into a report and a list of broken economy
 * promises. MenuWalker feeds it popups, entries, harvests and waits from the menu, while
 * Playthrough feeds it plays and wins. Several counting methods read live game state such as gold,
 * bet or stars, so each must be called while that state still belongs to its event. For a won
 * stage, CountPlay comes first, with the end screen open, and CountWin follows once the menu is
 * back.
 */
using BrindlecoveGames.BrambletModule;
using BrindlecoveGames.GameUtilities.Managers;
using BrindlecoveGames.VelbrookModule;
using Game;
using IDs;
using Managers;
using TutorialBehaviours;
using static System.FormattableString;

namespace Cardmeadow.Driving;

/// <summary>What a <see cref="Playthrough"/> has met and done, and whether the economy has kept its promises.</summary>
public sealed class Totals
{
    const int FewestStartingEntries = 20;

    readonly SortedDictionary<string, int> _popups = new(StringComparer.Ordinal);
    readonly List<int> _goldByLevel = [];
    readonly int[] _stars = new int[3];
    readonly int[] _bets = new int[3];
    readonly DateTime _start = Clock.UtcNow;
    /// <summary>
    /// The popups that were up at the last look, kept so that one which stays open over several
    /// looks is counted once.
    /// </summary>
    HashSet<Controller> _showing = [];
    (int Count, Stage Stage) _mostAttempts;
    int _moves;
    int _harvests;
    int _waits;
    int _earlyWaits;
    int _cutCredits;
    int? _startingEntries;
    float _poorestHarvest = float.PositiveInfinity;

    public static int Gold => Bramblet.GetOwnedQuantity(BrambletItemIds.Gold);

    public int Plays { get; private set; }
    /// <summary>
    /// Regular levels won while this object was counting, not the player's saved progress.
    /// </summary>
    public int LevelsWon => _goldByLevel.Count;
    public int ChallengesWon { get; private set; }

    /// <summary>The promises of the economy that were broken.</summary>
    public IEnumerable<string> Faults
    {
        get
        {
            // Before the first entry the count is null, the comparison is false, and no fault is
            // raised.
            if (_startingEntries < FewestStartingEntries)
                yield return $"The starting gold pays fewer than {FewestStartingEntries} entries.";
            if (_poorestHarvest < 1)
                yield return "A harvest did not pay for one entry.";
            if (_earlyWaits > 0)
                yield return $"The player waited for a harvest within the first {Playthrough.FirstSitting} levels.";
            // The division drops the remainder: 250 plays allow two such screens, and below 100
            // plays a single one is a fault.
            if (_cutCredits > Plays / 100)
                yield return "More than one end screen in a hundred showed sums that do not add up.";
        }
    }

    static IEnumerable<string> UnseenPages =>
        TutorialSetup.Lessons.Select(lesson => lesson.Page.Name!).Where(page => !PlayerDataManager.Get(page, false));

    public override string ToString()
    {
        var popups = string.Join(", ", _popups.Select(popup => $"{popup.Key} {popup.Value}"));
        var unseen = string.Join(", ", UnseenPages.DefaultIfEmpty("none"));
        // Index 19 is the 20th win, 39 the 40th, and so on.
        var gold = string.Join(' ', _goldByLevel.Where((_, i) => i % 20 == 19));
        var (bets, stars) = (string.Join(" / ", _bets), string.Join(" / ", _stars));
        var days = (Clock.UtcNow - _start).Days + 1;
        return Invariant(
            $"""
            Popups met:   {popups}
            Pages unseen: {unseen}
            Gold:         {_startingEntries} entries at the start; after every 20 levels {gold}; {Gold} at the end
            Harvests:     {_harvests}, the poorest worth {_poorestHarvest:0.00} entries; waited for {_waits}, {_earlyWaits} of them in the first {Playthrough.FirstSitting} levels
            Plays:        {Plays} ({bets} at bets X1 / X2 / X3) of {_moves} moves; at most {_mostAttempts.Count} for one, {_mostAttempts.Stage}
            End screens:  {_cutCredits} with more credits than they can show
            Time:         {Time.Real / 3600:0.0} hours of play in {days} days
            Won:          {LevelsWon} levels and {ChallengesWon} challenges; {stars} with 1 / 2 / 3 stars
            """
        );
    }

    /// <summary>Counts the popups that have opened since the last look.</summary>
    internal void LookAround()
    {
        // The canvas children and the crate screen go into one set; OfType drops children without
        // a controller and a missing crate screen.
        var showing = MenuUIManager
            .Instance.popUpCanvas.Children.Select(popup => popup.Get<Controller>())
            .Append(MenuUIManager.Instance.crateRewardingController)
            .OfType<Controller>()
            .Where(MenuWalker.IsUp)
            .ToHashSet();
        // PlayGamePopUpController, for example, is tallied as "PlayGame".
        foreach (
            var name in showing
                .Except(_showing)
                .Select(popup => popup.GetType().Name.Replace("Controller", "").Replace("PopUp", ""))
        )
            _popups[name] = _popups.GetValueOrDefault(name) + 1;
        _showing = showing;
    }

    /// <summary>
    /// Only the first call sets the figure, from the gold held before that fee is paid; later calls
    /// change nothing.
    /// </summary>
    internal void CountEntry(Stage stage) => _startingEntries ??= Gold / stage.LowestFee;

    /// <summary>With its end screen open.</summary>
    internal void CountPlay(int moves)
    {
        (Plays, _moves) = (Plays + 1, _moves + moves);
        // The multiplier has to be 1 to 3, as it picks one of three slots.
        _bets[BetManager.Instance.GetMultiply() - 1]++;
        if (LevelScore.Credits > LevelScore.MostCreditsShown)
            _cutCredits++;
    }

    internal void CountWin(Stage stage, int attempts)
    {
        // Stars reads the saved record, where 0 means no entry, so this check also keeps the index
        // below from becoming -1.
        if (stage.Stars == 0)
            throw new DrivingException("The win was not recorded.");
        _stars[stage.Stars - 1]++;
        if (stage.IsRegular)
            _goldByLevel.Add(Gold);
        else
            ChallengesWon++;
        // On a tie the earlier stage stays.
        if (attempts > _mostAttempts.Count)
            _mostAttempts = (attempts, stage);
    }

    internal void CountHarvest(int gold, Stage? next)
    {
        _harvests++;
        // Without a next stage there is no fee to compare with, so the harvest is only counted.
        // The cast keeps fractions: 150 gold against a fee of 100 gives 1.5 entries.
        if (next is { LowestFee: var fee })
            _poorestHarvest = MathF.Min(_poorestHarvest, (float)gold / fee);
    }

    internal void CountWait()
    {
        _waits++;
        // Early means before the 30th regular win.
        if (LevelsWon < Playthrough.FirstSitting)
            _earlyWaits++;
    }
}
