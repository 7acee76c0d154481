/*
 * Builds the AMRSDK configuration from the loaded AdmostConfig and the static consent flags, then
 * starts the SDK. Inject loads the config and, if AutoInitialize is set, goes on to initialize;
 * otherwise another caller has to do so. The flags are read while Initialize builds the
 * configuration, so set them before that.
 */
using Cardmeadow.Platform.Analytics;

namespace BrindlecoveGames.AdmostBridge;

public sealed class AdmostConfig
{
    public bool AutoInitialize = true;
    public string IosAppId = "";
    public string AndroidAppId = "";
    public bool IsHuaweiApp;
    public bool IsApiHttps = true;
}

/// <summary>Starts the purchase-tracking vendor, for which two services wait.</summary>
public sealed class BCAdmostBridge : SDKBridge<BCAdmostBridge>
{
    const string CorruptConfig = "Admost Config is corrupt!";

    static AdmostConfig? _admostConfig;

    public static bool IsChildApp { get; set; }
    public static bool? UserConsentGiven { get; set; } = false;
    public static bool? IsGDPRRequired { get; set; } = false;
    public static bool? IsCCPARequired { get; set; } = false;

    public static void Inject()
    {
        _admostConfig = BCUtility.LoadConfig<AdmostConfig>();
        if (_admostConfig is null)
            Instance.Logger.Error(CorruptConfig);
        else if (_admostConfig.AutoInitialize)
            Instance.Initialize();
    }

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        // The null-conditional covers a missing config as well as a missing id; the message tells
        // the two apart. Past this check _admostConfig is not null.
        if (string.IsNullOrEmpty(_admostConfig?.AndroidAppId))
        {
            Logger.Error(_admostConfig is null ? CorruptConfig : "Application ID is invalid!");
            setResult(InitializationResult.FailedToInitialize);
            return;
        }
        var config = new AMRSdkConfig(_admostConfig.AndroidAppId)
        {
            IsUserChild = Switch(IsChildApp),
            IsHuaweiApp = _admostConfig.IsHuaweiApp,
            IsApiHttps = _admostConfig.IsApiHttps,
            UserConsent = Switch(UserConsentGiven),
            SubjectToGDPR = Switch(IsGDPRRequired),
            SubjectToCCPA = Switch(IsCCPARequired),
        };
        AMRSDK.StartWithConfig(config, OnInitialized);

        // The answer comes through this callback, so the bridge's result stays open until the SDK
        // calls it.
        void OnInitialized(bool isInitialized, string? errormessage)
        {
            if (isInitialized)
                Logger.Info("OnInitialized");
            else
                Logger.Error($"OnInitialized: {errormessage}");
            setResult(isInitialized ? InitializationResult.Initialized : InitializationResult.FailedToInitialize);
        }
    }

    /// <summary>
    /// Encodes a flag as text for the SDK: true gives 1, false gives 0, and null stays null, so an
    /// unknown state is not passed on as a no.
    /// </summary>
    static string? Switch(bool? on) =>
        on is null ? null
        : on.Value ? "1"
        : "0";
}
