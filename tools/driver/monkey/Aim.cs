using BrindlecoveGames.VelbrookModule;
using CardBehaviours;

namespace Cardmeadow.Driving;

/// <summary>Something that a tap at that point would reach. Things that differ only by a number are of one kind.</summary>
readonly record struct Target(string Kind, Vector2 Point);

/// <summary>Finds things to tap. It favours what it has tapped least, and so finds its way into every corner.</summary>
sealed class Aim(Random dice)
{
    /// <summary>A launch costs as much as a thousand taps, so it seldom takes this way out.</summary>
    const string Quit = "Quit game";

    /// <summary>It is within reach even when nothing else is, and would soak up the taps of every wait.</summary>
    const string Banner = "Banner";

    readonly Dictionary<string, int> _tapsByKind = [];
    readonly Dictionary<SceneObject, string> _kinds = [];

    public Vector2 Anywhere() => Camera.View.At(new(dice.NextSingle(), dice.NextSingle()));

    /// <summary>One of the things within reach, or null. It nearly always takes a wanted kind if there is one.</summary>
    public Target? Pick(params string[] wanted)
    {
        var candidates = Scenes
            .ActiveObjects()
            .Where(IsTappable)
            .Select(thing => (thing, kind: KindOf(thing)))
            .ToList();
        var alike = candidates.CountBy(candidate => candidate.kind).ToDictionary();
        HashSet<Controller?> covered = [];
        // Exponential waits draw them in proportion to their weights, and spare a hit test for all but the first few.
        foreach (var (thing, kind) in candidates.OrderBy(c => -Math.Log(dice.NextDouble()) / Weight(c.kind)))
        {
            var screen = thing.GetInParents<Controller>();
            if (covered.Contains(screen))
                continue;
            if (Probe(thing, out var hit) is { } point)
            {
                _tapsByKind[kind] = _tapsByKind.GetValueOrDefault(kind) + 1;
                return new(kind, point);
            }
            if (hit?.Node.Rect.Size == Canvas.Size && hit.GetInParents<Controller>() != screen)
                covered.Add(screen);
        }
        return null;

        double Weight(string kind) =>
            kind.EndsWith(Quit, StringComparison.Ordinal) ? 1e-4
            : wanted.Contains(kind[(kind.IndexOf('/') + 1)..]) ? 100
            : 1 / Math.Sqrt(1 + _tapsByKind.GetValueOrDefault(kind)) / Math.Sqrt(alike[kind]);
    }

    /// <summary>That very thing, or null if a random point of it is out of reach.</summary>
    public Target? At(Component? thing) =>
        thing is not null && IsTappable(thing.Object) && Probe(thing.Object, out _) is { } point
            ? new(thing is Card card ? card.Code() : thing.Name, point)
            : null;

    /// <summary>Lets go of the things of a scene that is over.</summary>
    public void Forget() => _kinds.Clear();

    static bool IsTappable(SceneObject thing) =>
        thing.Name != Banner
        && (thing.Get<Button>()?.Interactable ?? (thing.Get<Card>() is not null || thing.Get<TextField>() is not null))
        && Camera.View.Contains(Camera.Flatten(thing.Node.Position));

    string KindOf(SceneObject thing)
    {
        if (_kinds.TryGetValue(thing, out var kind))
            return kind;
        var screen = thing.GetInParents<Controller>()?.GetType().Name;
        var name =
            thing.Get<Card>() is not null ? "Card"
            : !thing.Name.Contains('/') ? thing.Name
            : thing.GetAll<Text>().FirstOrDefault()?.Value ?? thing.Name;
        return _kinds[thing] = $"{screen}/{string.Concat(name.Where(c => !char.IsAsciiDigit(c))).Trim()}";
    }

    Vector2? Probe(SceneObject thing, out SceneObject? hit)
    {
        var area = thing.Get<BoxCollider>()?.LocalRect ?? thing.Get<Graphic>()?.Bounds ?? thing.Node.Rect;
        var point = Camera.Flatten(thing.Node.ToWorld(new(area.At(new(dice.NextSingle(), dice.NextSingle())), 0)));
        return Pointer.HandlerOf(hit = Pointer.HitAt(point))?.Object == thing ? point : null;
    }
}
