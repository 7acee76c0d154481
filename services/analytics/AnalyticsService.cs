using System.Globalization;
using System.Runtime.CompilerServices;
using BrindlecoveGames.Fettlewick.Managers;

namespace BrindlecoveGames.QuindleModule;

/// <summary>What the vendors' services share: registration, held calls, and the wait for a bridge.</summary>
public abstract class AnalyticsService<TService>
    : Service<TService, Quindle, QuindleConfig, QuindleDebugger>,
        IAnalyticsService
    where TService : AnalyticsService<TService>, new()
{
    public override void RegisterToModule() => Quindle.RegisterService(this);

    public abstract void SendCustom(string? eventName, EventData? parameters = null);

    protected static string Text(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    /// <summary>The parameters for a debug line, one a line; nothing when there is no map.</summary>
    protected static string Describe(IEnumerable<KeyValuePair<string, object?>>? parameters) =>
        parameters is null
            ? ""
            : "Parameters:\n" + string.Concat(parameters.Select(p => $"{p.Key}: {Text(p.Value)}\n"));

    /// <summary>Runs the calling operation's work now, or holds it until the start has succeeded.</summary>
    protected void Queue(Action send, [CallerMemberName] string operation = "") => WhenInitialized(send, operation);

    /// <summary>As <see cref="Queue"/>, for an event that is refused if it has no name.</summary>
    protected void QueueNamed(string? eventName, Action<string> send, [CallerMemberName] string operation = "") =>
        WhenInitialized(
            () =>
            {
                if (string.IsNullOrEmpty(eventName))
                    Logger.Error("eventName is invalid!");
                else
                    send(eventName);
            },
            operation
        );

    /// <summary>Waits for a bridge to come up, and fails the start if the shared start-up time-out comes first.</summary>
    protected void AwaitBridge(
        Action<Action> whenBridgeIsUp,
        Action onBridgeUp,
        string timeoutMessage,
        Action<InitializationResult> setResult
    )
    {
        Action giveUp = () =>
        {
            Logger.Info(timeoutMessage);
            setResult(InitializationResult.FailedToInitialize);
        };
        TimeoutManager.Instance.StartListeningForTimeout(TimeoutManager.InitializationContext, giveUp);
        whenBridgeIsUp(() =>
        {
            TimeoutManager.Instance.StopListeningForTimeout(TimeoutManager.InitializationContext, giveUp);
            onBridgeUp();
        });
    }
}
