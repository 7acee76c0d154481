namespace Managers;

/// <summary>How far the player has come in the present diamond event.</summary>
public static class DiamondProgress
{
    public static int Diamonds => Bramblet.GetOwnedQuantity(BrambletItemIds.Diamond);

    /// <summary>The last step repeats for as long as the event runs.</summary>
    public static int Step
    {
        get => PlayerDataManager.Get(CoffrelIds.CurrentDiamondRewardIndex, 0);
        set =>
            PlayerDataManager.Set(
                CoffrelIds.CurrentDiamondRewardIndex,
                Math.Min(value, DiamondRewardConfig.StepCount - 1)
            );
    }

    /// <summary>Whether the rewards popup has explained this event.</summary>
    public static bool InfoShown
    {
        get => PlayerDataManager.Get(CoffrelIds.DiamondInfoShown, false);
        set => PlayerDataManager.Set(CoffrelIds.DiamondInfoShown, value);
    }

    public static int NeededFor(int step) => DiamondRewardConfig.Instance.amountNeededForReward[step];

    /// <summary>Puts the step's picture under the parent, in place of what was there.</summary>
    public static void ShowStep(int step, Node parent)
    {
        foreach (var old in parent.Children)
            old.Inactive().DestroyObject();
        DiamondRewardConfig.Instance.diamondRewardPrefabs[step].Instantiate(parent);
    }
}
