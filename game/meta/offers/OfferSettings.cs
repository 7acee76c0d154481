/*
 * Holds the offers' names, the configured list that OfferManager works through, and the pictures
 * and shop frames that belong to them. The names join it all: they choose the picture and the
 * popup, and they begin the keys in player data.
 */
using System.Text.Json.Serialization;

namespace Config;

/// <summary>Each name is also the prefix of its offer's keys in player data, so it never changes.</summary>
public static class OfferNames
{
    public const string Welcome = "welcomeOffer";
    /// <summary>
    /// Also begins SecretOfferBehaviour.TierKey, which is written out there as a literal.
    /// </summary>
    public const string Secret = "secretOffer";
    public const string Buy1Get1 = "b1g1Offer";
    public const string RoyalMystery = "royalMysteryOffer";
    public const string UltimateCrown = "ultimateCrown";
}

public sealed class OfferConfig : SingletonConfigAsset<OfferConfig>
{
    public List<OfferBehaviour> offers = [];
}

public sealed partial class AssetResources
{
    /// <summary>
    /// Also stands in for any name that OfferManager.GetSprite does not list.
    /// </summary>
    public Picture welcomeOfferSprite = null!;
    public Picture secretOfferSprite = null!;
    public Picture b1g1OfferSprite = null!;
    public Picture royalMysteryOfferSprite = null!;
    public Picture ultimateCrownOfferSprite = null!;

    /// <summary>In the order of <see cref="OfferConfig.offers"/>.</summary>
    [JsonIgnore]
    public readonly List<Template> shopSideOfferPrefabs =
    [
        OfferKit.Side<WelcomeOfferBehaviour>(),
        OfferKit.Side<SecretOfferBehaviour>(),
        OfferKit.Side<Buy1Get1OfferBehaviour>(),
        OfferKit.Side<RoyalMysteryOfferBehaviour>(),
        OfferKit.Side<UltimateCrownOfferBehaviour>(),
    ];
}
