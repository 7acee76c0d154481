namespace UI.Models;

/// <summary>The three sums of an end screen.</summary>
public abstract class LevelEndModel : BaseModel
{
    public readonly Subject<int> creditsCollected = new(0);

    /// <summary>The score for clearing the level.</summary>
    public readonly Subject<int> levelCleared = new(0);
    public readonly Subject<int> totalValue = new(0);
}

public sealed class WinScreenModel : LevelEndModel
{
    public readonly Subject<int> starCount = new(1);

    /// <summary>The multiplier that the win streak has earned.</summary>
    public readonly Subject<float> winStreak = new(1);
}

public sealed class LoseScreenModel : LevelEndModel;
