/*
 * Checks the configured offers once the Tradwin module is ready, and in the menu shows their
 * badges and popups. Initialize asks each offer's CheckAvailability, which may call back into
 * OpenOffer to queue a popup, and then records the offer and gives it a badge. From then on
 * OnFrame refreshes the badges, drops offers that have ended and opens queued popups one at a
 * time. A win in the level before is counted after the first check, and the offers are then looked
 * at again.
 */
using BrindlecoveGames.TradwinModule;

namespace Managers;

/// <summary>Finds the offers that are on as its scene starts, and in the menu keeps a badge for each.</summary>
public sealed class OfferManager : ComponentTempSingleton<OfferManager>
{
    /// <summary>
    /// The config's own list, not a copy, so a change to it or to its offers is seen there too.
    /// </summary>
    public List<OfferBehaviour> offers = OfferConfig.Instance.offers;

    /// <summary>Those whose window runs, in the order in which they were found.</summary>
    public readonly List<OfferBehaviour> activeOffers = [];
    public Template<OfferBadgeBehaviour> offerBadge = OfferBadgeBehaviour.Template;

    readonly Dictionary<string, OfferBadgeBehaviour> _offerBadgeBehaviours = [];

    /// <summary>Every offer that has been on in this scene, ended or not.</summary>
    readonly Dictionary<string, OfferBehaviour> _offerDict = [];
    readonly Queue<string> _popupsToOpen = [];

    public static Picture GetSprite(string offerName) =>
        offerName switch
        {
            OfferNames.Secret => AssetResources.Instance.secretOfferSprite,
            OfferNames.Buy1Get1 => AssetResources.Instance.b1g1OfferSprite,
            OfferNames.RoyalMystery => AssetResources.Instance.royalMysteryOfferSprite,
            OfferNames.UltimateCrown => AssetResources.Instance.ultimateCrownOfferSprite,
            _ => AssetResources.Instance.welcomeOfferSprite,
        };

    /// <summary>Opens the offer's popup as soon as it is its turn. Only the menu has one.</summary>
    public void OpenOffer(string offerName)
    {
        // Outside the menu the request is dropped, not kept for later. A name that already waits
        // is not queued again, so repeated clicks on a badge open one popup.
        if (MenuUIManager.Live is null || _popupsToOpen.Contains(offerName))
            return;
        _popupsToOpen.Enqueue(offerName);
        OpenNextPopup();
    }

    /// <summary>Whether a popup is open, or waits to be.</summary>
    public bool HasPopupToShow() => _popupsToOpen.Count > 0 || HasAnyActiveOfferPopup();

    public bool HasAnyOffer() => activeOffers.Count > 0;

    /// <summary>
    /// Needs at least one active offer, so ask HasAnyOffer first: on an empty list the index
    /// throws.
    /// </summary>
    public string GetActiveOfferName() => activeOffers[0].offerName;

    public OfferBehaviour? GetOffer(string offerName) => _offerDict.GetValueOrDefault(offerName);

    /// <summary>
    /// Goes through the configured offers instead of the active ones, so that a popup still open
    /// after its offer has ended counts as well.
    /// </summary>
    public bool HasAnyActiveOfferPopup()
    {
        foreach (var offer in offers)
            if (MenuUIManager.Live?.OfferPopupOf(offer.offerName) is { IsActive: true })
                return true;
        return false;
    }

    public void Initialize()
    {
        foreach (var offer in offers)
        {
            if (!offer.CheckAvailability(offer.offerName))
                continue;
            if (!_offerDict.TryAdd(offer.offerName, offer))
                return;
            activeOffers.Add(offer);
            if (MenuUIManager.Live is not null)
                SetOfferBadge(offer.offerName, offer);
        }
    }

    /// <summary>Counts a won level for every offer, and looks again.</summary>
    public void IncreaseActiveOffers()
    {
        foreach (var offer in offers)
            offer.Increase();
        // The level just counted may complete an offer's condition: with 3 levels needed and 2
        // counted, the win makes 3, which is no longer below the limit.
        Initialize();
    }

    protected override void OnStart()
    {
        // Read now, because the callback may run later, when the value could have changed.
        var hasWon = GlobalValuesManager.NextLevelOn;
        Tradwin.Instance.WhenReady(_ =>
        {
            // This object may be gone by the time the module is ready.
            if (!IsAlive)
                return;
            // Has to come before the count, since CheckAvailability stores the day and session
            // hits that Increase reads.
            Initialize();
            if (hasWon)
                IncreaseActiveOffers();
        });
    }

    protected override void OnFrame()
    {
        if (MenuUIManager.Live is null)
            return;
        CheckActiveOffers();
        OpenNextPopup();
    }

    void OpenNextPopup()
    {
        // The name leaves the queue only when the menu has reached the offers' turn and no offer
        // popup is open. Until then OnFrame tries again.
        if (_popupsToOpen.Count > 0 && MenuInitializerManager.HasReached(MenuTurn.Offers) && !HasAnyActiveOfferPopup())
            MenuUIManager.Instance.OpenOfferPopup(_popupsToOpen.Dequeue());
    }

    void SetOfferBadge(string offerName, OfferBehaviour offer)
    {
        var hub = MenuUIManager.Instance;
        hub.OpenOfferBadges();
        var badge = offerBadge.Instantiate(hub.offerBadgesController.horizontalLayoutTransform).Named(offerName);
        badge.Initialize(GetSprite(offerName), offer.GetCountDown(), offer.OpenOffer);
        _offerBadgeBehaviours[offerName] = badge;
    }

    void CheckActiveOffers()
    {
        // Removing an entry moves the next one into its place, so i steps back: after removal at
        // 1, the loop visits 1 again.
        for (var i = 0; i < activeOffers.Count; i++)
        {
            var offer = activeOffers[i];
            // Does more than ask: when the time is up, it also cancels the offer and so starts its
            // next cycle. A purchase that ended the offer is noticed here too, on the next frame.
            if (offer.CheckRunning())
            {
                _offerBadgeBehaviours[offer.offerName].UpdateCountDown(offer.GetCountDown());
                continue;
            }
            if (_offerBadgeBehaviours.Remove(offer.offerName, out var badge))
                badge.SetActive(false);
            activeOffers.RemoveAt(i--);
        }
    }
}
