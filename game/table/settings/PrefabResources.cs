namespace Config;

/// <summary>The templates that are made during play. Each feature adds the fields that it reads.</summary>
public sealed partial class PrefabResources : SingletonConfigAsset<PrefabResources>
{
    internal static void Register() => Resources.Add("PrefabResources/PrefabResources", new PrefabResources());
}
