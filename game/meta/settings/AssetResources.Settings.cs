namespace Config;

public sealed partial class AssetResources
{
    // A switch of the settings, on and off.
    public Picture smallGreenButtonSprite = null!;
    public Picture smallRedButtonSprite = null!;
}
