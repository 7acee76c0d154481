namespace UI.Views;

public sealed class MapModel : BaseModel
{
    /// <summary>The stage of the harvest, from 0 to 4, which every area behind the player shows.</summary>
    public readonly Subject<int> quarterCount = new(0);
}

public sealed class MapView : EmptyView<MapModel>
{
    /// <summary>The arrows that lead back to the pin.</summary>
    public Button leftPinButton = null!;
    public Button rightPinButton = null!;
    public List<MapAreaBehaviour> mapSections = [];

    /// <summary>The first two stages are shown at once: the model's own, and the one that the harvest starts with.</summary>
    int _initCount = 2;

    protected override void AddHandlers() => Bind(Model.quarterCount, HarvestQuarterBinding);

    void HarvestQuarterBinding(int quarter)
    {
        var (reached, limits) = (GlobalValuesManager.MaxReachedLevel, HarvestConfig.Instance.harvestAreaLimits);
        foreach (var area in mapSections)
        {
            var isPassed = reached >= limits[area.mapNumber + 1];
            if ((GrowthStage(area.mapNumber, reached) ?? (isPassed ? quarter : null)) is { } stage)
                area.SetSprite(
                    MapAssets.Instance.mapSprites[area.mapNumber].sprites[stage],
                    animated: _initCount <= 0,
                    harvestTime: isPassed && quarter == 0
                );
        }
        _initCount--;
    }

    /// <summary>The area that the player is in grows with the levels, until the marker at its end has been used.</summary>
    static int? GrowthStage(int area, int reached)
    {
        var config = HarvestConfig.Instance;
        var (first, last) = (config.harvestAreaLimits[area], config.harvestAreaLimits[area + 1]);
        if (reached < first || reached > last || PlayerDataManager.Get(CoffrelIds.CoolDownResetLevelOf(last), false))
            return null;
        var stage = config
            .harvestAreasStageByLevels[area]
            .harvestAreasStageByLevels.FindIndex(levels => levels.Contains(reached));
        return stage < 0 ? null : stage;
    }
}
