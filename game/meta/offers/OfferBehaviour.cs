using static System.FormattableString;

namespace Behaviours;

/// <summary>
/// The timing of one offer. A cycle waits for a certain day or session and for some levels won in it, then stays
/// available for some hours. All of its state is in player data.
/// </summary>
public class OfferBehaviour
{
    public string offerName = "";

    /// <summary>Days from the start of the first cycle, and of each later one, to its trigger.</summary>
    public int timerDay,
        timerDayInterval;

    /// <summary>The launch, counted on this device, that triggers the first cycle, and a later one.</summary>
    public int timerSession,
        timerSessionInterval;
    public int timerPlayedLevelCount;
    public double availabilityDurationHours;

    (long Second, string Text)? countDown;

    OfferKeys Keys => field = field?.Name == offerName ? field : new(offerName);

    TimeSpan Duration => TimeSpan.FromHours(availabilityDurationHours);

    /// <summary>Opens the offer if it is due, and answers whether it is on.</summary>
    public bool CheckAvailability(string newOfferName)
    {
        offerName = newOfferName;
        if (!PlayerDataManager.Get(Keys.CanPurchase, true))
            return false;

        var cycleStart = StoredDate.GetOrSetNow(Keys.Date);
        var isLaterCycle = PlayerDataManager.Get(Keys.OfferedBefore, false);
        var dayHit = (Clock.UtcNow - cycleStart).Days == (isLaterCycle ? timerDayInterval : timerDay);
        var sessionHit = Preferences.LaunchCount == (isLaterCycle ? timerSessionInterval : timerSession);
        PlayerDataManager.Set(Keys.DayHit, dayHit);
        PlayerDataManager.Set(Keys.SessionHit, sessionHit);

        if (!(dayHit || sessionHit) || PlayerDataManager.Get(Keys.LevelCount, 0) < timerPlayedLevelCount)
            return CheckRunning();
        OpenOfferFirst();
        CheckDuration();
        return true;
    }

    /// <summary>Starts the window and shows the popup, once in a cycle.</summary>
    public void OpenOfferFirst()
    {
        if (PlayerDataManager.Get(Keys.Opened, false))
            return;
        PlayerDataManager.Set(Keys.Opened, true);
        PlayerDataManager.Set(SecretOfferBehaviour.TierKey, 0);
        StoredDate.SetNow(Keys.WindowStart);
        PlayerDataManager.Set(Keys.Active, true);
        OpenOffer();
    }

    /// <summary>Answers whether there is time left, and ends the cycle if there is not.</summary>
    public bool CheckDuration()
    {
        var start = StoredDate.GetOrSetNow(Keys.WindowStart);
        if (Clock.UtcNow - start <= Duration)
            return true;
        CancelOffer();
        return false;
    }

    /// <summary>Whether it can still be bought: its last purchase ends an offer that has time left.</summary>
    public bool CheckRunning() => PlayerDataManager.Get(Keys.Active, false) && CheckDuration();

    /// <summary>Counts a won level, once for each trigger that held at the last check.</summary>
    public void Increase()
    {
        foreach (var trigger in (ReadOnlySpan<string>)[Keys.DayHit, Keys.SessionHit])
            if (PlayerDataManager.Get(trigger, false))
                PlayerDataManager.Set(Keys.LevelCount, PlayerDataManager.Get(Keys.LevelCount, 0) + 1);
    }

    public void OpenOffer() => OfferManager.Instance.OpenOffer(offerName);

    /// <summary>Ends this cycle and begins the next.</summary>
    public virtual void CancelOffer()
    {
        PlayerDataManager.Set(Keys.OfferedBefore, true);
        PlayerDataManager.Set(Keys.Opened, false);
        StoredDate.SetNow(Keys.Date);
        PlayerDataManager.Set(Keys.DayHit, false);
        PlayerDataManager.Set(Keys.LevelCount, 0);
        PlayerDataManager.Set(Keys.Active, false);
    }

    /// <summary>The time left, such as "5:3:9". It is asked for every frame, and made anew only once a second.</summary>
    public string GetCountDown()
    {
        var left = Duration - (StoredDate.Since(Keys.WindowStart) ?? TimeSpan.Zero);
        var second = (long)left.TotalSeconds;
        if (countDown?.Second != second)
            countDown = (second, Invariant($"{(int)left.TotalHours}:{left.Minutes}:{left.Seconds}"));
        return countDown.Value.Text;
    }
}

/// <summary>An offer's keys in player data.</summary>
public sealed record OfferKeys(string Name)
{
    public string Date { get; } = Name + "_date";
    public string DayHit { get; } = Name + "_waitingReachLevel";
    public string SessionHit { get; } = Name + "_waitingReachSession";
    public string LevelCount { get; } = Name + "_reachLevel";
    public string Opened { get; } = Name + "_available";
    public string WindowStart { get; } = Name + "_durationDate";
    public string CanPurchase { get; } = Name + "_canPurchase";
    public string OfferedBefore { get; } = Name + "_offeredBefore";
    public string Active { get; } = Name + "_";
}
