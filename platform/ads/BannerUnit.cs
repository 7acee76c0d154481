/*
 * Shows one banner strip whenever two independent conditions hold, whichever comes last.
 * SetVisible and OnLoaded each change one of them and then call Refresh, which opens or closes the
 * strip to match.
 */
namespace Cardmeadow.Platform.Ads;

/// <summary>A banner is on screen while it is both loaded and asked for, and earns once a load.</summary>
sealed class BannerUnit(string id) : AdUnit(id, "BANNER", 0.0004, MaxSdkCallbacks.Banner)
{
    BannerStrip? _strip;
    bool _wanted;
    bool _paid;

    public Color Background { get; set; } = Color.White;
    public bool IsAdaptive { get; set; } = true;

    public void SetVisible(bool visible)
    {
        _wanted = visible;
        Refresh();
    }

    public void Destroy()
    {
        // Also overtakes a load still under way, so it cannot answer after the banner is gone.
        Discard();
        SetVisible(false);
    }

    protected override void OnLoaded()
    {
        // A new load may earn again, even if the strip stayed open throughout.
        _paid = false;
        Refresh();
        base.OnLoaded();
    }

    void Refresh()
    {
        if (!_wanted || !IsReady)
        {
            _strip?.Close();
            _strip = null;
            return;
        }
        var info = Info;
        _strip ??= BannerStrip.Open(Background, IsAdaptive, () => Callbacks.Clicked?.Invoke(Id, info));
        if (_paid)
            return;
        _paid = true;
        Reply.Soon(() => Callbacks.RevenuePaid?.Invoke(Id, info));
    }
}
