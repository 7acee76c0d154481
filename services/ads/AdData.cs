namespace BrindlecoveGames.CarvossaModule;

/// <summary>One load attempt of one ad. The mediation service fills it; the module and the analytics read it.</summary>
public sealed class AdData
{
    public const string BannerFormat = "BANNER";
    public const string InterstitialFormat = "INTER";
    public const string RewardedFormat = "REWARDED";

    double _revenue;
    double _ecpm;

    /// <summary>The ad unit.</summary>
    public string Id { get; set; } = "";
    public string Format { get; set; } = "";

    /// <summary>The placement.</summary>
    public string Tag { get; set; } = "";
    public string MediationSource { get; set; } = "";

    /// <summary>The ad network that served the ad.</summary>
    public string Source { get; set; } = "";
    public string CreativeId { get; set; } = "";
    public string Country { get; set; } = "";
    public DateTime StartLoadingTime { get; set; } = Clock.UtcNow;
    public DateTime EndLoadingTime { get; set; } = Clock.UtcNow;

    /// <summary>What the impression earned, in US dollars.</summary>
    public double Revenue
    {
        get => _revenue;
        set => (_revenue, _ecpm) = (value, value * 1000 * 100);
    }

    /// <summary>What a thousand such impressions earn, in US cents.</summary>
    public double Ecpm
    {
        get => _ecpm;
        set => (_ecpm, _revenue) = (value, value / 100000);
    }

    public double EcpmInDollar => _ecpm / 100;

    /// <summary>In seconds.</summary>
    public double LoadingDuration => (EndLoadingTime - StartLoadingTime).TotalSeconds;
}

public enum AdOpError
{
    Unspecified,
    Load,
    Display,
}

public sealed class AdErrorData
{
    /// <summary>The vendor's error code, as decimal text.</summary>
    public string? Reason { get; set; }
    public AdOpError OpType { get; set; }
}

public enum AdAction
{
    Unknown,
    Loaded,
    Shown,
    Watched,
    Aborted,
    Clicked,
    Requested,
}
