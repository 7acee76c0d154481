namespace UI.Controllers;

/// <summary>The map's wheel: a free spin, and once that is closed, the offer of a paid one.</summary>
public sealed partial class LuckyWheelController : PopupController<LuckyWheelView, LuckyWheelModel>
{
    const string RewardComplete = "RewardComplete";
    const float FullTurns = 720;
    const float WindUp = 10;
    const float Overshoot = 5;

    public LuckyWheelReward? currentReward;
    public bool isSuperLucky;
    Animator animator = null!;
    float maxProbability;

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
        var map = MenuUIManager.Instance.mapController;
        map.ClaimLuckyWheel();
        map.currentLevelPinBehaviour.SetCurrentLevelPositionAnimated();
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
    }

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
        animator.SetBool(RewardComplete, false);
        (maxProbability, var entries) = LuckyWheelManager.Instance.GetWheel();
        view.SetRewards(entries);
        After(0.12f, () => model.buttonsInteractable.Value = true);
    }

    IEnumerator<Wait> Roll()
    {
        var won = LuckyWheelManager.Instance.RollRandomReward(maxProbability, view.rewards);
        var wheel = view.wheel.Node;
        var rest = wheel.Angle + LuckyWheelView.DegreesPerSection * won.index + FullTurns;
        var seconds = InGameConfig.Instance.luckyWheelTurnDuration;
        yield return wheel.LocalRotateTo(Euler.Turn(0, 0, wheel.Angle - WindUp), 0.5f).Eased(Ease.OutSine);
        yield return wheel.LocalSpinTo(new(0, 0, rest + Overshoot), seconds).Eased(Ease.OutSine);
        yield return wheel.LocalRotateTo(Euler.Turn(0, 0, rest), 0.5f).Eased(Ease.OutSine);

        view.rewardedView.Show(currentReward = won.reward);
        animator.SetBool(RewardComplete, true);
        currentReward.Grant();
        PlayerDataManager.Set(CoffrelIds.NextLevelOn, false);
        yield return Wait.Seconds(1.5f);
        model.buttonsInteractable.Value = true;
    }
}
