/*
 * Shows the current wheel, spins it once and presents the result. Show resets the wheel, loads the
 * entries and, after a short pause, connects the buttons; Roll then draws, turns and sets
 * currentReward. That reward also decides which button is visible, roll while it is null and OK
 * afterwards, so another spin needs another Show. Close only disconnects the buttons.
 */
namespace BrindlecoveGames.LuckyWheelSystem.Views;

/// <summary>A plain wheel that needs no controller and pays nothing. The map has a wheel screen of its own.</summary>
public sealed class LuckyWheelView : Component
{
    const float RollSeconds = 2;

    public Node wheel = null!;
    /// <summary>
    /// Must agree with how the views are laid out on the wheel: 45 suits eight equal sections.
    /// </summary>
    public float degreesPerSection = 45;
    public SectionView[] views = [];
    public Button okButton = null!;
    public Button rollButton = null!;
    public Button closeButton = null!;
    public LuckyWheelReward? currentReward;
    float maxProbability;
    List<LuckyWheelEntry> rewards = [];

    bool Interactable
    {
        set => okButton.Interactable = rollButton.Interactable = closeButton.Interactable = value;
    }

    public void Show()
    {
        wheel.Angle = 0;
        SetCurrentReward(null);
        (maxProbability, rewards) = LuckyWheelManager.Instance.GetWheel();
        foreach (var (index, _, _, reward) in rewards)
            if (reward.rewardType == RewardType.Item)
                views[index].Set(reward.Thumbnail1, reward.itemReward1.quantity, reward.itemReward1.itemId);
            else
                views[index].Set(reward.Thumbnail1, (int)reward.valueReward.value, "");
        After(0.12f, Listen);
    }

    public void OnRollClick()
    {
        Interactable = false;
        Run(Roll());
    }

    public void OnOkClick() => Log.Info($"You earned x{currentReward?.itemReward1.itemId}");

    public void Close()
    {
        okButton.Clicked -= OnOkClick;
        rollButton.Clicked -= OnRollClick;
        closeButton.Clicked -= Close;
    }

    /// <summary>
    /// Removing a handler that was not added does nothing, so the first call works as well.
    /// </summary>
    void Listen()
    {
        // Shown twice without a close, it would otherwise roll twice at each tap.
        Close();
        Interactable = true;
        okButton.Clicked += OnOkClick;
        rollButton.Clicked += OnRollClick;
        closeButton.Clicked += Close;
    }

    IEnumerator<Wait> Roll()
    {
        var won = LuckyWheelManager.Instance.RollRandomReward(maxProbability, rewards);
        // The target is an angle from zero, not from where the wheel stands, which works because
        // Show has set it to 0. Index 2 ends at 90 + 720 = 810 degrees, two full turns and a
        // quarter.
        yield return wheel.LocalSpinTo(new(0, 0, degreesPerSection * won.index + 720), RollSeconds).Eased(Ease.Linear);
        SetCurrentReward(won.reward);
        Interactable = true;
    }

    void SetCurrentReward(LuckyWheelReward? reward)
    {
        currentReward = reward;
        okButton.SetActive(reward is not null);
        rollButton.SetActive(reward is null);
    }
}
