namespace Cardmeadow.Workshop;

/// <summary>Finds everything in the content that would break or trap a game.</summary>
public static class ContentCheck
{
    /// <summary>To add a check, write a method that reports to the inspection and list it here.</summary>
    static readonly Action<Inspection>[] Checks =
    [
        SettingsChecks.EveryRecordReads,
        SettingsChecks.Bets,
        SettingsChecks.StarsAndStreaks,
        SettingsChecks.PreLevelPopup,
        SettingsChecks.Diamonds,
        AssetChecks.Pictures,
        AssetChecks.Clips,
        AssetChecks.Tables,
        MapChecks.Areas,
        MapChecks.Pictures,
        RewardChecks.Wheels,
        RewardChecks.DailyGifts,
        RewardChecks.Crates,
        RewardChecks.DiamondSteps,
        ChallengeChecks.Pyramids,
        LevelChecks.EveryLevel,
    ];

    /// <summary>Needs a running engine, since settings name pictures and templates.</summary>
    public static IReadOnlyList<Problem> Run(IContent content)
    {
        var inspection = new Inspection(content);
        foreach (var check in Checks)
            check(inspection);
        return inspection.Problems;
    }
}

public sealed record Problem(string File, string Field, string Message)
{
    public override string ToString() => $"content/{File}: {Field}: {Message}";
}
