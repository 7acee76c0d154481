using System.CommandLine;

namespace Cardmeadow.Workshop;

/// <summary>What the verbs that edit the content share.</summary>
static class Editing
{
    public static Option<GameType> Set { get; } = new("--set") { Description = "The level set.", Recursive = true };
    public static Argument<int> Level { get; } = new("level") { Description = "The level's number in its set." };

    /// <summary>Opens the content's sources, and shows the engine's log as the tool's output.</summary>
    public static ContentFolder Open(int seed = Campaign.DefaultSeed)
    {
        var content = ContentFolder.Open(seed);
        Log.Written += entry => Console.WriteLine(entry.Message);
        return content;
    }

    /// <exception cref="InvalidDataException">The set has no such level.</exception>
    public static int LevelIn(GameConstructSet set, ParseResult given) =>
        given.GetValue(Level) is var level && level > 0 && set.InRange(level)
            ? level
            : throw new InvalidDataException($"The {set.name} levels go from 1 to {set.LevelCount - 1}.");
}
