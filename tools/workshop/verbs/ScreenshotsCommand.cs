/*
 * Walks the game's scenes side by side, saves their pictures in a folder and lists the faults
 * found. Each walk puts its faults in its own slot of an array, so no lock is needed and the list
 * follows the order of the scenes, whichever ends first. The contact sheets wait until the walks
 * are over, since SaveContactSheets is given only the folder.
 */
using System.CommandLine;

namespace Cardmeadow.Workshop;

static class ScreenshotsCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("folder") { Description = "Where the pictures go." };
        var height = new Option<int>("--height")
        {
            Description = "In pixels.",
            DefaultValueFactory = _ => 720,
        }.AcceptOnlyFromAmong("720", "1080");
        var only = new Option<string[]>("--scene")
        {
            Description = "Walks only this scene; may be repeated.",
        }.AcceptOnlyFromAmong([.. Tour.SceneNames]);
        var command = new Command(
            "screenshots",
            "Drives the game to every screen and saves each, with contact sheets and strips of its motion, and lists the faults of layout."
        )
        {
            folder,
            height,
            only,
        };
        command.SetAction(parsed =>
        {
            var (path, pixels) = (parsed.GetRequiredValue(folder).FullName, parsed.GetValue(height));
            // The pattern matches only an array with something in it, so leaving --scene out walks
            // all the scenes.
            var scenes = parsed.GetValue(only) is [_, ..] chosen ? chosen : [.. Tour.SceneNames];
            var faults = new string[scenes.Length][];
            // Returns only when each slot is filled. Walk must turn its exceptions into faults,
            // since one that got out would end the loop with an AggregateException and lose the
            // other scenes' results.
            Parallel.For(
                0,
                scenes.Length,
                new() { MaxDegreeOfParallelism = Environment.ProcessorCount },
                i => faults[i] = Walk(scenes[i], path, pixels)
            );
            Album.SaveContactSheets(path);
            foreach (var fault in faults.SelectMany(found => found))
                Console.Error.WriteLine(fault);
            // Counts whatever .png files lie directly in the folder, so pictures still there from
            // earlier runs are included.
            Console.WriteLine($"{Directory.GetFiles(path, "*.png").Length} pictures are in {path}.");
            return faults.All(found => found is []) ? 0 : 1;
        });
        return command;
    }

    /// <summary>A scene that gets stuck is one more fault, and the others go on.</summary>
    static string[] Walk(string scene, string folder, int height)
    {
        try
        {
            return Tour.Walk(scene, folder, height);
        }
        catch (Exception stuck)
        {
            return [$"Scene \"{scene}\": {stuck.Message}"];
        }
    }
}
