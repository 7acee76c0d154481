namespace Config;

public sealed class MapAssets : SingletonConfigAsset<MapAssets>
{
    /// <summary>By area.</summary>
    public List<MapSprites> mapSprites = [];

    /// <summary>The two sets of level buttons, which take turns from area to area.</summary>
    public List<MapLevelSprites> mapLevelSprites = [];
}

public sealed class MapSprites
{
    /// <summary>By stage, from sown to ripe.</summary>
    public List<Picture> sprites = [];
}

public sealed class MapLevelSprites
{
    /// <summary>Not reached yet, then by stars; a level without a star looks like one with one.</summary>
    public List<Picture> sprites = [];
}

public sealed class MapLuckyWheelConfig : SingletonConfigAsset<MapLuckyWheelConfig>
{
    /// <summary>The levels after which a wheel stands, ascending.</summary>
    public List<int> luckyWheelsOnMapLevels = [];
}
