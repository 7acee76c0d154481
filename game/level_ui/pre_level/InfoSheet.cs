namespace UI.Controllers;

/// <summary>The layout that the two explaining popups share: a lead sentence and three lines with a picture each.</summary>
static class InfoSheet
{
    public static SceneObject Build(string title, string lead, out Button close, params IEnumerable<IElement> lines) =>
        Screen.Area(
            Popup.Backdrop(),
            Kit.Panel(
                    1100,
                    840,
                    Kit.Ribbon(title),
                    Kit.Paragraph(lead, 940, 60, 36).At(0, 280),
                    close = Kit.CloseButton()
                )
                .Holding(lines)
        );

    public static Image Line(int row, Picture picture, string headline, string words) =>
        Kit.Inset(
                950,
                180,
                Kit.Icon(picture, 140).At(Anchor.Left, 104, 0),
                Kit.Heading(headline, 40).Sized(720, 56).Aligned(Anchor.Left).At(92, 48),
                Kit.Paragraph(words, 720, 92, 32).Aligned(Anchor.TopLeft).At(92, -28)
            )
            .At(0, 140 - 196 * row);
}
