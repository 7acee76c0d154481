/*
 * Builds the game's map and checks that each level's button lies within the width of its area. It
 * prints a table with one row for each area, then has the path manager give its debug lists, and
 * exits with 1 if a button has strayed.
 */
using System.CommandLine;
using Spectre.Console;
using UI;

namespace Cardmeadow.Workshop;

static class MapCommand
{
    public static Command Create()
    {
        var command = new Command(
            "map",
            "Lays the levels and wheels out along the road, as the game does, and lists them by area."
        );
        command.SetAction(_ =>
        {
            Driver.Stage();
            var laidOut = MapTemplate.Template.Build().levelPathManager;
            var (path, limits) = (MapPath.Instance, HarvestConfig.Instance.harvestAreaLimits);
            var table = new Table().AddColumns(
                "Area",
                "Levels",
                "From x",
                "To x",
                "Wheels after",
                "Outside their area"
            );
            var isSound = true;
            foreach (var (area, width) in path.areaWidths.Index())
            {
                // Each limit is the level at which an area begins, so an area ends one below the
                // next limit, and there must be one more limit than areas. Max keeps level 0 out:
                // limits of 0 and 20 give the levels 1 to 19.
                var levels = new Pair(Math.Max(limits[area], 1), limits[area + 1] - 1);
                var buttons = laidOut.GetMapLevelBehaviours().Where(button => levels.Contains(button.level)).ToList();
                // Here x is the button's distance from the left edge of its area. A button right
                // on either edge still counts as inside.
                var strays = buttons.FindAll(button =>
                    button.Node.LocalPosition.X - path.LeftOf(area) is var x && (x < 0 || x > width)
                );
                isSound &= strays.Count == 0;
                // The x columns show the first and last button in the order the manager returns
                // them, which relies on each area having at least one.
                table.AddRow(
                    $"{area}",
                    $"{levels.x}-{levels.y}",
                    $"{buttons[0].Node.LocalPosition.X:F0}",
                    $"{buttons[^1].Node.LocalPosition.X:F0}",
                    string.Join(' ', laidOut.GetMapLuckyWheelLevelTransformsDictionary().Keys.Where(levels.Contains)),
                    string.Join(' ', strays.Select(button => button.level))
                );
            }
            AnsiConsole.Write(table);
            // Listening starts only now, so what was logged while the map was being built isn't
            // printed along with the lists.
            Log.Written += entry => Console.WriteLine(entry.Message);
            laidOut.DebugLists();
            return isSound ? 0 : 1;
        });
        return command;
    }
}
