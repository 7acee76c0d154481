using Microsoft.Xna.Framework.Graphics;

namespace Cardmeadow.Desktop;

/// <summary>Decides which pages are on the graphics card: every atlas, and the large pictures that are in use.</summary>
sealed class Textures(IContent content) : IDisposable
{
    const int UploadPixelsPerFrame = 256 * 1024;
    const int MostPrefetches = 3;
    const int UnusedFrames = 30;

    readonly List<PageTexture?> _pages = [];

    /// <summary>Until the engine has started, pages are asked for by other threads than the main one.</summary>
    readonly Lock _starting = new();

    /// <summary>Counted in frames, so that neither a stall nor a spell minimised makes a page look unused.</summary>
    long _frame;
    bool _hasPartial;

    public int ViewHeight { get; set; } = Screen.FirstHeight;

    /// <summary>How often a frame has had to wait for a page that was still being read.</summary>
    public int Stalls { get; private set; }

    /// <summary>The texture of a page that was given to <see cref="Prepare"/> in this frame.</summary>
    public Texture2D this[Page page] => _pages[page.Index]!.Texture!;

    /// <summary>Takes the hint unless enough is on its way: a scene may name far more large pictures than it shows.</summary>
    public void Prefetch(Page page)
    {
        using var _ = _starting.EnterScope();
        var loading = 0;
        foreach (var entry in _pages)
            loading += entry is { IsLoading: true, Page.IsLarge: true } ? 1 : 0;
        if (loading < MostPrefetches)
            Load(page);
        else
            EntryOf(page).LastUsed = _frame;
    }

    public void Load(Page page)
    {
        using var _ = _starting.EnterScope();
        var entry = EntryOf(page);
        entry.LastUsed = _frame;
        entry.Load(ViewHeight);
    }

    /// <summary>Uploads all that is decoded by now, for when the main thread has nothing better to do.</summary>
    public void UploadDecoded(GraphicsDevice device)
    {
        PageTexture?[] entries;
        lock (_starting)
            entries = [.. _pages];
        foreach (var entry in entries)
        {
            using var _ = _starting.EnterScope();
            if (entry is { IsDecoded: true })
                entry.Upload(device, int.MaxValue);
        }
    }

    /// <summary>Has the atlases among these pages loaded, one after another, while frames go on.</summary>
    public void KeepLoaded(IEnumerable<Page> pages)
    {
        foreach (var page in pages)
            EntryOf(page);
    }

    /// <summary>
    /// Makes every page of a frame ready. One that is still on its way holds the frame up: the last picture staying a
    /// moment longer is not noticed, and a hole in the next one is.
    /// </summary>
    public void Prepare(GraphicsDevice device, DrawList list)
    {
        var batches = list.Batches;
        foreach (var batch in batches)
            Load(batch.Page);
        if (_frame == 0)
            UploadFirstRows(device, list);
        else if (_hasPartial)
            FinishPartial(device);
        foreach (var batch in batches)
        {
            if (EntryOf(batch.Page) is not { Texture: null } missing)
                continue;
            Stalls += missing.IsDecoded ? 0 : 1;
            missing.Upload(device, int.MaxValue);
        }
        // The first picture is not to wait for pages that it does not show.
        if (_frame > 0)
            Tend(device);
        _frame++;
    }

    public void Dispose()
    {
        foreach (var entry in _pages)
            entry?.Unload();
    }

    void Tend(GraphicsDevice device)
    {
        PageTexture? decoded = null;
        var isBusy = false;
        foreach (var entry in _pages)
        {
            if (entry is { Page.IsLarge: true } && _frame - entry.LastUsed > UnusedFrames)
                entry.Unload();
            isBusy |= entry is { IsLoading: true };
            if (entry is { IsDecoded: true })
                decoded = entry;
        }
        decoded?.Upload(device, UploadPixelsPerFrame);
        for (var i = 0; i < _pages.Count && !isBusy; i++)
            isBusy = _pages[i] is { Page.IsLarge: false } atlas && atlas.Load(ViewHeight);
    }

    /// <summary>The first picture waits only for the rows that it shows of each page, and the next for the rest.</summary>
    void UploadFirstRows(GraphicsDevice device, DrawList list)
    {
        var vertices = list.Vertices;
        foreach (var batch in list.Batches)
        {
            if (EntryOf(batch.Page) is not { Texture: null } missing)
                continue;
            var (top, bottom) = (1f, 0f);
            foreach (var other in list.Batches)
            {
                if (other.Page.Index != batch.Page.Index)
                    continue;
                foreach (var vertex in vertices.Slice(other.FirstQuad * 4, other.QuadCount * 4))
                    (top, bottom) = (Math.Min(top, vertex.Uv.Y), Math.Max(bottom, vertex.Uv.Y));
            }
            Stalls += missing.IsDecoded ? 0 : 1;
            missing.UploadRows(device, top, bottom);
            _hasPartial = true;
        }
    }

    void FinishPartial(GraphicsDevice device)
    {
        _hasPartial = false;
        foreach (var entry in _pages)
        {
            if (entry is { IsPartial: true })
                entry.Upload(device, int.MaxValue);
        }
    }

    PageTexture EntryOf(Page page)
    {
        while (_pages.Count <= page.Index)
            _pages.Add(null);
        return _pages[page.Index] ??= new PageTexture(page, content);
    }
}
