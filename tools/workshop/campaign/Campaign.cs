using System.Collections.Concurrent;

namespace Cardmeadow.Workshop;

/// <summary>Makes every level, and the settings that go by level, from a seed and the tuning.</summary>
public sealed class Campaign(int seed, Tuning tuning)
{
    public const int DefaultSeed = 1;

    const int PyramidSize = ChallengePyramidConfig.LevelsPerPyramid;

    /// <summary>By seed. Planning takes far longer than making a level, and tuning makes many campaigns of one plan.</summary>
    static readonly ConcurrentDictionary<int, List<Recipe>> Plans = [];

    readonly List<Recipe> _recipes = Plans.GetOrAdd(seed, static seed => Syllabus.Regular(new Random(seed)));

    /// <summary>A regular level, or one of the designed challenges with its goal, as it is tuned now.</summary>
    public (LevelConstructSet Level, ChallengeLevelInfo? Goal) Make(GameType type, int number)
    {
        var challenge = type == GameType.Challenge ? Syllabus.Challenges[number - 1] : default;
        var recipe = challenge.Recipe ?? _recipes[number - 1];
        var tuned = tuning[type, number] ??= LevelTuning.Estimate(type, recipe.Layout.CardCount);
        // Each level rolls its own dice, so that dealing one anew changes no other.
        var random = new Random(((seed * 2 + (int)type) * 1009 + number) * 1013 + tuned.Deal);
        var level = new Furnisher(recipe, random).Furnish();
        var dealer = new Dealer(level, recipe, random);
        dealer.Deal(tuned.Pile);
        return (
            level,
            type == GameType.Challenge ? Challenges.GoalFor(dealer.Runs, challenge.Goal, challenge.GoalLength) : null
        );
    }

    /// <summary>Needs a running engine that reads that folder; its seed decides the order within the later pyramids.</summary>
    public void WriteTo(ContentFolder content)
    {
        var regular = Enumerable
            .Range(1, Syllabus.LastLevel)
            .Select(number => Make(GameType.Regular, number).Level)
            .ToList();
        content.WriteLevels(GameType.Regular, new([regular[0], .. regular]));
        WriteChallenges(content);
        content.WriteText(Tuning.File, tuning.ToCsv());
        content.WriteStarLimits();
        content.WriteConfig(Economy.Bets());
        content.WriteConfig(Economy.Streaks());
        content.PatchConfig<DiamondRewardConfig>(
            nameof(DiamondRewardConfig.diamondCountByLevel),
            // The levels past the end of the list start it again, so entry 0 belongs to level 200.
            regular
                .Take(DiamondRewardConfig.DiamondCycle - 1)
                .Prepend(regular[DiamondRewardConfig.DiamondCycle - 1])
                .Select(Economy.Diamonds)
        );
    }

    void WriteChallenges(ContentFolder content)
    {
        var designed = Enumerable
            .Range(1, Syllabus.Challenges.Count)
            .Select(number => Make(GameType.Challenge, number))
            .ToList();
        var set = new GameConstructSet([designed[0].Level, .. designed.Select(challenge => challenge.Level)]);
        var config = new ChallengePyramidConfig
        {
            pyramidInfos =
            [
                .. designed
                    .Select(challenge => challenge.Goal!)
                    .Chunk(PyramidSize)
                    .Select(goals => new PyramidInfo { challengeLevelInfos = [new(), .. goals] }),
            ],
            streakConfigs = [new(), Economy.Streaks(PyramidSize + 1), Economy.Streaks(PyramidSize + 1)],
        };
        Challenges.WritePyramids(content, set, config, seed);
    }
}
