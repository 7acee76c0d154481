namespace Config;

public sealed class MainConfig : SingletonConfigAsset<MainConfig>
{
    /// <summary>The first level of the diamond event.</summary>
    public int diamondFeatureEnabledLevel;
}
