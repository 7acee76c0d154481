namespace Game;

/// <summary>What a level pays at its end.</summary>
public static class LevelScore
{
    /// <summary>The share of the entry fee, by the least credits of a band and then by stars.</summary>
    static readonly (int Credits, float[] Shares)[] Bands =
    [
        (int.MinValue, [1, 1, 1]),
        (50, [0.98f, 0.98f, 0.99f]),
        (100, [0.97f, 0.96f, 0.98f]),
        (200, [0.94f, 0.94f, 0.96f]),
        (300, [0.91f, 0.92f, 0.94f]),
        (400, [0.88f, 0.90f, 0.92f]),
        (500, [0.85f, 0.88f, 0.90f]),
        (600, [0.82f, 0.85f, 0.88f]),
    ];

    /// <summary>The gold of the level's play, which is paid once more, and its star points.</summary>
    public static int Credits =>
        CreditsOf(GameManager.Instance.goldCountCredits, GameUIManager.Instance.starBarController.currentPoints);

    public static int CreditsOf(int goldCredits, float starPoints) => goldCredits + (int)starPoints;

    /// <summary>Credits beyond this are paid, but the end screens do not show them.</summary>
    public static int MostCreditsShown => (int)(BetManager.Instance.EntryFee * 2.5f);

    /// <summary>A win with no star scores as one with one.</summary>
    public static int GetGameCompleteScore(int credits, int stars, int entryFee) =>
        (int)(Bands.Last(band => credits >= band.Credits).Shares[Math.Clamp(stars, 1, 3) - 1] * entryFee);

    /// <summary>By the wins in a row before this one: 1 up to one win, and a half more for each further, up to 3.</summary>
    public static float WinStreakMultiplier(int wins) => (Math.Clamp(wins, 1, 5) + 1) / 2f;
}
