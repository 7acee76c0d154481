using System.Runtime.InteropServices;

namespace Extensions;

public static class ListExtensions
{
    /// <summary>Shuffles in place, from the secure random source.</summary>
    public static void Shuffle<T>(this IList<T> list) => Shuffle(list, SecureIndexBelow);

    /// <summary>Shuffles in place; the same seed always gives the same order.</summary>
    public static void Shuffle<T>(this IList<T> list, int seed)
    {
        var dice = Chance.Seeded(seed);
        Shuffle(list, count => dice.Range(0, count));
    }

    static void Shuffle<T>(IList<T> list, Func<int, int> indexBelow)
    {
        for (var count = list.Count; count > 1; count--)
        {
            var picked = indexBelow(count);
            (list[picked], list[count - 1]) = (list[count - 1], list[picked]);
        }
    }

    static int SecureIndexBelow(int count)
    {
        // Draws past the last whole multiple of the count would favour the low indices.
        var fairLimit = uint.MaxValue - uint.MaxValue % (uint)count;
        Span<uint> draw = stackalloc uint[1];
        do Chance.FillSecurely(MemoryMarshal.AsBytes(draw));
        while (draw[0] >= fairLimit);
        return (int)(draw[0] % (uint)count);
    }
}

public static class EnumerableExtension
{
    /// <summary>The elements in a random order. On a list, <see cref="ListExtensions"/> wins and shuffles in place.</summary>
    public static IEnumerable<T> Shuffle<T>(this IEnumerable<T> source) => source.OrderBy(_ => Chance.NewId());

    public static IEnumerable<T> PickRandom<T>(this IEnumerable<T> source, int count) => Shuffle(source).Take(count);

    public static T PickRandom<T>(this IEnumerable<T> source) => source.PickRandom(1).Single();
}
