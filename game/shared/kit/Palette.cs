namespace UI;

public static class Palette
{
    public static readonly Color Meadow = Color.Hex(0x5FB04A);
    public static readonly Color DeepGreen = Color.Hex(0x1F6B45);
    public static readonly Color Sky = Color.Hex(0x8ED4F5);
    public static readonly Color Parchment = Color.Hex(0xFFF3D6);
    public static readonly Color Wood = Color.Hex(0x8A5530);
    public static readonly Color Bark = Color.Hex(0x5A3519);
    public static readonly Color Gold = Color.Hex(0xFFC938);
    public static readonly Color Berry = Color.Hex(0xD8383F);
    public static readonly Color Ink = Color.Hex(0x2B2633);

    /// <summary>What a popup lays over the scene behind it.</summary>
    public static readonly Color Shade = Color.Hex(0x15101F, 0.66f);

    /// <summary>The outline of white words on a button of that colour.</summary>
    public static Color EdgeOf(Tone tone) =>
        tone switch
        {
            Tone.Green => DeepGreen,
            Tone.Gold => Color.Hex(0x8A4A12),
            Tone.Red => Color.Hex(0x76141F),
            Tone.Blue => Color.Hex(0x17468A),
            Tone.Violet => Color.Hex(0x32227A),
            _ => Ink,
        };
}

/// <summary>Green goes on, gold spends, blue is an aside, red gives up, violet is the challenge room's.</summary>
public enum Tone
{
    Green,
    Gold,
    Red,
    Blue,
    Violet,
    Grey,
}
