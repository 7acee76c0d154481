using Game;
using Managers;

namespace Cardmeadow.Driving;

/// <summary>A new player who wins every level and challenge, by pointer alone and without spending money.</summary>
public sealed class Playthrough(Driver game)
{
    /// <summary>Up to here the player sticks to the road and takes no break, so that nothing but play brings gold in.</summary>
    public const int FirstSitting = 30;

    /// <summary>A level that is won one time in seven is lost this often in a row once in a million.</summary>
    const int MostAttempts = 90;
    const int PlaysPerDay = 40;

    /// <summary>It pays for boosters only while it has gold for this many entries left.</summary>
    const int EntriesSaved = 5;

    public Totals Totals { get; } = new();

    static int LevelsWon => GlobalValuesManager.MaxReachedLevel - 1;
    static int LastLevel => GameConstructSet.Regular.LevelCount - 1;
    static int LastChallenge => GameConstructSet.Challenge.LevelCount - 1;

    /// <summary>After the first sitting it takes turns: ten levels, ten challenges. The last challenges come after the last level.</summary>
    Stage? Next =>
        Totals.ChallengesWon < (LevelsWon == LastLevel ? LastChallenge : LevelsWon / 10 * 10 - FirstSitting)
            ? new(GameType.Challenge, Totals.ChallengesWon + 1)
        : LevelsWon < LastLevel ? new(GameType.Regular, LevelsWon + 1)
        : null;

    /// <summary>Plays on until all is won, or the levels up to that one. It tells of each stage as it is won.</summary>
    public void Run(int lastLevel = int.MaxValue, Action<Stage>? won = null)
    {
        var menu = new MenuWalker(game, Totals);
        while (LevelsWon < lastLevel && Next is { } stage)
        {
            try
            {
                Win(stage, menu);
            }
            catch (DrivingException stuck)
            {
                throw new DrivingException($"{stage}: {stuck.Message}");
            }
            won?.Invoke(stage);
        }
        menu.Enter(null);
    }

    void Win(Stage stage, MenuWalker menu)
    {
        for (var attempt = 1; attempt <= MostAttempts; attempt++)
        {
            game.DropLogs();
            menu.Enter(stage);
            var bot = new Bot(game) { UsesBoosters = true, Savings = EntriesSaved * stage.LowestFee };
            var isWon = bot.PlayLevel();
            if (isWon)
                game.WaitUntil(() => WinLostManager.Instance.winScreenController!.IsActive());
            else
                bot.GiveUp();
            Totals.CountPlay(bot.Moves);

            if (LevelsWon > FirstSitting && Totals.Plays % PlaysPerDay == 0)
                game.Device.UtcNow = game.Device.UtcNow.Date.AddDays(1).AddHours(10);
            // Now and then by way of the map, since players do.
            game.Tap(
                Totals.Plays % 7 == 0
                    ? isWon
                        ? "Close"
                        : "Map"
                    : isWon
                        ? "Next"
                        : "Retry"
            );
            game.WaitUntil(() => Scenes.Active.Name == "Menu");
            if (!isWon)
                continue;
            Totals.CountWin(stage, attempt);
            return;
        }
        throw new DrivingException($"It was lost {MostAttempts} times in a row.");
    }
}
