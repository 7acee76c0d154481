namespace UI.Models;

/// <summary>The levels at which the bets come in.</summary>
public static class Bets
{
    public const int PanelLevel = 19;
    public const int X2Level = 25;
    public const int X3Level = 31;

    /// <summary>The highest bet that the player has reached.</summary>
    public static BetAmount Tier =>
        GlobalValuesManager.MaxReachedLevel switch
        {
            >= X3Level => BetAmount.X3,
            >= X2Level => BetAmount.X2,
            _ => BetAmount.X1,
        };

    /// <summary>On the level that brings in a bet, a free entry covers all of it.</summary>
    public static bool IsTrialLevel => GlobalValuesManager.CurrentLevel is X2Level or X3Level;

    /// <summary>The highest bet, except where the player is to learn to raise it.</summary>
    public static BetAmount Opening =>
        GlobalValuesManager.CurrentLevel switch
        {
            X2Level => BetAmount.X1,
            X3Level => BetAmount.X2,
            _ => BetAmount.X3,
        };
}
