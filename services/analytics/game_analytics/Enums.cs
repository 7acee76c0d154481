/*
 * Names the kinds and outcomes of analytics events, which GameAnalyticsAnalyticsService casts to
 * int for the vendor. No member has an explicit value, so each enum counts up from Undefined at 0,
 * and ProgressionStatus.Fail, for example, goes out as 3.
 */
namespace BrindlecoveGames.QuindleModule.Services.GameAnalytics;

// The vendor takes these by number, so their order is fixed.

public enum AdAction
{
    Undefined,
    Clicked,
    Show,
    FailedShow,
    RewardReceived,
    Request,
    Loaded,
}

public enum AdType
{
    Undefined,
    Video,
    RewardedVideo,
    Playable,
    Interstitial,
    OfferWall,
    Banner,
}

public enum AdError
{
    Undefined,
    Unknown,
    Offline,
    NoFill,
    InternalError,
    InvalidRequest,
    UnableToPrecache,
}

public enum ErrorSeverity
{
    Undefined,
    Debug,
    Info,
    Warning,
    Error,
    Critical,
}

public enum ResourceFlowType
{
    Undefined,
    Source,
    Sink,
}

public enum ProgressionStatus
{
    Undefined,
    Start,
    Complete,
    Fail,
}
