/*
 * Holds the single current level and passes loading and unloading on to it, while the level itself
 * decides when each is complete. LoadLevel must be followed by UnloadCurrentLevel, and by its
 * completion, before another level can be loaded. Separately from that state, it raises the
 * player's level and sends start, complete and fail events to Adjust, Firebase and GameAnalytics,
 * skipping a service that is not there.
 */
using BrindlecoveGames.GameUtilities.Models;
using BrindlecoveGames.QuindleModule;
using BrindlecoveGames.QuindleModule.Services.Adjust;
using BrindlecoveGames.QuindleModule.Services.Firebase;
using BrindlecoveGames.QuindleModule.Services.GameAnalytics;
using BrindlecoveGames.Utilities;

namespace BrindlecoveGames.GameUtilities.Utilities;

/// <summary>Keeps one level loaded at a time, and sends the standard level events.</summary>
public static class LevelUtility
{
    public static LevelBase? CurrentLevel { get; private set; }

    internal static Logger Logger =>
        field ??= new() { Prefix = nameof(LevelUtility), Flags = GameConfig.Current.LogFlags };
    static IFirebaseAnalyticsService? Firebase => Quindle.Service<IFirebaseAnalyticsService>();

    public static void LoadLevel(LevelBase levelBase, Action? onLoaded = null, Action? onLoading = null)
    {
        // A refused load runs neither callback. Otherwise CurrentLevel is set before Load is
        // called, because a LevelBehaviourBase looks up its level there when it is created.
        if (CurrentLevel is not null)
            Logger.Error("Current Level is not unloaded!");
        else
            (CurrentLevel = levelBase).Load(onLoaded, onLoading);
    }

    /// <summary>The level is no longer current by the time of <paramref name="onUnloaded"/>, which may load the next.</summary>
    public static void UnloadCurrentLevel(Action? onUnloaded = null, Action? onUnloading = null)
    {
        if (CurrentLevel is null)
            Logger.Error("CurrentLevel is already null");
        else
            CurrentLevel.Unload(Complete, onUnloading);

        // Handed to the level as its completion callback. Until it runs the old level stays
        // current, so LoadLevel is refused in the meantime.
        void Complete()
        {
            CurrentLevel = null;
            onUnloaded?.Invoke();
        }
    }

    public static void LevelUp(bool sendEvent = true)
    {
        // The increment comes first, so going from 4 to 5 logs and sends 5. The level rises even
        // when sendEvent is false.
        var level = ++PlayerData.Level;
        Logger.Info("Level is now {0}", level);
        if (sendEvent)
            Firebase?.SendLevelUp((long)level);
    }

    public static void SendLevelStartEvents(ulong level) => Send(level, "start", ProgressionStatus.Start);

    public static void SendLevelCompleteEvents(ulong level) => Send(level, "complete", ProgressionStatus.Complete);

    public static void SendLevelFailEvents(ulong level) => Send(level, "fail", ProgressionStatus.Fail);

    static void Send(ulong level, string kind, ProgressionStatus status)
    {
        // Only the event name depends on the kind; failing level 7 gives the level name "level7"
        // and a SendLevelEnd with success false.
        var (eventName, levelName) = (QuindleUtility.GetLevelEventName(level, kind), $"level{level}");
        Quindle.Service<IAdjustAnalyticsService>()?.SendCustom(eventName);
        Firebase?.SendCustom(eventName);
        if (status == ProgressionStatus.Start)
            Firebase?.SendLevelStart(levelName);
        else
            Firebase?.SendLevelEnd(levelName, success: status == ProgressionStatus.Complete);
        Quindle.Service<IGameAnalyticsService>()?.SendProgressionEvent(status, levelName);
    }
}
