/*
 * Shows a fixed notice that more fields are on the way; its model is empty because nothing in it
 * changes.
 */
namespace UI.Controllers;

public sealed class ComingSoonModel : BaseModel;

public sealed class ComingSoonView : AnimatedView<ComingSoonModel>
{
    public Button closeButton = null!;
}

public sealed class ComingSoonController : PopupController<ComingSoonView, ComingSoonModel>
{
    public static Template<ComingSoonController> Template =>
        Popup.Animated<ComingSoonController, ComingSoonView>(view =>
            Kit.Panel(
                860,
                560,
                Kit.Ribbon("Coming soon"),
                Kit.Rays(420).At(0, 20),
                Kit.Icon("mapui/cooldown", 220).At(0, 20).With(Ambient.Sway()),
                Kit.Paragraph("New fields are being sown.", 700, 60, 40).At(0, -160),
                view.closeButton = Kit.CloseButton()
            )
        );

    /// <summary>
    /// The view adds no handlers of its own, so the controller wires the close button straight to
    /// Close.
    /// </summary>
    protected override void AddHandlers() => view.closeButton.OnClick(Close);
}
