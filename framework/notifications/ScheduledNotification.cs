/*
 * Holds one record as ScheduledNotificationContainer saves and reloads it; FinalDeliveryDate
 * counts only when HasFinalDeliveryDate is set, and is otherwise left out of the file.
 */
namespace BrindlecoveGames.DorrimayModule;

/// <summary>A notification that is remembered across launches.</summary>
public sealed record ScheduledNotification
{
    public int Id { get; init; }
    public bool Repeating { get; init; }
    public bool HasFinalDeliveryDate { get; init; }
    public DateTime FinalDeliveryDate { get; init; }

    public override string ToString() =>
        FormattableString.Invariant(
            $"Notification:\nId: {Id}\nRepeating: {Repeating}\nHasFinalDeliveryDate: {HasFinalDeliveryDate}\nFinalDeliveryDate: {FinalDeliveryDate}"
        );
}
