/*
 * Shows a sheet that explains the power-ups, with one line visible for the first slot. The
 * template builds a line for every offer and stores it in explanations; OnOpening then calls
 * SetPowerUpIds, which hides the first-slot lines that do not fit the current regular level.
 */
namespace UI.Controllers;

public sealed class PowerUpInfoModel : BaseModel;

public sealed class PowerUpInfoView : EmptyView<PowerUpInfoModel>
{
    public Button closeButton = null!;
}

/// <summary>Explains the three power-ups that the pre-level popup offers.</summary>
public sealed class PowerUpInfoController : ScreenController<PowerUpInfoView, PowerUpInfoModel>
{
    /// <summary>
    /// Filled while the template builds the sheet, which must happen before SetPowerUpIds runs, or
    /// there is nothing to switch.
    /// </summary>
    readonly Dictionary<PowerUpOffer, IElement> explanations = [];

    public static Template<PowerUpInfoController> Template =>
        Screen.Plain<PowerUpInfoController, PowerUpInfoView>(
            (info, view) =>
                InfoSheet.Build(
                    "Power-ups",
                    "Tap a power-up to take it into the level.",
                    out view.closeButton,
                    PowerUpOffer.All.Select(offer =>
                        info.explanations[offer] = InfoSheet.Line(offer.Slot, offer.Picture, offer.Headline, offer.Info)
                    )
                )
        );

    public static bool CheckValueChangeCard() => PowerUpOffer.CheckValueChangeCard(PowerUpOffer.FirstSlotLevel);

    public static bool CheckCodeLocker() => PowerUpOffer.CheckCodeLocker(PowerUpOffer.FirstSlotLevel);

    public static bool CheckValueBomb() => PowerUpOffer.CheckBombs(PowerUpOffer.FirstSlotLevel);

    public void SetPowerUpIds()
    {
        var first = PowerUpOffer.ForFirstSlot();
        // Four offers share slot 0, and only the one chosen for the level stays. Offers of the
        // later slots have no rivals and always show.
        foreach (var (offer, explanation) in explanations)
            explanation.SetActive(offer.Slot > 0 || offer == first);
    }

    protected override void OnOpening() => SetPowerUpIds();

    protected override void AddHandlers() => view.closeButton.OnClick(Close);
}
