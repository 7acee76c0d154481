using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Cardmeadow.Desktop;

/// <summary>One page on its way to the graphics card: decoded on another thread, then uploaded some rows at a time.</summary>
sealed class PageTexture(Page page, IContent content)
{
    /// <summary>
    /// An atlas at its full size comes with one smaller copy. A further one would mix neighbouring pictures. At half
    /// size it has none: it then has about a texel for each pixel already, and a texture with copies costs every pixel
    /// drawn from it the choice between them.
    /// </summary>
    public const int AtlasLevels = 2;

    /// <summary>Up to this height of the view an atlas at half its size still has a texel for nearly every pixel.</summary>
    const int HalfSizeUpTo = 880;

    /// <summary>MonoGame uploads only from arrays.</summary>
    static readonly uint[] Slice = new uint[64 * 1024];

    // Glyphs are baked in every size they are shown at, and large pictures are never shrunk by much.
    readonly bool _isAtlas = !page.IsLarge && page.Path.StartsWith("art/", StringComparison.Ordinal);

    Task<Bitmap[]>? _decoding;
    Texture2D? _incoming;
    float _scale;
    int _level;
    int _row;

    public Page Page => page;
    public long LastUsed { get; set; }

    /// <summary>
    /// Null until first loaded. While another size is on its way, it is the one before; while it is partial, the one
    /// on its way.
    /// </summary>
    public Texture2D? Texture { get; private set; }

    /// <summary>True while only some rows are on the card: it is drawn from, and the next upload sends the whole.</summary>
    public bool IsPartial => Texture is not null && Texture == _incoming;
    public bool IsLoading => _decoding is not null;
    public bool IsDecoded => _decoding is { IsCompleted: true };

    /// <summary>Starts to load the page, and says so, unless it is on its way or there at the right size.</summary>
    public bool Load(int viewHeight)
    {
        var scale =
            _isAtlas && viewHeight <= HalfSizeUpTo ? 0.5f
            : page.IsLarge && viewHeight <= Screen.FirstHeight ? Screen.FirstHeight / Canvas.Size.Y
            : 1;
        if (IsLoading || (Texture is not null && scale == _scale))
            return false;
        (_scale, _level, _row) = (scale, 0, 0);
        _decoding = Task.Run(Decode);
        return true;
    }

    /// <summary>Uploads about so many more pixels, after waiting for them to be decoded.</summary>
    public void Upload(GraphicsDevice device, int pixels)
    {
        var levels = Decoded(device);
        while (pixels > 0 && _level < levels.Length)
        {
            var (width, height) = (levels[_level].Width, levels[_level].Height);
            var rows = Math.Min(Slice.Length / width, height - _row);
            SetRows(levels[_level], _level, _row, rows);
            pixels -= rows * width;
            _row += rows;
            if (_row == height)
                (_level, _row) = (_level + 1, 0);
        }
        if (_level < levels.Length)
            return;
        if (Texture != _incoming)
            Texture?.Dispose();
        (Texture, _incoming) = (_incoming, null);
        DropPixels();
    }

    /// <summary>
    /// Uploads, in every level, only the rows between two heights given from 0 at the top to 1 at the bottom, and lets
    /// the page be drawn from there. Writing a texture's memory the first time is its dearest part.
    /// </summary>
    public void UploadRows(GraphicsDevice device, float top, float bottom)
    {
        var levels = Decoded(device);
        for (var level = 0; level < levels.Length; level++)
        {
            var height = levels[level].Height;
            // A row on either side, for the filter.
            var first = Math.Clamp((int)MathF.Floor(top * height) - 1, 0, height);
            var end = Math.Clamp((int)MathF.Ceiling(bottom * height) + 1, first, height);
            for (var row = first; row < end; row += Slice.Length / levels[level].Width)
                SetRows(levels[level], level, row, Math.Min(Slice.Length / levels[level].Width, end - row));
        }
        if (Texture != _incoming)
            Texture?.Dispose();
        Texture = _incoming;
    }

    public void Unload()
    {
        if (_incoming != Texture)
            _incoming?.Dispose();
        Texture?.Dispose();
        (Texture, _incoming) = (null, null);
        DropPixels();
    }

    void DropPixels()
    {
        _decoding?.ContinueWith(
            static decoded => Array.ForEach(decoded.Result, level => level.Dispose()),
            TaskContinuationOptions.OnlyOnRanToCompletion
        );
        _decoding = null;
    }

    Bitmap[] Decoded(GraphicsDevice device)
    {
        var levels = _decoding!.GetAwaiter().GetResult();
        _incoming ??= new Texture2D(device, levels[0].Width, levels[0].Height, levels.Length > 1, SurfaceFormat.Color);
        return levels;
    }

    void SetRows(Bitmap level, int index, int first, int count)
    {
        var width = level.Width;
        level.Pixels.Slice(first * width, count * width).CopyTo(Slice);
        _incoming!.SetData(index, new Rectangle(0, first, width, count), Slice, 0, count * width);
    }

    Bitmap[] Decode()
    {
        var bitmap = Bitmap.Load(content, page, _scale);
        return _isAtlas && _scale == 1 ? [bitmap, bitmap.Halved()] : [bitmap];
    }
}
