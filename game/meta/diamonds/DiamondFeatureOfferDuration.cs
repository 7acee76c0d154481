namespace Managers;

/// <summary>Keeps the diamond event's period, and starts the next one when it runs out.</summary>
public sealed class DiamondFeatureOfferDuration : ComponentTempSingleton<DiamondFeatureOfferDuration>
{
    static readonly TimeSpan Period = TimeSpan.FromDays(7);

    /// <summary>The time left, as the bar and the rewards popup show it.</summary>
    public string countdownText = "";
    (int Days, int Hours)? shown;

    protected override void OnFrame()
    {
        var remaining = (StoredDate.Get(CoffrelIds.DiamondEndDate) ?? StartPeriod()) - Clock.UtcNow;
        if (remaining <= TimeSpan.Zero)
            Restart();
        if (shown == (remaining.Days, remaining.Hours))
            return;
        shown = (remaining.Days, remaining.Hours);
        countdownText = FormattableString.Invariant($"{remaining.Days}d {remaining.Hours}h");
    }

    static DateTime StartPeriod() => StoredDate.Set(CoffrelIds.DiamondEndDate, Clock.UtcNow + Period);

    static void Restart()
    {
        StartPeriod();
        DiamondProgress.Step = 0;
        DiamondProgress.InfoShown = false;
        Bramblet.SetOwnedQuantity(BrambletItemIds.Diamond, 0);
        MenuUIManager.Live?.diamondFeatureBarController?.InitializeBar();
    }
}
