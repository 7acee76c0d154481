using System.Text;
using System.Text.Json;
using static System.FormattableString;

namespace Game;

/// <summary>The regular levels, or the challenges. Index 0 belongs to no playable level.</summary>
public sealed class GameConstructSet : BaseScriptable
{
    /// <summary>Holds the number of the last level of each set.</summary>
    public const string IndexFile = "levels/index.json";

    /// <summary>The index of the level to build. It outlives scenes.</summary>
    public static int CurrentLevel;

    public readonly LevelList levelSets = new();

    public GameConstructSet(params IEnumerable<LevelConstructSet> levels)
    {
        Instance ??= this;
        foreach (var level in levels)
            AddLevel(level);
    }

    /// <summary>The first set that was loaded.</summary>
    public static GameConstructSet? Instance { get; private set; }

    /// <summary>A test may put in its own. A set of one record answers with it for every level.</summary>
    public static GameConstructSet Regular
    {
        get => field ??= Load(GameType.Regular);
        set;
    }

    /// <inheritdoc cref="Regular"/>
    public static GameConstructSet Challenge
    {
        get => field ??= Load(GameType.Challenge);
        set;
    }

    public int LevelCount => levelSets.Count;
    public LevelConstructSet LcSet => GetLevelConstructSet(CurrentLevel);

    public static string NameOf(GameType type) => type == GameType.Regular ? "regular" : "challenge";

    /// <summary>A level's file within the content.</summary>
    public static string FileOf(GameType type, int index) => Invariant($"levels/{NameOf(type)}/{index:000}.json");

    /// <summary>A set whose levels are each read from the content when first asked for.</summary>
    public static GameConstructSet Load(GameType type, Func<string, byte[]?>? readFile = null)
    {
        readFile ??= Resources.ReadFile;
        var set = new GameConstructSet { name = NameOf(type) };
        using var index = JsonDocument.Parse(Text(IndexFile));
        foreach (var level in Enumerable.Range(0, index.RootElement.GetProperty(set.name).GetInt32() + 1))
            set.levelSets.AddLater(() => LevelFile.Parse(Text(FileOf(type, Math.Max(level, 1)))));
        return set;

        string Text(string file) =>
            Encoding.UTF8.GetString(readFile(file) ?? throw new InvalidDataException($"{file} is missing."));
    }

    public bool InRange(int index) => index >= 0 && index < LevelCount;

    /// <summary>The record at the index; the last one for an index outside the set.</summary>
    public LevelConstructSet GetLevelConstructSet(int index) => levelSets[InRange(index) ? index : LevelCount - 1];

    public void AddLevel(LevelConstructSet set) => levelSets.Insert(LevelCount, set);

    public void InsertBeforeLevel(int index, LevelConstructSet set) => levelSets.Insert(index, set);

    /// <summary>Index 0 is no level, so a level inserted after it goes to the end.</summary>
    public void InsertAfterLevel(int index, LevelConstructSet set)
    {
        Log.Info($"insert level after: {index}");
        var appends = index == 0 || index == LevelCount - 1;
        if (index == LevelCount - 1)
            Log.Info($"add after : {index}");
        else if (!appends)
            Log.Info($"insert after : {index}");
        levelSets.Insert(appends ? LevelCount : index + 1, set);
    }

    public void RemoveLevel(int index) => levelSets.RemoveAt(index);

    /// <summary>Drops the entries that have no record, or whose file is gone.</summary>
    public void Clean()
    {
        levelSets.RemoveMissing();
        Log.Info($"levels count {LevelCount}");
    }
}
