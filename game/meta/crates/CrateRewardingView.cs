/*
 * Turns the pick count into what the player may do: with picks left the slots can be clicked and
 * Collect is hidden, and at zero it is the other way round.
 */
namespace UI.Views;

public sealed class CrateRewardingModel : BaseModel
{
    public readonly Subject<int> prizeCount = new(1);
}

public sealed class CrateRewardingView : AnimatedView<CrateRewardingModel>
{
    public List<CratePrizeBehaviour> cratePrizeBehaviours = [];
    public Image crateImage = null!;
    public Text pickCountText = null!;
    public Button closeButton = null!;
    public Button rewardedAdButton = null!;

    protected override void AddHandlers() => Bind(Model.prizeCount, ShowPicks);

    void ShowPicks(int picks)
    {
        pickCountText.Value = $"{picks}";
        pickCountText.Node.Pop(1.4f);
        closeButton.SetActive(picks <= 0);
        // Turned slots are switched on too, but their buttons are hidden along with their backs.
        foreach (var slot in cratePrizeBehaviours)
            slot.selectButton.Interactable = picks > 0;
    }
}
