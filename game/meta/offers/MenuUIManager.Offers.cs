/*
 * Mounts the menu's offer screens and opens them by method or by offer name. Each Open method
 * hands its field to Mount as an out argument, and OfferPopupOf later reads the same fields to
 * find a popup. OfferManager uses both name switches: one to open the next popup in its queue, the
 * other to see whether one is still open.
 */
using System.Diagnostics.CodeAnalysis;

namespace Managers;

public sealed partial class MenuUIManager
{
    public OfferBadgesController? offerBadgesController;
    public WelcomeOfferController? welcomeOfferController;
    public SecretOfferController? secretOfferController;
    public Buy1Get1OfferController? buy1Get1OfferController;
    public RoyalMysteryOfferController? royalMysteryOfferController;
    public UltimateCrownOfferController? ultimateCrownOfferController;

    /// <summary>
    /// The attribute lets a caller use the field without a null check right after this call, as
    /// OfferManager.SetOfferBadge does.
    /// </summary>
    [MemberNotNull(nameof(offerBadgesController))]
    public void OpenOfferBadges() => Mount(out offerBadgesController, canvas).Open();

    public void OpenWelcomeOffer() => Mount(out welcomeOfferController, popUpCanvas).Open();

    public void OpenSecretOffer() => Mount(out secretOfferController, popUpCanvas).Open();

    public void OpenB1G1Offer() => Mount(out buy1Get1OfferController, popUpCanvas).Open();

    public void OpenRoyalMysteryOffer() => Mount(out royalMysteryOfferController, popUpCanvas).Open();

    public void OpenUltimateCrownOffer() => Mount(out ultimateCrownOfferController, popUpCanvas).Open();

    /// <summary>
    /// A name without an arm opens nothing. A new offer needs an arm here and in OfferPopupOf, or
    /// its open popup would not hold back the next in the queue.
    /// </summary>
    public void OpenOfferPopup(string offerName)
    {
        Action? open = offerName switch
        {
            OfferNames.Welcome => OpenWelcomeOffer,
            OfferNames.Secret => OpenSecretOffer,
            OfferNames.Buy1Get1 => OpenB1G1Offer,
            OfferNames.RoyalMystery => OpenRoyalMysteryOffer,
            OfferNames.UltimateCrown => OpenUltimateCrownOffer,
            _ => null,
        };
        open?.Invoke();
    }

    /// <summary>The offer's popup, if it has been mounted.</summary>
    public Controller? OfferPopupOf(string offerName) =>
        offerName switch
        {
            OfferNames.Welcome => welcomeOfferController,
            OfferNames.Secret => secretOfferController,
            OfferNames.Buy1Get1 => buy1Get1OfferController,
            OfferNames.RoyalMystery => royalMysteryOfferController,
            OfferNames.UltimateCrown => ultimateCrownOfferController,
            _ => null,
        };
}
