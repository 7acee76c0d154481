namespace Cardmeadow.Engine;

/// <summary>A picture in the world: at its own size in world units, unless its node has been given a size.</summary>
public sealed class Sprite : Image
{
    public override Rect Bounds =>
        Node.Size == default && Picture is not null ? Rect.Around(default, Picture.Size * Unit) : Node.Rect;

    private protected override float Unit => 1 / Camera.CanvasUnits;
}
