/*
 * Changes a level set as a whole, by adding, inserting or removing a level or by closing gaps.
 * Each subcommand brings only its change, as a delegate; Edit wraps it in the common action, which
 * reads the set, applies the change and writes the whole set back.
 */
using System.CommandLine;

namespace Cardmeadow.Workshop;

static class LevelSetCommand
{
    /// <summary>
    /// The subcommands that need a file share this one instance, so Read can look up its value
    /// without knowing which of them was called. A missing file is turned down while the command
    /// line is parsed, before the content is opened.
    /// </summary>
    static readonly Argument<FileInfo> Source = new Argument<FileInfo>("file")
    {
        Description = "A level's JSON file.",
    }.AcceptExistingOnly();

    public static Command Create() =>
        new("level-set", "Adds or removes a level's file, and renumbers those after it.")
        {
            Editing.Set,
            Edit(new("add", "Appends a level.") { Source }, (set, given) => set.AddLevel(Read(given))),
            Edit(
                new("insert-before", "Puts a level in front of another.") { Editing.Level, Source },
                (set, given) => set.InsertBeforeLevel(Editing.LevelIn(set, given), Read(given))
            ),
            Edit(
                new("insert-after", "Puts a level behind another.") { Editing.Level, Source },
                (set, given) => set.InsertAfterLevel(Editing.LevelIn(set, given), Read(given))
            ),
            Edit(
                new("remove", "Takes a level out.") { Editing.Level },
                (set, given) => set.RemoveLevel(Editing.LevelIn(set, given))
            ),
            Edit(new("clean", "Closes the gaps that deleted files have left."), (set, _) => set.Clean()),
        };

    static Command Edit(Command command, Action<GameConstructSet, ParseResult> change)
    {
        command.SetAction(given =>
        {
            var (content, type) = (Editing.Open(), given.GetValue(Editing.Set));
            var set = content.ReadLevels(type);
            // A level out of range throws in here, and the set is then not written.
            change(set, given);
            content.WriteLevels(type, set);
        });
        return command;
    }

    static LevelConstructSet Read(ParseResult given) =>
        LevelFile.Parse(File.ReadAllText(given.GetRequiredValue(Source).FullName));
}
