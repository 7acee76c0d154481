/*
 * Works out which areas bear crops, how far the fields have ripened and whether the current level
 * brings a new area to present. The area index is saved on creation, and HarvestController
 * supplies the elapsed time for the stage. A saved flag for each level keeps its popup from
 * showing twice, unless Replays clears it.
 */
namespace Managers;

/// <summary>Knows which areas bear a harvest and how ripe they look, and presents each new one.</summary>
public sealed class HarvestManager : SingleComponent<HarvestManager>
{
    const int RipeStage = 4;

    List<int> harvestAreaLimits = [];

    /// <summary>Under the tutorial's debug switch, all that happens once happens again.</summary>
    public static bool Replays => TutorialManager.Instance.debugMode;

    static string ShownKey => CoffrelIds.NewHarvestItemsPopUpOf(GlobalValuesManager.CurrentLevel);

    bool IsNewAreaDue =>
        harvestAreaLimits.Contains(GlobalValuesManager.CurrentLevel) && !PlayerDataManager.Get(ShownKey, false);

    public static List<Picture> CropsOf(int area) => HarvestSpriteAssets.Instance.harvestSpritesList[area].sprites;

    /// <summary>The crops of that area, and then those of each area before it.</summary>
    public static IEnumerable<Picture> CropsDownFrom(int area) =>
        HarvestSpriteAssets.Instance.harvestSpritesList.Take(area + 1).Reverse().SelectMany(crops => crops.sprites);

    /// <summary>
    /// The fraction is dropped: 35 of 60 minutes gives 2.33, so stage 2. A start dated a day back
    /// gives 96, which is held at 4.
    /// </summary>
    public void SetHarvestStage(double minutes, int harvestWaitDuration) =>
        MenuUIManager.Instance.mapController.model.quarterCount.Value = (int)
            Math.Clamp(minutes * RipeStage / harvestWaitDuration, 0, RipeStage);

    public void CheckNewHarvestItemPopUpReady()
    {
        if (Replays)
            PlayerDataManager.Set(ShownKey, false);
        if (!IsNewAreaDue)
            return;
        MenuUIManager.Instance.OpenNewHarvestItemsPopUpController();
        PlayerDataManager.Set(ShownKey, true);
    }

    /// <summary>
    /// Setting the flag ends the first condition, so the second keeps this true while the popup is
    /// open.
    /// </summary>
    public bool IsNewHarvestItemPopUpEnabled() =>
        IsNewAreaDue || MenuUIManager.Instance.newHarvestItemsPopUpController?.IsActive() == true;

    protected override void OnCreate()
    {
        base.OnCreate();
        harvestAreaLimits = HarvestConfig.Instance.harvestAreaLimits;
        SetCollectReadyMapIndex();
    }

    protected override void OnStart()
    {
        if (!Replays)
            return;
        PlayerDataManager.Set(ShownKey, false);
        PlayerDataManager.Set(CoffrelIds.NextLevelOn, true);
    }

    void SetCollectReadyMapIndex()
    {
        // With limits of 3, 10, 20 and 30 and level 22 reached, 10 and 20 are passed, which gives
        // index 1. Counting stops at the first limit not reached, so the limits must ascend. With
        // none passed, -1 becomes 0.
        var passed = harvestAreaLimits.Skip(1).TakeWhile(limit => limit <= GlobalValuesManager.MaxReachedLevel).Count();
        PlayerDataManager.Set(CoffrelIds.CropAreaCount, Math.Max(passed - 1, 0));
    }
}
