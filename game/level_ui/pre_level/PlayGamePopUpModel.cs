namespace UI.Models;

public sealed class PlayGamePopUpModel : BaseModel
{
    public readonly Subject<BetAmount> bet = new(BetAmount.X1);
    public readonly Subject<int> betCost = new(0);
    public readonly Subject<int> level = new(1);

    /// <summary>Within its pyramid.</summary>
    public readonly Subject<int> challengeLevel = new(1);
    public readonly Subject<int> maxLevel = new(1);

    // One for each power-up slot.
    public readonly Subject<int>[] powerUpAmounts = [new(2), new(2), new(2)];
    public readonly Subject<bool>[] powerUpsEquipped = [new(false), new(false), new(false)];

    /// <summary>The gold that a free entry costs on top, at the chosen bet.</summary>
    public readonly Subject<int> freePlayCost = new(0);

    /// <summary>The equip key of the first slot's power-up.</summary>
    public readonly Subject<string> powerUp1PlaceHolder = new(BrambletItemIds.Remove_Cards);

    /// <summary>In seconds.</summary>
    public readonly Subject<double> discountRemainingTime = new(0);

    /// <summary>The multiplier that the next win gets.</summary>
    public readonly Subject<float> winStreak = new(0);
}
