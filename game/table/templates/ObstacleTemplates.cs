/*
 * Builds the things on the table or on cards that are not cards: bombs, clovers, diamonds, ropes,
 * codes, bags and the fixed special objects. The templates' functions create an object and mostly
 * fill its fields in the same expression that attaches the parts. Feature, Special and Fit do the
 * work that several of them share, and Place and Collider are borrowed from CardTemplates. BurstAt
 * and BlastAt instead put a particle effect straight into the running game, which is destroyed
 * once it has played out.
 */
using static Game.CardTemplates;

namespace Game;

/// <summary>What lies on the table, or on a card, and is no card.</summary>
public static class ObstacleTemplates
{
    /// <summary>Within a card, in front of its face.</summary>
    const int OnCard = 1;

    public static Template<BombBehaviour> Bomb { get; } =
        new(() =>
        {
            var bomb = Make.Object<BombBehaviour>();
            bomb.bombCountText = Kit.Label(size: 48).Set(text => text.SortingOrder = OnCard);
            bomb.visualGO = Make.Sprite("table/bomb_black", OnCard).With(new BombVisibilityCheck(bomb));
            // The count hangs under the picture, so it takes on the picture's scale: size 48 shows
            // as about 43.
            return bomb.Holding(bomb.visualGO.Scaled(0.9f).Holding(Make.InCanvasUnits(bomb.bombCountText)));
        });

    public static Template<CloverBehaviour> Clover { get; } = new(() => Feature<CloverBehaviour>("table/clover", 1));
    public static Template<DiamondBehaviour> Diamond { get; } =
        new(() => Feature<DiamondBehaviour>("cards/diamond", 0.5f));
    /// <summary>
    /// A ticket on its own, drawn at the in-flight order. The one fixed to a card is a separate
    /// sprite made by CardTemplates.
    /// </summary>
    public static Template<Sprite> LadderTicket { get; } =
        new(() => Make.Sprite("table/ladder_ticket", TableOrders.InFlight));

    public static Template<RopeClip> RopeClip { get; } =
        new(() =>
        {
            var clip = Make.Object<RopeClip>();
            clip.sortingGroup = clip.Object.Add(new SortingGroup());
            return clip.Holding(
                clip.circleSR = Make.Sprite("table/rope_circle_red").With(new RopeVisibilityCheck(clip))
            );
        });

    public static Template<RopeBridge> RopeBridge { get; } =
        new(() =>
        {
            var rope = Make.Object<RopeBridge>();
            return rope.With(
                rope.line = new Line
                {
                    Picture = "table/rope",
                    Width = 0.2f,
                    SortingOrder = TableOrders.Rope,
                }
            );
        });

    public static Template<Code> Code { get; } =
        new(() =>
        {
            var code = Make.Object<Code>();
            // One order above the locker's overlays and level with the lock head, so the overlays
            // do not cover it. It starts without a picture.
            return code.With(code.codeSR = new Sprite { SortingOrder = TableOrders.Locker + 1 });
        });

    /// <summary>By <see cref="SpecialGameObject.id"/>.</summary>
    public static List<Template<SpecialObjectInfo>> SpecialObjects { get; } =
    [new(FinishLine), new(StopZone), new(Locker), new(CloverBag)];

    public static DiamondBagBehaviour DiamondBag() =>
        Fit(Make.Object<DiamondBagBehaviour>(), "table/diamond_bag", mouth: 60, count: -92).Named("Diamond bag");

    /// <summary>A shower of sparks, where something has been opened.</summary>
    public static void BurstAt(Vector3 position) =>
        Release(
            position,
            new Particles
            {
                Pictures = ["ui/sparkle"],
                Colors = [Color.White, Palette.Gold],
                BurstOnEnable = 18,
                Speed = (3, 9),
                Size = (0.4f, 0.9f),
                Life = (0.35f, 0.6f),
                Drag = 3,
                SortingOrder = TableOrders.InFlight,
            }
        );

    /// <summary>A bomb's ball of fire, drawn over the popup that opens in the same instant.</summary>
    public static void BlastAt(Vector3 position) =>
        Release(
            position,
            new Particles
            {
                Pictures = ["ui/disc", "ui/disc", "ui/sparkle"],
                Colors = [Palette.Gold, Color.Hex(0xFFE58A), Color.Hex(0xFF9F2B), Color.Hex(0xF26B2B)],
                BurstOnEnable = 60,
                Speed = (3, 24),
                Size = (0.6f, 2.4f),
                Life = (0.35f, 0.7f),
                Drag = 5,
                SortingOrder = Layers.Flights,
            }
        );

    static void Release(Vector3 position, Particles sparks)
    {
        // The position is applied before the parent and the world pose is not kept, so x and y
        // become local to gameParent; z is dropped. CardCreatorManager must be live by then.
        Make.Object(sparks)
            .At(position.X, position.Y)
            .Node.SetParent(CardCreatorManager.Instance.gameParent, keepWorldPose: false);
        // The whole burst is emitted at once, so after the longest life, 0.7 seconds for a blast,
        // no spark is left and the object can go.
        sparks.After(sparks.Life.Max, () => sparks.DestroyObject());
    }

    static T Feature<T>(Picture picture, float scale)
        where T : CardSideFeature, new()
    {
        var feature = Make.Object<T>();
        return feature.Holding(feature.visualGO = Make.Sprite(picture, OnCard).Scaled(scale));
    }

    /// <summary>
    /// The id must equal the factory's place in SpecialObjects, because that list is ordered by id.
    /// </summary>
    static SpecialObjectInfo Special(string name, int id) => Make.Object(new SpecialObjectInfo { id = id }).Named(name);

    static SpecialObjectInfo FinishLine() =>
        Special("Finish line", SpecialGameObject.FinishLine)
            .Holding(
                Make.Sprite("table/finish_line", TableOrders.Felt).Scaled(0.9f),
                // Just beyond the line, so that the table stops with all of it in view.
                Make.Sprite(null).Sized(0.1f).At(1, 0).With(new FinishLineVisibleChecker())
            );

    static SpecialObjectInfo StopZone()
    {
        // One collider serves twice: attached to the object, and handed to the checker as its
        // zone.
        var zone = Collider(TableMetrics.StopZoneSize, TableLayers.Fixtures);
        return Special("Stop zone", SpecialGameObject.StopZone)
            .With(zone, new FinishLineChecker { zone = zone, speed = 0.05f });
    }

    static SpecialObjectInfo Locker()
    {
        var info = Special("Locker", SpecialGameObject.CodeLocker);
        var locker = info.codeLocker = new CodeLockerManager();
        // All arguments are evaluated before the call, so fade and stackCollider are set when With
        // attaches the locker. The overlays and the head are set only afterwards, as Holding's
        // arguments.
        return info.With(
                locker,
                locker.fade = new GroupAlpha(),
                locker.stackCollider = Collider(new(TableMetrics.CodeStackWidth, 3), TableLayers.Fixtures)
            )
            .Holding(
                locker.leftOverlay = Overlay(-1),
                locker.rightOverlay = Overlay(1),
                locker.codeLockHeadGO = Make.Sprite("table/locker_head", TableOrders.Locker + 1)
            );

        // Side is -1 or 1. Adding half the width puts the overlay's inner edge, not its centre, at
        // the gap: with a gap of 1 and a width of 4, the right one is centred at 3 and spans 1 to
        // 5.
        static BoxCollider Overlay(int side) =>
            Make.Sprite("table/locker_overlay", TableOrders.Locker)
                .At(side * (TableMetrics.LockerOverlayGap + TableMetrics.LockerOverlaySize.X / 2), 0)
                .With(new ClickBlocker())
                .Object.Add(Collider(TableMetrics.LockerOverlaySize, TableLayers.Blockers));
    }

    static SpecialObjectInfo CloverBag()
    {
        var info = Special("Clover bag", SpecialGameObject.CloverBag);
        // With a mouth at 62, Fit puts the entry point at 132 and the inside point at -8 canvas
        // units.
        var bag = info.cloverBag = Fit(
            info.Object.Add<CloverBagBehaviour>(),
            "table/clover_bag_front",
            mouth: 62,
            count: -48
        );
        // A card made outside CardTemplates, with no face, back or flip node. It has only what is
        // set here, so code that handles it cannot count on the fields that Compose fills.
        var dummy = bag.dummyCard = Make.Object(
            new Card
            {
                isOnTable = true,
                hasTwoSide = false,
                sortingOrder = TableOrders.Bag,
            }
        );
        dummy.body = dummy.Node;
        dummy.With(
            dummy.boxCollider2D = Collider(TableMetrics.CardSize, TableLayers.Cards),
            new SortingGroup(TableOrders.Bag)
        );
        // The back is drawn at Bag and the front from Fit at Bag + 2, which leaves one order free
        // between them.
        return info.Holding(Make.Sprite("table/clover_bag_back", TableOrders.Bag), dummy);
    }

    /// <summary>Gives a bag its front, its count and its two points, at heights in canvas units.</summary>
    static T Fit<T>(T bag, Picture front, float mouth, float count)
        where T : Bag =>
        bag.Holding(
            Make.Sprite(front, TableOrders.Bag + 2),
            Make.InCanvasUnits(bag.countText = Kit.Label("0", 46).At(0, count))
                .With(new SortingGroup(TableOrders.Bag + 3)),
            bag.entryPoint = Place(Make.Object("Entry").Node, 0, mouth + 70),
            bag.insidePoint = Place(Make.Object("Inside").Node, 0, mouth - 70)
        );
}
