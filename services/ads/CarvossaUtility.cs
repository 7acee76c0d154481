/*
 * Sends ad loads, errors, actions and revenue to the analytics vendors. The module's handlers pass
 * records to SendAdData, SendAdErrorData and ProcessAndSendRevenueData, the last of which splits
 * into eCPM threshold events and plain revenue events. Config switches, tested through IsOn,
 * govern those two kinds for each vendor, while load, error and action events have no switch.
 * FirebaseFields, WithAdUnit and TypeOf shape a record for the vendor calls. The class holds no
 * state of its own and reads config and logger from Carvossa.
 */
using System.Globalization;
using BrindlecoveGames.QuindleModule;
using BrindlecoveGames.QuindleModule.Services.Adjust;
using BrindlecoveGames.QuindleModule.Services.Firebase;
using BrindlecoveGames.QuindleModule.Services.GameAnalytics;
using BrindlecoveGames.Utilities;
using static Cardmeadow.Platform.Analytics.FirebaseAnalytics;
using Fields = System.Collections.Generic.Dictionary<string, object?>;
using VendorAdAction = BrindlecoveGames.QuindleModule.Services.GameAnalytics.AdAction;

namespace BrindlecoveGames.CarvossaModule;

/// <summary>Turns the mediation service's ad records into analytics events. A vendor without a service is skipped.</summary>
public static class CarvossaUtility
{
    const string Currency = "USD";

    static CarvossaConfig Config => Carvossa.Config;
    static Logger Logger => Carvossa.Instance.Logger;
    /// <summary>
    /// Looked up at each use, so a service that is registered late is still picked up. A null
    /// result makes the ?. at the call skip the vendor.
    /// </summary>
    static IAdjustAnalyticsService? Adjust => Quindle.Service<IAdjustAnalyticsService>();
    static IFirebaseAnalyticsService? Firebase => Quindle.Service<IFirebaseAnalyticsService>();
    static IGameAnalyticsService? GameAnalytics => Quindle.Service<IGameAnalyticsService>();

    /// <summary>
    /// The two parts are independent: a figure too high for the threshold events still sends its
    /// revenue events.
    /// </summary>
    public static void ProcessAndSendRevenueData(AdData adData)
    {
        SendEcpmEvents(adData);
        SendRevenueEvents(adData);
    }

    public static void SendAdData(AdData adData)
    {
        Firebase?.SendCustom(
            $"{adData.Format.ToLowerInvariant()}_loaded",
            new Fields(FirebaseFields(adData)) { ["ad_loading_duration"] = adData.LoadingDuration }
        );
        Logger.Info("Sending ad data events to Firebase...");

        var fields = WithAdUnit(new() { ["loading_duration"] = adData.LoadingDuration }, adData);
        GameAnalytics?.SendAdEvent(VendorAdAction.Loaded, TypeOf(adData), adData.Source, adData.Tag, fields);
        Logger.Info("Sending ad data events to GameAnalytics...");
    }

    public static void SendAdErrorData(AdData adData, AdErrorData adErrorData)
    {
        var (type, reason) = (adErrorData.OpType.ToString(), adErrorData.Reason);
        Firebase?.SendCustom(
            "ad_error_data",
            new Fields(FirebaseFields(adData))
            {
                ["ad_type"] = adData.Format,
                ["ad_error_type"] = type,
                ["ad_error_reason"] = reason,
            }
        );
        var fields = WithAdUnit(new() { ["ad_error_reason"] = reason, ["ad_error_type"] = type }, adData);
        // GameAnalytics gets FailedShow and AdError.Undefined whatever went wrong, so the
        // operation and the reason can be told only from the fields.
        GameAnalytics?.SendAdEvent(
            VendorAdAction.FailedShow,
            TypeOf(adData),
            adData.Source,
            adData.Tag,
            AdError.Undefined,
            fields
        );
    }

    /// <summary>
    /// Firebase gets the action's own name, so Watched becomes ad_watched, while GameAnalytics gets
    /// a counterpart from the table, here RewardReceived. An action outside the table reaches
    /// GameAnalytics as Undefined but keeps its name in Firebase.
    /// </summary>
    public static void SendAdAction(AdAction adAction, AdData adData)
    {
        Firebase?.SendCustom(
            $"ad_{adAction.ToString().ToLowerInvariant()}",
            new Fields(FirebaseFields(adData)) { ["ad_type"] = adData.Format }
        );
        var action = adAction switch
        {
            AdAction.Loaded => VendorAdAction.Loaded,
            AdAction.Shown => VendorAdAction.Show,
            AdAction.Watched => VendorAdAction.RewardReceived,
            AdAction.Clicked => VendorAdAction.Clicked,
            AdAction.Requested => VendorAdAction.Request,
            _ => VendorAdAction.Undefined,
        };
        GameAnalytics?.SendAdEvent(action, TypeOf(adData), adData.Source, adData.Tag, WithAdUnit([], adData));
    }

    public static void CheckAndSendEcpmAdjustEvent(AdData adData, int ecpmEventThreshold, string eventName)
    {
        // The threshold is tested first, so the notice that the vendor is switched off is logged
        // only for a threshold the ad has reached. SendEcpmEvents has already made that test;
        // repeating it covers direct callers.
        if (adData.EcpmInDollar < ecpmEventThreshold || !IsOn(Config.SendEcpmEventsToAdjust, "ECPM", nameof(Adjust)))
            return;
        Adjust?.SendECPMEvent(eventName, adData.Revenue, Currency);
        Logger.Debug("Sent ECPM Event to Adjust: {0}; {1}", eventName, adData.Revenue);
    }

    public static void CheckAndSendEcpmFirebaseEvent(AdData adData, int ecpmEventThreshold, string eventName)
    {
        if (
            adData.EcpmInDollar < ecpmEventThreshold
            || !IsOn(Config.SendEcpmEventsToFirebase, "ECPM", nameof(Firebase))
        )
            return;
        // The ecpm text drops the fraction, so 612.9 is sent as "612". The ecpm_cumulative field
        // carries this one ad's revenue, the same figure as the value parameter.
        var fields = new Fields
        {
            [ParameterCurrency] = Currency,
            [ParameterValue] = adData.Revenue,
            ["ecpm"] = ((int)adData.Ecpm).ToString(CultureInfo.InvariantCulture),
            ["ecpm_cumulative"] = adData.Revenue,
        };
        Firebase?.SendCustom(eventName, fields);
        Logger.Debug("Sent ECPM Event to Firebase: {0}; {1} USD; ecpm = {2}", eventName, adData.Revenue, adData.Ecpm);
    }

    public static void CheckAndSendEcpmGameAnalyticsEvent(AdData adData, int ecpmEventThreshold, string eventName)
    {
        if (
            adData.EcpmInDollar < ecpmEventThreshold
            || !IsOn(Config.SendEcpmEventsToGameAnalytics, "ECPM", nameof(GameAnalytics))
        )
            return;
        GameAnalytics?.SendCustom(eventName, new Fields { ["revenue"] = adData.Revenue });
        Logger.Debug("Sent ECPM Event to GameAnalytics: {0}; {1}", eventName, adData.Revenue);
    }

    static void SendEcpmEvents(AdData ad)
    {
        Logger.Debug("Revenue in dollars: {0}", ad.Revenue);
        var ecpm = ad.EcpmInDollar;
        // Checked before the loop, so a threshold at or above the maximum can never be reached.
        // With the default maximum of 2500, an eCPM of 2500 sends nothing and 2499 goes on.
        if (ecpm >= Config.MaxEcpmThreshold)
        {
            Logger.Warning(
                "ecpmInDollar ({0}) is higher than maxEcpmThreshold ({1}). Not sending this event.",
                ecpm,
                Config.MaxEcpmThreshold
            );
            return;
        }
        // Highest first, so that the return at the end of the loop leaves only the highest
        // threshold reached. At an eCPM of 600 and thresholds of 100, 500 and 1000, 1000 is
        // skipped and 500 is sent, followed by 100 only with CumulativeEcpmEvents on. A null list
        // sends nothing.
        foreach (var threshold in (Config.EcpmEventThresholds ?? []).OrderDescending())
        {
            Logger.Debug("ecpmInDollar: {0} < ecpmEventThreshold: {1} = {2}", ecpm, threshold, ecpm < threshold);
            if (ecpm < threshold)
            {
                Logger.Debug("skipping this threshold...");
                continue;
            }
            var eventName = QuindleUtility.GetECPMEventName(threshold);
            CheckAndSendEcpmAdjustEvent(ad, threshold, eventName);
            CheckAndSendEcpmFirebaseEvent(ad, threshold, eventName);
            CheckAndSendEcpmGameAnalyticsEvent(ad, threshold, eventName);
            if (!Config.CumulativeEcpmEvents)
                return;
        }
    }

    /// <summary>
    /// Each vendor has its own switch, so turning one off leaves the others running. The arguments
    /// differ too: Adjust is given the ad's Tag in the position where Firebase gets its Format.
    /// </summary>
    static void SendRevenueEvents(AdData ad)
    {
        if (IsOn(Config.SendAdRevenueEventsToAdjust, "ad revenue", nameof(Adjust)))
        {
            Adjust?.SendAdRevenue(ad.Revenue, ad.Source, ad.Id, ad.Tag, ad.MediationSource, Currency);
            LogRevenue(nameof(Adjust), ad.Revenue, ad.Source, ad.Id, ad.Tag, ad.MediationSource);
        }
        if (IsOn(Config.SendAdRevenueEventsToFirebase, "ad revenue", nameof(Firebase)))
        {
            Firebase?.SendAdImpression(ad.Revenue, ad.Source, ad.Id, ad.Format, ad.MediationSource, Currency);
            LogRevenue(nameof(Firebase), ad.Revenue, ad.Source, ad.Id, ad.Format, ad.MediationSource);
        }
        if (IsOn(Config.SendAdRevenueEventsToGameAnalytics, "ad revenue", nameof(GameAnalytics)))
        {
            var version = Carvossa.Service?.SDKVersion ?? "";
            GameAnalytics?.SendImpressionEvent(
                ad.Id,
                ad.Format,
                ad.Source,
                ad.Tag,
                ad.CreativeId,
                ad.Revenue,
                ad.Country,
                ad.MediationSource,
                version
            );
            LogRevenue(
                nameof(GameAnalytics),
                ad.Id,
                ad.Format,
                ad.Source,
                ad.Tag,
                ad.CreativeId,
                ad.Revenue,
                ad.Country,
                ad.MediationSource,
                version
            );
        }
    }

    /// <summary>
    /// Hands the setting back unchanged and logs when it is off. It does not tell whether the
    /// vendor has a service, which the ?. at each call deals with.
    /// </summary>
    static bool IsOn(bool setting, string events, string vendor)
    {
        if (!setting)
            Logger.Info($"Sending {events} events to {vendor} is disabled.");
        return setting;
    }

    static void LogRevenue(string vendor, params object[] values) =>
        Logger.Debug("Sent ad revenue event to {0}: {1}", vendor, string.Join("; ", values));

    /// <summary>The dashboards expect the placement under the name of the format.</summary>
    static Fields FirebaseFields(AdData ad) =>
        new()
        {
            [ParameterAdPlatform] = ad.MediationSource,
            [ParameterAdSource] = ad.Source,
            [ParameterAdUnitName] = ad.Id,
            [ParameterAdFormat] = ad.Tag,
        };

    /// <summary>
    /// Fills a copy, so the caller's dictionary keeps its content. A key already present would be
    /// overwritten and would not throw.
    /// </summary>
    static Fields WithAdUnit(Fields fields, AdData ad) =>
        new(fields) { ["ad_platform"] = ad.MediationSource, ["ad_unit_id"] = ad.Id };

    /// <summary>
    /// The format must equal one of the constants exactly, letter case included; anything else is
    /// reported as Undefined.
    /// </summary>
    static AdType TypeOf(AdData ad) =>
        ad.Format switch
        {
            AdData.BannerFormat => AdType.Banner,
            AdData.InterstitialFormat => AdType.Interstitial,
            AdData.RewardedFormat => AdType.RewardedVideo,
            _ => AdType.Undefined,
        };
}
