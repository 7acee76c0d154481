/*
 * Hands out tips one after another from a fixed list, with a single counter shared by all callers.
 */
namespace Cardmeadow.Platform.Ads;

/// <summary>What the placeholder ads say instead of selling something.</summary>
static class PlayingTips
{
    static readonly string[] Tips =
    [
        "Play a card one above or one below the open card.",
        "A king and an ace are neighbours, either way round.",
        "The longer your run, the more gold each card pays.",
        "Given a choice, play the card that uncovers the most.",
        "Any card can be played on a wild card.",
        "Cards left in the pile turn to gold when you win.",
        "Suits and colours never stop a card being played.",
        "Clear a bomb before its count reaches zero.",
        "Your harvest ripens even while you are away.",
        "A higher bet multiplies the gold that cards pay.",
    ];

    static int _shown;

    /// <summary>
    /// The counter is read before it goes up, and the remainder wraps it: with ten tips, calls one
    /// to ten take indexes 0 to 9, and the eleventh takes 10 % 10 = 0.
    /// </summary>
    public static string Next() => Tips[_shown++ % Tips.Length];
}
