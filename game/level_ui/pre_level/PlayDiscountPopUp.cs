/*
 * Offers a discount window in return for a rewarded video. WatchAd passes Reward as the success
 * callback, and Reward adds one discount item to the inventory. The window does not start here:
 * PlayGamePopUpController.CheckPlayDiscount spends the item and stores the start time when it
 * finds no window running.
 */
using BrindlecoveGames.CarvossaModule;
using static UI.Controllers.PlayGamePopUpController;

namespace UI.Controllers;

public sealed class PlayDiscountPopUpModel : BaseModel;

public sealed class PlayDiscountPopUpView : AnimatedView<PlayDiscountPopUpModel>
{
    public Button closePanelButton = null!;
    public Button closeButton = null!;
    public Button watchAdButton = null!;
}

/// <summary>Offers a window of cheaper entries for a video.</summary>
public sealed class PlayDiscountPopUpController : PopupController<PlayDiscountPopUpView, PlayDiscountPopUpModel>
{
    /// <summary>
    /// The percentage and the minutes are the constants of PlayGamePopUpController, so the promise
    /// follows the values that the entry fee is worked out with.
    /// </summary>
    public static Template<PlayDiscountPopUpController> Template =>
        Popup.Animated<PlayDiscountPopUpController, PlayDiscountPopUpView>(view =>
        {
            view.closePanelButton = Popup.BackdropOf(view);
            return Kit.Panel(
                860,
                720,
                Kit.Ribbon("Discount"),
                Kit.Rays(420).At(0, 110),
                Kit.Icon("icons/discount_play", 230).At(0, 110).With(Ambient.Sway()),
                Kit.Paragraph(
                        $"Watch a short video, and every level costs {DiscountPercent}% less for {playDiscountTimeSpan} minutes.",
                        700,
                        110,
                        36
                    )
                    .At(0, -96),
                Kit.Footer(view.watchAdButton = Kit.Button("glyphs/video", "Watch", Tone.Green)),
                view.closeButton = Kit.CloseButton()
            );
        });

    protected override bool WhooshesOnOpen => false;
    protected override bool WhooshesOnClose => false;

    /// <summary>
    /// A failed video grants nothing and does not call Reward, so the popup is not closed from
    /// here.
    /// </summary>
    public void WatchAd() => Carvossa.ShowRewardedVideo(Reward, AnalyticsManager.SendDiscountFeatureRewardedFailEvent);

    public void Reward()
    {
        Bramblet.AddItem(BrambletItemIds.Discount_Play, 1);
        AnalyticsManager.SendDiscountFeatureRewardedSuccessEvent();
        // The item is granted before this step, so the player keeps it even if there is no live
        // menu and the closing is skipped.
        MenuUIManager.Live?.ClosePlayDiscountPopUp();
    }

    protected override void AddHandlers()
    {
        // Closing goes through the manager instead of Close, because the manager also brings the
        // pre-level popup back.
        view.closePanelButton.Clicked += MenuUIManager.Instance.ClosePlayDiscountPopUp;
        view.closeButton.Clicked += MenuUIManager.Instance.ClosePlayDiscountPopUp;
        view.watchAdButton.Clicked += WatchAd;
    }
}
