namespace Config;

/// <summary>Where things are in the map's pictures. As in their drawings, y runs down from the top.</summary>
public sealed class MapPath : SingletonConfigAsset<MapPath>
{
    public List<float> areaWidths = [];

    /// <summary>By area, the middles of its fields and orchards, from the area's own left edge.</summary>
    public List<List<Vector2>> plots = [];

    /// <summary>The road, from the first level to one step beyond the last.</summary>
    public List<Vector2> points = [];

    public float Width => areaWidths.Sum();

    /// <summary>A point of the drawings as a position in one of the map's layers, which hang from its top left corner.</summary>
    public static Vector3 ToLocal(Vector2 drawn) => new(drawn.X, -drawn.Y, 0);

    public float LeftOf(int area) => areaWidths.Take(area).Sum();

    /// <summary>So many places on the road, from its start, each that share of its length after the one before.</summary>
    public IEnumerable<Vector3> EvenlySpaced(int count)
    {
        var step = points.Zip(points.Skip(1), Vector2.Distance).Sum() / count;
        var (segment, passed) = (0, 0f);
        for (var i = 0; i < count; i++)
        {
            while (passed + LengthOf(segment) < i * step)
                passed += LengthOf(segment++);
            yield return ToLocal(
                Vector2.Lerp(points[segment], points[segment + 1], (i * step - passed) / LengthOf(segment))
            );
        }
    }

    /// <summary>The side on which the road lies lower there, from -1 (left) to 1 (right); 0 where it is gentle.</summary>
    public float DownhillAt(float x)
    {
        const float reach = 45,
            gentle = 0.5f,
            steep = 1.5f;
        var slope = (DepthAt(x + reach) - DepthAt(x - reach)) / (2 * reach);
        return MathF.Sign(slope) * Math.Clamp((MathF.Abs(slope) - gentle) / (steep - gentle), 0, 1);
    }

    float DepthAt(float x)
    {
        var next = 1;
        while (next < points.Count - 1 && points[next].X < x)
            next++;
        var (from, to) = (points[next - 1], points[next]);
        return float.Lerp(from.Y, to.Y, Math.Clamp((x - from.X) / (to.X - from.X), 0, 1));
    }

    float LengthOf(int segment) => Vector2.Distance(points[segment], points[segment + 1]);
}
