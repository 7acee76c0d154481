/*
 * Checks the map and harvest settings against the number of regular levels and against each other,
 * and passes each finding to the Inspection it is given. Areas and Pictures are the entry points;
 * neither needs the other to have run, and both take the number of areas from harvestAreaLimits. A
 * record that comes back null has its checks skipped, and without a HarvestConfig Areas does
 * nothing at all. RequireGrid, RequireGrowth and Ascends hold the rules that these two lean on.
 */
using Managers;

namespace Cardmeadow.Workshop;

/// <summary>That the map's and the harvest's lists agree with each other, and with the levels.</summary>
static class MapChecks
{
    const int Stages = 5;
    const int ButtonSets = 2;
    const int ButtonLooks = 4;

    public static void Areas(Inspection inspection)
    {
        if (inspection.Record<HarvestConfig>() is not { } harvest)
            return;
        var limits = harvest.harvestAreaLimits;
        // N + 1 limits bound N areas, and neighbouring areas share a limit. With 20 levels, the
        // limits 0, 10 and 21 make two areas: the first must cover levels 1 to 10, the second 10
        // to 21.
        var (areas, levels) = (limits.Count - 1, inspection.Levels(GameType.Regular).Count);
        inspection.Require<HarvestConfig>(
            limits is [0, _, ..] && limits[^1] == levels + 1 && Ascends(limits),
            nameof(harvest.harvestAreaLimits),
            $"must ascend from 0 to {levels + 1}, one past the last level"
        );
        inspection.RequireCount<HarvestConfig>(
            harvest.harvestAreasStageByLevels,
            areas,
            nameof(harvest.harvestAreasStageByLevels)
        );
        // Take keeps limits[area + 1] inside the list when there are more stage lists than areas.
        // The first limit is 0 but levels count from 1, hence the Math.Max.
        foreach (var (area, stages) in harvest.harvestAreasStageByLevels.Take(areas).Index())
            RequireGrowth(
                inspection,
                area,
                stages.harvestAreasStageByLevels,
                Math.Max(limits[area], 1),
                limits[area + 1]
            );

        if (inspection.Record<MapPath>() is { } path)
        {
            inspection.Require<MapPath>(
                path.areaWidths.Count == areas,
                nameof(path.areaWidths),
                $"needs {areas} entries"
            );
            inspection.RequireCount<MapPath>(path.plots, areas, nameof(path.plots));
        }
        if (inspection.Record<HarvestTextConfig>() is { } texts)
            inspection.RequireCount<HarvestTextConfig>(texts.harvestTexts, areas, nameof(texts.harvestTexts));
        // The added 0 and last level are strict bounds: with 20 levels, wheels at 5 and 12 pass,
        // while one at 20 fails.
        if (inspection.Record<MapLuckyWheelConfig>() is { luckyWheelsOnMapLevels: var wheels })
            inspection.Require<MapLuckyWheelConfig>(
                Ascends([0, .. wheels, levels]),
                nameof(MapLuckyWheelConfig.luckyWheelsOnMapLevels),
                "must ascend, and lie before the last level"
            );
        // Here the bounds lie one outside the allowed range, so a marker may stand on the first
        // harvest level or on the last level itself.
        if (inspection.Record<CoolDownConfig>() is { coolDownResetLevels: var markers })
            inspection.Require<CoolDownConfig>(
                Ascends([MenuUIManager.FirstHarvestLevel - 1, .. markers, levels + 1]),
                nameof(CoolDownConfig.coolDownResetLevels),
                $"must ascend, from level {MenuUIManager.FirstHarvestLevel} at the earliest, when the basket appears"
            );
    }

    public static void Pictures(Inspection inspection)
    {
        // Without a harvest record the subtraction yields null, and the number of areas falls back
        // to 0.
        var areas = inspection.Record<HarvestConfig>()?.harvestAreaLimits.Count - 1 ?? 0;
        if (inspection.Record<MapAssets>() is { } map)
        {
            RequireGrid<MapAssets>(
                inspection,
                map.mapSprites.ConvertAll(area => area.sprites),
                areas,
                Stages,
                nameof(map.mapSprites)
            );
            RequireGrid<MapAssets>(
                inspection,
                map.mapLevelSprites.ConvertAll(set => set.sprites),
                ButtonSets,
                ButtonLooks,
                nameof(map.mapLevelSprites)
            );
        }
        if (inspection.Record<HarvestSpriteAssets>() is { } crops)
            RequireGrid<HarvestSpriteAssets>(
                inspection,
                crops.harvestSpritesList.ConvertAll(area => area.sprites),
                areas,
                1,
                nameof(crops.harvestSpritesList)
            );
    }

    /// <summary>
    /// Rows past the wanted number are checked too, and the index in the field name tells which row
    /// is meant.
    /// </summary>
    static void RequireGrid<T>(Inspection inspection, List<List<Picture>> grid, int rows, int columns, string field)
    {
        inspection.RequireCount<T>(grid, rows, field);
        foreach (var (i, row) in grid.Index())
            inspection.RequireCount<T>(row, columns, $"{field}[{i}].sprites");
    }

    /// <summary>
    /// Stages may overlap, since a level needs only some stage that contains it. Enumerable.Range
    /// throws on a negative count, so limits that descend get an empty range here and are left to
    /// the check in Areas.
    /// </summary>
    static void RequireGrowth(Inspection inspection, int area, List<Pair> stages, int first, int last) =>
        inspection.Require<HarvestConfig>(
            stages.Count <= Stages
                && Enumerable
                    .Range(first, Math.Max(0, last - first + 1))
                    .All(level => stages.Exists(stage => stage.Contains(level))),
            $"{nameof(HarvestConfig.harvestAreasStageByLevels)}[{area}]",
            $"must cover the levels {first} to {last} in at most {Stages} stages"
        );

    /// <summary>
    /// Compares each number with the next. Equal neighbours fail, and a list of one number or none
    /// passes.
    /// </summary>
    static bool Ascends(List<int> numbers) => numbers.Zip(numbers.Skip(1)).All(pair => pair.First < pair.Second);
}
