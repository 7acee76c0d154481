/*
 * Compares what loggers write with the entries recorded by Logged, first the text and severity,
 * then which lines are let through by a logger's own flags and the global mask.
 */
using BrindlecoveGames.Fettlewick.Managers;
using BrindlecoveGames.Utilities;

namespace Cardmeadow.Tests.Framework;

public class LoggerTests
{
    [Fact]
    public void Lines_have_their_prefix_their_identifier_and_their_severity() =>
        Fresh.Run(() =>
        {
            Driver.Stage();
            var logger = new Logger { Prefix = "Quindle", Flags = LogFlags.All };
            // Without arguments the text is not treated as a format, so the braces survive.
            logger.Info("Braces {0} stay");
            logger.Debug("{0} of {1}", 1.5, "two");
            // A blank prefix leaves out the brackets, and a null message becomes an empty line
            // instead of throwing.
            logger.Prefix = " ";
            logger.Warning(null);
            new Version().Error("Oh");

            Assert.Equal(
                [
                    new(LogLevel.Info, $"[QUINDLE] Braces {{0}} stay\n[{Rig.AppId}]"),
                    new(LogLevel.Info, $"[QUINDLE] 1.5 of two[{Rig.AppId}] "),
                    new(LogLevel.Warning, $"\n[{Rig.AppId}]"),
                    new LogEntry(LogLevel.Error, $"[VERSION] Oh\n[{Rig.AppId}]"),
                ],
                Logged.Entries.TakeLast(4)
            );
        });

    [Fact]
    public void Flags_and_the_global_mask_filter_lines_except_for_trouble_with_a_context() =>
        Fresh.Run(() =>
        {
            Driver.Stage();
            var context = CoroutineManager.Instance;
            var logger = Logging.GetLogger("test", () => LogFlags.Info | LogFlags.Error);
            // The first call for a name settles its flags; the second gets the same logger and its
            // flags are ignored.
            Assert.Same(logger, Logging.GetLogger("test", () => LogFlags.None));

            logger.Info("heard");
            logger.Warning(context, "muted");
            // The logger allows Info and Error and the mask allows Warning, so no severity passes
            // both. An error with a context still gets through, while an Info with one does not.
            Logging.SetGlobalFlags(LogFlags.Warning);
            logger.Error("muted");
            logger.Info(context, "muted");
            logger.Error(context, "heard");

            Assert.Equal((2, 0), (Logged.Times("heard"), Logged.Times("muted")));
            Assert.Same(context, Logged.Entries[^1].Context);
        });
}
