using System.Text.Json;

namespace Cardmeadow.Engine;

/// <summary>A part of a page. Its id, such as "ui/panel", can be written wherever a picture is wanted.</summary>
/// <param name="Id">Its folder and name.</param>
/// <param name="Page">Where it is baked.</param>
/// <param name="Uv">Its place on the page, from its top left corner to its bottom right.</param>
/// <param name="Size">In canvas units.</param>
/// <param name="Slice">The left, top, right and bottom borders that keep their size when it is stretched.</param>
/// <param name="IsHollow">
/// Whether the middle of its slices is always covered by what is drawn on it, such as a card's shadow by the card, and
/// so is left out while it is drawn opaque.
/// </param>
public sealed record Picture(
    string Id,
    Page Page,
    Rect Uv,
    Vector2 Size,
    Vector4 Slice = default,
    bool IsHollow = false
)
{
    public static implicit operator Picture(string id) => Art.Get(id);
}

/// <summary>The baked pictures and glyphs.</summary>
public static class Art
{
    static readonly Dictionary<string, Picture> ById = [];
    static readonly List<Page> AllPages = [];

    // Read with a document rather than the serializer, which would cost the first frame its warming up.
    static Art()
    {
        using var glyphs = JsonDocument.Parse(Resources.ReadFile("glyphs/index.json"));
        var glyphPage = AddPage(glyphs.RootElement.GetProperty("page"));
        (Bold, Heavy) = (new(glyphs.RootElement.GetProperty("bold"), glyphPage), new(glyphs.RootElement.GetProperty("heavy"), glyphPage));
        White = new("white", glyphPage, UvOf(glyphPage, 3, 3, 2, 2), new(100));

        using var index = JsonDocument.Parse(Resources.ReadFile("art/index.json"));
        List<Page> pages = [];
        foreach (var page in index.RootElement.GetProperty("pages").EnumerateArray())
            pages.Add(AddPage(page));
        foreach (var entry in index.RootElement.GetProperty("pictures").EnumerateObject())
        {
            float Number(string name) => entry.Value.GetProperty(name).GetSingle();
            var page = pages[(int)Number("page")];
            ById[entry.Name] = new(
                entry.Name,
                page,
                UvOf(page, Number("x"), Number("y"), Number("w"), Number("h")),
                new(Number("width"), Number("height")),
                entry.Value.TryGetProperty("slice", out var slice) && slice.ValueKind == JsonValueKind.Array ? new(Numbers(slice)) : default,
                entry.Value.TryGetProperty("hollow", out var hollow) && hollow.ValueKind == JsonValueKind.True
            );
        }
    }

    /// <summary>The glyphs' page comes first.</summary>
    public static IReadOnlyList<Page> Pages => AllPages;

    /// <summary>Where the glyphs are baked, and <see cref="White"/>.</summary>
    public static Page GlyphPage => AllPages[0];

    public static IEnumerable<Picture> Pictures => ById.Values;

    internal static Font Bold { get; }
    internal static Font Heavy { get; }

    /// <summary>Plain white, for fills.</summary>
    public static Picture White { get; }

    public static Picture? Find(string id) => ById.GetValueOrDefault(id);

    public static Picture Get(string id) => Find(id) ?? throw new ArgumentException($"There is no picture '{id}'.");

    // A loop, because LINQ over numbers can't be compiled ahead and the first frame would wait for it.
    internal static float[] Numbers(JsonElement array)
    {
        var numbers = new float[array.GetArrayLength()];
        var count = 0;
        foreach (var number in array.EnumerateArray())
            numbers[count++] = number.GetSingle();
        return numbers;
    }

    internal static Rect UvOf(Page page, float x, float y, float width, float height) =>
        new(x / page.Width, y / page.Height, (x + width) / page.Width, (y + height) / page.Height);

    static Page AddPage(JsonElement page)
    {
        AllPages.Add(
            new(
                AllPages.Count,
                page.GetProperty("path").GetString()!,
                page.GetProperty("width").GetInt32(),
                page.GetProperty("height").GetInt32(),
                page.GetProperty("isLarge").GetBoolean()
            )
        );
        return AllPages[^1];
    }
}
