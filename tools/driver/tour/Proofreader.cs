using Cardmeadow.Platform.Ads;

namespace Cardmeadow.Driving;

/// <summary>Finds what is wrong with the layout of the screen as it stands.</summary>
public static class Proofreader
{
    public const float SmallestText = 26;

    /// <summary>Shapes may share this much of their boxes, whose rims and corners are empty.</summary>
    const float Grace = 6 / Camera.CanvasUnits;

    /// <summary>As much of a round button's box as a neighbour can cover without touching the button itself.</summary>
    const float CornerShare = 0.1f;

    static readonly Rect Banner = new(
        BannerRoom.Area.Min / Camera.CanvasUnits,
        BannerRoom.Area.Max / Camera.CanvasUnits
    );

    /// <summary>The outline of a frame's rim: a frame that comes nearer the edge of the view than that is cut off by it.</summary>
    const float Rim = 2 / Camera.CanvasUnits;

    /// <summary>How far in from its edge a frame's rim reaches.</summary>
    const float FrameRim = 10 / Camera.CanvasUnits;

    static readonly Rect Framable = Rect.Around(Vector2.Zero, Camera.View.Size - new Vector2(2 * Rim));

    public static IEnumerable<string> Faults()
    {
        foreach (var layer in Layers())
        foreach (var (i, graphic) in layer.Index())
        {
            var above = layer[(i + 1)..];
            var faults =
                graphic is Text text ? FaultsOf(text, above)
                : IsTappable(graphic) ? FaultsOfTappable(graphic, above)
                : [];
            foreach (var fault in faults)
                yield return $"{Describe(graphic)} {fault}";
        }
        foreach (var card in Scenes.FindAll<CardBehaviours.Card>())
            if (Meet(card.Node.Project(card.boxCollider2D.LocalRect), Banner))
                yield return $"The card {card.Code()} lies under the banner";
        foreach (var spotlight in Scenes.FindAll<TutorialBehaviours.Spotlight>())
        foreach (var fault in FaultsOf(spotlight))
            yield return $"The tutorial's {fault}";
    }

    /// <summary>Unlike a shape's box, a frame is all rim, so it may not even touch what it must keep clear of.</summary>
    static IEnumerable<string> FaultsOf(TutorialBehaviours.Spotlight spotlight)
    {
        var (frame, hand) = (spotlight.frame.Get<Graphic>()!, spotlight.hand.Node.Children[0].Get<Graphic>()!);
        if (!IsSeen(frame))
            yield break;
        var area = frame.Node.Project(frame.Bounds);
        if (area.Intersect(Framable) != area)
            yield return "frame reaches the edge of the view";
        if (area.Overlaps(Banner))
            yield return "frame lies in the banner's room";
        var inside = Rect.Around(area.Center, area.Size - new Vector2(2 * FrameRim));
        // The words of the thing itself lie in the frame; what else moves with the table is free to pass under it.
        foreach (var text in Scenes.FindAll<Text>().Where(text => IsSeen(text) && !Travels(text)))
        {
            var words = text.Node.Project(text.Bounds);
            if (Meet(words, area) && words.Intersect(inside) != words)
                yield return $"frame cuts through {Describe(text)}";
            else if (words.Intersect(area) != words && IsSeen(hand) && HiddenShare(text, hand) > CornerShare)
                yield return $"hand hides {Describe(text)}";
        }
    }

    static IEnumerable<string> FaultsOf(Text text, List<Graphic> above)
    {
        if (text.Overflows)
            yield return "overflows";
        if (SizeOnScreen(text) is < SmallestText - 0.1f and var size)
            yield return FormattableString.Invariant($"is shown at size {size:F1}");
        var area = text.Node.Project(text.Bounds);
        if (area.Intersect(Camera.View) != area && !Travels(text))
            yield return "is cut off by the edge of the view";
        foreach (
            var other in above
                .TakeWhile(other => !Hides(other, text))
                .OfType<Text>()
                .Where(other => Overlap(text, other))
        )
            yield return $"overlaps {Describe(other)}";
    }

    static IEnumerable<string> FaultsOfTappable(Graphic face, List<Graphic> above)
    {
        if (Meet(face.Node.Project(face.Bounds), Banner) && face.Name != "Banner")
            yield return "lies under the banner";
        var button = face.GetInParents<Button>()!.Node;
        // What scrolls can be brought out from under what does not.
        foreach (var other in above)
            if (
                (other.CatchesPointer || other is Text)
                && !other.Node.IsWithin(button)
                && other.GetInParents<ScrollView>() == face.GetInParents<ScrollView>()
                && HiddenShare(face, other) > CornerShare
            )
                yield return $"lies under {Describe(other)}";
    }

    /// <summary>What can be seen, in drawing order. Each canvas order is a layer, and each shade begins another.</summary>
    static IEnumerable<List<Graphic>> Layers()
    {
        foreach (var canvas in Scenes.FindAll<Graphic>().Where(IsSeen).GroupBy(OrderOf))
        {
            List<Graphic> layer = [];
            foreach (var graphic in canvas)
            {
                if (graphic is Image { CatchesPointer: true, Alpha: > 0 } && graphic.Node.Size == Canvas.Size)
                {
                    yield return layer;
                    layer = [];
                }
                layer.Add(graphic);
            }
            yield return layer;
        }
    }

    static int? OrderOf(Graphic graphic) =>
        Above<Canvas>(graphic).Select(canvas => canvas.SortingOrder).FirstOrDefault(order => order is not null);

    static bool IsSeen(Graphic graphic) =>
        graphic.IsOnScreen
        && graphic is not Text { Value: "" } and not Text { Alpha: 0 }
        && SizeOf(graphic.Node) > 0
        && Above<GroupAlpha>(graphic).All(group => group.Alpha > 0)
        && Above<OneSided>(graphic).All(side => side.FacesCamera)
        && Above<ClipRect>(graphic)
            .All(clip => Meet(clip.Node.Project(clip.Node.Rect), graphic.Node.Project(graphic.Bounds)));

    static bool IsTappable(Graphic graphic) =>
        graphic.CatchesPointer && graphic.GetInParents<Button>() is { Reacts: true };

    /// <summary>What scrolls, or lies on a table that moves, passes the edge of the view by design.</summary>
    static bool Travels(Graphic graphic) => graphic.GetInParents<ScrollView>() is not null || OrderOf(graphic) is null;

    static float SizeOnScreen(Text text) => text.FittedSize * SizeOf(text.Node) * Camera.CanvasUnits;

    /// <summary>Leaves out the swelling of a hovered button or a pulsing label.</summary>
    static float SizeOf(Node? node) => node is null ? 1 : MathF.Abs(node.LocalScale.Y) * SizeOf(node.Parent);

    static bool Meet(Rect one, Rect other) => one.Intersect(other) is { Width: > Grace, Height: > Grace };

    /// <summary>Sliced pictures are the solid ones: panels, tiles and the like.</summary>
    static bool Hides(Graphic plate, Text text) =>
        plate is Image { Picture.Slice.X: > 0 } && HiddenShare(text, plate) > 1 - CornerShare;

    static float HiddenShare(Graphic face, Graphic cover)
    {
        var area = face.Node.Project(face.Bounds);
        var hidden = area.Intersect(cover.Node.Project(cover.Bounds));
        return hidden is { Width: > 0, Height: > 0 } ? hidden.Width * hidden.Height / (area.Width * area.Height) : 0;
    }

    /// <summary>Texts may be turned, as on a wheel, so what their upright boxes share is probed further.</summary>
    static bool Overlap(Graphic one, Graphic other)
    {
        var (first, second) = (one.Node.Project(one.Bounds), other.Node.Project(other.Bounds));
        var shared = first.Intersect(second).Center;
        return Meet(first, second) && one.Node.Covers(one.Bounds, shared) && other.Node.Covers(other.Bounds, shared);
    }

    static IEnumerable<T> Above<T>(IElement element)
        where T : class
    {
        for (var node = element.Node; node is not null; node = node.Parent)
            if (node.Get<T>() is { } found)
                yield return found;
    }

    static string Describe(Graphic graphic) =>
        graphic is Text text ? $"\"{text.Value.ReplaceLineEndings(" ")}\"" : $"'{graphic.Name}'";
}
