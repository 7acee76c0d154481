/*
 * Fills the rewards popup's model and leaves the drawing to the view's bindings. On opening it
 * copies the saved step, the diamonds owned and the running total for that step; afterwards it
 * refreshes the countdown on each frame. Both buttons run the same Close.
 */
namespace UI.Controllers;

/// <summary>Explains the diamond event's present step, and shows the time that is left.</summary>
public sealed class DiamondRewardsPopUpController : PopupController<DiamondRewardsPopUpView, DiamondRewardsPopUpModel>
{
    public static Template<DiamondRewardsPopUpController> Template =>
        Popup.Animated<DiamondRewardsPopUpController, DiamondRewardsPopUpView>(view =>
            Kit.Panel(
                1060,
                880,
                Kit.Ribbon("Diamond Hunt", 720),
                view.stepText = Kit.Heading().Sized(420, 60).Aligned(Anchor.Left).At(-230, 290),
                Kit.Pill(
                        240,
                        60,
                        Kit.Icon("glyphs/clock", 38).At(Anchor.Left, 36, 0),
                        view.countdownText = Kit.Label(size: 34).At(20, 0)
                    )
                    .At(324, 290),
                Kit.Inset(
                        900,
                        270,
                        Kit.Icon("icons/diamond", 160).At(-270, 34).With(Ambient.Bob(5)),
                        view.diamondMaxCountText = Kit.Label(size: 56).At(-270, -76),
                        Kit.Icon("glyphs/right", 90).Tinted(Palette.Wood).At(-70, 0),
                        Kit.Rays(330).At(200, 0),
                        view.rewardParent = Make.Object("Reward").At(200, 6).Scaled(2).Node
                    )
                    .At(0, 110),
                Kit.Bar(900, 60, out view.bar, "ui/bar_fill_blue")
                    .At(0, -78)
                    .Holding(view.diamondCountText = Kit.Label(size: 38)),
                view.diamondInfoText = Kit.Paragraph("", 780, 96).At(0, -178),
                Kit.Footer(view.closeButton2 = Kit.Button("Continue")),
                view.closeButton = Kit.CloseButton()
            )
        );

    protected override bool WhooshesOnClose => false;

    public override void Close()
    {
        // The bar hears of the closing before the base class begins it. Where no bar has been
        // mounted, the popup just closes.
        MenuUIManager.Instance.diamondFeatureBarController?.OnRewardsPopUpClosed();
        base.Close();
    }

    protected override void OnOpening()
    {
        // The step is set before the goal, since the goal's handler looks up the need by step, and
        // a change of step alone does not run that handler.
        model.rewardIndex.Value = DiamondProgress.Step;
        model.diamondCount.Value = DiamondProgress.Diamonds;
        // A running total: with needs of 10, 20 and 30, step 2 gives 60, while the view writes the
        // step's own need, 30.
        model.diamondMaxCount.Value = DiamondRewardConfig.Instance.rewardThresholds[DiamondProgress.Step];
    }

    protected override void AddHandlers()
    {
        view.closeButton.OnClick(Close);
        view.closeButton2.OnClick(Close);
    }

    /// <summary>
    /// Copied, not counted here, so the popup and the bar show the same text.
    /// </summary>
    protected override void OnFrame() => model.countdown.Value = DiamondFeatureOfferDuration.Instance.countdownText;
}
