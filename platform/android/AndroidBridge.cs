namespace Cardmeadow.Platform.Android;

public enum AndroidAccess
{
    Call,
    CallStatic,
    Get,
    GetStatic,
    Release,
}

/// <summary>One crossing of the bridge: a method called, a field read, or a handle given back.</summary>
public sealed record AndroidRequest(AndroidObject Target, AndroidAccess Access, string Member, object?[] Arguments);

/// <summary>The way to a phone's own classes and objects. A desktop has none, and says so.</summary>
public static class AndroidBridge
{
    /// <summary>The phone, which answers each request; for an object it returns a new <see cref="AndroidObject"/>.</summary>
    public static Func<AndroidRequest, object?>? Phone { get; set; }

    public static bool IsAvailable => Phone is not null;

    internal static object? Send(AndroidRequest request) =>
        (
            Phone
            ?? throw new PlatformNotSupportedException(
                $"This computer has no Android objects, such as {request.Target.ClassName}"
            )
        )(request);
}
