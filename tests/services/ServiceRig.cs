using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Cardmeadow.Platform.Analytics;
using Startup;

namespace Cardmeadow.Tests.Services;

/// <summary>The game's own load-time hooks and configs on an empty scene, and a way to read the vendors' files.</summary>
static class ServiceRig
{
    /// <summary>Runs the hooks, and starts no module.</summary>
    public static Driver Boot(Device? device = null) =>
        new(CardmeadowGame.Definition with { Scenes = [new("Stage", () => [])] }, device);

    /// <summary>Runs the loading scene's chain, and waits for its last module to answer.</summary>
    public static Driver StartModules(this Driver game)
    {
        var chain = SceneObject.Create("Start-up").Add<SDKManager>();
        return game.WaitUntil(() => chain.IsReady);
    }

    /// <summary>Everything is up and the first ads are loaded. Their events are cleared from the vendors' files.</summary>
    public static Driver Running(Device? device = null) => Boot(device).StartModules().Wait(1).ClearJournals();

    public static Device WithRemoteConfig(string json) =>
        new() { Files = { ["remote-config.json"] = Encoding.UTF8.GetBytes(json) } };

    public static Driver ClearJournals(this Driver game)
    {
        foreach (
            var journal in new[]
            {
                FirebaseAnalytics.Journal,
                AdjustSdk.Journal,
                AMRSDK.Journal,
                GameAnalyticsSdk.Journal,
            }
        )
            DataFolder.Delete(journal.FileName);
        return game;
    }

    /// <summary>Lets the network come or go, and waits until the game has noticed.</summary>
    public static Driver SetOnline(this Driver game, bool online)
    {
        game.Device.IsOnline = online;
        return game.Wait(2.1f);
    }

    public static string[] Names(this EventJournal journal) =>
        [.. journal.Entries().Select(entry => (string)entry["event"]!)];

    /// <summary>Each event as one text: its name, then its other details with the quotes made single.</summary>
    public static string[] Lines(this EventJournal journal) =>
        [
            .. journal
                .Entries()
                .Select(entry =>
                {
                    var name = (string)entry["event"]!;
                    entry.Remove("event");
                    entry.Remove("time");
                    return $"{name} {entry.ToJsonString().Replace('"', '\'')}";
                }),
        ];

    public static JsonObject[] Entries(this EventJournal journal) =>
        [
            .. Encoding
                .UTF8.GetString(DataFolder.Read(journal.FileName) ?? [])
                .Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Select(line => JsonSerializer.Deserialize<JsonObject>(line)!),
        ];
}
