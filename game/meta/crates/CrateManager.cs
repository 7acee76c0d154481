namespace Managers;

/// <summary>The rules of the crates, which turn the stars of a range of levels into picks at its end.</summary>
public sealed class CrateManager : SingleComponent<CrateManager>
{
    public const int FewestStarsToOpen = 8;

    /// <summary>The picks that are left in the prize popup.</summary>
    public int pickCount;

    public static int Stars => Bramblet.GetOwnedQuantity(BrambletItemIds.Total_Crate_Star);

    /// <summary>Each has earned a pick from the present crate.</summary>
    public static int watchAdCount
    {
        get => PlayerDataManager.Get(CoffrelIds.CrateVideosWatched, 0);
        set => PlayerDataManager.Set(CoffrelIds.CrateVideosWatched, value);
    }

    /// <summary>Stored, so that leaving between two picks neither loses one nor brings one back.</summary>
    static int PicksMade
    {
        get => PlayerDataManager.Get(CoffrelIds.CratePicksMade, 0);
        set => PlayerDataManager.Set(CoffrelIds.CratePicksMade, value);
    }

    static CrateConfig Config => CrateConfig.Instance;
    static MenuUIManager Hub => MenuUIManager.Instance;

    public static bool HasCrateFeatureAvailable() =>
        Config.enabledLevelIntervals.Exists(levels => levels.Contains(GlobalValuesManager.CurrentLevel));

    /// <summary>What the present crate still has to give, at that tier.</summary>
    public static int PicksLeftAt(int tier) => Config.PrizesOf(tier) + watchAdCount - PicksMade;

    public static void EmptyCrate()
    {
        Bramblet.SetOwnedQuantity(BrambletItemIds.Total_Crate_Star, 0);
        PicksMade = watchAdCount = 0;
    }

    /// <summary>Puts the bar on the map, and at the last level of a range invites the player to open the crate.</summary>
    public void CheckCrateFeatureAvailable()
    {
        // The game may have been left between the last pick and the close.
        if (PicksLeftAt(Config.TierOf(Stars)) <= 0)
            EmptyCrate();
        var reached = GlobalValuesManager.MaxReachedLevel;
        foreach (var levels in Config.enabledLevelIntervals.Where(levels => levels.Contains(reached)))
        {
            Hub.OpenCrate();
            if (reached != levels.y)
                continue;
            if (Stars < FewestStarsToOpen)
            {
                Hub.CloseCrate();
                return;
            }
            Hub.crateController!.OpenPrizePopUp();
        }
    }

    public int GetPickCount() => pickCount;

    public void SetPrizeCount(int count) => pickCount = count;

    public void DecreasePickCount()
    {
        pickCount--;
        PicksMade++;
        Hub.crateRewardingController!.model.prizeCount.Value = pickCount;
    }
}
