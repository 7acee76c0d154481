/*
 * Makes the last offer before a loss, showing the gold won so far. The shared base offers to play
 * on, and giving up here ends the chain by opening the lose screen.
 */
namespace UI.Controllers;

public sealed class FailYouLostCoinsPopUpModel : FailPopUpModel
{
    public readonly Subject<int> earnedCoinsCount = new(0);
}

public sealed class FailYouLostCoinsPopUpView : FailPopUpView<FailYouLostCoinsPopUpModel>
{
    public Text earnedCoinCountText = null!;

    protected override void AddHandlers()
    {
        base.AddHandlers();
        Bind(Model.earnedCoinsCount, count => earnedCoinCountText.Value = $"{count}");
    }
}

public sealed class FailYouLostCoinsPopUpController
    : FailPopUpController<FailYouLostCoinsPopUpView, FailYouLostCoinsPopUpModel>
{
    public static Template<FailYouLostCoinsPopUpController> Template =>
        Popup.Animated<FailYouLostCoinsPopUpController, FailYouLostCoinsPopUpView>(view =>
            view.Compose(
                "Last chance!",
                "This is your gold so far. Finish the level to win its prize on top of it.",
                Kit.Icon("icons/gold_pile_3", 270).At(0, 50),
                view.earnedCoinCountText = Kit.Label(size: 72).At(0, -124)
            )
        );

    protected override void OnOpening()
    {
        // The base sets the price on the play button, so it must still be called when this popup
        // adds its own number.
        base.OnOpening();
        // Shows only the gold of play; the lose screen's sum also counts the star points.
        model.earnedCoinsCount.Value = GameManager.Instance.goldCountCredits;
    }

    protected override void OpenNext() => WinLostManager.Instance.OpenLoseScreen();
}
