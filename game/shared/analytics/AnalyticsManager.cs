/*
 * Turns moments of the game into analytics events by way of two private senders. SendLevelEvent
 * adds the bet and power-up values that start, restart, completed and failed events share, and
 * sends them under one name to both services. Send takes the other events, for Firebase.
 * SetStartRestartEvents gathers its data itself, from player data, the bet and the current level.
 * The class keeps no state, and a service that Quindle does not supply is skipped without an
 * error.
 */
using System.Globalization;
using BrindlecoveGames.QuindleModule;
using BrindlecoveGames.QuindleModule.Services.Adjust;
using BrindlecoveGames.QuindleModule.Services.Firebase;

namespace Managers;

/// <summary>
/// The game's analytics events, one operation each. All go to Firebase, with their values as text; the level events
/// also go to Adjust, without values.
/// </summary>
public static class AnalyticsManager
{
    const string LevelNo = "LevelNo";

    /// <summary>Reports the level that is about to be played: its power-ups, then its start or restart.</summary>
    public static void SetStartRestartEvents()
    {
        var level = GlobalValuesManager.CurrentLevel;
        var regular = GlobalValuesManager.IsRegularLevel;
        var (first, second, third) = (IsEquipped(1), IsEquipped(2), IsEquipped(3));
        SetAllPowerUpEvents(level, first, second, third);

        var bet = BetManager.CurrentBetAmount;
        // The highest level reached counts as a start however often it is tried. With
        // MaxReachedLevel at 12, level 9 is a restart and level 12 a start, until the maximum
        // rises.
        if (level < GlobalValuesManager.MaxReachedLevel)
            SendRestartEvent(level, regular ? "restart" : "challengeRestart", bet, first, second, third);
        else
            SendStartEvent(level, regular ? "start" : "challengeStart", bet, first, second, third);

        static bool IsEquipped(int slot) => PlayerDataManager.Get($"PowerUpEquippedIndex{slot}", false);
    }

    public static void SendStartEvent(
        int level,
        string eventName,
        BetAmount betAmount,
        bool powerUp1Equipped,
        bool powerUp2Equipped,
        bool powerUp3Equipped
    ) =>
        SendLevelEvent(
            level,
            eventName,
            [(LevelNo, Text(level))],
            betAmount,
            [powerUp1Equipped, powerUp2Equipped, powerUp3Equipped]
        );

    /// <summary>
    /// Has the same form as a start; the event name passed in is all that tells them apart.
    /// </summary>
    public static void SendRestartEvent(
        int level,
        string eventName,
        BetAmount betAmount,
        bool powerUp1Equipped,
        bool powerUp2Equipped,
        bool powerUp3Equipped
    ) => SendStartEvent(level, eventName, betAmount, powerUp1Equipped, powerUp2Equipped, powerUp3Equipped);

    /// <summary>
    /// Carries the stars next to the level, in the leading values that SendLevelEvent puts in
    /// first.
    /// </summary>
    public static void SendCompletedEvent(
        int level,
        string eventName,
        int starsEarned,
        BetAmount betAmount,
        bool powerUp1Equipped,
        bool powerUp2Equipped,
        bool powerUp3Equipped
    ) =>
        SendLevelEvent(
            level,
            eventName,
            [(LevelNo, Text(level)), ("StarsEarned", Text(starsEarned))],
            betAmount,
            [powerUp1Equipped, powerUp2Equipped, powerUp3Equipped]
        );

    /// <summary>The one event whose level is a number rather than text.</summary>
    public static void SendFailedEvent(
        int level,
        string eventName,
        BetAmount betAmount,
        bool powerUp1Equipped,
        bool powerUp2Equipped,
        bool powerUp3Equipped
    ) =>
        SendLevelEvent(
            level,
            eventName,
            [(LevelNo, level)],
            betAmount,
            [powerUp1Equipped, powerUp2Equipped, powerUp3Equipped]
        );

    public static void SetAllPowerUpEvents(
        int levelNumber,
        bool powerUp1Equipped,
        bool powerUp2Equipped,
        bool powerUp3Equipped
    )
    {
        // Slots count from 1 in the stored keys, but from 0 in this array.
        bool[] equipped = [powerUp1Equipped, powerUp2Equipped, powerUp3Equipped];
        for (var slot = 1; slot <= equipped.Length; slot++)
        {
            var key = $"PowerUpEquippedIndex{slot}Id";
            // The stored id becomes the name of the event. If slot 2 is equipped but has no id
            // stored, the key stands in, and the event is called PowerUpEquippedIndex2Id.
            if (equipped[slot - 1])
                SendPowerUpSelectedEvent(levelNumber, PlayerDataManager.Get(key, key));
        }
    }

    public static void SendPowerUpSelectedEvent(int level, string powerUpName) => Send(powerUpName, (LevelNo, level));

    public static void SendCurrentGoldEvent(int level, int currentGold) =>
        Send("CurrentGold", ("CurrentGold", currentGold), (LevelNo, level));

    public static void SendGoldAcquiredEvent(int level, int goldCount) =>
        Send("GoldAcquired", ("GoldAcquired", goldCount), (LevelNo, level));

    /// <summary>
    /// Shares the event GoldSpent with BuyPowerUpEvent; the key BoosterType or PowerUpType shows
    /// what was bought.
    /// </summary>
    public static void SendBoosterGoldSpentEvent(
        string boosterType,
        int cost,
        BetAmount betAmount,
        bool isRegularLevel
    ) => SendGoldSpent(("BoosterType", boosterType), cost, betAmount, isRegularLevel);

    public static void BuyPowerUpEvent(string powerUpType, BetAmount betAmount, int cost, bool isRegularLevel) =>
        SendGoldSpent(("PowerUpType", powerUpType), cost, betAmount, isRegularLevel);

    /// <summary>
    /// The booster's name is the event's name, so each booster is counted as an event of its own.
    /// </summary>
    public static void SendBoosterUsedEvent(int level, string boosterName, bool noUseOnlevel, bool levelComplete) =>
        Send(boosterName, (LevelNo, level), ("NoUseOnLevel", noUseOnlevel), ("LevelComplete", levelComplete));

    public static void SendCrateReplayEvent(int level, int maxReachedLevel, int newStarsAdded) =>
        Send("CrateReplayedLevel", ("ReplayedLevelNo", level), ("StarsEarned", newStarsAdded));

    public static void SendCrateStarCountEvent(int totalStarCount, int level) =>
        Send("CrateTotalStars", (LevelNo, level), ("CrateTotalStarCount", totalStarCount));

    /// <summary>
    /// The day is part of the name, not a value: day 3 sends DailyGift_3 with no parameters.
    /// </summary>
    public static void SendDailyGiftEvent(int currentDay) => Send($"DailyGift_{Text(currentDay)}");

    public static void SendHarvestRewardedSuccessEvent() => Send("HarvestRewarded_Success");

    public static void SendHarvestRewardedFailEvent() => Send("HarvestRewarded_Fail");

    public static void SendDiscountFeatureRewardedSuccessEvent() => Send("DiscountFeatureRewarded_Success");

    public static void SendDiscountFeatureRewardedFailEvent() => Send("DiscountFeatureRewarded_Fail");

    public static void SendCrateFeatureRewardedSuccessEvent() => Send("CrateFeatureRewarded_Success");

    public static void SendCrateFeatureRewardedFailEvent() => Send("CrateFeatureRewarded_Fail");

    /// <summary>
    /// The outcome is text that ends the event's name, so every outcome of a purchase is a separate
    /// event.
    /// </summary>
    public static void SendIAPEvent(string iapName, string isSuccess) => Send($"{iapName}_{isSuccess}");

    static void SendGoldSpent((string, object) bought, int cost, BetAmount bet, bool isRegularLevel) =>
        Send(
            "GoldSpent",
            ("Cost", cost),
            bought,
            ("BetSet", bet),
            ("LevelType", isRegularLevel ? "Regular" : "Challenge")
        );

    static void SendLevelEvent(
        int level,
        string eventType,
        (string Key, object? Value)[] leading,
        BetAmount bet,
        bool[] equipped
    )
    {
        // Leading values are taken over unchanged, which is how the failed event keeps its level a
        // number. Their keys must differ, or ToDictionary throws; the keys set below would
        // overwrite an equal one instead.
        var parameters = leading.ToDictionary();
        parameters["BetSet"] = Text(bet);
        // True if at least one slot is equipped. With only slot 2 equipped, PowerUpsUsed and
        // UsedPowerUpType_2 are "True", and types 1 and 3 are "False".
        parameters["PowerUpsUsed"] = Text(equipped.Contains(true));
        for (var slot = 1; slot <= equipped.Length; slot++)
            parameters[$"UsedPowerUpType_{slot}"] = Text(equipped[slot - 1]);

        var name = QuindleUtility.GetLevelEventName(level, eventType);
        Quindle.Service<IAdjustAnalyticsService>()?.SendCustom(name);
        Quindle.Service<IFirebaseAnalyticsService>()?.SendCustom(name, parameters);
    }

    /// <summary>
    /// Values of any type become text here, so callers pass them as they are. Keys must differ
    /// within a call, as ToDictionary throws on a repeated one. An event without values gets null,
    /// not an empty dictionary.
    /// </summary>
    static void Send(string name, params (string Key, object Value)[] values)
    {
        var parameters = values is []
            ? null
            : values.ToDictionary(entry => entry.Key, object? (entry) => Text(entry.Value));
        Quindle.Service<IFirebaseAnalyticsService>()?.SendCustom(name, parameters);
    }

    /// <summary>
    /// The invariant culture keeps numbers in one form whatever the language of the device, so that
    /// equal values stay equal in the reports.
    /// </summary>
    static string? Text(object value) => Convert.ToString(value, CultureInfo.InvariantCulture);
}
