/*
 * Builds the templates of an offer's popup and of its narrow shop frame, and the tiles that fill
 * them. Popup and Side each make the offer component first, take its title, picture and rows from
 * it, and wrap them in Frame. The offer's BuildRows in turn calls Single, Whole, Half or Third,
 * with Stack for more than one row. CountDown and Lock hand back the parts that the offer changes
 * later, the timer's label and the padlock.
 */
namespace UI;

/// <summary>The two frames in which an offer's rows are shown, and the shapes of those rows.</summary>
static class OfferKit
{
    // The room that an offer has for its rows.
    const float Width = 452;
    /// <summary>
    /// Row heights are cut from this so that a stack fills it exactly: two halves are (630 - 8) / 2
    /// = 311 each, and three thirds are (630 - 16) / 3, about 204.7 each.
    /// </summary>
    const float Height = 630;
    const float Gap = 8;

    /// <summary>
    /// Ties a controller, its view and the offer's rows into one popup. The rows are scaled by 1.08
    /// here, so their 452 by 630 takes up about 488 by 680 of the frame.
    /// </summary>
    public static Template<TController> Popup<TController, TView, TOffer>()
        where TController : Controller<TView>, new()
        where TView : OfferView, new()
        where TOffer : SpecialOfferBehaviour, new() =>
        new(() =>
        {
            var controller = Make.Object<TController>().Stretched();
            var view = controller.view = controller.Object.Add<TView>();
            // Made before the frame, whose title, pitch, countdown and rows all come from this
            // component.
            var offer = Make.Object<TOffer>();
            view.ContentRoot = controller.Object;
            view.closeButton = Kit.CloseButton().Set(close => close.Image.Picture = "ui/close_dusk");
            // The stage is the offer's own node with the frame inside it. OfferView scales it on
            // opening, which leaves the backdrop at full size.
            view.stage = offer
                .Holding(
                    Frame(
                        1240,
                        860,
                        offer.Title,
                        800,
                        Kit.Rays(560).At(-270, 80),
                        Kit.Icon(OfferManager.GetSprite(offer.OfferName), 340).At(-270, 90).With(Ambient.Bob()),
                        Kit.Sparkles(460, 420).At(-270, 90),
                        Kit.Label(offer.Pitch, 38, Palette.EdgeOf(Tone.Violet)).Sized(500, 116).At(-270, -176),
                        CountDown(offer).At(-270, -296),
                        offer.BuildRows().Scaled(1.08f).At(290, -24),
                        view.closeButton
                    )
                )
                .At(0, -10)
                .Node;
            return controller.Holding(UI.Popup.Backdrop(), view.stage);
        });

    /// <summary>The narrow frame beside the shop.</summary>
    public static Template<TOffer> Side<TOffer>()
        where TOffer : SpecialOfferBehaviour, new() =>
        new(() =>
        {
            // A separate component from the popup's, with its own rows and locks. The two agree
            // only through what is kept in player data and in OfferManager.
            var offer = Make.Object<TOffer>();
            return offer.Holding(
                Frame(
                    540,
                    880,
                    offer.Title,
                    530,
                    Kit.Icon(OfferManager.GetSprite(offer.OfferName), 124).At(-150, 306).With(Ambient.Sway(4, 2.6f)),
                    CountDown(offer).At(70, 300),
                    offer.BuildRows().At(0, -76)
                )
            );
        });

    /// <summary>One row that takes all the room: gold, two large items and the button.</summary>
    public static ShopItemBehaviour Single(int pile, Func<ShopItemBehaviour, IEnumerable<IElement>> features) =>
        Whole(row =>
            [ShopKit.Pile(pile, 240).At(0, 204), row.Gold(400, 68).At(0, 70), Make.Row(Gap, features(row)).At(0, -74)]
        );

    /// <summary>
    /// The caller's pieces receive the row itself, because calls such as row.Gold and row.Feature
    /// make parts that belong to it. The buy button is added here, so pieces must not bring one.
    /// </summary>
    public static ShopItemBehaviour Whole(Func<ShopItemBehaviour, IEnumerable<IElement>> pieces) =>
        ShopKit.Row(Kit.Tile(Width, Height), row => [.. pieces(row), row.BuyButton(340, 112).At(0, -236)]);

    /// <summary>One of two rows, with the button below its items.</summary>
    public static ShopItemBehaviour Half(Tone tone, params string[] items) =>
        ShopKit.Row(
            Kit.Tile(Width, (Height - Gap) / 2),
            row =>
                [
                    ShopKit.Pile(3, 100).At(-120, 108),
                    row.Gold(250, 58).At(70, 108),
                    Kit.Inset(Width - 32, 122, row.Stacked(84, 130, items)).At(0, 4),
                    row.BuyButton(260, 72, tone).At(0, -105),
                ]
        );

    /// <summary>One of three rows, with the button beside its gold.</summary>
    public static ShopItemBehaviour Third(int pile, params string[] items) =>
        ShopKit.Row(
            Kit.Tile(Width, (Height - 2 * Gap) / 3),
            row =>
                [
                    ShopKit.Pile(pile, 84).At(-170, 58),
                    row.Gold(150, 38).At(-50, 56),
                    row.BuyButton(160, 70).At(130, 58),
                    Kit.Inset(Width - 32, 112, row.Stacked(78, 130, items)).At(0, -40),
                ]
        );

    /// <summary>
    /// Uses the same Gap that Half and Third subtract from their heights, so the two must change
    /// together.
    /// </summary>
    public static Layout Stack(params IEnumerable<IElement> rows) => Make.Column(Gap, rows);

    /// <summary>Switches the row's button off and hangs a padlock on it.</summary>
    public static SceneObject Lock(ShopItemBehaviour row)
    {
        // The caller keeps the returned object, since SpecialOfferBehaviour.Unlock needs it to
        // hide the padlock when it switches the button on again.
        var padlock = Kit.Icon("ui/padlock", 50).At(Anchor.TopLeft, 6, -20);
        row.buyButton.Interactable = false;
        row.buyButton.Holding(padlock);
        return padlock.Object;
    }

    static Image Frame(
        float width,
        float height,
        string title,
        float titleWidth,
        params IEnumerable<IElement> children
    ) =>
        Kit.Plate("ui/panel_dusk", width, height, children)
            .Catching()
            .Holding(Kit.DuskRibbon(title, titleWidth).Set(ribbon => ribbon.Caption.Wraps = false));

    /// <summary>
    /// Stores the label in the offer's countdownText as it builds the pill. The offer's OnFrame
    /// writes to that field while hasCountDown is set, so a frame without this pill would leave it
    /// null.
    /// </summary>
    static Image CountDown(SpecialOfferBehaviour offer) =>
        Kit.Pill(
            280,
            68,
            Kit.Icon("glyphs/clock", 44).At(Anchor.Left, 40, 0),
            offer.countdownText = Kit.Label(size: 38).Stretched(68, 4, 16, 4)
        );
}
