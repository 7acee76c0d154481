namespace TutorialBehaviours;

/// <summary>
/// Keeps a frame and a hand on the thing that a sub-page is about, and its note clear of that thing. Lengths are canvas
/// units from the middle of the screen.
/// </summary>
/// <param name="find">Gives the thing, or null while there is none.</param>
/// <param name="asks">Whether the player is to tap the thing. Then all is hidden while it is out of reach.</param>
public sealed class Spotlight(Func<IElement?> find, bool asks) : Component
{
    const float Margin = 12;
    const float FrameWidth = 14;
    const float SecondsToNotice = 1;

    /// <summary>How far the thing may move before the note looks for a new place.</summary>
    const float Slack = 60;

    static readonly Rect Whole = Rect.Around(Vector2.Zero, Canvas.Size);
    static readonly Rect Framable = Rect.Around(Vector2.Zero, Canvas.Size - new Vector2(FrameWidth));

    public IElement body = null!;
    public IElement note = null!;
    public IElement frame = null!;
    public IElement hand = null!;

    /// <summary>Above, below, left and right of the thing; none on a sub-page that leaves the game in play.</summary>
    public IElement[] shades = [];

    /// <summary>Ends a dimming sub-page on a tap anywhere.</summary>
    public Button? backdrop;

    TutorialPageBehaviour page = null!;
    IElement? target;
    Vector2? notedFor;

    /// <summary>A covered card that the shade is on, drawn whole over it rather than cut out with what lies on it.</summary>
    Card? lifted;

    public static Rect AreaOf(IElement thing)
    {
        var seen = Seen(thing.Node);
        return new(seen.Min * Camera.CanvasUnits, seen.Max * Camera.CanvasUnits);
    }

    /// <summary>Whether a tap on its middle would land on it.</summary>
    public static bool IsReachable(IElement thing) =>
        thing.IsActive
        && Pointer.HitAt(AreaOf(thing).Center / Camera.CanvasUnits) is { } hit
        && hit.Node.IsWithin(thing.Node);

    protected override void OnEnable()
    {
        page = this.GetInParents<TutorialPageBehaviour>()!;
        (target, notedFor) = (find(), null);
        // A tap that was already on its way to a card must not put the note away unread.
        backdrop?.Interactable = false;
        After(SecondsToNotice, () => backdrop?.Interactable = true);
    }

    protected override void OnLateFrame()
    {
        if (asks)
        {
            target = page.waitForPlayGamePopUp && page.WaitForPlayGamePopUp() ? null : find();
            // Out of the way first, so that the note itself is never taken for a cover.
            body.Get<GroupAlpha>()!.BlocksPointer = false;
            body.SetActive(target is not null && IsReachable(target));
            body.Get<GroupAlpha>()!.BlocksPointer = true;
            if (!body.IsActiveSelf)
                return;
        }
        var area = target is { IsAlive: true, IsActive: true } ? AreaOf(target) : default;
        var framed =
            Whole.Contains(area.Center) && area.Width > 0
                ? Rect.Around(area.Center, area.Size + new Vector2(2 * Margin)).Intersect(Framable)
                : default;
        Lift(
            shades.Length > 0 && framed.Width > 0 && target?.Get<Card>() is { totalFrontCards: > 0 } card ? card : null
        );
        Show(framed);
    }

    protected override void OnDisable() => Lift(null);

    /// <summary>Puts the card that was lifted back among the others, and lifts this one, if any.</summary>
    void Lift(Card? card)
    {
        if (lifted is { IsAlive: true } && lifted != card)
            lifted.sortingGroup.SortingOrder = lifted.sortingOrder;
        lifted = card;
        if (card is not null && card.sortingGroup.SortingOrder != Layers.TutorialCard)
            card.sortingGroup.SortingOrder = Layers.TutorialCard;
    }

    /// <summary>In the plane z = 0. All but a card take up the room of their children too.</summary>
    static Rect Seen(Node node)
    {
        if (node.Get<Card>() is { } card)
            return node.Project(card.boxCollider2D.LocalRect);
        var area = node.Project(node.Get<Graphic>()?.Bounds ?? node.Rect);
        for (var i = 0; i < node.Children.Count; i++)
            if (node.Children[i].IsActive && Seen(node.Children[i]) is var part)
                area = area.Including(part.Min).Including(part.Max);
        return area;
    }

    static void Fit(IElement widget, Rect area) =>
        widget.At(area.Center.X, area.Center.Y).Sized(MathF.Max(area.Width, 0), MathF.Max(area.Height, 0));

    /// <summary>With an empty area there is nothing to point at, and the note stands in the middle.</summary>
    void Show(Rect area)
    {
        var points = area.Width > 0;
        frame.SetActive(points);
        hand.SetActive(points);
        Fit(frame, Rect.Around(area.Center, area.Size + new Vector2(FrameWidth)));
        if (shades is [var above, var below, var left, var right])
        {
            // A lifted card lies over the shade, and the cards on it under it.
            var hole = lifted is null ? area : Rect.Around(area.Center, default);
            Fit(above, new(Whole.Min.X, hole.Max.Y, Whole.Max.X, Whole.Max.Y));
            Fit(below, new(Whole.Min.X, Whole.Min.Y, Whole.Max.X, hole.Min.Y));
            Fit(left, new(Whole.Min.X, hole.Min.Y, hole.Min.X, hole.Max.Y));
            Fit(right, new(hole.Max.X, hole.Min.Y, Whole.Max.X, hole.Max.Y));
        }

        // The hand comes from the lower left, where cards and buttons carry no marks, unless that would take it off the screen.
        var from = new Vector2(area.Min.X > Whole.Min.X + 130 ? -1 : 1, area.Min.Y > Whole.Min.Y + 130 ? -1 : 1);
        var tip = area.Center + from * (area.Size / 2 - new Vector2(20));
        hand.At(tip.X, tip.Y).Node.LocalScale = new(from.X, -from.Y, 1);

        if (notedFor is { } last && Vector2.Distance(last, area.Center) < Slack)
            return;
        notedFor = area.Center;
        var place = points
            ? NotePlacement.Find(
                note.Node.Size,
                area,
                Rect.Around(tip + from * 65, new(130)),
                shades.Length == 0 ? Tappable() : []
            )
            : default;
        note.At(place.X, place.Y);
    }

    /// <summary>Everything that the player could want to tap, and the words around the thing.</summary>
    List<Rect> Tappable() =>
        [
            .. Scenes
                .FindAll<Button>()
                .Where(button => button.Reacts && !button.Node.IsWithin(Node) && IsReachable(button))
                .Select(AreaOf),
            .. Scenes.FindAll<Card>().Select(AreaOf),
            .. target!.GetInParents<Controller>()?.GetAll<Text>().Where(text => text.IsActive).Select(AreaOf) ?? [],
        ];
}
