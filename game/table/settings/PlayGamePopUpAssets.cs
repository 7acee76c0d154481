namespace Config;

/// <summary>The pictures of the pre-level popup. Here are those of a challenge's goal, each list by the value itself.</summary>
public sealed partial class PlayGamePopUpAssets : SingletonConfigAsset<PlayGamePopUpAssets>
{
    public List<Picture> cardColorSprites = [];
    public List<Picture> cardSignSprites = [];
    public List<Picture> numberSprites = [];
    public List<Picture> blackNumberSprites = [];
    public List<Picture> redNumberSprites = [];
}
