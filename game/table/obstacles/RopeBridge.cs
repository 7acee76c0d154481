namespace CardSideFeatureBehaviours;

/// <summary>The rope between two clips: a chain of points that fall, and are pulled back to their distance.</summary>
public sealed class RopeBridge : Component
{
    const int ConstraintPasses = 50;
    static readonly Vector2 Gravity = new(0, -3.5f);

    public float ropeSegLen = TableMetrics.RopeSegment;
    public int segmentLength = 35;
    public Line line = null!;

    RopeSegment[] ropeSegments = [];

    record struct RopeSegment(Vector2 posNow, Vector2 posOld);

    public Node StartPoint { get; private set; } = null!;
    public Node EndPoint { get; private set; } = null!;

    public void CreateRopeBridge(Node start, Node end, int points)
    {
        (StartPoint, EndPoint, segmentLength) = (start, end, Math.Max(points, 2));
        ropeSegments = new RopeSegment[segmentLength];
        Stretch();
    }

    /// <summary>While it was hidden its ends may have moved a long way, and it would lash about to follow them.</summary>
    protected override void OnEnable() => Stretch();

    protected override void OnFixedStep()
    {
        if (ropeSegments.Length == 0)
            return;
        foreach (ref var segment in ropeSegments.AsSpan(1))
            segment = new(2 * segment.posNow - segment.posOld + Gravity * Time.FixedDelta, segment.posNow);
        var (start, end) = (Camera.Flatten(StartPoint.Position), Camera.Flatten(EndPoint.Position));
        for (var pass = 0; pass < ConstraintPasses; pass++)
            ApplyConstraint(start, end);
    }

    protected override void OnLateFrame()
    {
        if (ropeSegments.Length == 0)
            return;
        // The clips have moved on since the last step. Shared out along the rope, the gap leaves no kink at its ends.
        var startGap = Camera.Flatten(StartPoint.Position) - ropeSegments[0].posNow;
        var endGap = Camera.Flatten(EndPoint.Position) - ropeSegments[^1].posNow;
        line.Points.Clear();
        for (var i = 0; i < segmentLength; i++)
            line.Points.Add(new(ropeSegments[i].posNow + Vector2.Lerp(startGap, endGap, i / (segmentLength - 1f)), 0));
    }

    void Stretch()
    {
        for (var i = 0; i < ropeSegments.Length; i++)
        {
            var point = Vector3.Lerp(StartPoint.Position, EndPoint.Position, i / (segmentLength - 1f)).AsVector2();
            ropeSegments[i] = new(point, point);
        }
    }

    void ApplyConstraint(Vector2 start, Vector2 end)
    {
        var points = ropeSegments.AsSpan();
        (points[0].posNow, points[^1].posNow) = (start, end);
        for (var i = 0; i < points.Length - 1; i++)
        {
            var apart = points[i].posNow - points[i + 1].posNow;
            var distance = apart.Length();
            if (distance <= 1e-5f)
                continue;
            var change = apart * (1 - ropeSegLen / distance);
            if (i > 0)
                points[i].posNow -= change /= 2;
            points[i + 1].posNow += change;
        }
    }
}
