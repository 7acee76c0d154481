namespace Cardmeadow.Platform;

/// <summary>A panel over a dimmed game that closes with whichever of its buttons is tapped.</summary>
static class Dialog
{
    public readonly record struct Choice(string Label, string Picture, Action? Chosen = null);

    public static void Show(string title, Vector2 size, IEnumerable<IElement> body, params Choice[] choices)
    {
        var canvas = Overlay.Open(title, OverlayLayer.Dialog, Make.Blocker(Overlay.Ink with { A = 0.7f }));
        var buttons = choices.Select(choice => Overlay.Button(choice.Picture, choice.Label, () => Choose(choice)));
        var panel = Make.Image("ui/panel", size.X, size.Y)
            .Holding(body)
            .Holding(
                Make.Image("ui/ribbon")
                    .At(Anchor.Top, 0, -14)
                    .Holding(Overlay.Outlined(title, 46).Sized(430, 70).At(0, 10)),
                Make.Row(40, buttons).At(Anchor.Bottom, 0, 112)
            );
        canvas.Holding(panel.Scaled(0.85f));
        panel.Node.ScaleTo(1, 0.2f).Eased(Ease.OutBack);

        void Choose(Choice choice)
        {
            Overlay.Close(canvas);
            choice.Chosen?.Invoke();
        }
    }

    public static void ShowReport(string title, string report) =>
        Show(
            title,
            new(1100, 640),
            [Make.Text(report, 32, Overlay.Ink).Stretched(80, 100, 80, 180)],
            new Choice("Close", "ui/button_blue")
        );
}
