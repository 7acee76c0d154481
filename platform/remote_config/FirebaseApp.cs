namespace Cardmeadow.Platform;

public enum DependencyStatus
{
    Available,
    Unavailable,
}

/// <summary>Stands in for the app object of the remote service. On a desktop it depends on nothing.</summary>
public sealed class FirebaseApp
{
    FirebaseApp() { }

    public static FirebaseApp DefaultInstance { get; } = new();

    /// <summary>How the dependency check turns out. Replace it to see the game start with a service that fails or hangs.</summary>
    public static Func<Task<DependencyStatus>> DependencyCheck { get; set; } =
        () => Task.FromResult(DependencyStatus.Available);

    public static async Task<DependencyStatus> CheckAndFixDependenciesAsync()
    {
        await Task.Yield();
        return await DependencyCheck();
    }
}
