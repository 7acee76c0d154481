namespace Cardmeadow.Workshop;

/// <summary>What can be added to a layout.</summary>
public enum Twist
{
    Wild,
    Adder,
    UpDown,
    Big,
    Bomb,
    Clover,
    Rope,

    /// <summary>Covered cards show their faces, so that the player can plan ahead.</summary>
    FaceUp,
}

/// <summary>The plan of one level.</summary>
/// <param name="Layout">Where its cards lie.</param>
/// <param name="Twists">One entry for each special card, bag or rope. Those that find no room are left out.</param>
public sealed record Recipe(Layout Layout, params Twist[] Twists)
{
    /// <summary>The level shows something for the first time: it must be there, and where it is met early.</summary>
    public bool IsIntroduction { get; init; }

    /// <summary>The runs that are laid into the table for the player to find are from half this long to about this long.</summary>
    public int LongestRun { get; init; } = 8;

    /// <summary>Every table card's value, in the layout's order, for a level that is dealt by hand.</summary>
    public string? Values { get; init; }

    /// <summary>The top of the pile of such a level. The rest is left to chance.</summary>
    public string Pile { get; init; } = "";
}
