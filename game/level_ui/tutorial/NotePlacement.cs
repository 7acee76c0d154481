namespace TutorialBehaviours;

/// <summary>Finds the place for a note: near the thing that it is about, and over nothing that matters.</summary>
static class NotePlacement
{
    const float Step = 20;
    const float Clearance = 16;

    /// <summary>How much of a bystander a note may cover to come one unit nearer its subject.</summary>
    const float AreaWorthAUnit = 10;

    /// <summary>The screen, less a margin, the counters along its top and the banner at its foot.</summary>
    static readonly Rect Room = new(-930, -480, 930, 430);

    /// <summary>The middle of the best place, in canvas units.</summary>
    public static Vector2 Find(Vector2 size, Rect subject, Rect hand, List<Rect> others)
    {
        var (best, lowest) = (Vector2.Zero, float.MaxValue);
        for (var y = Room.Min.Y + size.Y / 2; y <= Room.Max.Y - size.Y / 2; y += Step)
        for (var x = Room.Min.X + size.X / 2; x <= Room.Max.X - size.X / 2; x += Step)
        {
            var place = Rect.Around(new(x, y), size + new Vector2(2 * Clearance));
            var cost =
                Vector2.Distance(place.Center, subject.Center) + 10 * Shared(place, subject) + Shared(place, hand);
            foreach (var other in others)
                cost += Shared(place, other) / AreaWorthAUnit;
            if (cost < lowest)
                (best, lowest) = (place.Center, cost);
        }
        return best;
    }

    public static float Shared(Rect one, Rect other) =>
        one.Intersect(other) is { Width: > 0, Height: > 0 } both ? both.Width * both.Height : 0;
}
