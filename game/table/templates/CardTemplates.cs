/*
 * Defines how the cards on the table are built, one template for each kind. A template's function
 * makes the card object and passes it to Compose, directly or through OneSided; Compose attaches
 * the collider, pictures, corner points and ticket and fills the card's fields. Only then can a
 * template add its own parts under frontSR, which does not exist earlier. Place and Collider also
 * serve ObstacleTemplates.
 */
namespace Game;

/// <summary>The cards. Each is a face and a back, back to back on a node that turns.</summary>
public static class CardTemplates
{
    public static Template<BasicCard> Plain { get; } = new(() => Compose(new BasicCard(), null, edged: true));

    public static Template<UpDownCard> UpDown { get; } =
        new(() =>
        {
            var card = Compose(new UpDownCard(), null, edged: true);
            card.arrowSprites = [Place(Make.Sprite(null), -74, 0), Place(Make.Sprite(null), 74, 0)];
            // The frame and both arrows share one GroupAlpha, so they can be faded together
            // without touching the face.
            card.marks = Make.Object("Marks", [Make.Sprite("cards/up_down_frame"), .. card.arrowSprites])
                .Add<GroupAlpha>();
            card.frontSR.Holding(card.marks);
            return card;
        });

    public static Template<BigCard> Big { get; } =
        new(() =>
        {
            var card = Compose(new BigCard(), "cards/big", edged: true, TableMetrics.BigCardScale);
            card.frontSR.Holding(
                card.firstBigNumberSR = Place(Make.Sprite(null), -38, 70),
                card.secondBigNumberSR = Place(Make.Sprite(null), 38, -70),
                card.firstSignSR = Place(Make.Sprite(null), 48, 88),
                card.secondSignSR = Place(Make.Sprite(null), -48, -88)
            );
            // Its corners are taken by its values.
            Place(card.rightTopTransform, 72, 22);
            // Compose had put these two points at (72, 106) and (52, -76).
            Place(card.rightBottomTransform, 72, -4);
            return card;
        });

    public static Template<WildCard> Wild { get; } =
        new(
            () =>
            {
                var card = OneSided(
                    new WildCard
                    {
                        cardType = CardType.WildCard,
                        number = Card.WildNumber,
                        cardColor = CardColor.White,
                    },
                    "cards/wild"
                );
                // Runs over t from 0 to 1. Both effects vanish at either end, so the card comes to
                // rest as it began. Half way the emphasis peaks at 1.22; the tilt swings to and
                // fro four times, by nearly 9 degrees at most.
                var promote = new Clip(1.2f).Track(
                    Ease.Linear,
                    t =>
                    {
                        card.flipParent.Emphasis = 1 + 0.22f * float.SinPi(t);
                        card.flipParent.Angle = 9 * float.SinPi(t) * float.SinPi(8 * t);
                    }
                );
                // The trigger leads out of Idle, and the finished clip leads back there, ready for
                // the next one.
                card.wildCardAnimator = card
                    .Object.Add<Animator>()
                    .State("Idle")
                    .State(WildCard.Promote, promote)
                    .OnTrigger(WildCard.Promote, WildCard.Promote, from: "Idle")
                    .Then(WildCard.Promote, "Idle");
                return card;
            },
            "WildCard"
        );

    public static Template<ClosedCardAdderCard> Adder { get; } =
        new(() =>
        {
            var card = OneSided(new ClosedCardAdderCard { cannotBeCurrentCard = true }, "cards/adder");
            card.frontSR.Holding(Make.InCanvasUnits(card.addingExtraCardsText = Kit.Label("+1", 58)));
            return card;
        });

    public static Template<ClearPlayablesCard> ClearPlayables { get; } =
        new(
            () =>
                OneSided(
                    new ClearPlayablesCard { cardType = CardType.ClearPlayablesCard, cannotBeCurrentCard = true },
                    "cards/clear_playables"
                ),
            "ClearPlayablesCard"
        );

    /// <summary>Places something of the world by canvas units, in which the pictures are measured.</summary>
    public static T Place<T>(T element, float x, float y)
        where T : IElement => element.At(x / Camera.CanvasUnits, y / Camera.CanvasUnits);

    public static BoxCollider Collider(Vector2 size, int layer) => new(size.X, size.Y) { Layer = layer };

    static T OneSided<T>(T card, Picture face)
        where T : Card
    {
        // Set before Compose, which reads it to choose the back's picture.
        card.hasTwoSide = false;
        return Compose(card, face, edged: false);
    }

    /// <summary>
    /// The size scales the edge, back, shadow, collider and ticket position, but not the face,
    /// whose picture is shown as it is. With a null face, as for Plain, frontSR starts without a
    /// picture.
    /// </summary>
    static T Compose<T>(T card, Picture? face, bool edged, float size = 1)
        where T : Card
    {
        Make.Object(card)
            .With(
                card.sortingGroup = new SortingGroup(),
                card.boxCollider2D = Collider(TableMetrics.CardSize * size, TableLayers.Cards)
            );
        card.frontSR = Make.Sprite(face).With(new OneSided());
        // Without an edge, edgeSR is left unset here.
        if (edged)
            card.frontSR.Holding(card.edgeSR = Make.Sprite(null).Scaled(size));
        card.frontSR.Holding(
            // On the corner itself, so that a diamond leaves the corner's suit in view.
            card.rightTopTransform = Place(Make.Object("Top right").Node, 72, 106),
            card.rightBottomTransform = Place(Make.Object("Bottom right").Node, 52, -76)
        );
        // A one-sided card gets its face on the back too, so it looks the same whichever way it is
        // turned.
        var back = Make.Sprite(card.hasTwoSide ? "cards/back" : face).Scaled(size).With(new OneSided());
        // Half a turn about the vertical axis makes the back look away from the face.
        back.Node.LocalRotation = Euler.Turn(0, 180, 0);

        card.flipParent = Make.Object(
            "Flip",
            card.shadow = Make.Sprite("cards/shadow").Scaled(size),
            card.frontSR,
            back
        ).Node;
        card.nestedFadeGroup = card.flipParent.Object.Add<NestedFadeGroup.NestedFadeGroup>();
        card.ticket = Place(Make.Sprite("table/ladder_ticket", 2), -50 * size, -68 * size)
            .Scaled(0.85f)
            .Turned(12)
            .Inactive()
            .Object;
        // The ticket lies beside the flip node, not under it, so it does not turn over with the
        // card.
        card.body = Make.Object("Body", card.flipParent, card.ticket).Node;
        return card.Holding(card.body);
    }
}
