/*
 * Opens the content with the default seed and has it write the star limits, with no options to
 * read.
 */
using System.CommandLine;

namespace Cardmeadow.Workshop;

static class StarBarCommand
{
    public static Command Create()
    {
        var command = new Command(
            "star-bar",
            $"Imports the star limits from content/{Tuning.File}, and changes no level."
        );
        command.SetAction(_ => Editing.Open().WriteStarLimits());
        return command;
    }
}
