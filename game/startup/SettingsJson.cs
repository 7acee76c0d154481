using System.Text.Json.Serialization;
using BrindlecoveGames.AdmostBridge;
using BrindlecoveGames.CarvossaModule;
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
/// How the settings files are read, written out at build time: found by reflection instead, each type's first read
/// built its readers and compiled them while the game started, which took longer than opening the window.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(BrambletConfig))]
[JsonSerializable(typeof(LuckyWheelConfig))]
[JsonSerializable(typeof(List<LuckyWheelRewardCollection>))]
[JsonSerializable(typeof(VibratorConfig))]
[JsonSerializable(typeof(TradwinConfig))]
[JsonSerializable(typeof(CarvossaConfig))]
[JsonSerializable(typeof(PellidorConfig))]
[JsonSerializable(typeof(GameConfig))]
[JsonSerializable(typeof(DorrimayConfig))]
[JsonSerializable(typeof(QuindleConfig))]
[JsonSerializable(typeof(PrivacyPolicyConfig))]
[JsonSerializable(typeof(FirebaseRemoteConfigServiceConfig))]
[JsonSerializable(typeof(AdjustAnalyticsServiceConfig))]
[JsonSerializable(typeof(AdmostConfig))]
[JsonSerializable(typeof(ApplovinMediationServiceConfig))]
[JsonSerializable(typeof(DummyMediationServiceConfig))]
[JsonSerializable(typeof(BetConfig))]
[JsonSerializable(typeof(RemoteIAP))]
[JsonSerializable(typeof(MainConfig))]
[JsonSerializable(typeof(MapAssets))]
[JsonSerializable(typeof(MapPath))]
[JsonSerializable(typeof(MapLuckyWheelConfig))]
[JsonSerializable(typeof(HarvestConfig))]
[JsonSerializable(typeof(HarvestTextConfig))]
[JsonSerializable(typeof(HarvestSpriteAssets))]
[JsonSerializable(typeof(CoolDownConfig))]
[JsonSerializable(typeof(DailyRewardConfig))]
[JsonSerializable(typeof(CrateConfig))]
[JsonSerializable(typeof(DiamondRewardConfig))]
[JsonSerializable(typeof(OfferConfig))]
[JsonSerializable(typeof(TutorialConfig))]
[JsonSerializable(typeof(CollectibleAssets))]
[JsonSerializable(typeof(ChallengePyramidConfig))]
[JsonSerializable(typeof(PlayGamePopUpAssets))]
[JsonSerializable(typeof(AssetResources))]
[JsonSerializable(typeof(InGameConfig))]
[JsonSerializable(typeof(StarBarConfig))]
[JsonSerializable(typeof(StreakConfig))]
partial class SettingsJson : JsonSerializerContext;
