using System.Collections.Concurrent;
using BrindlecoveGames.BrambletModule;
using BrindlecoveGames.GameUtilities.Managers;
using IDs;
using Managers;
using Spectre.Console;

namespace Cardmeadow.Workshop;

/// <summary>How one play ended. A loss has no stars.</summary>
readonly record struct Outcome(int Stars, int Points)
{
    public bool IsWin => Stars > 0;
}

/// <summary>One running game in which the bot plays any level again and again, always as if for the first time.</summary>
sealed class TestTable
{
    /// <summary>
    /// A challenge takes its help, its streak rewards and its star limits from the level that the player has reached.
    /// At this one a Hard pile is shuffled, which is the worst case.
    /// </summary>
    const int ChallengersLevel = 60;

    // Saving the wallet for every card would take more time than all the rest.
    readonly Driver _game = Play.Start(arrange: () => Bramblet.Config.AutoSave = false);

    /// <summary>Does the jobs on all cores, with a game on each. Results must be of the runtime's own types.</summary>
    public static T[] Share<T>(string title, int jobs, Func<TestTable, int, T> work)
    {
        var results = new T[jobs];
        var waiting = new ConcurrentQueue<int>(Enumerable.Range(0, jobs));
        var done = new ConcurrentQueue<(int Job, T Result)>();
        Task[] workers =
        [
            .. Enumerable
                .Range(0, Math.Min(jobs, Environment.ProcessorCount))
                .Select(_ => Task.Factory.StartNew(() => Work(waiting, done, work), TaskCreationOptions.LongRunning)),
        ];
        AnsiConsole
            .Create(new() { Out = new AnsiConsoleOutput(Console.Error) })
            .Progress()
            .AutoClear(true)
            .Start(progress =>
            {
                var bar = progress.AddTask(title, maxValue: jobs);
                while (!Task.WaitAll(workers, 200))
                    bar.Value = done.Count;
            });
        foreach (var (job, result) in done)
            results[job] = result;
        return results;
    }

    /// <summary>Makes the plays that follow the same on every run, whichever game they fall to.</summary>
    public void Seed(int seed) => _game.Host.Reseed(seed);

    public Outcome PlayOnce(Stage stage, Difficulty difficulty)
    {
        var level = stage.IsRegular ? stage.Number : ChallengersLevel;
        PlayerDataManager.Set(CoffrelIds.IsRegularLevel, stage.IsRegular);
        Play.PutOn(level);
        PlayerDataManager.Set(CoffrelIds.LevelStar, 0);
        if (!stage.IsRegular)
        {
            PlayerDataManager.Set(CoffrelIds.CurrentChallengePyramidNumber, stage.Pyramid);
            PlayerDataManager.Set(CoffrelIds.CurrentChallengePyramidLevel, stage.Place);
        }
        Bramblet.SetOwnedQuantity(BrambletItemIds.Gold, 0);
        Bramblet.SetOwnedQuantity(BrambletItemIds.Easy_Play_Count, difficulty == Difficulty.Easy ? 1 : 0);

        _game.DropLogs();
        _game.FrameRate = 1 / Time.LongestFrame;
        try
        {
            if (!new Bot(_game.EnterLevel()).PlayLevel())
                return default;
            _game.WaitUntil(() => WinLostManager.Instance.winScreenController!.IsActive());
        }
        catch (DrivingException stuck)
        {
            throw new DrivingException($"{stage} on {difficulty}: {stuck.Message}");
        }
        var bar = GameUIManager.Instance.starBarController;
        return new(Math.Max(1, bar.GetStarCount()), (int)bar.currentPoints);
    }

    public List<Outcome> PlayMany(Stage stage, Difficulty difficulty, int plays) =>
        [.. Enumerable.Range(0, plays).Select(_ => PlayOnce(stage, difficulty))];

    static void Work<T>(ConcurrentQueue<int> waiting, ConcurrentQueue<(int, T)> done, Func<TestTable, int, T> work)
    {
        try
        {
            Fresh.Run(new Shift<T>(waiting, done, work).Run);
        }
        finally
        {
            // After a failure the others need not go on.
            waiting.Clear();
        }
    }

    sealed class Shift<T>(ConcurrentQueue<int> waiting, ConcurrentQueue<(int, T)> done, Func<TestTable, int, T> work)
    {
        public void Run()
        {
            var table = new TestTable();
            while (waiting.TryDequeue(out var job))
                done.Enqueue((job, work(table, job)));
        }
    }
}
