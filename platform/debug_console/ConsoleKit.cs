/*
 * Supplies the sizes, colours and small building blocks from which the console is put together.
 * Box is the base for surfaces and Label for texts; Heading restyles a Label, and Key lays a Label
 * over a Box and makes it clickable.
 */
namespace Cardmeadow.Platform;

/// <summary>The console's plain look. It uses none of the game's art, so it works whatever else is broken.</summary>
internal static class ConsoleKit
{
    public const float RowWidth = 1200;
    public const float RowHeight = 64;
    /// <summary>
    /// Lower than a row, so a key centred in one leaves (64 - 50) / 2 = 7 above and below.
    /// </summary>
    public const float KeyHeight = 50;
    public const float ValueWidth = 620;

    public static readonly Color Panel = Color.Hex(0x211D29);
    public static readonly Color Stripe = Color.Hex(0x302A3B);
    public static readonly Color Control = Color.Hex(0x4E4663);
    public static readonly Color Muted = Color.Hex(0x9A91AE);
    public static readonly Color Accent = Color.Hex(0x2F8A57);
    public static readonly Color Reading = Color.Hex(0x8ED4F5);

    public static Image Box(Color color, float width, float height) =>
        Make.Image(Art.White, width, height).Tinted(color).Set(image => image.Mode = ImageMode.Stretched);

    public static Text Label(string text, float width, Color color, Vector2 alignment) =>
        Make.Text(text, 28, color).Aligned(alignment).Sized(width, RowHeight);

    public static IElement Heading(string text) =>
        Label(text, RowWidth, Color.Hex(0xFFC938), Anchor.Left)
            .Set(label => (label.FontSize, label.Heavy) = (32, true));

    /// <summary>
    /// The label is 12 narrower than the key, which keeps centred text 6 away from either side. The
    /// text also names the button.
    /// </summary>
    public static Button Key(string text, float width, Color color, Action clicked) =>
        Make.Button(Box(color, width, KeyHeight))
            .Named(text)
            .Holding(Label(text, width - 12, Color.White, Anchor.Center))
            .Set(button => button.Clicked += clicked);
}
