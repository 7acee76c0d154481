namespace Config;

public sealed class CollectibleAssets : SingletonConfigAsset<CollectibleAssets>
{
    /// <summary>The picture of each inventory item by its id, and of a "star".</summary>
    public Dictionary<string, Picture> thumbnails = [];
}
