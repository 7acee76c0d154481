namespace Config;

/// <summary>Base of the settings records, each of which is the resource named after its type.</summary>
public abstract class SingletonConfigAsset<T>
    where T : SingletonConfigAsset<T>
{
    static T? _instance;

    /// <summary>The record, loaded on first use and kept for the run. The content check sees to it that it exists.</summary>
    public static T Instance =>
        (_instance ??= In("SpriteAssetResources/") ?? In("Config/") ?? In("PrefabResources/") ?? In("RemoteConfigs/"))!;

    static T? In(string folder) => Resources.Load<T>(folder + typeof(T).Name);
}
