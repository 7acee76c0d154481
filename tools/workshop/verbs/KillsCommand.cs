/*
 * Splits the wanted number of kills among simulated players and reports how their saves came
 * through. One road is rehearsed first and shared by all the trials; Workers.Share then calls Try
 * for each player, with a data folder, a screen and random numbers of its own. A trial that throws
 * comes back as null, which the sums leave out and the exit code counts as a failure.
 */
using System.CommandLine;

namespace Cardmeadow.Workshop;

static class KillsCommand
{
    /// <summary>After so many a player has outgrown the levels whose places the rehearsal knows.</summary>
    const int KillsPerPlayer = 5;

    public static Command Create()
    {
        var kills = new Option<int>("--count") { Description = "How many kills.", DefaultValueFactory = _ => 200 };
        var workers = Workers.Option();
        var command = new Command(
            "kills",
            "Kills the real game at random moments of play and of the ends of levels, and checks its save each time."
        )
        {
            kills,
            workers,
        };
        command.SetAction(given =>
        {
            var (count, road) = (given.GetValue(kills), MainRoad.Rehearse(new Device()));
            // The number of players is rounded up, and the last one takes the remainder: 12 kills
            // make (12 + 4) / 5 = 3 players with 5, 5 and 2 kills.
            var trials = Workers.Share(
                (count + KillsPerPlayer - 1) / KillsPerPlayer,
                given.GetValue(workers),
                player => Try(road, Math.Min(KillsPerPlayer, count - player * KillsPerPlayer))
            );
            // OfType drops the nulls of failed players, so the sums below cover only those who
            // came through, while the first number printed is the count asked for.
            var passed = trials.OfType<KillTrial>().ToArray();
            Console.WriteLine(
                $"{count} kills: {passed.Sum(trial => trial.KillsInLevels)} in a level, "
                    + $"{passed.Sum(trial => trial.KillsWhileWriting)} in the middle of a write, "
                    + $"{passed.Sum(trial => trial.KillsAsLevelsWereWon)} between a level's last card and its win screen, "
                    + $"{passed.Sum(trial => trial.KillsAsLevelsWereLost)} between a level's end button and its lose screen; "
                    + $"{passed.Sum(trial => trial.LevelsWon)} levels won between them."
            );
            Console.WriteLine($"{trials.Length - passed.Length} of {trials.Length} players' games failed.");
            return passed.Length == trials.Length ? 0 : 1;
        });
        return command;
    }

    static KillTrial? Try(MainRoad road, int kills)
    {
        var folder = Directory.CreateTempSubdirectory("cardmeadow-kills-");
        using var screen = new VirtualScreen();
        var trial = new KillTrial(road, screen, folder.FullName, new Random());
        try
        {
            for (var i = 0; i < kills; i++)
                trial.PlayAndKill();
        }
        catch (Exception failure)
        {
            Console.WriteLine($"FAILED, and the data folder is kept as {folder.FullName}: {failure}");
            return null;
        }
        Console.WriteLine($"A player's save came through {kills} kills.");
        // Reached only when no kill threw, so a failed player's folder stays on disk for a look at
        // its save.
        folder.Delete(recursive: true);
        return trial;
    }
}
