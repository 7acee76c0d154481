namespace Cardmeadow.Engine;

/// <summary>Time as the frames count it, in seconds. For dates see <see cref="Clock"/>.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;

    /// <summary>No frame counts for more, so that a stall skips no animation.</summary>
    public const float LongestFrame = 0.1f;

    /// <summary>The length of this frame in game time.</summary>
    public static float Delta { get; private set; }

    /// <summary>Game time since the start.</summary>
    public static double Now { get; private set; }

    /// <summary>The length of this frame, neither capped nor scaled.</summary>
    public static float RealDelta { get; private set; }

    /// <summary>Time since the start, neither capped nor scaled.</summary>
    public static double Real { get; private set; }
    public static long Frame { get; private set; }

    /// <summary>How fast game time runs; 0 stops it.</summary>
    public static float Scale { get; set; } = 1;

    internal static void Advance(float realSeconds)
    {
        Frame++;
        Real += RealDelta = realSeconds;
        Now += Delta = MathF.Min(realSeconds, LongestFrame) * Scale;
    }
}

/// <summary>The wall clock, which the player may set to anything at any moment.</summary>
public static class Clock
{
    public static DateTime UtcNow => Host.Current.Clock.GetUtcNow().UtcDateTime;
    public static DateTime LocalNow => UtcNow.ToLocalTime();
}
