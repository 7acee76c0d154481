namespace Managers;

/// <summary>The rules of the crates, which turn the stars of a range of levels into picks at its end.</summary>
public sealed class CrateManager : SingleComponent<CrateManager>
{
    public const int FewestStarsToOpen = 8;

    /// <summary>The picks that are left in the prize popup.</summary>
    public int pickCount;

    public static int Stars => Bramblet.GetOwnedQuantity(BrambletItemIds.Total_Crate_Star);

    static CrateConfig Config => CrateConfig.Instance;
    static MenuUIManager Hub => MenuUIManager.Instance;

    public static bool HasCrateFeatureAvailable() =>
        Config.enabledLevelIntervals.Exists(levels => levels.Contains(GlobalValuesManager.CurrentLevel));

    /// <summary>Puts the bar on the map, and at the last level of a range invites the player to open the crate.</summary>
    public void CheckCrateFeatureAvailable()
    {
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
        // Only the stars for the picks that are left stay, so that a restart does not bring the used ones back.
        var kept = Config.prizeCountThresholds.FindLast(tier => tier.y <= pickCount).x;
        Bramblet.SetOwnedQuantity(BrambletItemIds.Total_Crate_Star, Math.Min(kept, Stars));
        Hub.crateRewardingController!.model.prizeCount.Value = pickCount;
    }
}
