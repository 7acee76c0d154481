using System.Text;
using System.Text.Json;

namespace Cardmeadow.Workshop;

/// <summary>One pass over the content. It reads each file once, and gathers what the checks find.</summary>
public sealed class Inspection(IContent content)
{
    readonly Dictionary<Type, object?> _records = [];
    readonly Dictionary<GameType, LevelConstructSet?[]> _levels = [];

    public IContent Content => content;
    public List<Problem> Problems { get; } = [];

    public void Report(string file, string field, string message) => Problems.Add(new(file, field, message));

    /// <summary>Reports against the file of a settings record, unless the condition holds.</summary>
    public void Require<TRecord>(bool condition, string field, string message)
    {
        if (!condition)
            Report(FileOf(typeof(TRecord)), field, message);
    }

    /// <summary>Reports a list that is too short for an index that the game uses.</summary>
    public void RequireCount<TRecord>(System.Collections.ICollection? list, int least, string field) =>
        Require<TRecord>(list?.Count >= least, field, $"has {list?.Count ?? 0} entries, and the game needs {least}");

    /// <summary>A settings record; null, and reported, if it is missing or cannot be read.</summary>
    public T? Record<T>()
        where T : class => (T?)Record(typeof(T));

    /// <inheritdoc cref="Record{T}"/>
    public object? Record(Type type)
    {
        if (!_records.TryGetValue(type, out var record))
            _records[type] = record = ReadJson(FileOf(type), type);
        return record;
    }

    /// <summary>The levels of a set from level 1 on; null, and reported, for each that cannot be read.</summary>
    public IReadOnlyList<LevelConstructSet?> Levels(GameType type)
    {
        if (_levels.Count == 0)
        {
            var index = (Dictionary<string, int>?)ReadJson(GameConstructSet.IndexFile, typeof(Dictionary<string, int>));
            foreach (var set in Enum.GetValues<GameType>())
            {
                var count = index?.GetValueOrDefault(GameConstructSet.NameOf(set)) ?? 0;
                if (index is not null && count < 1)
                    Report(GameConstructSet.IndexFile, GameConstructSet.NameOf(set), "a set needs a level");
                _levels[set] =
                [
                    .. Enumerable
                        .Range(1, Math.Max(0, count))
                        .Select(number => ReadLevel(GameConstructSet.FileOf(set, number))),
                ];
            }
        }
        return _levels[type];
    }

    LevelConstructSet? ReadLevel(string file)
    {
        if (ReadText(file) is not { } text)
            return null;
        var before = Problems.Count;
        var level = LevelFile.Parse(text, (field, problem) => Report(file, field, problem));
        return Problems.Count == before ? level : null;
    }

    object? ReadJson(string file, Type type)
    {
        try
        {
            return ReadText(file) is { } text ? JsonSerializer.Deserialize(text, type, Resources.Json) : null;
        }
        catch (JsonException fault)
        {
            Report(file, fault.Path ?? "$", fault.Message);
            return null;
        }
    }

    string? ReadText(string file)
    {
        if (content.Read(file) is { } bytes)
            return Encoding.UTF8.GetString(bytes);
        Report(file, "$", "the file is missing");
        return null;
    }

    string FileOf(Type record) =>
        ((string[])["SpriteAssetResources", "RemoteConfigs"])
            .Select(folder => $"config/{folder}/{record.Name}.json")
            .FirstOrDefault(file => content.Read(file) is not null)
        ?? ContentFolder.ConfigFile(record);
}
