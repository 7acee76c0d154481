namespace CardSideFeatureBehaviours;

/// <summary>What clovers and diamonds fly into: over its mouth first, and then down behind its front.</summary>
public abstract class Bag : Component
{
    public Node entryPoint = null!;
    public Node insidePoint = null!;
    public Text countText = null!;

    public int Count
    {
        get;
        protected set => countText.Value = $"{field = value}";
    }

    protected static float FlightSeconds => 2 * InGameConfig.Instance.cardMoveSpeed;

    /// <summary>Counts the thing in, and answers with the copy of its picture that flies there.</summary>
    public abstract Sprite Receive(Sprite visual);

    /// <summary>Flies a copy of the picture back to it, out of the bag unless it had not got that far.</summary>
    public Sprite GiveBack(Sprite visual, Vector3? from)
    {
        var token = Copy(visual, from ?? entryPoint.Position, TableOrders.InFlight);
        var start = token.Node.Position;
        visual.Alpha = 0;
        // Its card is flying home too, so the goal moves.
        new Tween(
            token,
            FlightSeconds * 2 / 3,
            () => new(t => token.Node.Position = Vector3.Lerp(start, visual.Node.Position, t))
        )
            .Eased(Ease.InOutSine)
            .OnComplete(() =>
            {
                visual.Alpha = 1;
                token.DestroyObject();
            });
        return token;
    }

    /// <summary>Flies a copy of the picture in, and answers with that copy.</summary>
    protected Sprite FlyIn(Sprite visual)
    {
        var token = Copy(visual, visual.Node.Position with { Z = 0 }, TableOrders.InFlight);
        Tween
            .Sequence(
                token
                    .Node.LocalMoveTo(entryPoint.LocalPosition + Node.LocalPosition, FlightSeconds * 2 / 3)
                    .Eased(Ease.InOutSine)
                    .OnComplete(() => token.SortingOrder = TableOrders.Bag + 1),
                token
                    .Node.LocalMoveTo(insidePoint.LocalPosition + Node.LocalPosition, FlightSeconds / 3)
                    .Eased(Ease.InBack)
            )
            .OnComplete(() =>
            {
                token.DestroyObject();
                Node.Pop(1.15f);
            });
        return token;
    }

    /// <summary>The copy lies beside the bag, so that it slides with the table if the bag does.</summary>
    Sprite Copy(Sprite visual, Vector3 position, int order)
    {
        var token = Make.Sprite(visual.Picture, order).Scaled(visual.Node.LocalScale.X);
        token.Node.SetParent(Node.Parent, keepWorldPose: false);
        token.Node.Position = position;
        return token;
    }
}
