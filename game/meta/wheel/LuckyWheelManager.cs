using System.Text.Json;
using BrindlecoveGames.Fettlewick;

namespace BrindlecoveGames.LuckyWheelSystem;

/// <summary>A section of a wheel, which wins the draws from its start up to, but not including, its end.</summary>
public sealed record LuckyWheelEntry(int index, float startProbability, float endProbability, LuckyWheelReward reward);

/// <summary>Turns the authored wheels into weighted sections, and draws from them.</summary>
public sealed class LuckyWheelManager : AsyncSingleton<LuckyWheelManager>
{
    public LuckyWheelConfig config = new();

    public static void Inject()
    {
        Instance.config = Resources.Load<LuckyWheelConfig>(LuckyWheelConfig.Path)!;
        Instance.Initialize();
    }

    /// <summary>The wheel that stands before the current level, or the first if there is none.</summary>
    public (float Total, List<LuckyWheelEntry> Entries) GetWheel()
    {
        var place = MapLuckyWheelConfig.Instance.luckyWheelsOnMapLevels.IndexOf(GlobalValuesManager.CurrentLevel - 1);
        var (total, entries) = (0f, new List<LuckyWheelEntry>());
        foreach (var reward in config.rewards[LuckyWheelConfig.CollectionOf(Math.Max(place, 0))].rewards)
            entries.Add(new(entries.Count, total, total += reward.weight, reward));
        return (total, entries);
    }

    public LuckyWheelEntry RollRandomReward(float maxProbability, List<LuckyWheelEntry> entries)
    {
        var draw = Chance.Range(0f, maxProbability);
        return entries.Find(entry => entry.startProbability <= draw && draw < entry.endProbability) ?? entries[^1];
    }

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        if (config.enabled && !string.IsNullOrWhiteSpace(config.rewardsJson))
            config.rewards =
                JsonSerializer.Deserialize<List<LuckyWheelRewardCollection>>(config.rewardsJson, Resources.Json) ?? [];
        setResult(config.enabled ? InitializationResult.Initialized : InitializationResult.FailedToInitialize);
    }
}
