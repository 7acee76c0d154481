/*
 * Plays the game as a new player and reports whether it got through. Run builds the game from the
 * seed and frame rate and lets a Playthrough drive it up to the last level asked for. Faults come
 * from two sources, a drive that got stuck and the playthrough's own totals, and any of them makes
 * the exit code 1. The timing and the totals are printed either way.
 */
using System.CommandLine;
using System.Diagnostics;
using static System.FormattableString;

namespace Cardmeadow.Workshop;

static class PlaythroughCommand
{
    /// <summary>
    /// Relative to the checkout's root, which Run puts in front when it saves the picture. Each
    /// seed uses the same path.
    /// </summary>
    const string LastSight = "artifacts/playthrough.png";

    public static Command Create()
    {
        var seed = new Option<int>("--seed")
        {
            Description = "The same seed plays the same game.",
            DefaultValueFactory = _ => 1,
        };
        var rate = new Option<int>("--fps")
        {
            Description = "Frames for each second of the game, from 10.",
            DefaultValueFactory = _ => 60,
        };
        var until = new Option<int>("--until") { Description = "Stops once this level is won." };
        var command = new Command("playthrough", "Plays the whole game as a new player, through all its menus.")
        {
            seed,
            rate,
            until,
        };
        // Without --until the value is 0, which like any number below 1 means no last level,
        // passed on as int.MaxValue.
        command.SetAction(given =>
            Run(
                given.GetValue(seed),
                given.GetValue(rate),
                given.GetValue(until) is > 0 and var level ? level : int.MaxValue
            )
        );
        return command;
    }

    static int Run(int seed, int frameRate, int lastLevel)
    {
        var watch = Stopwatch.StartNew();
        var game = Play.WithTutorial(new Device(seed));
        game.FrameRate = frameRate;
        var playthrough = new Playthrough(game);
        List<string> faults = [];
        // Only a DrivingException becomes a fault; any other exception ends the command without a
        // summary. The picture is taken right in the handler, while the game still stands where it
        // got stuck.
        try
        {
            playthrough.Run(lastLevel, Tell);
        }
        catch (DrivingException stuck)
        {
            game.Screenshot(Path.Combine(Checkout.Root, LastSight));
            faults.Add($"{stuck.Message}\nThe screen is in {LastSight}.");
        }
        faults.AddRange(playthrough.Totals.Faults);
        faults.ForEach(Console.Error.WriteLine);

        // The watch has run since before the game was built, so setting up counts too. If
        // Time.Real has reached 3,600 after 60 s on the watch, 60 times real time is printed.
        var seconds = watch.Elapsed.TotalSeconds;
        Console.WriteLine(
            Invariant(
                $"\nSeed {seed} {(faults.Count == 0 ? "passed" : "FAILED")} in {seconds:0} s: {Time.Real / seconds:0} times real time at {frameRate} frames a second."
            )
        );
        Console.WriteLine(playthrough.Totals);
        return faults.Count == 0 ? 0 : 1;

        // Speaks up only at stages 25, 50, 75 and so on, and reads the totals as they stand at
        // that moment.
        void Tell(Stage stage)
        {
            if (stage.Number % 25 == 0)
                Console.WriteLine(Invariant($"{stage} won, after {playthrough.Totals.Plays} plays in all."));
        }
    }
}
