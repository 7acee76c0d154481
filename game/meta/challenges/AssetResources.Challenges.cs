namespace Config;

public sealed partial class AssetResources
{
    /// <summary>By a challenge's energy count - 1.</summary>
    public List<Picture> energySprites = [];

    // A completed challenge; the large one is the pyramid's top.
    public Picture challengeButtonSprite = null!;
    public Picture challengeLargeButtonSprite = null!;
}
