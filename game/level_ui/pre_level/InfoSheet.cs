/*
 * Builds the sheet of an explaining popup. Callers make the rows with Line and pass them to Build,
 * which sets them on a panel and gives the close button back for the caller to wire.
 */
namespace UI.Controllers;

/// <summary>The layout that the two explaining popups share: a lead sentence and three lines with a picture each.</summary>
static class InfoSheet
{
    public static SceneObject Build(string title, string lead, out Button close, params IEnumerable<IElement> lines) =>
        Screen.Area(
            Popup.Backdrop(),
            Kit.Panel(
                    1100,
                    950,
                    Kit.Ribbon(title),
                    Kit.Paragraph(lead, 940, 60, 36).At(0, 326),
                    close = Kit.CloseButton()
                )
                .Holding(lines)
                .At(0, -10)
                .With(new Entrance(from: 0.85f))
        );

    /// <summary>
    /// Rows count from 0 at the top and lie 226 apart, 206 of height and a gap of 20: y is 164, -62
    /// and -288. A fourth would land at -514, beyond the panel's half height of 475.
    /// </summary>
    public static Image Line(int row, Picture picture, string headline, string words) =>
        Kit.Inset(
                950,
                206,
                Kit.Icon(picture, 156).At(Anchor.Left, 104, 0),
                Kit.Heading(headline, 40).Sized(720, 56).Aligned(Anchor.Left).At(100, 50),
                Kit.Paragraph(words, 720, 92, 32).Aligned(Anchor.TopLeft).At(100, -28)
            )
            .At(0, 164 - 226 * row);
}
