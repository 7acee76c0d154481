/*
 * Keeps four observable counters and builds a small column of labels that show them. Other code
 * changes a counter through its Value, as CardManager does for the five-card booster, and the
 * subscribed label rewrites its text.
 */
namespace Managers;

/// <summary>Counts, for whoever tunes the levels, how much help a win took and how much it had to spare.</summary>
public sealed class DebuggerGameInfo : ComponentTempSingleton<DebuggerGameInfo>
{
    public readonly Subject<int> remainingCards = new(0);
    public readonly Subject<int> streakCount = new(0);
    public readonly Subject<int> fiveCardsCount = new(0);
    public readonly Subject<int> undoCount = new(0);

    public static DebuggerGameInfo Build()
    {
        // The component must exist before its rows, since each row subscribes to one of its
        // counters.
        var info = Make.Object<DebuggerGameInfo>();
        return info.Holding(
            Make.Column(
                0,
                Row("Left", info.remainingCards),
                Row("Streaks", info.streakCount),
                Row("+5", info.fiveCardsCount),
                Row("Undos", info.undoCount)
            )
        );

        static Text Row(string name, Subject<int> count)
        {
            var text = Kit.Label(size: 26).Sized(170, 34).Aligned(Anchor.Left);
            // Runs on a change of the counter, giving for instance "+5: 1".
            count.Subscribe((_, value) => text.Value = $"{name}: {value}");
            return text;
        }
    }
}
