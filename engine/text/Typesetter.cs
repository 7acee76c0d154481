using System.Runtime.InteropServices;

namespace Cardmeadow.Engine;

/// <summary>A text as letters and inline pictures, broken into lines. Lengths are in ems.</summary>
internal sealed class Typesetter
{
    public const float LineHeight = 1.25f;
    public const float SpriteSize = 1.15f;

    /// <summary>A glyph of a font or, without a font, the inline picture of that index.</summary>
    public record struct Letter(Font? Font, int Index, char Character, float Advance)
    {
        public int Line;
        public float X;
    }

    public List<Letter> Letters { get; } = [];
    public List<float> LineWidths { get; } = [];
    public Vector2 Size { get; private set; }

    public void Read(ReadOnlySpan<char> text, Font plain)
    {
        Letters.Clear();
        var font = plain;
        for (var i = 0; i < text.Length; i++)
        {
            var tag = text[i] == '<' ? text.Slice(i, text[i..].IndexOf('>') + 1) : [];
            if (tag is "<b>" or "</b>")
                font = tag is "<b>" ? Art.Heavy : plain;
            else if (
                tag.StartsWith("<sprite=")
                && int.TryParse(tag[8..^1], out var sprite)
                && (uint)sprite < Text.Sprites.Count
            )
                Letters.Add(new(null, sprite, '\0', SpriteSize));
            else
            {
                var index = font.IndexOf(text[i]);
                Letters.Add(new(font, index, text[i], font.Advance(index)));
                continue;
            }
            i += tag.Length - 1;
        }
    }

    /// <summary>Breaks at spaces, and inside a word only if told to.</summary>
    public void Break(float width, bool insideWords)
    {
        LineWidths.Clear();
        var letters = CollectionsMarshal.AsSpan(Letters);
        var (x, widest, space) = (0f, 0f, -1);
        for (var i = 0; i < letters.Length; i++)
        {
            var character = letters[i].Character;
            (letters[i].Line, letters[i].X) = (LineWidths.Count, x);
            if (character == '\n')
                EndLine(x);
            // A picture stays with the amount that follows it.
            else if (character == ' ' && (i == 0 || letters[i - 1].Font is not null))
                (space, x) = (i, x + letters[i].Advance);
            else if (x + letters[i].Advance <= width || x == 0 || (space < 0 && !insideWords))
                x += letters[i].Advance;
            else
            {
                i = space >= 0 ? space : i - 1;
                EndLine(space >= 0 ? letters[space].X : x);
            }
        }
        EndLine(x);
        Size = new(widest, (LineWidths.Count - 1) * LineHeight + 1);

        void EndLine(float length)
        {
            LineWidths.Add(length);
            (x, widest, space) = (0, MathF.Max(widest, length), -1);
        }
    }
}
