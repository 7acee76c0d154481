using System.Text.Json;

namespace Cardmeadow.Engine;

/// <summary>A typeface whose glyphs are baked at a ladder of sizes, so that one is always close to what is shown.</summary>
internal sealed class Font
{
    /// <summary>The height of a capital, in ems.</summary>
    internal const float CapHeight = 0.714f;

    readonly Dictionary<char, int> _indexes = [];
    readonly float[] _advances;
    readonly Strike[] _strikes;

    internal Font(JsonElement baked, Page page)
    {
        Page = page;
        foreach (var character in baked.GetProperty("characters").GetString()!)
            _indexes.Add(character, _indexes.Count);
        _advances = Art.Numbers(baked.GetProperty("advances"));
        var strikes = baked.GetProperty("strikes");
        _strikes = new Strike[strikes.GetArrayLength()];
        for (var i = 0; i < _strikes.Length; i++)
            _strikes[i] = ReadStrike(strikes[i]);

        Strike ReadStrike(JsonElement strike)
        {
            var pixels = strike.GetProperty("pixels").GetSingle();
            return new(pixels, Glyphs("fills"), Glyphs("outlines"));

            Glyph[] Glyphs(string kind)
            {
                var numbers = Art.Numbers(strike.GetProperty(kind));
                var glyphs = new Glyph[numbers.Length / 6];
                for (var i = 0; i < glyphs.Length; i++)
                    glyphs[i] = ReadGlyph(numbers.AsSpan(i * 6, 6));
                return glyphs;
            }

            // Its x, y, width and height on the page, then its left and top edges as seen from the pen.
            Glyph ReadGlyph(ReadOnlySpan<float> n) =>
                new(
                    new(new Vector2(n[4], -n[5] - n[3]) / pixels, new Vector2(n[4] + n[2], -n[5]) / pixels),
                    Art.UvOf(page, n[0], n[1], n[2], n[3])
                );
        }
    }

    /// <param name="Area">In ems from the pen.</param>
    /// <param name="Uv">On the page.</param>
    internal readonly record struct Glyph(Rect Area, Rect Uv);

    internal sealed record Strike(float Pixels, Glyph[] Fills, Glyph[] Outlines);

    internal Page Page { get; }

    /// <summary>A character that the font lacks shows as its unaccented letter, or else as a question mark.</summary>
    internal int IndexOf(char character) =>
        _indexes.TryGetValue(character, out var index) ? index
        : char.IsWhiteSpace(character) ? _indexes[' ']
        : char.IsLetter(character)
            ? _indexes.GetValueOrDefault(
                character.ToString().Normalize(System.Text.NormalizationForm.FormD)[0],
                _indexes['?']
            )
        : _indexes['?'];

    internal float Advance(int index) => _advances[index];

    internal Strike StrikeFor(float pixels)
    {
        foreach (var strike in _strikes)
            if (strike.Pixels >= pixels)
                return strike;
        return _strikes[^1];
    }
}
