/*
 * Runs the content check and reports what it finds. The game is staged to get at its content and
 * the templates are registered before the check; problems go to standard error, the verdict to
 * standard output and the exit code.
 */
using System.CommandLine;
using Startup;

namespace Cardmeadow.Workshop;

static class CheckContentCommand
{
    public static Command Create()
    {
        var command = new Command("check-content", "Lists every error in the levels, settings, pictures and clips.");
        command.SetAction(_ =>
        {
            var baked = Driver.Stage().Host.Content;
            GameTemplates.Register();
            var problems = ContentCheck.Run(baked);
            foreach (var problem in problems)
                Console.Error.WriteLine(problem);
            Console.WriteLine(
                problems.Count == 0 ? "The content is sound." : $"{problems.Count} errors in the content."
            );
            return problems.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
