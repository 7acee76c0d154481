/*
 * Lays out a fixed panel with a ribbon, a picture and a line of text. The model and view are empty
 * and serve as the type arguments of the popup base, and the template ignores its view because
 * there are no fields to fill.
 */
namespace UI.Controllers;

public sealed class ApplicationQuitPopUpModel : BaseModel;

public sealed class ApplicationQuitPopUpView : AnimatedView<ApplicationQuitPopUpModel>;

/// <summary>A farewell without buttons: whoever opens it closes it.</summary>
public sealed class ApplicationQuitPopUpController
    : PopupController<ApplicationQuitPopUpView, ApplicationQuitPopUpModel>
{
    public static Template<ApplicationQuitPopUpController> Template =>
        Popup.Animated<ApplicationQuitPopUpController, ApplicationQuitPopUpView>(_ =>
            Kit.Panel(
                820,
                520,
                Kit.Ribbon("See you soon!"),
                Make.Image("mapui/basket_full").At(0, 30),
                Kit.Paragraph("Your fields grow on while you are away.", 680, 100).At(0, -130)
            )
        );
}
