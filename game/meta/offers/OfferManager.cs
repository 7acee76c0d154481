using BrindlecoveGames.TradwinModule;

namespace Managers;

/// <summary>Finds the offers that are on as its scene starts, and in the menu keeps a badge for each.</summary>
public sealed class OfferManager : ComponentTempSingleton<OfferManager>
{
    public List<OfferBehaviour> offers = OfferConfig.Instance.offers;

    /// <summary>Those whose window runs, in the order in which they were found.</summary>
    public readonly List<OfferBehaviour> activeOffers = [];
    public Template<OfferBadgeBehaviour> offerBadge = OfferBadgeBehaviour.Template;

    readonly Dictionary<string, OfferBadgeBehaviour> _offerBadgeBehaviours = [];

    /// <summary>Every offer that has been on in this scene, ended or not.</summary>
    readonly Dictionary<string, OfferBehaviour> _offerDict = [];

    public static Picture GetSprite(string offerName) =>
        offerName switch
        {
            OfferNames.Secret => AssetResources.Instance.secretOfferSprite,
            OfferNames.Buy1Get1 => AssetResources.Instance.b1g1OfferSprite,
            OfferNames.RoyalMystery => AssetResources.Instance.royalMysteryOfferSprite,
            OfferNames.UltimateCrown => AssetResources.Instance.ultimateCrownOfferSprite,
            _ => AssetResources.Instance.welcomeOfferSprite,
        };

    /// <summary>Opens the offer's popup. Only the menu has one.</summary>
    public static void OpenOffer(string offerName)
    {
        if (MenuUIManager.Live is not { } hub)
            return;
        Action? open = offerName switch
        {
            OfferNames.Welcome => hub.OpenWelcomeOffer,
            OfferNames.Secret => hub.OpenSecretOffer,
            OfferNames.Buy1Get1 => hub.OpenB1G1Offer,
            OfferNames.RoyalMystery => hub.OpenRoyalMysteryOffer,
            OfferNames.UltimateCrown => hub.OpenUltimateCrownOffer,
            _ => null,
        };
        open?.Invoke();
    }

    public bool HasAnyOffer() => activeOffers.Count > 0;

    public string GetActiveOfferName() => activeOffers[0].offerName;

    public OfferBehaviour? GetOffer(string offerName) => _offerDict.GetValueOrDefault(offerName);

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
        Initialize();
    }

    protected override void OnStart()
    {
        var hasWon = GlobalValuesManager.NextLevelOn;
        Tradwin.Instance.WhenReady(_ =>
        {
            if (!IsAlive)
                return;
            Initialize();
            if (hasWon)
                IncreaseActiveOffers();
        });
    }

    protected override void OnFrame()
    {
        if (MenuUIManager.Live is not null)
            CheckActiveOffers();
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
        for (var i = 0; i < activeOffers.Count; i++)
        {
            var offer = activeOffers[i];
            // Its last purchase ends an offer that still has time left.
            if (offer.IsActive && offer.CheckDuration())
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
