using System.Text;
using Extensions;

namespace Cardmeadow.Workshop;

/// <summary>Makes the later challenge pyramids by drawing levels from the first two.</summary>
/// <param name="levels">The challenge levels.</param>
/// <param name="pyramids">Their goals and rewards.</param>
/// <param name="streakConfigs">Entry p + 1 belongs to pyramid p.</param>
public sealed class ChallengeCreator(
    GameConstructSet levels,
    ChallengePyramidConfig pyramids,
    List<StreakConfig> streakConfigs
)
{
    /// <summary>Where each copy came from.</summary>
    public const string NotesFile = "levels/challengeLevelsAssignment.txt";

    const int Designed = 2;
    const int Size = ChallengePyramidConfig.LevelsPerPyramid;

    /// <summary>Replaces all pyramids after the designed ones, and writes the notes on them into the content.</summary>
    public void CreateLevels(ContentFolder content)
    {
        while (levels.LevelCount > 1 + Designed * Size)
            levels.RemoveLevel(levels.LevelCount - 1);
        pyramids.pyramidInfos.RemoveRange(Designed, pyramids.pyramidInfos.Count - Designed);
        streakConfigs.RemoveRange(Designed + 1, streakConfigs.Count - Designed - 1);

        var notes = new StringBuilder();
        for (var pyramid = Designed; pyramid < Syllabus.Pyramids; pyramid++)
            AddPyramid(notes.Append($"PyramidNumber {pyramid}: \n"));
        Log.Info("DONE!");
        content.WriteText(NotesFile, notes.ToString());
        Log.Info("WRITTEN!");
    }

    void AddPyramid(StringBuilder notes)
    {
        Queue<int>[] unused = [ShuffledNumbers(), ShuffledNumbers()];
        var (pyramid, streaks) = (new PyramidInfo(), new StreakConfig());
        // Step 0 fills the placeholder entry, which has no level.
        for (var step = 0; step <= Size; step++)
        {
            var source =
                unused[0].Count == 0 ? 1
                : unused[1].Count == 0 ? 0
                : Chance.Range(0, Designed);
            var number = unused[source].Dequeue();
            pyramid.challengeLevelInfos.Add(new(pyramids.pyramidInfos[source].challengeLevelInfos[number]));
            if (step > 0)
                levels.AddLevel(levels.levelSets[number + Size * source]);
            streaks.streakItems.Add(streakConfigs[source + 1].streakItems[number]);
            notes.Append($"New Level Number {step}: Old PyramidNumber {source} Old LevelNumber {number}\n");
        }
        pyramids.pyramidInfos.Add(pyramid);
        streakConfigs.Add(streaks);
    }

    static Queue<int> ShuffledNumbers()
    {
        var numbers = Enumerable.Range(1, Size).ToList();
        numbers.Shuffle();
        return new(numbers);
    }
}
