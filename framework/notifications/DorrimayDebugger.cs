/*
 * Adds one optional button to the notification module's debug page, which logs each scheduled
 * record.
 */
using BrindlecoveGames.Fettlewick;

namespace BrindlecoveGames.DorrimayModule;

public sealed class DorrimayDebugger : ModuleDebugger<DorrimayDebugger, Dorrimay, DorrimayConfig>
{
    protected override void InitializeOptionalParameters() =>
        AddOptionalButton(nameof(LogScheduledNotificationContainer), LogScheduledNotificationContainer);

    /// <summary>
    /// Writes nothing while the list is null; the lines need debug logging, which OfferDebugging
    /// turns on.
    /// </summary>
    void LogScheduledNotificationContainer() =>
        ScheduledNotificationContainer.ScheduledNotifications?.ForEach(record =>
            Module.Logger.Debug(record.ToString())
        );
}
