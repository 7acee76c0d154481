namespace Cardmeadow.Engine;

public enum ImageMode
{
    /// <summary>Sliced if the picture has borders; otherwise as large as fits without changing its shape.</summary>
    Natural,
    Stretched,
    Tiled,
}

/// <summary>A picture over its node's rectangle. Without a picture it draws nothing, but can still catch the pointer.</summary>
public class Image : Graphic
{
    public Picture? Picture
    {
        get;
        set
        {
            field = value;
            Stage.IsLinedUp = false;
            if (IsRunning && value is { Page.IsLarge: true } && IsOnScreen)
                App.Display.Prefetch(value.Page);
        }
    }

    public ImageMode Mode { get; set; }

    /// <summary>How much of it is shown, from the left, or from the bottom if it <see cref="FillsUpwards"/>.</summary>
    public float Fill
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    public bool FillsUpwards { get; set; }

    /// <summary>The local length of one canvas unit of the picture.</summary>
    private protected virtual float Unit => 1;

    internal override void Draw(DrawList list, Color color)
    {
        if (Picture is not { } picture)
            return;
        var area = Bounds;
        var sliced = Mode == ImageMode.Natural && picture.Slice != default;
        if (Mode == ImageMode.Natural && !sliced)
            area = Rect.Around(
                area.Center,
                picture.Size * MathF.Min(area.Width / picture.Size.X, area.Height / picture.Size.Y)
            );
        var shown = area with { Max = area.At(FillsUpwards ? new(1, Fill) : new(Fill, 1)) };

        if (sliced)
            DrawSliced(list, picture, area, shown, color.Premultiplied);
        else if (Mode == ImageMode.Tiled)
        {
            var tile = picture.Size * Unit;
            for (var y = area.Min.Y; y < shown.Max.Y; y += tile.Y)
            for (var x = area.Min.X; x < shown.Max.X; x += tile.X)
                DrawCropped(list, new(x, y, x + tile.X, y + tile.Y), picture.Uv, shown, color.Premultiplied);
        }
        else
            DrawCropped(list, area, picture.Uv, shown, color.Premultiplied);
    }

    void DrawSliced(DrawList list, Picture picture, Rect area, Rect shown, uint color)
    {
        var (left, top, right, bottom) = (picture.Slice.X, picture.Slice.Y, picture.Slice.Z, picture.Slice.W);
        // Borders keep their shape: they follow the height of a strip that is only sliced across, and shrink to fit.
        var scale = top + bottom == 0 ? area.Height / picture.Size.Y : MathF.Min(Unit, area.Height / (top + bottom));
        scale = MathF.Min(scale, area.Width / (left + right));
        var (uv, texel) = (picture.Uv, picture.Uv.Size / picture.Size);
        ReadOnlySpan<float> xs = [area.Min.X, area.Min.X + left * scale, area.Max.X - right * scale, area.Max.X];
        ReadOnlySpan<float> ys = [area.Max.Y, area.Max.Y - top * scale, area.Min.Y + bottom * scale, area.Min.Y];
        ReadOnlySpan<float> us = [uv.Min.X, uv.Min.X + left * texel.X, uv.Max.X - right * texel.X, uv.Max.X];
        ReadOnlySpan<float> vs = [uv.Min.Y, uv.Min.Y + top * texel.Y, uv.Max.Y - bottom * texel.Y, uv.Max.Y];
        // Seen through, the middle of a hollow picture would show what lies under its cover.
        var skipsMiddle = picture.IsHollow && color >> 24 == byte.MaxValue;
        for (var y = 0; y < 3; y++)
        for (var x = 0; x < 3; x++)
            if (!(skipsMiddle && x == 1 && y == 1))
                DrawCropped(
                    list,
                    new(xs[x], ys[y + 1], xs[x + 1], ys[y]),
                    new(us[x], vs[y], us[x + 1], vs[y + 1]),
                    shown,
                    color
                );
    }

    void DrawCropped(DrawList list, Rect cell, Rect uv, Rect shown, uint color)
    {
        var kept = cell with { Max = Vector2.Min(cell.Max, shown.Max) };
        if (kept.Width <= 0 || kept.Height <= 0)
            return;
        var part = kept.Size / cell.Size;
        DrawQuad(list, Picture!.Page, kept, new(uv.At(new(0, 1 - part.Y)), uv.At(new(part.X, 1))), color);
    }
}
