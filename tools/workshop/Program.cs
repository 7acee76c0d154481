/*
 * Gathers the workshop's subcommands under one root, runs the one that the arguments name and
 * returns its exit code.
 */
using System.CommandLine;
using Cardmeadow.Workshop;

var root = new RootCommand("Cardmeadow's workshop: tools for content, balance and testing.");
root.Add(CheckContentCommand.Create());
root.Add(LevelsCommand.Create());
root.Add(LevelSetCommand.Create());
root.Add(ArrangeCommand.Create());
root.Add(PyramidsCommand.Create());
root.Add(StarBarCommand.Create());
root.Add(MapCommand.Create());
root.Add(ScreenshotsCommand.Create());
root.Add(BalanceCommand.Create());
root.Add(PlaythroughCommand.Create());
root.Add(BenchCommand.Create());
root.Add(MonkeyCommand.Create());
root.Add(KillsCommand.Create());
try
{
    // With the library's own handler off, a command's exceptions reach the catch below; kinds not
    // listed there still end the program with their stack.
    return root.Parse(args).Invoke(new() { EnableDefaultExceptionHandler = false });
}
catch (Exception fault) when (fault is InvalidDataException or FormatException or System.Text.Json.JsonException)
{
    // A mistake in the content or in an argument, which needs no stack.
    Console.Error.WriteLine(fault.Message);
    return 1;
}
