/*
 * Lists, as separate actions, the loading of each settings type and the warm-up of Encryptor, so
 * that a host can run them one at a time. Two generic helpers cover the two kinds of settings:
 * Module loads a config through BCUtility, and Table touches the Instance of a singleton asset.
 * Each settings type named here also has its JsonSerializable line in SettingsJson, and a new type
 * should get both.
 */
using BrindlecoveGames.AdmostBridge;
using BrindlecoveGames.CarvossaModule;
using BrindlecoveGames.CoffrelModule;
using BrindlecoveGames.DorrimayModule;
using BrindlecoveGames.Fettlewick;
using BrindlecoveGames.GameUtilities.Models;
using BrindlecoveGames.PellidorModule;
using BrindlecoveGames.PellidorModule.Services.Firebase;
using BrindlecoveGames.PrivacyPolicyPopup;
using BrindlecoveGames.QuindleModule;
using BrindlecoveGames.QuindleModule.Services.Adjust;
using BrindlecoveGames.TradwinModule;
using BrindlecoveGames.Vibrator;

namespace Startup;

/// <summary>
/// The settings, roughly in the order in which they are needed. The serializer's first use of a type takes several
/// frames' time, so one that is missing here costs a stutter, which the bench reports.
/// </summary>
static class Preloads
{
    /// <summary>
    /// Entries such as Module&lt;GameConfig&gt; are method references, so reading All loads
    /// nothing, and the work happens when an action is invoked.
    /// </summary>
    public static Action[] All =>
        [
            Module<BrambletConfig>,
            Module<LuckyWheelConfig>,
            Encryptor.WarmUp,
            Module<VibratorConfig>,
            Module<TradwinConfig>,
            Module<CarvossaConfig>,
            Module<PellidorConfig>,
            Module<GameConfig>,
            Module<DorrimayConfig>,
            Module<QuindleConfig>,
            Module<PrivacyPolicyConfig>,
            Module<FirebaseRemoteConfigServiceConfig>,
            Module<AdjustAnalyticsServiceConfig>,
            Module<AdmostConfig>,
            Module<ApplovinMediationServiceConfig>,
            Table<BetConfig>,
            Table<RemoteIAP>,
            Table<MainConfig>,
            Table<MapAssets>,
            Table<MapPath>,
            Table<MapLuckyWheelConfig>,
            Table<HarvestConfig>,
            Table<HarvestTextConfig>,
            Table<HarvestSpriteAssets>,
            Table<CoolDownConfig>,
            Table<DailyRewardConfig>,
            Table<CrateConfig>,
            Table<DiamondRewardConfig>,
            Table<OfferConfig>,
            Table<TutorialConfig>,
            Table<CollectibleAssets>,
            Table<ChallengePyramidConfig>,
            Table<PlayGamePopUpAssets>,
            Table<AssetResources>,
            Table<InGameConfig>,
            Table<StarBarConfig>,
            Table<StreakConfig>,
        ];

    /// <summary>
    /// The loaded config is not used here: the call is made for the effect of having loaded it
    /// once.
    /// </summary>
    static void Module<T>()
        where T : class => BCUtility.LoadConfig<T>();

    /// <summary>
    /// Reading Instance is the whole work, and the discard only makes the read a valid statement.
    /// The constraint lets in only types that derive from SingletonConfigAsset of themselves.
    /// </summary>
    static void Table<T>()
        where T : SingletonConfigAsset<T> => _ = SingletonConfigAsset<T>.Instance;
}
