/*
 * Warns that giving up leaves the level's diamonds behind. It stands between the offer of five
 * cards and the coins popup, and its controller fills in the count each time the popup is opening.
 */
namespace UI.Controllers;

public sealed class FailYouLostDiamondPopUpModel : FailPopUpModel
{
    public readonly Subject<int> earnedDiamondsCount = new(0);
}

public sealed class FailYouLostDiamondPopUpView : FailPopUpView<FailYouLostDiamondPopUpModel>
{
    public Text earnedDiamondCountText = null!;

    protected override void AddHandlers()
    {
        base.AddHandlers();
        Bind(Model.earnedDiamondsCount, count => earnedDiamondCountText.Value = $"{count}");
    }
}

public sealed class FailYouLostDiamondPopUpController
    : FailPopUpController<FailYouLostDiamondPopUpView, FailYouLostDiamondPopUpModel>
{
    public static Template<FailYouLostDiamondPopUpController> Template =>
        Popup.Animated<FailYouLostDiamondPopUpController, FailYouLostDiamondPopUpView>(view =>
            view.Compose(
                "Your diamonds!",
                "Give up now, and this level's diamonds stay behind.",
                Kit.Icon("icons/diamond", 210).At(0, 36).With(Ambient.Bob()),
                view.earnedDiamondCountText = Kit.Label(size: 72).At(0, -124)
            )
        );

    protected override void OnOpening()
    {
        base.OnOpening();
        // The amount is looked up by the current level, the same table that LevelUpCheck pays from
        // on a win. Nothing is taken away here, as those diamonds are only added when the level is
        // won.
        model.earnedDiamondsCount.Value = DiamondRewardConfig.Instance.DiamondsOn(GlobalValuesManager.CurrentLevel);
    }

    protected override void OpenNext() => GameUIManager.Instance.OpenFailYouLostCoinsPopUp();
}
