/*
 * Gives each offer a popup made of an empty model, a view and a controller, all alike but for
 * their types. OfferView holds what they share: the close button's handler and the opening
 * animation. Each controller's Template passes its view and its offer's rows component to
 * OfferKit.Popup, which fills in the view's fields, and MenuUIManager mounts and opens the result.
 */
namespace UI.Controllers;

/// <summary>An offer's popup, whose content root is its own object: closed, it is inactive.</summary>
public abstract class OfferView : EmptyView
{
    public Button closeButton = null!;
    public Node stage = null!;

    protected override void AddHandlers() => Bind(closeButton, Close);

    protected override void OnOpenCommandGiven()
    {
        // Asks for the last place among its siblings at each opening, however many there are.
        Node.SiblingIndex = int.MaxValue;
        // Set back to 0.7 first, because a popup opened before was left at 1 and would have
        // nothing to grow. OutBack carries it a little past full size before it settles.
        stage.Scaled(0.7f).ScaleTo(1, 0.28f).Eased(Ease.OutBack);
    }
}

public sealed class WelcomeOfferModel : BaseModel;

public sealed class WelcomeOfferView : OfferView, IView<WelcomeOfferModel>;

public sealed class WelcomeOfferController : ScreenController<WelcomeOfferView, WelcomeOfferModel>
{
    public static Template<WelcomeOfferController> Template =>
        OfferKit.Popup<WelcomeOfferController, WelcomeOfferView, WelcomeOfferBehaviour>();
}

public sealed class SecretOfferModel : BaseModel;

public sealed class SecretOfferView : OfferView, IView<SecretOfferModel>;

public sealed class SecretOfferController : ScreenController<SecretOfferView, SecretOfferModel>
{
    public static Template<SecretOfferController> Template =>
        OfferKit.Popup<SecretOfferController, SecretOfferView, SecretOfferBehaviour>();
}

public sealed class Buy1Get1OfferModel : BaseModel;

public sealed class Buy1Get1OfferView : OfferView, IView<Buy1Get1OfferModel>;

public sealed class Buy1Get1OfferController : ScreenController<Buy1Get1OfferView, Buy1Get1OfferModel>
{
    public static Template<Buy1Get1OfferController> Template =>
        OfferKit.Popup<Buy1Get1OfferController, Buy1Get1OfferView, Buy1Get1OfferBehaviour>();

    /// <summary>
    /// EndOffer closes the popup through the base Controller type, and as an override this runs
    /// then too, so claiming the free pack also plays the sound.
    /// </summary>
    public override void Close()
    {
        base.Close();
        SoundManager.Instance.PlayPopUpWhoosh();
    }
}

public sealed class RoyalMysteryOfferModel : BaseModel;

public sealed class RoyalMysteryOfferView : OfferView, IView<RoyalMysteryOfferModel>;

public sealed class RoyalMysteryOfferController : ScreenController<RoyalMysteryOfferView, RoyalMysteryOfferModel>
{
    public static Template<RoyalMysteryOfferController> Template =>
        OfferKit.Popup<RoyalMysteryOfferController, RoyalMysteryOfferView, RoyalMysteryOfferBehaviour>();
}

public sealed class UltimateCrownOfferModel : BaseModel;

public sealed class UltimateCrownOfferView : OfferView, IView<UltimateCrownOfferModel>;

public sealed class UltimateCrownOfferController : ScreenController<UltimateCrownOfferView, UltimateCrownOfferModel>
{
    /// <summary>
    /// The rows in this popup keep their own unlocked state, apart from those beside the shop.
    /// </summary>
    public static Template<UltimateCrownOfferController> Template =>
        OfferKit.Popup<UltimateCrownOfferController, UltimateCrownOfferView, UltimateCrownOfferBehaviour>();
}
