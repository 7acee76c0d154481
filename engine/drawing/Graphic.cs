using System.Runtime.CompilerServices;

namespace Cardmeadow.Engine;

/// <summary>Something drawn. Within a canvas or sorting group, by <see cref="SortingOrder"/> and then in tree order.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;
    public int SortingOrder
    {
        get;
        set => (field, Stage.IsLinedUp) = (value, false);
    }

    /// <summary>Whether the pointer stops at it, and goes to the nearest component above with a pointer hook.</summary>
    public bool CatchesPointer
    {
        get;
        set => (field, Stage.IsLinedUp) = (value, false);
    }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>What it covers, in local space.</summary>
    public virtual Rect Bounds => Node.Rect;
    public bool IsOnScreen => IsRunning && Node.Project(Bounds).Overlaps(Camera.View);

    /// <summary>Adds its quads, in its own colour as the groups above have changed it.</summary>
    internal abstract void Draw(DrawList list, Color color);

    /// <summary>Draws a part of a page upright over a local rectangle.</summary>
    // Used in every frame from the first: compiled fully at its first call, or before by GameLoop.CompileFrameCode.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal void DrawQuad(DrawList list, Page page, Rect local, Rect uv, uint color)
    {
        ref readonly var world = ref Node.World;
        list.Add(
            page,
            new(Vector3.Transform(new(local.Min.X, local.Max.Y, 0), world), color, uv.Min),
            new(Vector3.Transform(new(local.Max, 0), world), color, new(uv.Max.X, uv.Min.Y)),
            new(Vector3.Transform(new(local.Max.X, local.Min.Y, 0), world), color, uv.Max),
            new(Vector3.Transform(new(local.Min, 0), world), color, new(uv.Min.X, uv.Max.Y))
        );
    }
}
