/*
 * Draws the diamond event's bar from three bound values, while the countdown is copied on each
 * frame from the text that DiamondFeatureOfferDuration keeps.
 */
namespace UI.Views;

public sealed class DiamondFeatureBarModel : BaseModel
{
    public readonly Subject<float> fillAmount = new(0);
    public readonly Subject<int> rewardIndex = new(0);
    public readonly Subject<int> diamondCount = new(0);
}

public sealed class DiamondFeatureBarView : EmptyView<DiamondFeatureBarModel>
{
    public Image bar = null!;
    public Node rewardParent = null!;
    public Text diamondCountText = null!;
    public Text countdownText = null!;
    public Button infoButton = null!;

    protected override void AddHandlers()
    {
        Bind(Model.fillAmount, Fill);
        Bind(Model.rewardIndex, step => DiamondProgress.ShowStep(step, rewardParent));
        // The second half of the count is the step's need, so a new step must redraw it even when
        // the diamonds stay the same.
        Bind(Model.rewardIndex, _ => ShowCount());
        Bind(Model.diamondCount, _ => ShowCount());
    }

    protected override void OnFrame() => countdownText.Value = DiamondFeatureOfferDuration.Instance.countdownText;

    void Fill(float amount)
    {
        // An earlier fill still running would pull the bar towards its old amount.
        Tween.KillAll(bar);
        bar.FillTo(amount, 0.5f);
    }

    void ShowCount() =>
        diamondCountText.Value = $"{Model.diamondCount.Value}/{DiamondProgress.NeededFor(Model.rewardIndex)}";
}
