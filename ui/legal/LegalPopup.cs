/*
 * Lays out the legal popup in code and gives it its motion. Sized captures a size and wraps Build
 * in a template, so the objects are made only when the template runs it. Build makes the view's
 * parts, then the panel around them, then the two clips, and last the canvas that carries the
 * view. PrivacyPolicyView.Close sets the trigger for the closing clip, whose event destroys the
 * popup.
 */
namespace BrindlecoveGames.PrivacyPolicyPopup;

/// <summary>Builds the popup: a scrolling sheet of parchment on a canvas of its own, in front of every screen.</summary>
internal static class LegalPopup
{
    const int CanvasOrder = 20_000;
    const float CloseSeconds = 0.15f;

    static readonly Color Shade = Color.Hex(0x15101F, 0.66f);
    static readonly Color Ink = Color.Hex(0x5A3519);
    static readonly Color HeadingInk = Color.Hex(0x1F6B45);
    static readonly Color RibbonEdge = Color.Hex(0x76141F);
    static readonly Color Wood = Color.Hex(0x8A5530);

    public static Template<PrivacyPolicyView> Sized(float width, float height) => new(() => Build(width, height));

    static PrivacyPolicyView Build(float width, float height)
    {
        var view = new PrivacyPolicyView
        {
            title = Make.Text("", 56, Color.White).Set(text => text.Outline = RibbonEdge),
            markdownRenderer = Make.Object(
                new MarkdownText
                {
                    FontSize = 32,
                    Color = Ink,
                    HeadingColor = HeadingInk,
                }
            ),
            closeButton = Make.Button(Make.Image("ui/close")).Named("Close"),
            animator = new Animator(),
        };
        // The sheet is smaller than the panel by fixed margins: a panel of 900 by 940 gets a sheet
        // of 680 by 770.
        var (sheetWidth, sheetHeight) = (width - 220, height - 170);
        var sheet = Make.Scroll(Axis.Vertical, view.markdownRenderer.Sized(sheetWidth, 0));
        var panel = Make.Image("ui/panel", width, height)
            .At(0, -20)
            .Holding(
                sheet.Sized(sheetWidth, sheetHeight).At(-20, -25),
                Make.ScrollBar(sheet, Rounded(Wood with { A = 0.18f }), Rounded(Wood))
                    .Sized(24, sheetHeight)
                    .At(Anchor.Right, -80, -25),
                Make.Image("ui/ribbon", 760, 130).At(Anchor.Top, 0, -20).Holding(view.title.Stretched(90, 14, 90, 36)),
                view.closeButton.At(Anchor.TopRight, -26, -26)
            );

        // Starting at 0 keeps the popup from showing at full strength before the opening clip has
        // run.
        var fade = new GroupAlpha { Alpha = 0 };
        var opening = new Clip(0.28f).Scale(panel, 0.7f, 1, Ease.OutBack).Fade(fade, 0, 1, end: 0.16f);
        // The event sits at the clip's full length, so OnClosed comes after the fade; any earlier
        // and the popup would vanish in mid-motion.
        var closing = new Clip(CloseSeconds)
            .Scale(panel, 1, 0.85f, Ease.InQuad)
            .Fade(fade, 1, 0)
            .Event(CloseSeconds, view.OnClosed);
        view.animator.State("Open", opening).State("Close", closing).OnTrigger(PrivacyPolicyView.close, "Close");
        // The view is added to the canvas object itself, so destroying the view's object takes the
        // shade and the panel with it.
        return Make.Canvas("Legal text", CanvasOrder, Make.Blocker(Shade), panel)
            .With(fade, view.animator)
            .Object.Add(view);
    }

    static Image Rounded(Color color) => Make.Image("ui/rounded").Tinted(color);
}
