namespace Cardmeadow.Platform.Analytics;

public enum AdjustLogLevel
{
    Verbose,
    Debug,
    Info,
    Warn,
    Error,
    Assert,
    Suppress,
}

public enum AdjustEnvironment
{
    Sandbox,
    Production,
}

/// <summary>How <see cref="AdjustSdk"/> is started, and whom it calls back.</summary>
public sealed record AdjustConfig(string AppToken, AdjustEnvironment Environment)
{
    public AdjustLogLevel LogLevel { get; init; } = AdjustLogLevel.Info;
    public bool SendInBackground { get; init; }
    public bool LaunchDeferredDeeplink { get; init; }
    public Action<string>? Log { get; init; }
    public Action<AdjustEventAnswer>? EventSucceeded { get; init; }
    public Action<AdjustEventAnswer>? EventFailed { get; init; }
    public Action<string?>? DeferredDeeplink { get; init; }
    public Action<AdjustAttribution>? AttributionChanged { get; init; }
}

public readonly record struct Money(double Amount, string Currency);

public sealed record AdjustEvent(string? Token)
{
    public IReadOnlyList<KeyValuePair<string, string>> CallbackParameters { get; init; } = [];
    public Money? Revenue { get; init; }
    public string? TransactionId { get; init; }
}

public sealed record AdjustAdRevenue(string Source, Money Revenue, string Network, string Unit, string? Placement);

/// <summary>What became of a tracked event. Any of the texts may be absent.</summary>
public sealed record AdjustEventAnswer(string? Message, string? Timestamp, string? Adid, string? EventToken)
{
    public string? CallbackId { get; init; }
    public string? JsonResponse { get; init; }
    public bool WillRetry { get; init; }
}

/// <summary>Where an install came from, with the id of its device.</summary>
public sealed record AdjustAttribution(string Adid);
