namespace Cardmeadow.Desktop;

/// <summary>The window's icon, cut out of its page on another thread.</summary>
sealed class WindowIcon(IContent content, Picture picture)
{
    readonly Task<Bitmap> _cutting = Task.Run(() => Cut(content, picture));

    /// <summary>False while it is not ready yet.</summary>
    public unsafe bool TryApply(nint window)
    {
        if (!_cutting.IsCompleted)
            return false;
        using var icon = _cutting.GetAwaiter().GetResult();
        fixed (uint* first = icon.Pixels)
        {
            var surface = Sdl.CreateRGBSurfaceWithFormatFrom(
                first,
                icon.Width,
                icon.Height,
                32,
                icon.Width * 4,
                Sdl.RgbaBytes
            );
            Sdl.SetWindowIcon(window, surface);
            Sdl.FreeSurface(surface);
        }
        return true;
    }

    // SDL takes the alpha for straight, which only darkens a rim that is the icon's dark outline anyway.
    static Bitmap Cut(IContent content, Picture picture)
    {
        using var page = Bitmap.Load(content, picture.Page, scale: 0.5f);
        var uv = picture.Uv;
        var (left, top) = ((int)(uv.Min.X * page.Width), (int)(uv.Min.Y * page.Height));
        var icon = new Bitmap((int)(uv.Width * page.Width), (int)(uv.Height * page.Height));
        for (var y = 0; y < icon.Height; y++)
            page.Row(top + y).Slice(left, icon.Width).CopyTo(icon.Row(y));
        return icon;
    }
}
