namespace Cardmeadow.Platform.Ads;

/// <summary>One ad unit of the stand-in mediator, holding at most one loaded ad.</summary>
abstract class AdUnit(string id, string format, double revenue, AdCallbacks callbacks)
{
    const float LoadSeconds = 0.5f;

    /// <summary>Counts loads and discards, so that a load that was overtaken knows not to answer.</summary>
    int _request;

    public string Placement { get; set; } = "";
    public bool IsReady { get; private set; }

    protected string Id => id;
    protected AdCallbacks Callbacks => callbacks;
    protected AdInfo Info => new(id, format, "Placeholder", Placement, $"placeholder-{_request}", revenue);

    public void Load()
    {
        var request = ++_request;
        MaxSdk.Trace($"Loading {format} {id}");
        Reply.After(
            LoadSeconds,
            () =>
            {
                if (request != _request)
                    return;
                IsReady = App.IsOnline;
                if (IsReady)
                    OnLoaded();
                else
                    callbacks.LoadFailed?.Invoke(id, new(AdErrorCode.NoNetwork));
            }
        );
    }

    public override string ToString() => $"{format} {id}: {(IsReady ? "ready" : "not loaded")}";

    protected virtual void OnLoaded() => callbacks.Loaded?.Invoke(id, Info);

    protected void Discard()
    {
        IsReady = false;
        _request++;
    }
}
