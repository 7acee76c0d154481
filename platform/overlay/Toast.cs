namespace Cardmeadow.Platform;

/// <summary>One line that shows for a moment above everything, and lets taps through.</summary>
static class Toast
{
    const float Seconds = 2.5f;

    static Canvas? _shown;

    public static void Show(string message)
    {
        _shown.OrNull()?.DestroyObject();
        var strip = Make.Image("ui/rounded", 1000, 84)
            .Tinted(Overlay.Ink with { A = 0.92f })
            .At(Anchor.Bottom, 0, 130)
            .Holding(Make.Text(message, 32, Overlay.Parchment).Stretched(12));
        var toast = _shown = Overlay.Open("Toast", OverlayLayer.Toast, strip);
        Reply.After(Seconds, () => toast.OrNull()?.DestroyObject());
    }
}
