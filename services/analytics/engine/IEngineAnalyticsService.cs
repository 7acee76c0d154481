/*
 * Declares a vocabulary of game events, from level progress and tutorials to ads, stores and
 * purchases, on top of the common service contract. Each method stands for one event and takes a
 * nullable EventData for extras; unlike in SendCustom it has no default, so a caller with nothing
 * to add passes null. NullEngineAnalyticsService implements the interface, so a member added here
 * without a body needs a counterpart there before the code compiles.
 */
namespace BrindlecoveGames.QuindleModule.Services.Engine;

/// <summary>The standard events of an engine's own analytics.</summary>
public interface IEngineAnalyticsService : IAnalyticsService
{
    void SendGameStart(EventData? eventData);
    /// <summary>
    /// Index and name may both be null, so a level can be given by number, by name, by both or by
    /// neither.
    /// </summary>
    void SendGameOver(int? index, string? name, EventData? eventData);
    void SendLevelStart(int? index, string? name, EventData? eventData);
    void SendLevelEnd(int? index, string? name, EventData? eventData);
    void SendLevelFail(int? levelIndex, string? name, EventData? eventData);
    void SendLevelQuit(int? levelIndex, string? name, EventData? eventData);
    void SendLevelSkip(int? levelIndex, string? name, EventData? eventData);
    void SendLevelUp(int? levelIndex, string? name, EventData? eventData);
    void SendScreenView(string name, EventData? eventData);
    void SendCutSceneStart(string name, EventData? eventData);
    void SendCutSceneSkip(string name, EventData? eventData);
    void SendFirstInteraction(string? actionId, EventData? eventData);
    void SendTutorialBegin(string? tutorialId, EventData? eventData);
    /// <summary>
    /// The step is required although the tutorial's id may be null; SendAchievementStep requires
    /// both.
    /// </summary>
    void SendTutorialStep(int stepIndex, string? tutorialId, EventData? eventData);
    void SendTutorialEnd(string? tutorialId, EventData? eventData);
    void SendTutorialSkip(string? tutorialId, EventData? eventData);
    void SendNotificationEnable(EventData? eventData);
    void SendNotificationClick(string messageId, EventData? eventData);
    void SendChatMsgSent(EventData? eventData);
    void SendAchievementUnlocked(string achievementId, EventData? eventData);
    void SendAchievementStep(int stepIndex, string achievementId, EventData? eventData);
    void SendUserSignUp(string authNetwork, EventData? eventData);
    void SendSocialShare(
        string? shareType,
        string? socialNetwork,
        string? senderId,
        string? recipientId,
        EventData? eventData
    );
    void SendSocialAccept(
        string? shareType,
        string? socialNetwork,
        string? senderId,
        string? recipientId,
        EventData? eventData
    );
    /// <summary>
    /// The ad calls share one shape, with rewarded telling the kinds of ad apart instead of
    /// separate methods.
    /// </summary>
    void SendAdOffer(bool rewarded, string? network, string? placementId, EventData? eventData);
    void SendAdStart(bool rewarded, string? network, string? placementId, EventData? eventData);
    void SendAdComplete(bool rewarded, string? network, string? placementId, EventData? eventData);
    void SendAdSkip(bool rewarded, string? network, string? placementId, EventData? eventData);
    void SendPostAdAction(bool rewarded, string? network, string? placementId, EventData? eventData);
    /// <summary>
    /// storeType is a plain object, so the compiler accepts a value of whatever type; an
    /// implementation has to interpret it.
    /// </summary>
    void SendStoreOpen(object storeType, EventData? eventData);
    void SendStoreItemClick(object storeType, string itemId, string? itemName, EventData? eventData);
    /// <summary>
    /// There is no currency argument next to price, unlike in SendItemAcquired, which takes a
    /// currencyType.
    /// </summary>
    void SendIapTransaction(
        string transactionContext,
        float price,
        string? itemId,
        string? itemType,
        string? level,
        string? transactionId,
        EventData? eventData
    );
    void SendItemAcquired(
        object currencyType,
        string transactionContext,
        float amount,
        string? itemId,
        string? itemType,
        string? level,
        string? transactionId,
        EventData? eventData
    );
}
