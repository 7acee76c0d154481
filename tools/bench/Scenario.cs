using System.Diagnostics;
using Managers;
using static Cardmeadow.Bench.Script;

namespace Cardmeadow.Bench;

/// <summary>What a run does, and which of its stretches are kept as takes for the workshop to judge.</summary>
static class Scenario
{
    public static Steps Start(Meter meter, string take)
    {
        meter.EndTake(take);
        yield break;
    }

    /// <summary>A picture that never changes, once the runtime has finished optimising.</summary>
    public static Steps Still(Meter meter, string take)
    {
        yield return Frames(600);
        meter.BeginTake();
        yield return Frames(400);
        meter.EndTake(take);
    }

    /// <summary>The whole map, from the moment it can be scrolled.</summary>
    public static Steps Map(Meter meter, Player player)
    {
        foreach (var step in player.ReachMenu())
            yield return step;
        meter.BeginTake();
        yield return Player.ScrollToStart(unitsPerFrame: 20);
        meter.EndTake("map");
    }

    /// <summary>A level from its first move on, and then left alone.</summary>
    public static Steps Level(Meter meter, Player player, string take, int level)
    {
        foreach (var step in player.ReachMenu(level).Concat(Player.Enter("Game")))
            yield return step;
        yield return Player.IsAtRest;
        meter.BeginTake();
        foreach (var step in player.PlayOut())
            yield return step;
        meter.EndTake(take);

        yield return Frames(300);
        meter.BeginTake();
        yield return Frames(600);
        meter.EndTake($"{take}, idle");
    }

    /// <summary>A sitting at the display's pace, in which all is seen for the first time.</summary>
    public static Steps Sitting(Meter meter, Player player)
    {
        foreach (var step in player.ReachMenu())
            yield return step;
        meter.BeginTake();
        yield return Player.ScrollToStart(unitsPerFrame: 60);
        meter.EndTake("flung map");

        foreach (var step in Player.Enter("Game"))
            yield return step;
        meter.EndTake("opening a level");
        foreach (var step in player.TapAll("Menu", "Settings", "Close", "Leave level", "Stay", "Close"))
            yield return step;
        Player.InNextFrame(GameUIManager.Instance.OpenShop);
        yield return Frames(40);
        foreach (var step in player.TapAll("Close").Concat(player.PlayOut()))
            yield return step;
        Player.InNextFrame(() => WinLostManager.Instance.OpenFailPopUps());
        yield return Frames(40);
        foreach (var step in player.TapAll("Play on"))
            yield return step;
        yield return Player.IsAtRest;
        Player.InNextFrame(WinLostManager.Instance.Finish);
        yield return () => Player.CanTap("Next");
        yield return Frames(120);
        meter.EndTake("level and popups");

        player.Minimize();
        yield return () => App.IsPaused;
        // The runtime goes on compiling for a moment after the last frame.
        yield return Seconds(3);
        var (since, before) = (Stopwatch.StartNew(), Environment.CpuUsage.TotalTime);
        yield return Seconds(3);
        meter.Note("minimised", "Processor", (Environment.CpuUsage.TotalTime - before) / since.Elapsed * 100);
    }

    /// <summary>To and fro between the menu and a level. Nothing is collected for the sake of the figure.</summary>
    public static Steps SceneChanges(Meter meter, Player player)
    {
        foreach (var step in player.ReachMenu())
            yield return step;
        for (var changes = 1; changes <= 200; changes++)
        {
            foreach (var step in Player.Enter(changes % 2 == 1 ? "Game" : "Menu"))
                yield return step;
            yield return Frames(15);
            if (changes is 10 or 200)
                meter.Note($"{changes} scenes", "Memory", Meter.Memory);
        }
    }

    static Func<bool> Seconds(int seconds)
    {
        var since = Stopwatch.StartNew();
        return () => since.Elapsed.TotalSeconds >= seconds;
    }
}
