using System.Runtime.CompilerServices;
using System.Text;

namespace Cardmeadow.Engine;

/// <summary>
/// Words in the node's rectangle, wrapped and shrunk until they fit; a side of length 0 sets no limit. The text may hold
/// &lt;sprite=N&gt; for an inline picture and &lt;b&gt; for the heavy face.
/// </summary>
public sealed class Text : Graphic
{
    const float ShrinkStep = 0.95f;
    const float ShadowDrop = 0.06f;

    readonly Typesetter _setter = new();
    (string, float, float, Vector2, bool, bool, float) _setFor;
    float _fittedSize;

    /// <summary>The inline pictures, by their number.</summary>
    public static List<Picture> Sprites { get; } = [];

    public string Value { get; set; } = "";

    /// <summary>The height of an em, in local units.</summary>
    public float FontSize { get; set; } = 32;

    /// <summary>It shrinks no further than this.</summary>
    public float MinFontSize { get; set; } = 14;
    public bool Heavy { get; set; }

    /// <summary>An outlined text is always heavy.</summary>
    public Color? Outline { get; set; }
    public bool Wraps { get; set; } = true;

    /// <summary>Where in the rectangle it lies, and how its lines are aligned: an <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>The size at which it is shown.</summary>
    public float FittedSize
    {
        get
        {
            Typeset();
            return _fittedSize;
        }
    }

    /// <summary>What each line shows, without the spaces at which it breaks; a picture as &lt;sprite=N&gt;.</summary>
    public IReadOnlyList<string> Lines
    {
        get
        {
            Typeset();
            var lines = _setter.LineWidths.Select(_ => new StringBuilder()).ToArray();
            foreach (var letter in _setter.Letters)
                lines[letter.Line].Append(letter.Font is null ? $"<sprite={letter.Index}>" : letter.Character);
            return [.. lines.Select(line => line.ToString().TrimEnd())];
        }
    }

    /// <summary>Whether it is too long for its rectangle even at its smallest.</summary>
    public bool Overflows => !Fits(FittedSize);

    public override Rect Bounds
    {
        get
        {
            var size = FittedSize * _setter.Size;
            var corner = Node.Rect.At(Alignment) - size * Alignment;
            return new(corner, corner + size);
        }
    }

    public Text Aligned(Vector2 alignment)
    {
        Alignment = alignment;
        return this;
    }

    /// <summary>Gives the node the size of the text as it is now, for a layout; wrapped to the width if one is given.</summary>
    public Text SizedToFit(float width = 0)
    {
        Node.Size = new(width, 0);
        Node.Size = Vector2.Max(Node.Size, Bounds.Size + new Vector2(width > 0 ? 0 : 1, 1));
        return this;
    }

    internal override void Draw(DrawList list, Color color)
    {
        if (Outline is { } outline)
        {
            var packed = (outline with { A = outline.A * color.A }).Premultiplied;
            DrawLetters(list, packed, outlines: true, ShadowDrop);
            DrawLetters(list, packed, outlines: true, 0);
        }
        DrawLetters(list, color.Premultiplied, outlines: false, 0);
        foreach (var letter in _setter.Letters)
            if (letter.Font is null && Sprites[letter.Index] is var sprite)
            {
                var middle = Pen(letter) + new Vector2(Typesetter.SpriteSize, Font.CapHeight) / 2 * _fittedSize;
                var area = Rect.Around(middle, new(Typesetter.SpriteSize * _fittedSize));
                DrawQuad(list, sprite.Page, area, sprite.Uv, (Color.White with { A = color.A }).Premultiplied);
            }
    }

    // Used in every frame from the first: compiled fully at its first call, or before by GameLoop.CompileFrameCode.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void DrawLetters(DrawList list, uint color, bool outlines, float drop)
    {
        var scale = new Vector3(Node.World.M21, Node.World.M22, Node.World.M23).Length();
        var pixels = FittedSize * scale * App.Display.ViewHeight / Camera.ViewHeight;
        foreach (var letter in _setter.Letters)
        {
            if (letter.Font is not { } font || char.IsWhiteSpace(letter.Character))
                continue;
            var strike = font.StrikeFor(pixels);
            var (area, uv) = (outlines ? strike.Outlines : strike.Fills)[letter.Index];
            var pen = Pen(letter) - new Vector2(0, drop * _fittedSize);
            DrawQuad(list, font.Page, new(pen + area.Min * _fittedSize, pen + area.Max * _fittedSize), uv, color);
        }
    }

    /// <summary>Capitals are centred in their line, which is what looks centred on a button.</summary>
    Vector2 Pen(in Typesetter.Letter letter)
    {
        var x = letter.X - _setter.LineWidths[letter.Line] * Alignment.X;
        var y = _setter.Size.Y * (1 - Alignment.Y) - letter.Line * Typesetter.LineHeight - (1 + Font.CapHeight) / 2;
        return Node.Rect.At(Alignment) + new Vector2(x, y) * _fittedSize;
    }

    void Typeset()
    {
        var (room, heavy) = (Node.Size, Heavy || Outline is not null);
        var wanted = (Value, FontSize, MinFontSize, room, heavy, Wraps, Alignment.X);
        if (_setFor == wanted)
            return;
        _setFor = wanted;
        _setter.Read(Value, heavy ? Art.Heavy : Art.Bold);
        var smallest = MathF.Min(MinFontSize, FontSize);
        for (_fittedSize = FontSize; ; _fittedSize = MathF.Max(smallest, _fittedSize * ShrinkStep))
        {
            var (lastTry, width) = (
                _fittedSize <= smallest,
                Wraps && room.X > 0 ? room.X / _fittedSize : float.MaxValue
            );
            _setter.Break(width, insideWords: lastTry);
            if (!lastTry && !Fits(_fittedSize))
                continue;
            // Centred lines are seen as one shape, and so are balanced; lines along an edge keep them as full as they
            // can. Either way the lines are as many and no wider, so what fits still fits.
            _setter.Break(width, insideWords: lastTry, balanced: Alignment.X == Anchor.Center.X);
            return;
        }
    }

    bool Fits(float size)
    {
        var (room, needed) = (Node.Size, _setter.Size * size * 0.9999f);
        return (room.X <= 0 || needed.X <= room.X) && (room.Y <= 0 || needed.Y <= room.Y);
    }
}
