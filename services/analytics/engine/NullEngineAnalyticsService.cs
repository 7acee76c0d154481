/*
 * Lets game code call the engine analytics interface without the engine's analytics: the send
 * methods drop their arguments and log the same warning through Warn. Inject registers an instance
 * with Quindle, so Quindle.Service finds an IEngineAnalyticsService and its callers get an object
 * rather than null. The start needs no work, yet WhenReady reports success, which lets the hub
 * count this service as answered. Nothing is queued and no state is kept.
 */
using BrindlecoveGames.Utilities;

namespace BrindlecoveGames.QuindleModule.Services.Engine;

/// <summary>Takes the place of the engine's own analytics, which this game does not include.</summary>
public sealed class NullEngineAnalyticsService : IEngineAnalyticsService
{
    /// <summary>
    /// Stays false though WhenReady reports Initialized, so QuindleDebugger's view reads the
    /// service as not ready.
    /// </summary>
    public bool Ready => false;

    /// <summary>
    /// A new instance is made per call, and Quindle's duplicate check compares instances, so call
    /// this once. If a second service implements the same interface, Quindle.Service returns the
    /// one registered first.
    /// </summary>
    public static void Inject() => Quindle.RegisterService(new NullEngineAnalyticsService());

    public void Initialize() { }

    /// <summary>
    /// The callback runs before WhenReady returns, and a null one is ignored. The hub is up when
    /// the count of answers reaches the number of services, so leaving the callback out would keep
    /// it waiting: with three services registered, the count would stop at two.
    /// </summary>
    public void WhenReady(Action<InitializationResult>? callback) => callback?.Invoke(InitializationResult.Initialized);

    /// <summary>
    /// The warning comes at once, with no queue in between, and is the same for a null or empty
    /// name.
    /// </summary>
    public void SendCustom(string? eventName, EventData? parameters = null) => Warn();

    public void SendGameStart(EventData? eventData) => Warn();

    public void SendGameOver(int? index, string? name, EventData? eventData) => Warn();

    public void SendLevelStart(int? index, string? name, EventData? eventData) => Warn();

    public void SendLevelEnd(int? index, string? name, EventData? eventData) => Warn();

    public void SendLevelFail(int? levelIndex, string? name, EventData? eventData) => Warn();

    public void SendLevelQuit(int? levelIndex, string? name, EventData? eventData) => Warn();

    public void SendLevelSkip(int? levelIndex, string? name, EventData? eventData) => Warn();

    public void SendLevelUp(int? levelIndex, string? name, EventData? eventData) => Warn();

    public void SendScreenView(string name, EventData? eventData) => Warn();

    public void SendCutSceneStart(string name, EventData? eventData) => Warn();

    public void SendCutSceneSkip(string name, EventData? eventData) => Warn();

    public void SendFirstInteraction(string? actionId, EventData? eventData) => Warn();

    public void SendTutorialBegin(string? tutorialId, EventData? eventData) => Warn();

    public void SendTutorialStep(int stepIndex, string? tutorialId, EventData? eventData) => Warn();

    public void SendTutorialEnd(string? tutorialId, EventData? eventData) => Warn();

    public void SendTutorialSkip(string? tutorialId, EventData? eventData) => Warn();

    public void SendNotificationEnable(EventData? eventData) => Warn();

    public void SendNotificationClick(string messageId, EventData? eventData) => Warn();

    public void SendChatMsgSent(EventData? eventData) => Warn();

    public void SendAchievementUnlocked(string achievementId, EventData? eventData) => Warn();

    public void SendAchievementStep(int stepIndex, string achievementId, EventData? eventData) => Warn();

    public void SendUserSignUp(string authNetwork, EventData? eventData) => Warn();

    public void SendSocialShare(
        string? shareType,
        string? socialNetwork,
        string? senderId,
        string? recipientId,
        EventData? eventData
    ) => Warn();

    public void SendSocialAccept(
        string? shareType,
        string? socialNetwork,
        string? senderId,
        string? recipientId,
        EventData? eventData
    ) => Warn();

    public void SendAdOffer(bool rewarded, string? network, string? placementId, EventData? eventData) => Warn();

    public void SendAdStart(bool rewarded, string? network, string? placementId, EventData? eventData) => Warn();

    public void SendAdComplete(bool rewarded, string? network, string? placementId, EventData? eventData) => Warn();

    public void SendAdSkip(bool rewarded, string? network, string? placementId, EventData? eventData) => Warn();

    public void SendPostAdAction(bool rewarded, string? network, string? placementId, EventData? eventData) => Warn();

    public void SendStoreOpen(object storeType, EventData? eventData) => Warn();

    public void SendStoreItemClick(object storeType, string itemId, string? itemName, EventData? eventData) => Warn();

    /// <summary>
    /// Price and ids are ignored like the rest, so this call records no purchase.
    /// </summary>
    public void SendIapTransaction(
        string transactionContext,
        float price,
        string? itemId,
        string? itemType,
        string? level,
        string? transactionId,
        EventData? eventData
    ) => Warn();

    public void SendItemAcquired(
        object currencyType,
        string transactionContext,
        float amount,
        string? itemId,
        string? itemType,
        string? level,
        string? transactionId,
        EventData? eventData
    ) => Warn();

    /// <summary>
    /// Logs again on each call, so a frequent event repeats the warning. The explicit this is
    /// needed because GetLogger is an extension method.
    /// </summary>
    void Warn() =>
        this.GetLogger()
            .Warning(
                "The engine's analytics service is being used, but it was not added to the build. Is that what you want?"
            );
}
