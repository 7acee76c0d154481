using System.Runtime.InteropServices;

namespace Cardmeadow.Engine;

/// <summary>A text as letters and inline pictures, broken into lines. Lengths are in ems.</summary>
internal sealed class Typesetter
{
    public const float LineHeight = 1.25f;
    public const float SpriteSize = 1.15f;

    /// <summary>How much narrower a paragraph is tried when its lines are balanced.</summary>
    const float Narrowing = 0.001f;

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

    /// <summary>
    /// Breaks at spaces, and inside a word only if told to. Balanced, each paragraph of more than one line is made as
    /// narrow as it can be in as many lines, so that its lines are alike; otherwise its last line is only kept from
    /// holding a single word.
    /// </summary>
    public void Break(float width, bool insideWords, bool balanced = false)
    {
        LineWidths.Clear();
        var letters = CollectionsMarshal.AsSpan(Letters);
        var start = 0;
        do start = Paragraph(letters, start, width, insideWords, balanced);
        while (start >= 0);
        var widest = 0f;
        foreach (var length in LineWidths)
            widest = MathF.Max(widest, length);
        Size = new(widest, (LineWidths.Count - 1) * LineHeight + 1);
    }

    /// <summary>
    /// Lays out a paragraph at the widest width that does what is asked in no more lines than the given width takes. A
    /// narrower width only ever moves words down, so the narrowest leaves the last line all the words that it can hold.
    /// A paragraph with a word wider than the width is laid out as it comes, and so is running text whose last word can
    /// have no company.
    /// </summary>
    int Paragraph(Span<Letter> letters, int start, float width, bool insideWords, bool balanced)
    {
        var first = LineWidths.Count;
        var next = Lay(letters, start, width, insideWords: false);
        var lines = LineWidths.Count - first;
        if (Widest(first) > width)
            return insideWords ? Relay(letters, start, first, width, insideWords: true) : next;
        if (lines < 2 || !balanced && !EndsInOneWord(letters, start, next))
            return next;
        var chosen = width;
        while (true)
        {
            var narrower = Widest(first) - Narrowing;
            Relay(letters, start, first, narrower, insideWords: false);
            if (LineWidths.Count - first > lines || Widest(first) > narrower)
                break;
            // Running text gives up the fullness of its lines only where that keeps a word from standing alone.
            if (balanced)
                chosen = narrower;
            else if (!EndsInOneWord(letters, start, next))
            {
                chosen = narrower;
                break;
            }
        }
        return Relay(letters, start, first, chosen, insideWords: false);
    }

    /// <summary>Lays out again the paragraph whose first line is the given one.</summary>
    int Relay(Span<Letter> letters, int start, int firstLine, float width, bool insideWords)
    {
        LineWidths.RemoveRange(firstLine, LineWidths.Count - firstLine);
        return Lay(letters, start, width, insideWords);
    }

    /// <summary>Lays out one paragraph as it comes; returns where the next one starts, or -1 after the last.</summary>
    int Lay(Span<Letter> letters, int start, float width, bool insideWords)
    {
        var (x, space) = (0f, -1);
        for (var i = start; i < letters.Length; i++)
        {
            var character = letters[i].Character;
            (letters[i].Line, letters[i].X) = (LineWidths.Count, x);
            if (character == '\n')
            {
                LineWidths.Add(x);
                return i + 1;
            }
            if (BreaksAt(letters, i))
                (space, x) = (i, x + letters[i].Advance);
            else if (x + letters[i].Advance <= width || x == 0 || (space < 0 && !insideWords))
                x += letters[i].Advance;
            else
            {
                i = space >= 0 ? space : i - 1;
                LineWidths.Add(space >= 0 ? letters[space].X : x);
                (x, space) = (0, -1);
            }
        }
        LineWidths.Add(x);
        return -1;
    }

    /// <summary>Whether the last line laid out, which ends where the paragraph does (-1: with the text), holds one word.</summary>
    bool EndsInOneWord(Span<Letter> letters, int start, int end)
    {
        var (last, words, inWord) = (LineWidths.Count - 1, 0, false);
        for (var i = (end < 0 ? letters.Length : end) - 1; i >= start && letters[i].Line == last; i--)
        {
            var gap = BreaksAt(letters, i) || letters[i].Character == '\n';
            words += !gap && !inWord ? 1 : 0;
            inWord = !gap;
        }
        return words < 2;
    }

    /// <summary>A space, but not one after a picture: a picture stays with the amount that follows it.</summary>
    static bool BreaksAt(Span<Letter> letters, int i) =>
        letters[i].Character == ' ' && (i == 0 || letters[i - 1].Font is not null);

    float Widest(int firstLine)
    {
        var widest = 0f;
        for (var line = firstLine; line < LineWidths.Count; line++)
            widest = MathF.Max(widest, LineWidths[line]);
        return widest;
    }
}
