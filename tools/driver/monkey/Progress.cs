using System.Globalization;
using BrindlecoveGames.GameUtilities.Managers;
using Config;
using Game;
using IDs;
using TutorialBehaviours;

namespace Cardmeadow.Driving;

/// <summary>All that a player has achieved and can never lose, as numbers that only rise.</summary>
sealed class Progress
{
    readonly List<(string Key, Func<string, int> Read)> _measures = [(CoffrelIds.MaxReachedLevel, Number)];

    public Progress()
    {
        for (var level = 1; level < GameConstructSet.Regular.LevelCount; level++)
        {
            _measures.Add((CoffrelIds.LevelStarOf(level), Number));
            _measures.Add((WheelKey(level), Flag));
        }
        for (var pyramid = 0; pyramid < ChallengePyramidConfig.Instance.pyramidInfos.Count; pyramid++)
        {
            _measures.Add((CoffrelIds.ChallengeCompletedPyramidOf(pyramid), Flag));
            _measures.Add((CoffrelIds.ChallengeCompletedPyramidLevelsCountOf(pyramid), Number));
            for (var level = 1; level <= ChallengePyramidConfig.LevelsPerPyramid; level++)
            {
                // A challenge shows its latest stars rather than its best, but it stays won.
                _measures.Add((CoffrelIds.ChallengeLevelStarOf(pyramid, level), key => Math.Sign(Number(key))));
                _measures.Add((CoffrelIds.ChallengeRowOpenedOf(pyramid, level), Flag));
            }
        }
        foreach (var lesson in TutorialSetup.Lessons)
            _measures.Add((lesson.Page.Name!, Flag));
    }

    public static string WheelKey(int level) =>
        string.Create(CultureInfo.InvariantCulture, $"LuckyWheelOnMapLevel{level}");

    /// <summary>Brings the record up to date, and fails if anything is now less than it says.</summary>
    public void Raise(Dictionary<string, int> record)
    {
        foreach (var (key, read) in _measures)
        {
            var (before, now) = (record.GetValueOrDefault(key), read(key));
            if (now < before)
                throw new DrivingException($"Progress went backwards: {key} from {before} to {now}.");
            if (now > before)
                record[key] = now;
        }
    }

    static int Number(string key) => PlayerDataManager.Get(key, 0);

    static int Flag(string key) => PlayerDataManager.Get(key, false) ? 1 : 0;
}
