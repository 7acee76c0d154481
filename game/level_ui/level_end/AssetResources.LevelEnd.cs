namespace Config;

public sealed partial class AssetResources
{
    /// <summary>The win screen's titles, by stars - 1.</summary>
    public List<Picture> winTextSprites = [];
}
