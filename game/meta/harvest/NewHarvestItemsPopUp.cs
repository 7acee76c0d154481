/*
 * Shows an area's crops and its text in a popup with a single button. Template puts the label and
 * the shelf on the controller but the close button on the view, where AddHandlers picks it up. The
 * label and shelf stay unfilled until OnOpening, which reads the area count afresh at each
 * opening.
 */
namespace UI.Controllers;

public sealed class NewHarvestItemsPopUpModel : BaseModel;

public sealed class NewHarvestItemsPopUpView : AnimatedView<NewHarvestItemsPopUpModel>
{
    public Button closeButton = null!;

    public SceneObject? GetRoot() => ContentRoot;
}

/// <summary>Presents the crops of the area that has just begun to bear.</summary>
public sealed class NewHarvestItemsPopUpController
    : PopupController<NewHarvestItemsPopUpView, NewHarvestItemsPopUpModel>
{
    const int maxShownItemCount = 5;

    public Text harvestItemsText = null!;
    public CropShelf newlyHarvestLayoutElementsParent = null!;

    public static Template<NewHarvestItemsPopUpController> Template =>
        Popup.Animated<NewHarvestItemsPopUpController, NewHarvestItemsPopUpView>(
            (popup, view) =>
                Kit.Panel(
                    900,
                    740,
                    Kit.Rays(520).At(0, 70),
                    Kit.Ribbon("New crop!"),
                    popup.harvestItemsText = Kit.Heading(size: 56).Sized(760, 72).At(0, 226),
                    popup.newlyHarvestLayoutElementsParent = CropShelf.Build().At(0, 66),
                    Kit.Paragraph("This field now ripens every hour,\nand every harvest brings you gold.", 720, 100)
                        .At(0, -106),
                    Kit.Footer(view.closeButton = Kit.Button("Lovely!").Named("Close")),
                    Kit.Confetti().At(0, 120)
                )
        );

    protected override void AddHandlers() => view.closeButton.OnClick(Close);

    protected override void OnOpening()
    {
        // The count serves directly as a zero-based index: a count of 2 picks the third text.
        // harvestTexts needs an entry at that index, or the lookup throws. An area with fewer
        // crops than the maximum shows them all.
        var cropAreaCount = GlobalValuesManager.CropAreaCount;
        newlyHarvestLayoutElementsParent.Show(HarvestManager.CropsOf(cropAreaCount).Take(maxShownItemCount));
        harvestItemsText.Value = HarvestTextConfig.Instance.harvestTexts[cropAreaCount];
    }
}
