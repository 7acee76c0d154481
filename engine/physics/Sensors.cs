namespace Cardmeadow.Engine;

/// <summary>Tells components, once a frame, what has entered or left their zone or the camera's view.</summary>
internal static class Sensors
{
    static readonly List<BoxCollider> Overlapping = [];

    public static void Report()
    {
        Lifecycle.Zones.CallRunning(ReportZone);
        var watchers = Lifecycle.Watchers.Members;
        for (int i = 0, count = watchers.Count; i < count; i++)
            Lifecycle.Call(watchers[i], ReportVisibility);
    }

    static void ReportZone(Component listener)
    {
        if (listener.Get<BoxCollider>() is not { } zone)
            return;
        var inside = listener.Inside ??= [];
        Overlapping.Clear();
        if (zone.IsRunning)
            zone.FindOverlaps(zone.TriggerFilter, Overlapping);
        // Arrivals come first, so that a zone never seems empty while one collider takes over from another.
        foreach (var other in Overlapping)
            if (!inside.Contains(other))
            {
                inside.Add(other);
                listener.OnTriggerEnter(other);
            }
        for (var i = inside.Count - 1; i >= 0; i--)
            if (inside[i] is var other && !Overlapping.Contains(other))
            {
                inside.RemoveAt(i);
                listener.OnTriggerExit(other);
            }
    }

    static void ReportVisibility(Component watcher)
    {
        var seen = watcher.IsRunning && watcher.Get<Graphic>() is { IsOnScreen: true };
        if (seen == watcher.IsSeen || !watcher.IsAlive || !watcher.IsStarted)
            return;
        watcher.IsSeen = seen;
        if (seen)
            watcher.OnVisible();
        else
            watcher.OnInvisible();
    }
}
