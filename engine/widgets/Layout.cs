namespace Cardmeadow.Engine;

/// <summary>Places its active children by their sizes, in a row, a column or a grid.</summary>
/// <param name="columns">How many go side by side: 1 for a column, <see cref="int.MaxValue"/> for a row.</param>
public sealed class Layout(int columns) : Component
{
    const int DeepestNesting = 6;
    static readonly List<Node> Placed = [];
    static bool _stale;
    int _arrangedFor;

    public Vector2 Spacing
    {
        get;
        set => (field, _stale) = (value, true);
    }
    public Vector2 Padding
    {
        get;
        set => (field, _stale) = (value, true);
    }

    /// <summary>Where the children gather, and how each line is aligned: an <see cref="Anchor"/>.</summary>
    public Vector2 Alignment
    {
        get;
        set => (field, _stale) = (value, true);
    } = Anchor.Center;

    /// <summary>Whether the node takes the size of its content. An axis that is stretched is left alone.</summary>
    public bool FitsContent { get; set; } = true;

    /// <summary>Arranges now, for code that needs the places before the frame ends.</summary>
    public static void ArrangeAll()
    {
        // A layout that changes size marks all as stale again, so nested ones settle from the inside out.
        for (var pass = 0; _stale && pass < DeepestNesting; pass++)
        {
            _stale = false;
            var layouts = Lifecycle.Layouts.Members;
            for (var i = layouts.Count - 1; i >= 0; i--)
                if (layouts[i].IsRunning)
                    ((Layout)layouts[i]).Arrange();
        }
    }

    internal static void Invalidate() => _stale = true;

    protected internal override void OnEnable() => Invalidate();

    void Arrange()
    {
        Placed.Clear();
        var shape = HashCode.Combine(Node.Size, Spacing, Padding, Alignment);
        foreach (var child in Node.ChildList)
            if (child.IsActiveSelf)
            {
                Placed.Add(child);
                shape = HashCode.Combine(shape, child, child.Size);
            }
        // Children are left to their tweens for as long as nothing about this layout changes.
        if (shape == _arrangedFor)
            return;
        _arrangedFor = shape;

        var content = new Vector2(0, Placed.Count > 0 ? -Spacing.Y : 0);
        for (var first = 0; first < Placed.Count; first = EndOfLine(first))
        {
            var line = LineSize(first);
            content = new(MathF.Max(content.X, line.X), content.Y + line.Y + Spacing.Y);
        }
        if (FitsContent)
        {
            var (stretch, fitted) = (Node.Anchors.Size, content + 2 * Padding);
            Node.Size = new(stretch.X > 0 ? Node.Size.X : fitted.X, stretch.Y > 0 ? Node.Size.Y : fitted.Y);
        }

        var area = new Rect(Node.Rect.Min + Padding, Node.Rect.Max - Padding);
        var top = area.Min.Y + (area.Height - content.Y) * Alignment.Y + content.Y;
        for (var first = 0; first < Placed.Count; first = EndOfLine(first))
        {
            var line = LineSize(first);
            var x = area.Min.X + (area.Width - line.X) * Alignment.X;
            for (var i = first; i < EndOfLine(first); i++)
            {
                var (child, rect) = (Placed[i], Placed[i].Rect);
                var bottom = top - line.Y + (line.Y - rect.Height) * Alignment.Y;
                child.LocalPosition = new(x - rect.Min.X, bottom - rect.Min.Y, 0);
                x += rect.Width + Spacing.X;
            }
            top -= line.Y + Spacing.Y;
        }
    }

    int EndOfLine(int first) => first + Math.Min(columns, Placed.Count - first);

    Vector2 LineSize(int first)
    {
        var size = new Vector2(-Spacing.X, 0);
        for (var i = first; i < EndOfLine(first); i++)
            size = new(size.X + Placed[i].Size.X + Spacing.X, MathF.Max(size.Y, Placed[i].Size.Y));
        return size;
    }
}
