namespace Cardmeadow.Platform;

/// <summary>The order of the stand-ins' canvases, all of which lie above the game's.</summary>
enum OverlayLayer
{
    /// <summary>Lowest, and below the legal texts, because its buttons bring those and the others up.</summary>
    Console = 19900,
    Banner = 30000,
    Dialog = 30100,
    Video = 30200,
    Toast = 30300,
}

/// <summary>The pieces that the stand-ins' screens are made of.</summary>
static class Overlay
{
    public static readonly Color Ink = Color.Hex(0x2B2633);
    public static readonly Color Wood = Color.Hex(0x8A5530);
    public static readonly Color Parchment = Color.Hex(0xFFF3D6);

    /// <summary>Puts content on a canvas of its own that outlasts scene loads. Destroying the canvas closes it.</summary>
    public static Canvas Open(string name, OverlayLayer layer, params IEnumerable<IElement> content) =>
        Make.Canvas(name, (int)layer, content).Set(canvas => canvas.Object.KeepAcrossScenes());

    /// <summary>Takes a canvas away at once, so that a second tap in the same frame finds nothing.</summary>
    public static void Close(IElement canvas)
    {
        canvas.SetActive(false);
        canvas.DestroyObject();
    }

    public static Text Heading(string value, float size, Color color) =>
        Make.Text(value, size, color).Set(text => text.Heavy = true);

    public static Text Outlined(string value, float size) =>
        Heading(value, size, Color.White).Set(text => text.Outline = Ink);

    public static Button Button(string picture, string label, Action clicked) =>
        Make.Button(Make.Image(picture, 280, 104))
            .Named(label)
            .Holding(Outlined(label, 40).Sized(240, 64).At(0, 7))
            .Set(button => button.Clicked += clicked);
}
