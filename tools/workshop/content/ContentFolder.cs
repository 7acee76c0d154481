using System.Text.Json;
using System.Text.Json.Nodes;

namespace Cardmeadow.Workshop;

/// <summary>The sources in content/, for the tools that write them.</summary>
public sealed class ContentFolder(string root) : IContent
{
    /// <summary>Starts a bare engine whose resources are these sources, for their file formats and seeded dice.</summary>
    public static ContentFolder Open(int seed = Campaign.DefaultSeed, string? root = null)
    {
        var content = new ContentFolder(root ?? Checkout.Content);
        GameLoop.Start(new HeadlessHost(content, new Device(seed)), new("workshop", "1.0.0", new SceneDefinition("Workshop", () => [])));
        return content;
    }

    public static string ConfigFile(Type record) => $"config/{record.Name}.json";

    public byte[]? Read(string path) => File.Exists(PathOf(path)) ? File.ReadAllBytes(PathOf(path)) : null;

    public string? ReadText(string file) => File.Exists(PathOf(file)) ? File.ReadAllText(PathOf(file)) : null;

    public void WriteText(string file, string text)
    {
        if (ReadText(file) == text)
            return;
        Directory.CreateDirectory(Path.GetDirectoryName(PathOf(file))!);
        File.WriteAllText(PathOf(file), text);
    }

    public GameConstructSet ReadLevels(GameType type) => GameConstructSet.Load(type, Read);

    public void WriteLevel(GameType type, int index, LevelConstructSet level) => WriteText(GameConstructSet.FileOf(type, index), LevelWriter.ToJson(level));

    public void WriteLevels(GameType type, GameConstructSet set)
    {
        // All are read before any is written, since a level may be moving to another's file.
        foreach (var (index, level) in set.levelSets.Index().Skip(1).ToList())
            WriteLevel(type, index, level);
        for (var index = set.LevelCount; File.Exists(PathOf(GameConstructSet.FileOf(type, index))); index++)
            File.Delete(PathOf(GameConstructSet.FileOf(type, index)));
        Patch(GameConstructSet.IndexFile, GameConstructSet.NameOf(type), set.LevelCount - 1);
    }

    public void WriteConfig<T>(T record) => WriteText(ConfigFile(typeof(T)), JsonText.Of(record));

    /// <summary>Replaces one field of a record, and keeps those that are written by hand.</summary>
    public void PatchConfig<T>(string field, object value) => Patch(ConfigFile(typeof(T)), field, value);

    /// <summary>Brings the star limits in line with the tuning file.</summary>
    public void WriteStarLimits()
    {
        var config = new StarBarConfig();
        StarBarWriter.WriteStarBar(config);
        PatchConfig<StarBarConfig>(nameof(config.starBarInfos), config.starBarInfos);
    }

    void Patch(string file, string field, object value)
    {
        var record = JsonNode.Parse(ReadText(file) ?? "{}", documentOptions: new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true })!;
        record[field] = JsonSerializer.SerializeToNode(value, Resources.Json);
        WriteText(file, JsonText.Format(record));
    }

    string PathOf(string file) => Path.Combine(root, file);
}
