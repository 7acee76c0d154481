namespace BrindlecoveGames.CarvossaModule;

/// <summary>What a mediation service knows of one ad format, and how it raises that format's events.</summary>
public sealed class AdSlot
{
    public AdData? Data { get; set; }
    public AdErrorData? ErrorData { get; set; }
    public bool IsLoading { get; set; }
    public bool IsShowing { get; set; }

    public bool IsLoaded
    {
        get => AskIsLoaded?.Invoke() ?? field;
        set;
    }

    /// <summary>Set where the vendor, and not a flag of ours, knows whether an ad is ready.</summary>
    public Func<bool>? AskIsLoaded { get; set; }

    public required Action RaiseLoaded { get; init; }
    public required Action RaiseFailedToLoad { get; init; }
    public required Action RaiseShown { get; init; }
    public required Action RaiseClicked { get; init; }
    public required Action RaiseLoadedStatusChanged { get; init; }

    /// <summary>The banner has no such event.</summary>
    public Action? RaiseFailedToShow { get; init; }

    public void MarkLoaded()
    {
        (IsLoaded, IsLoading) = (true, false);
        RaiseLoaded();
        RaiseLoadedStatusChanged();
    }

    public void MarkFailedToLoad()
    {
        IsLoaded = IsLoading = false;
        RaiseFailedToLoad();
    }
}
