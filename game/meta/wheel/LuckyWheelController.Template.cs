/*
 * Builds the wheel popup and ties its parts to the view's fields, which the controller and view
 * use later. The wheel stands on the left; the panel on the right holds an offer page and a prize
 * page in the same place, one shown at a time. The controller flips a single animator flag, and
 * the two states made here swap the pages.
 */
namespace UI.Controllers;

public sealed partial class LuckyWheelController
{
    public static Template<LuckyWheelController> Template =>
        Popup.Animated<LuckyWheelController, LuckyWheelView>(
            (controller, view) =>
            {
                // Both pages are built before the panel because the animator's clips need them
                // too. The prize starts hidden, which matches the Offer state.
                var (offer, prize) = (Offer(view), Prize(view).Inactive());
                var panel = Kit.Panel(
                    800,
                    780,
                    offer,
                    prize,
                    view.headImage = Kit.Ribbon("Lucky Wheel", 590).Object.Add<GroupAlpha>(),
                    view.headSuperImage = Kit.DuskRibbon("Super Wheel", 590).Inactive().Object.Add<GroupAlpha>(),
                    view.closeButton = Kit.CloseButton()
                );
                controller.animator = panel
                    .Object.Add<Animator>()
                    .State("Offer", Swap(prize, offer))
                    .State("Prize", Swap(offer, prize))
                    .When(animator => animator.GetBool(animatorRewardCompleteId), "Prize")
                    .When(animator => !animator.GetBool(animatorRewardCompleteId), "Offer");
                return Screen.Area(Wheel(view).At(-390, -10).Scaled(1.2f), panel.At(480, -20));
            }
        );

    static SceneObject Wheel(LuckyWheelView view)
    {
        // The array must exist before the sections are built, as Section writes each reward view
        // into it.
        view.sectionViews = new RewardView[LuckyWheelView.SectionCount];
        // Select is lazy: nothing is built here, but as Holding goes through the sequence.
        var sections = Enumerable.Range(0, LuckyWheelView.SectionCount).Select(Section);
        // The pointer's pivot lies off its centre, so that the flick in the view's OnFrame swings
        // it rather than spinning it in place.
        return Make.Object(
            "Wheel",
            view.shadowGlowImage = Kit.Icon("ui/rays", 1300).With(Ambient.Spin(30)),
            view.wheel = Make.Image("meta/wheel_face_regular").Holding(sections),
            view.rimImage = Make.Image("meta/wheel_rim_regular"),
            view.indexCenterImage = Make.Image("meta/wheel_hub_regular"),
            view.pointerImage = Make.Image("meta/wheel_pointer_regular").Pivoted(new(0.5f, 0.65f)).At(0, 372)
        );

        // The reward sits 212 above the hub and the object around it is turned, which carries the
        // reward round the rim. Section 2 is turned by -90 degrees, a quarter clockwise from the
        // top.
        SceneObject Section(int i) =>
            Make.Object(
                    "Section",
                    view.sectionViews[i] = RewardView.Build(104, 34, (new(0, 42), new(0, -62), 0.72f)).At(0, 212)
                )
                .Turned(-LuckyWheelView.degreesPerSection * i);
    }

    /// <summary>
    /// The invitation and the price stay without their final text here; SetRegularWheel,
    /// SetSuperWheel and the controller's Close fill them for each round.
    /// </summary>
    static SceneObject Offer(LuckyWheelView view) =>
        Screen.Area(
            Kit.Rays(420).At(0, 150),
            Kit.Icon("icons/gold_pile_5", 290).At(0, 160).With(Ambient.Bob(6)),
            view.invitationText = Kit.Paragraph("", 560, 110, 38).At(0, -58),
            view.priceText = Kit.Heading(size: 52).Sized(560, 66).At(0, -146),
            Kit.Footer(view.spinButton = Kit.Button("Spin"))
        );

    static SceneObject Prize(LuckyWheelView view) =>
        Screen.Area(
            Celebration.Of(view.rewardedView = RewardView.Large(), 560).At(0, 52),
            Kit.Heading("You won", 50).At(0, 256),
            Kit.Footer(view.claimButton = Kit.Button("Collect"))
        );

    /// <summary>
    /// Both events fall at time 0 of a clip without length, so the pages change at once, with no
    /// fade between them.
    /// </summary>
    static Clip Swap(IElement hidden, IElement shown) =>
        new Clip(0).Event(0, () => hidden.SetActive(false)).Event(0, () => shown.SetActive(true));
}
