namespace Cardmeadow.Platform.Analytics;

/// <summary>Stands in for the social network's SDK, which only counts the times that the app is opened.</summary>
public static class FacebookSdk
{
    public static EventJournal Journal { get; } = new("facebook");
    public static bool IsInitialized { get; private set; }

    /// <summary>Calls back either way. Offline, it does not come up.</summary>
    public static void Init(Action completed) =>
        Reply.Soon(() =>
        {
            IsInitialized |= App.IsOnline;
            completed();
        });

    public static void ActivateApp() => Journal.Write("activate_app");
}
