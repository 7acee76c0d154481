/*
 * Shows the player the current number of stars in the crate. On opening, the controller reads the
 * count from CrateManager into the model, and the view's binding writes it into the heading.
 * Nothing here changes the crate.
 */
namespace UI.Controllers;

public sealed class CrateInfoPopUpModel : BaseModel
{
    /// <summary>
    /// Starts at 0 and is overwritten by OnOpening.
    /// </summary>
    public readonly Subject<int> currentCrateStar = new(0);
}

public sealed class CrateInfoPopUpView : AnimatedView<CrateInfoPopUpModel>
{
    public Text currentCrateStarText = null!;
    public Button closeButton = null!;

    protected override void AddHandlers() =>
        Bind(Model.currentCrateStar, stars => currentCrateStarText.Value = $"{stars}");
}

/// <summary>Tells how many stars the crate holds.</summary>
public sealed class CrateInfoPopUpController : PopupController<CrateInfoPopUpView, CrateInfoPopUpModel>
{
    public static Template<CrateInfoPopUpController> Template =>
        Popup.Animated<CrateInfoPopUpController, CrateInfoPopUpView>(view =>
            Kit.Panel(
                860,
                560,
                Kit.Ribbon("Crate stars"),
                Kit.Icon("meta/crate_3", 250).At(-160, 40),
                Kit.Icon("icons/star", 110).At(70, 30),
                view.currentCrateStarText = Kit.Heading(size: 84).Sized(190, 110).At(225, 26),
                Kit.Paragraph("The more stars you win, the more prizes your crate holds.", 700, 100).At(0, -156),
                view.closeButton = Kit.CloseButton()
            )
        );

    /// <summary>
    /// Read at opening rather than when the popup is built, so that stars won in between are
    /// counted.
    /// </summary>
    protected override void OnOpening() => model.currentCrateStar.Value = CrateManager.Stars;

    protected override void AddHandlers() => view.closeButton.OnClick(Close);
}
