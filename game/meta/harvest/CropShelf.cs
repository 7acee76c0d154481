namespace UI;

/// <summary>A row of crop pictures in a popup.</summary>
public sealed class CropShelf : Component
{
    const float SecondsApart = 0.09f;

    static readonly Template<Image> harvestLayoutElementPrefab = new(() =>
        Kit.Tile(176, 176, Kit.Icon(null, 136).Named("Crop").With(Ambient.Sway(4, 2.4f)))
    );

    public static CropShelf Build() => Make.Row(18).Object.Add<CropShelf>();

    /// <summary>Shows these in place of whatever it showed, popping up one after another.</summary>
    public void Show(IEnumerable<Picture> crops)
    {
        Clear();
        foreach (var (i, crop) in crops.Index())
        {
            var tile = PoolManager.Instance.Spawn(harvestLayoutElementPrefab, this).Scaled(0);
            tile.Node.Children[0].Get<Image>()!.Picture = crop;
            tile.Node.ScaleTo(1, 0.3f).Eased(Ease.OutBack).Delayed((i + 2) * SecondsApart);
        }
    }

    public void Clear()
    {
        foreach (var tile in Node.Children.ToArray())
        {
            tile.KillTweens();
            PoolManager.Instance.Recycle(tile.Get<Image>()!);
        }
    }
}
