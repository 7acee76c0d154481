/*
 * Builds the crate's map bar and its two dialogs, and hands their widgets to the controller and
 * the view. The bar starts inactive, until ShowBarOnMap moves it under the map's levels and shows
 * it. The dialogs also start inactive, inside a shared parent that OnLateFrame switches on once
 * the menu reaches the crate's turn. A dialog can therefore be set active early and wait unseen.
 */
namespace UI.Controllers;

public sealed partial class CrateController
{
    public static Template<CrateController> Template =>
        Screen.Plain<CrateController, CrateView>(
            (crate, view) =>
                Screen.Area(
                    crate.movableBarTransform = Make.Object(
                            "Crate bar",
                            Bar(view).With(new GiveWay((bar, side) => bar.At(16 + 124 * side, 238)))
                        )
                        .With(new Canvas(Layers.Map + 1))
                        .Inactive()
                        .Node,
                    crate.dialogs = Screen.Area(
                        view.pickPrizePopUp = Dialog(Invitation(view)),
                        view.cratePopUp = Dialog(Upgrade(view))
                    )
                )
        );

    static Image Bar(CrateView view) =>
        Kit.Pill(
            270,
            92,
            PickPrizes(view, Kit.Label(size: 26)).At(26, 22),
            Kit.Bar(170, 36, out view.barImage)
                .At(32, -16)
                .Holding(
                    view.currentStarRatioText = Kit.Label(size: 26).At(6, 0),
                    Kit.Icon("icons/star", 46).At(Anchor.Left, 4, 2)
                ),
            view.crateMiniBoxImage = Kit.Icon(null, 108).At(Anchor.Left, 6, 8)
        );

    /// <summary>
    /// Shown when SetCrateValue finds that the last win lifted the crate to a new tier. Its button
    /// hides this dialog alone and leaves the crate screen open.
    /// </summary>
    static Image Upgrade(CrateView view) =>
        Kit.Panel(
            1000,
            850,
            Celebration.Of(view.crateLargeBoxImage = Kit.Icon(null, 320), 620).At(0, 150),
            Kit.Ribbon("Crate upgraded!", 800),
            PickPrizes(view, Kit.Heading(size: 56)).At(0, -70),
            view.nextTierGO = Kit.Inset(
                    560,
                    76,
                    Kit.Paragraph("Next upgrade at", 320, 60).At(-80, 0),
                    Kit.Icon("icons/star", 56).At(122, 2),
                    view.crateStarCountText = Kit.Heading().At(190, 0)
                )
                .At(0, -166),
            Kit.Footer(view.closeCratePopUpButton = Kit.Button("Continue"))
        );

    /// <summary>
    /// Has its own large box image, as the upgrade dialog is a separate set of widgets. Replay only
    /// closes the crate screen, while Open goes through OpenPrizes, which opens the prize popup
    /// first.
    /// </summary>
    static Image Invitation(CrateView view) =>
        Kit.Panel(
            1000,
            850,
            Kit.Rays(620).At(0, 150),
            view.crateLargeBoxImage2 = Kit.Icon(null, 320).At(0, 150).With(Ambient.Sway(3, 0.8f)),
            Kit.Sparkles(420, 320).At(0, 150),
            Kit.Ribbon("Your crate is ready!", 800),
            PickPrizes(view, Kit.Heading(size: 56)).At(0, -70),
            Kit.Paragraph("Open it now, or replay levels for more stars.", 820, 60).At(0, -160),
            Kit.Footer(
                view.replayButton = Kit.Button("Replay", Tone.Blue),
                view.openPrizePopUpButton = Kit.Button("Open")
            )
        );

    /// <summary>
    /// Each dialog has its own canvas and backdrop. Its own active flag marks it as wanted even
    /// while the parent is off, and IsCratePopUpActive reads that flag.
    /// </summary>
    static SceneObject Dialog(Image panel) =>
        Screen.Area(Popup.Backdrop(), panel.At(0, -10).With(new Entrance())).With(new Canvas(Layers.Crates)).Inactive();

    /// <summary>
    /// Adds the text to the view's list and returns it for placing, so that the bar and both
    /// dialogs can be given the same wording together.
    /// </summary>
    static Text PickPrizes(CrateView view, Text text) => text.Set(view.pickPrizesTexts.Add);
}
