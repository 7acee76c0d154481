namespace Cardmeadow.Engine;

/// <summary>The game's dice. The headless host seeds them, so that a run can be replayed.</summary>
public static class Chance
{
    /// <summary>For what is only seen, so that a change of looks never changes a deal.</summary>
    public static Dice Cosmetic { get; } = new(new Random(0));

    static Dice Game => new(Host.Current.Random.Dice);

    /// <inheritdoc cref="Dice.Range(int, int)"/>
    public static int Range(int min, int maxExclusive) => Game.Range(min, maxExclusive);

    /// <inheritdoc cref="Dice.Range(float, float)"/>
    public static float Range(float min, float max) => Game.Range(min, max);

    /// <summary>Dice that always roll the same for the same seed.</summary>
    public static Dice Seeded(int seed) => new(new Random(seed));

    public static void FillSecurely(Span<byte> bytes) => Host.Current.Random.FillSecurely(bytes);

    public static Guid NewId()
    {
        Span<byte> bytes = stackalloc byte[16];
        FillSecurely(bytes);
        return new Guid(bytes);
    }
}

public readonly struct Dice(Random source)
{
    /// <summary>From the minimum up to but not including the maximum; the minimum when the range is empty.</summary>
    public int Range(int min, int maxExclusive) => maxExclusive <= min ? min : source.Next(min, maxExclusive);

    /// <summary>From the minimum to the maximum, both included.</summary>
    public float Range(float min, float max) => min + (max - min) * (source.Next((1 << 24) + 1) / (float)(1 << 24));
}
