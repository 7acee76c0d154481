/*
 * Pins down when Subject calls its subscribers and when OneTimeEvent runs its waiters. Both are
 * driven directly, without an engine, and each test gathers the calls in a local variable that it
 * compares at the end.
 */
using Utilities;

namespace Cardmeadow.Tests.Framework;

public class ObservableTests
{
    [Fact]
    public void A_subject_reports_at_subscription_and_then_only_real_changes()
    {
        var subject = new Subject<float>(5);
        List<(bool, float)> heard = [];
        subject.Subscribe((init, value) => heard.Add((init, value)));

        foreach (var value in new[] { 5, 6, float.NaN, float.NaN })
            subject.Value = value;
        // The silent write still stores 7, so assigning 7 next is no change. The second NaN was
        // silent too, although NaN == NaN is false.
        subject.SetWithoutNotify(7);
        subject.Value = 7;

        Assert.Equal([(true, 5), (false, 6), (false, float.NaN)], heard);
    }

    [Fact]
    public void A_notification_runs_over_the_subscribers_it_began_with()
    {
        var subject = new Subject<int>(0);
        var calls = 0;
        void Count(bool init, int value) => calls += init ? 0 : 1;
        // This runs ahead of both Count subscriptions and drops one per change: two calls for 1,
        // one more for 2, none for 3.
        subject.Subscribe((_, _) => subject.Unsubscribe(Count));
        subject.Subscribe(Count);
        subject.Subscribe(Count);

        // Each change removes one of the two subscriptions, and still calls it.
        foreach (var (value, expected) in new[] { (1, 2), (2, 3), (3, 3) })
        {
            subject.Value = value;
            Assert.Equal(expected, calls);
        }
    }

    [Fact]
    public void Notifying_allocates_nothing()
    {
        var subject = new Subject<DayOfWeek>(default);
        subject.Subscribe((_, _) => { });
        subject.Subscribe((_, _) => { });
        // One change goes ahead of the measurement, so first-call costs stay out of it.
        subject.Value++;

        Allocation.AssertNone(() => subject.Value++);
    }

    [Fact]
    public void A_one_time_event_runs_each_waiter_once_and_latecomers_at_once()
    {
        var latch = new OneTimeEvent();
        var heard = "";
        void Early() => heard += "early ";
        void Gone() => heard += "gone ";
        latch.Subscribe(Early);
        latch.Subscribe(Gone);
        latch.Unsubscribe(Gone);

        latch.Raise();
        latch.Subscribe(() => heard += "late ");
        latch.Reset();
        // Early has already run, so the second Raise skips it even after Reset; only the new
        // lambda adds to the text.
        latch.Subscribe(Early);
        latch.Subscribe(() => heard += "again");
        Assert.Equal("early late ", heard);

        latch.Raise();
        Assert.Equal("early late again", heard);
    }
}
