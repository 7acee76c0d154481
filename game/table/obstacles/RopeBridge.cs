namespace CardSideFeatureBehaviours;

/// <summary>The rope between two clips: a chain of points that fall, and are pulled back to their distance.</summary>
public sealed class RopeBridge : Component
{
    const int ConstraintPasses = 50;
    static readonly Vector2 Gravity = new(0, -3.5f);

    public float ropeSegLen = TableMetrics.RopeSegment;
    public int segmentLength = 35;
    public Line line = null!;

    RopeSegment[] _ropeSegments = [];

    record struct RopeSegment(Vector2 PosNow, Vector2 PosOld);

    public Node StartPoint { get; private set; } = null!;
    public Node EndPoint { get; private set; } = null!;

    public void CreateRopeBridge(Node start, Node end, int points)
    {
        (StartPoint, EndPoint, segmentLength) = (start, end, Math.Max(points, 2));
        _ropeSegments = new RopeSegment[segmentLength];
        Stretch();
    }

    /// <summary>While it was hidden its ends may have moved a long way, and it would lash about to follow them.</summary>
    protected override void OnEnable() => Stretch();

    protected override void OnFixedStep()
    {
        if (_ropeSegments.Length == 0)
            return;
        foreach (ref var segment in _ropeSegments.AsSpan(1))
            segment = new(2 * segment.PosNow - segment.PosOld + Gravity * Time.FixedDelta, segment.PosNow);
        var (start, end) = (Camera.Flatten(StartPoint.Position), Camera.Flatten(EndPoint.Position));
        for (var pass = 0; pass < ConstraintPasses; pass++)
            ApplyConstraint(start, end);
    }

    protected override void OnLateFrame()
    {
        if (_ropeSegments.Length == 0)
            return;
        // The clips have moved on since the last step. Shared out along the rope, the gap leaves no kink at its ends.
        var startGap = Camera.Flatten(StartPoint.Position) - _ropeSegments[0].PosNow;
        var endGap = Camera.Flatten(EndPoint.Position) - _ropeSegments[^1].PosNow;
        line.Points.Clear();
        for (var i = 0; i < segmentLength; i++)
            line.Points.Add(new(_ropeSegments[i].PosNow + Vector2.Lerp(startGap, endGap, i / (segmentLength - 1f)), 0));
    }

    void Stretch()
    {
        for (var i = 0; i < _ropeSegments.Length; i++)
        {
            var point = Vector3.Lerp(StartPoint.Position, EndPoint.Position, i / (segmentLength - 1f)).AsVector2();
            _ropeSegments[i] = new(point, point);
        }
    }

    void ApplyConstraint(Vector2 start, Vector2 end)
    {
        var points = _ropeSegments.AsSpan();
        (points[0].PosNow, points[^1].PosNow) = (start, end);
        for (var i = 0; i < points.Length - 1; i++)
        {
            var apart = points[i].PosNow - points[i + 1].PosNow;
            var distance = apart.Length();
            if (distance <= 1e-5f)
                continue;
            var change = apart * (1 - ropeSegLen / distance);
            if (i > 0)
                points[i].PosNow -= change /= 2;
            points[i + 1].PosNow += change;
        }
    }
}
