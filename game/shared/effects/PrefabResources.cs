namespace Config;

/// <summary>The templates that are spawned from many places. Each feature adds its own in a file beside it.</summary>
public sealed partial class PrefabResources : SingletonConfigAsset<PrefabResources>
{
    public readonly Template<CollectEarningBehaviour> collectibleUIEarningPrefab = CollectEarningBehaviour.Template;
    public readonly Template<CollectibleUICollectBehaviour> collectibleUICollectPrefab =
        CollectibleUICollectBehaviour.Template;
}
