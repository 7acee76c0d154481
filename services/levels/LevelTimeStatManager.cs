/*
 * Keeps one time record per level and sends it to Firebase as "level_timing" when the level is
 * finished. StartLevel, PauseLevel, ResumeLevel and FinishLevel drive a record's clock, and
 * changes of focus pause and resume it as well. A record finished while offline stays in the table
 * and is tried again at the next start or loss of focus. The table is read from Preferences on
 * creation and written back whenever the Save event is raised.
 */
using BrindlecoveGames.Fettlewick.Managers;
using BrindlecoveGames.GameUtilities.Models;
using BrindlecoveGames.QuindleModule;
using BrindlecoveGames.QuindleModule.Services.Firebase;
using BrindlecoveGames.Utilities;

namespace BrindlecoveGames.GameUtilities.Managers;

/// <summary>Measures the time spent in levels while the game has the focus, and reports each once it is online.</summary>
public sealed class LevelTimeStatManager : SingletonBehaviour<LevelTimeStatManager>
{
    public const string DataKey = "timeStatsData";

    /// <summary>When set, changes of focus are ignored.</summary>
    public bool OverridePause;

    /// <summary>
    /// Each key equals its record's level field, both for records added by StartLevel and for those
    /// read by Parse; Send relies on this to remove the right one.
    /// </summary>
    OrderedDictionary<ulong, TimeStat> _stats = [];

    Logger Logger => this.GetLogger(static () => GameConfig.Current.LogFlags);

    /// <summary>A copy, because sending a record removes it.</summary>
    TimeStat[] Records => [.. _stats.Values];

    public static void BeforeFirstScene() => CreatePersistent(nameof(LevelTimeStatManager));

    /// <exception cref="InvalidOperationException">This level or a lower one is unfinished.</exception>
    public void StartLevel(ulong level)
    {
        // Only unfinished records at or below the new level block it. With level 5 unfinished,
        // starting 5 or 6 throws, but starting 4 is allowed.
        if (_stats.Values.Any(stat => !stat.finished && stat.level <= level))
            throw new InvalidOperationException(
                "Cannot start tracking level! It, or a previous level is already being tracked"
            );
        _stats.TryAdd(level, new() { level = level });
        _stats[level].StartClock();
        Logger.Debug("Started level: {0}", level);
    }

    public void PauseLevel(ulong level)
    {
        // An unknown level yields null, which fails the pattern too, so it throws just as a
        // finished or paused one does.
        if (_stats.GetValueOrDefault(level) is not { tracking: true, finished: false } stat)
            throw new InvalidOperationException("Cannot pause timing of a level that is finished or is already paused");
        stat.StopClock();
        Logger.Debug("Paused level: {0} - {1}", level, stat.seconds);
    }

    public void ResumeLevel(ulong level)
    {
        if (_stats.GetValueOrDefault(level) is not { tracking: false, finished: false } stat)
            throw new InvalidOperationException("Cannot resume timing of a level that is finished or is not paused");
        stat.StartClock();
        Logger.Debug("Resumed level: {0} - {1}", level, stat.seconds);
    }

    public void FinishLevel(ulong level)
    {
        // Unlike pausing and resuming, finishing an unknown level is silently ignored.
        if (!_stats.TryGetValue(level, out var stat))
            return;
        stat.finished = true;
        // Does nothing if the clock is already stopped, so a level paused at 40 seconds is also
        // finished at 40.
        stat.StopClock();
        Logger.Debug("Finished level: {0} - {1}", level, stat.seconds);
        Send(stat);
    }

    /// <summary>Forgets the level's record without sending it.</summary>
    public void DisposeLevel(ulong level) => _stats.Remove(level);

    protected override void OnCreate()
    {
        Logger.Prefix = "Timing";
        Load();
        // Subscribed after Load, so that a save cannot write the still empty table over the stored
        // records.
        GlobalEventsManager.Save.Subscribe(Save);
    }

    protected override void OnStart()
    {
        // Picks up records that an earlier run finished but could not send.
        foreach (var stat in Records)
            if (stat.finished)
                Send(stat);
    }

    protected override void OnFocus(bool focused)
    {
        if (OverridePause)
            return;
        // The cases match only records in the state that PauseLevel and ResumeLevel demand, so
        // neither throws here. A return of focus also resumes a level that was paused by a direct
        // call, unless OverridePause is set.
        foreach (var stat in Records)
            switch (focused, stat.finished, stat.tracking)
            {
                case (focused: false, finished: true, _):
                    Send(stat);
                    break;
                case (focused: false, finished: false, tracking: true):
                    PauseLevel(stat.level);
                    break;
                case (focused: true, finished: false, tracking: false):
                    ResumeLevel(stat.level);
                    break;
            }
    }

    protected override void OnDestroy()
    {
        // A level still in play counts as over here, and is sent with its time so far if there is
        // a connection.
        foreach (var stat in Records)
            FinishLevel(stat.level);
        GlobalEventsManager.Save.Unsubscribe(Save);
        base.OnDestroy();
    }

    void Load()
    {
        var stored = Preferences.GetString(DataKey);
        if (string.IsNullOrWhiteSpace(stored))
            return;
        if (TimeStatsPayload.Parse(stored) is { } stats)
            _stats = stats;
        else
            Logger.Error($"{DataKey} cannot be read, starting empty");
    }

    void Save()
    {
        // For a running clock, seconds does not yet hold the current stretch; the stored start
        // marks where that stretch began.
        Preferences.SetString(DataKey, new TimeStatsPayload { list = [.. _stats.Values] }.ToJson());
        Preferences.Flush();
    }

    void Send(TimeStat stat)
    {
        if (InternetConnectionManager.IsOffline)
        {
            Logger.Warning("Cannot send stat now, will send later ({0} - {1})", stat.level, stat.seconds);
            return;
        }
        // Removed before the event goes out, so a later pass over the records does not send it
        // again.
        _stats.Remove(stat.level);
        var parameters = new Dictionary<string, object?> { ["level"] = (long)stat.level, ["seconds"] = stat.seconds };
        Quindle.Service<IFirebaseAnalyticsService>()?.SendCustom("level_timing", parameters);
        Logger.Debug("Sent level timing to firebase: {0} - {1}", stat.level, stat.seconds);
    }
}
