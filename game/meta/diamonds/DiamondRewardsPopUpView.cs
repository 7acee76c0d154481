/*
 * Turns the values set by the popup's controller into texts, a bar and the step's picture. The
 * count and the goal look up the step's need through the model's rewardIndex, so what they draw is
 * right only once that index is in place.
 */
namespace UI.Views;

public sealed class DiamondRewardsPopUpModel : BaseModel
{
    public readonly Subject<int> rewardIndex = new(0);
    public readonly Subject<int> diamondCount = new(0);

    /// <summary>The diamonds of all steps up to and including this one.</summary>
    public readonly Subject<int> diamondMaxCount = new(0);
    public readonly Subject<string> countdown = new("");
}

public sealed class DiamondRewardsPopUpView : AnimatedView<DiamondRewardsPopUpModel>
{
    public Button closeButton = null!;
    public Button closeButton2 = null!;
    public Image bar = null!;
    public Node rewardParent = null!;
    public Text stepText = null!;
    public Text diamondCountText = null!;
    public Text diamondInfoText = null!;
    public Text diamondMaxCountText = null!;
    public Text countdownText = null!;

    protected override void AddHandlers()
    {
        Bind(Model.rewardIndex, ShowStep);
        Bind(Model.diamondCount, _ => ShowCount());
        // The change is only a cue: ShowGoal writes the need of the step, not the value that
        // arrives.
        Bind(Model.diamondMaxCount, _ => ShowGoal());
        Bind(Model.countdown, left => countdownText.Value = left);
    }

    void ShowStep(int step)
    {
        DiamondProgress.ShowStep(step, rewardParent);
        // Steps count from 0 in the model and from 1 on screen, so step 0 reads "Step 1 of 15".
        stepText.Value = $"Step {step + 1} of {DiamondRewardConfig.StepCount}";
        ShowCount();
    }

    void ShowGoal()
    {
        var needed = DiamondProgress.NeededFor(Model.rewardIndex);
        diamondMaxCountText.Value = $"{needed}";
        diamondInfoText.Value =
            $"Collect {needed} Diamonds to win the reward! Complete all steps to win the Grand Prize!";
    }

    void ShowCount()
    {
        var (count, needed) = (Model.diamondCount.Value, DiamondProgress.NeededFor(Model.rewardIndex));
        diamondCountText.Value = $"{count}/{needed}";
        // The cast comes before the division; between integers, 7 of 20 would give 0 and not 0.35.
        bar.Fill = (float)count / needed;
    }
}
