namespace NestedFadeGroup;

/// <summary>Holds the alpha of the graphic on its object at the member's total, whoever else writes to it.</summary>
public abstract class GraphicBridge<T> : NestedFadeGroupBase
    where T : Graphic
{
    /// <summary>The graphic's colour. The alpha of one that is set becomes the member's own.</summary>
    public Color Color
    {
        get => Graphic?.Color ?? Color.Black;
        set
        {
            AlphaSelf = value.A;
            Paint(value);
        }
    }

    protected T? Graphic => field ??= this.Get<T>();

    protected override void OnComponentAdded() => AlphaSelf = Color.A;

    protected override void OnAlphaChanged(float alpha) => Graphic?.Alpha = alpha;

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        Graphic?.Alpha = AlphaTotal;
    }

    protected void Paint(Color color) => Graphic?.Color = color with { A = AlphaTotal };
}

[NestedFadeGroupBridge(typeof(Image))]
public sealed class NestedFadeGroupSpriteRenderer : GraphicBridge<Image>
{
    /// <summary>The colour apart from its opacity.</summary>
    public Color BaseColor
    {
        get => Color with { A = 1 };
        set => Paint(value);
    }

    public Picture? Sprite
    {
        get => Graphic?.Picture;
        set => Graphic?.Picture = value;
    }
}

[NestedFadeGroupBridge(typeof(Text))]
public sealed class NestedFadeGroupWorldText : GraphicBridge<Text>
{
    public string Text
    {
        get => Graphic?.Value ?? "";
        set => Graphic?.Value = value;
    }
}
