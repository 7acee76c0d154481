namespace Config;

public sealed class HarvestConfig : SingletonConfigAsset<HarvestConfig>
{
    /// <summary>By area.</summary>
    public List<HarvestAreasStagesByLevels> harvestAreasStageByLevels = [];

    /// <summary>Area i spans the levels from entry i to entry i + 1, both included.</summary>
    public List<int> harvestAreaLimits = [];
}

public sealed class HarvestAreasStagesByLevels
{
    /// <summary>For each stage of growth, the levels during which the area shows it.</summary>
    public List<Pair> harvestAreasStageByLevels = [];
}

public sealed class CoolDownConfig : SingletonConfigAsset<CoolDownConfig>
{
    /// <summary>The levels that ripen the harvest at once, the first time they are chosen.</summary>
    public List<int> coolDownResetLevels = [];
}

public sealed class HarvestTextConfig : SingletonConfigAsset<HarvestTextConfig>
{
    /// <summary>What each area grows.</summary>
    public List<string> harvestTexts = [];
}

public sealed class HarvestSpriteAssets : SingletonConfigAsset<HarvestSpriteAssets>
{
    /// <summary>By area.</summary>
    public List<HarvestSprites> harvestSpritesList = [];
}

public sealed class HarvestSprites
{
    public List<Picture> sprites = [];
}
