/*
 * Builds one power-up button and switches its looks. SetUnlocked chooses between the padlock and
 * the usable button, while Show chooses the mark in its corner. They act on different elements, so
 * they can be called in either order.
 */
namespace UI.Views;

/// <summary>One of the pre-level popup's three power-up buttons, with its marks.</summary>
public sealed class PowerUpSlotView
{
    public readonly Button button;
    public readonly Image image;
    public readonly Image powerUpAmountGO;
    public readonly IElement powerUpPlusGO;
    public readonly IElement powerUpEquippedGO;
    /// <summary>
    /// Parent of the three corner marks. Hiding it hides them all without losing which one Show has
    /// chosen.
    /// </summary>
    readonly IElement marks;
    readonly IElement padlock;

    /// <summary>
    /// The inner assignments run before the calls around them, so every field is set once the
    /// button is made. The padlock's label takes its level from the offer's slot, so slot 1 reads
    /// Level 30.
    /// </summary>
    public PowerUpSlotView(PowerUpOffer offer) =>
        button = Make.Button(
                Kit.Plate(
                    PlayGamePopUpAssets.Instance.defaultCircle,
                    164,
                    164,
                    image = Kit.Icon(offer.Picture, 116).At(0, 8),
                    marks = Screen.Area(
                        powerUpAmountGO = Kit.Badge().At(Anchor.BottomRight, -22, 30),
                        powerUpPlusGO = Kit.Plate("ui/round_green", 62, 62, Kit.Icon("glyphs/plus", 36).At(0, 3))
                            .At(Anchor.BottomRight, -22, 30),
                        powerUpEquippedGO = Kit.Plate("ui/disc", 70, 70, Kit.Icon("ui/tick", 62))
                            .At(Anchor.BottomRight, -22, 30)
                    ),
                    padlock = Screen.Area(
                        Kit.Icon("ui/round_grey", 164),
                        Kit.Icon("ui/padlock", 84).At(0, 16),
                        Kit.Pill(156, 46, Kit.Label($"Level {PowerUpOffer.SlotLevels[offer.Slot]}", 28)).At(0, -64)
                    )
                )
            )
            .Set(made => made.DimsWhenOff = false)
            .Named($"Power-up {offer.Slot + 1}");

    public void SetUnlocked(bool unlocked)
    {
        button.Interactable = unlocked;
        image.SetActive(unlocked);
        marks.SetActive(unlocked);
        padlock.SetActive(!unlocked);
    }

    /// <summary>
    /// The marks share one corner, so one shows at a time: the tick when equipped, otherwise the
    /// count for an amount of 3, or the plus for 0.
    /// </summary>
    public void Show(int amount, bool equipped)
    {
        powerUpAmountGO.ShowCount(amount);
        powerUpAmountGO.SetActive(!equipped && amount > 0);
        powerUpPlusGO.SetActive(!equipped && amount == 0);
        powerUpEquippedGO.SetActive(equipped);
    }
}
