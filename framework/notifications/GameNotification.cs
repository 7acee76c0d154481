namespace BrindlecoveGames.DorrimayModule;

/// <summary>A request for a local notification.</summary>
public class GameNotification
{
    /// <summary>Without one, the platform assigns an id and stores it here. 0 is an id like any other.</summary>
    public int? Id { get; set; }
    public string? Title { get; set; }
    public string? Subtitle { get; set; }
    public string? Body { get; set; }
    public string? SmallIcon { get; set; }
    public string? LargeIcon { get; set; }
    public bool ShowInForeground { get; set; }
    public bool Repeating { get; private set; }
    public bool DeliverWithDelay { get; private set; }
    public DateTime DeliveryDate { get; private set; }
    public TimeSpan RepeatInterval { get; private set; }
    public TimeSpan DeliveryInterval { get; private set; }

    /// <summary>Delivers it so long after it is sent. From then on a delivery date counts for nothing.</summary>
    public void SetDeliveryDelay(TimeSpan delay) => (DeliverWithDelay, DeliveryInterval) = (true, delay);

    public void SetDeliveryDate(DateTime date) => DeliveryDate = date;

    public void SetRepeatInterval(TimeSpan interval) => (Repeating, RepeatInterval) = (true, interval);
}
