namespace Game;

/// <summary>Why the out-of-moves popups have opened.</summary>
public enum Setback
{
    NoMoves,
    Bomb,

    /// <summary>A challenge's table is empty and its goal is not met. More cards cannot help; only undo can.</summary>
    GoalMissed,
}
