namespace Cardmeadow.Platform;

/// <summary>A message to show at a given time, and then again at an interval if it has one.</summary>
public sealed record Notification(string Title, string Text, DateTime FireTime)
{
    public TimeSpan? RepeatInterval { get; init; }
    public string? SmallIcon { get; init; }
    public string? LargeIcon { get; init; }
}

/// <summary>A kind of notification and how it announces itself. Importance runs from 0, none, to 4, high.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance = 3)
{
    public bool CanBypassDoNotDisturb { get; init; }
    public bool CanShowBadge { get; init; }
    public bool EnableLights { get; init; }
    public bool EnableVibration { get; init; }
    public long[]? VibrationPattern { get; init; }
    public int LockScreenVisibility { get; init; }
}
