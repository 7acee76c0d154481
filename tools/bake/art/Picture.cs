using SkiaSharp;
using Svg.Skia;

namespace Cardmeadow.Bake.Art;

/// <summary>One picture, as an SVG document that stands alone. Sizes and slice are in canvas units.</summary>
/// <param name="IsHollow">Whether the middle of its slices is always hidden under what is drawn on it.</param>
sealed record Picture(
    string Id,
    string File,
    string Svg,
    float Width,
    float Height,
    float? OwnScale,
    float[]? Slice,
    bool IsHollow
)
{
    const float LargestInAtlas = 900;

    public string Folder => Id[..Id.LastIndexOf('/')];
    public string Name => Id[(Id.LastIndexOf('/') + 1)..];

    /// <summary>A large picture has a page to itself, which the game loads only while it is shown.</summary>
    public bool IsLarge => Width > LargestInAtlas;

    public SKSizeI Pixels => new((int)MathF.Ceiling(Width * Scale), (int)MathF.Ceiling(Height * Scale));

    float Scale => OwnScale ?? (IsLarge ? 1 : 1.5f);

    public SKImage Render()
    {
        using var svg = new SKSvg();
        using var surface = SKSurface.Create(new SKImageInfo(Pixels.Width, Pixels.Height));
        surface.Canvas.Scale(Pixels.Width / Width, Pixels.Height / Height);
        surface.Canvas.DrawPicture(svg.FromSvg(Svg) ?? throw new ArtException(File, $"{Id} cannot be drawn"));
        return surface.Snapshot();
    }
}

/// <summary>A fault in a source file, worded as build tools and editors expect.</summary>
sealed class ArtException(string file, string message) : Exception($"{file}: error: {message}")
{
    /// <summary>Finds one among the failures of parallel work.</summary>
    public static ArtException? Within(Exception error) =>
        error is AggregateException many
            ? many.Flatten().InnerExceptions.OfType<ArtException>().FirstOrDefault()
            : error as ArtException;
}
