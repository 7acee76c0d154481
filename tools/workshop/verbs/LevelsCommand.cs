/*
 * Makes the whole campaign from a seed and writes it to the content, or, if --sheets names a
 * folder, draws pictures there instead. DrawSheets goes through the layouts first and then through
 * the stored set of each game type, and its local Draw splits each of these into pages.
 */
using System.CommandLine;

namespace Cardmeadow.Workshop;

static class LevelsCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed")
        {
            Description = "Another seed makes another campaign, which has to be balanced anew.",
            DefaultValueFactory = _ => Campaign.DefaultSeed,
        };
        var sheets = new Option<DirectoryInfo>("--sheets")
        {
            Description = "Writes no content: draws the layouts and the stored levels as pictures in this folder.",
        };
        var command = new Command("levels", "Writes all levels and challenges, with their goals, prices and rewards.")
        {
            seed,
            sheets,
        };
        command.SetAction(given =>
        {
            // The same seed has to open the folder and make the campaign, so both read it from the
            // one option.
            var content = ContentFolder.Open(given.GetValue(seed));
            if (given.GetValue(sheets) is { } folder)
                DrawSheets(content, folder);
            else
                new Campaign(given.GetValue(seed), new Tuning(content.ReadText(Tuning.File) ?? "")).WriteTo(content);
        });
        return command;
    }

    static void DrawSheets(ContentFolder content, DirectoryInfo folder)
    {
        const int perSheet = 45;
        folder.Create();
        // LevelSheet draws levels, so each layout is shown through a blank level made from it.
        Draw("layouts", Layout.All.Select(layout => ($"{layout.Name} ({layout.CardCount})", layout.Blank())));
        // Index comes before Skip so that each label keeps the level's number in its set. Entry 0
        // is left out because level numbers start at 1.
        foreach (var set in Enum.GetValues<GameType>().Select(content.ReadLevels))
            Draw(
                set.name,
                set.levelSets.Index()
                    .Skip(1)
                    .Select(level =>
                        (
                            $"{level.Index}. {level.Item.name} ({level.Item.cardData.Count} + {level.Item.closedCardData.Count})",
                            level.Item
                        )
                    )
            );

        void Draw(string name, IEnumerable<(string, LevelConstructSet)> levels)
        {
            // Pages are counted from 1: 100 levels give the files -1 and -2 with 45 each and -3
            // with 10. An empty sequence writes no file.
            foreach (var (page, some) in levels.Chunk(perSheet).Index())
            {
                var file = Path.Combine(folder.FullName, $"{name}-{page + 1}.png");
                LevelSheet.Save(some, file);
                Console.WriteLine(file);
            }
        }
    }
}
