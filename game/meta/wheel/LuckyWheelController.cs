/*
 * Runs the wheel popup through two rounds, told apart by isSuperLucky. Show starts each round: it
 * fills the wheel and soon frees the buttons. A spin draws its prize before the wheel turns, keeps
 * it in owed, and pays it when the wheel rests or the game saves, whichever comes first. Close
 * ends the free round by starting the paid one, and shuts the popup only from the paid round.
 */
using BrindlecoveGames.Fettlewick.Managers;

namespace UI.Controllers;

/// <summary>The map's wheel: a free spin, and once that is closed, the offer of a paid one.</summary>
public sealed partial class LuckyWheelController : PopupController<LuckyWheelView, LuckyWheelModel>
{
    const string animatorRewardCompleteId = "RewardComplete";
    const float FullTurns = 720;
    /// <summary>
    /// WindUp and Overshoot both stay below half a section, 22.5 degrees, so neither swing brings
    /// another section under the pointer.
    /// </summary>
    const float WindUp = 10;
    const float Overshoot = 5;

    public LuckyWheelReward? currentReward;
    public bool isSuperLucky;
    Animator animator = null!;
    float maxProbability;

    /// <summary>What the turning wheel will stop on, until it is paid.</summary>
    LuckyWheelReward? owed;

    static MapController Map => MenuUIManager.Instance.mapController;

    protected override bool WhooshesOnOpen => false;
    protected override bool WhooshesOnClose => false;

    public override void Open()
    {
        isSuperLucky = false;
        base.Open();
        view.SetRegularWheel();
        Show();
    }

    public override void Close()
    {
        if (!isSuperLucky)
        {
            isSuperLucky = true;
            view.priceText.Value = IAPManager.Instance.GetPriceSuperSpin();
            view.SetSuperWheel();
            Show();
            return;
        }
        base.Close();
        isSuperLucky = false;
        // Claimed here as well, for a player who closes both rounds without a spin:
        // AddRewardToBramblet claims only when a prize is owed.
        Map.ClaimLuckyWheel();
        Map.currentLevelPinBehaviour.SetCurrentLevelPositionAnimated();
    }

    public void OnRollClick()
    {
        model.buttonsInteractable.Value = false;
        Run(Roll());
    }

    public void SetRotation(float z) => view.wheel.Node.Angle = z;

    protected override void AddHandlers()
    {
        view.spinButton.OnClick(Spin);
        view.closeButton.OnClick(Close);
        view.claimButton.OnClick(Close);
        // The game saves as it is left, and a spin that was bought must not be lost with the wheel still turning.
        GlobalEventsManager.Save.Subscribe(AddRewardToBramblet);
    }

    protected override void OnDestroy() => GlobalEventsManager.Save.Unsubscribe(AddRewardToBramblet);

    void Spin()
    {
        if (isSuperLucky)
            IAPManager.Instance.BuySuperSpin(OnRollClick);
        else
            OnRollClick();
    }

    void Show()
    {
        model.buttonsInteractable.Value = false;
        SetRotation(0);
        currentReward = null;
        animator.SetBool(animatorRewardCompleteId, false);
        (maxProbability, var entries) = LuckyWheelManager.Instance.GetWheel();
        view.SetRewards(entries);
        After(0.12f, () => model.buttonsInteractable.Value = true);
    }

    IEnumerator<Wait> Roll()
    {
        // The total and the entries must come from the same GetWheel call, as they do in Show, or
        // the draw would not match the sections' ranges.
        var won = LuckyWheelManager.Instance.RollRandomReward(maxProbability, view.rewards);
        owed = won.reward;
        var wheel = view.wheel.Node;
        // Section i sits at -45 * i degrees, so a turn of +45 * i brings it to the top. For index
        // 3 from angle 0, rest is 135 + 720 = 855: the wheel backs up to -10, runs on to 860 and
        // settles at 855.
        var rest = wheel.Angle + LuckyWheelView.degreesPerSection * won.index + FullTurns;
        var seconds = InGameConfig.Instance.luckyWheelTurnDuration;
        yield return wheel.LocalRotateTo(Euler.Turn(0, 0, wheel.Angle - WindUp), 0.5f).Eased(Ease.OutSine);
        // This step takes plain angles, because a rotation, as the steps around it use, cannot
        // hold the full turns.
        yield return wheel.LocalSpinTo(new(0, 0, rest + Overshoot), seconds).Eased(Ease.OutSine);
        yield return wheel.LocalRotateTo(Euler.Turn(0, 0, rest), 0.5f).Eased(Ease.OutSine);

        view.SetRewardedSprites(currentReward = won.reward);
        animator.SetBool(animatorRewardCompleteId, true);
        AddRewardToBramblet();
        yield return Wait.Seconds(1.5f);
        model.buttonsInteractable.Value = true;
    }

    void AddRewardToBramblet()
    {
        if (owed is not { } reward)
            return;
        // Cleared before paying, so that the later of the two callers, the save event or the end
        // of the roll, finds nothing to pay again.
        owed = null;
        // With the prize and not only at the close, or every restart in between would bring another free spin.
        Map.ClaimLuckyWheel();
        PlayerDataManager.Set(CoffrelIds.NextLevelOn, false);
        reward.Grant();
    }
}
