/*
 * Draws levels as a grid of small captioned tables and saves it as one PNG. Save moves the canvas
 * to each cell in turn and has a single Pen draw there as if the cell were the whole picture.
 * DrawLevel first fits the table to the cell by setting _scale and _middle, which Point and Draw
 * then rely on. The paint and font are shared by all drawing, so colour, style and size last until
 * something sets them again.
 */
using SkiaSharp;

namespace Cardmeadow.Workshop;

/// <summary>Draws many levels small on one picture, for their designer to look over.</summary>
static class LevelSheet
{
    const int Columns = 5;
    const float CellWidth = 400;
    const float CellHeight = 186;
    const float Caption = 22;

    static readonly SKColor Ink = new(0xFF2B2633);
    static readonly SKColor Berry = new(0xFFD8383F);

    public static void Save(IReadOnlyList<(string Title, LevelConstructSet Level)> levels, string png)
    {
        // Rounds up, so that 12 levels get (12 + 4) / 5 = 3 rows.
        var rows = (levels.Count + Columns - 1) / Columns;
        using var surface = SKSurface.Create(new SKImageInfo((int)(Columns * CellWidth), (int)(rows * CellHeight)));
        using var typeface = SKTypeface.FromFile(Checkout.Typeface);
        using var font = new SKFont(typeface, 15);
        using var paint = new SKPaint { IsAntialias = true };
        var pen = new Pen(surface.Canvas, paint, font);
        surface.Canvas.Clear(new(0xFF1F6B45));
        foreach (var (i, (title, level)) in levels.Index())
        {
            // Restoring afterwards undoes the move; without it the cells' offsets would add up.
            surface.Canvas.Save();
            // Fills row by row: index 7 is column 2 of row 1, at (800, 186).
            surface.Canvas.Translate(i % Columns * CellWidth, i / Columns * CellHeight);
            pen.DrawLevel(title, level);
            surface.Canvas.Restore();
        }
        using var file = File.Create(png);
        surface.Snapshot().Encode(SKEncodedImageFormat.Png, 100).SaveTo(file);
    }

    sealed class Pen(SKCanvas canvas, SKPaint paint, SKFont font)
    {
        /// <summary>A ladder's rungs are drawn side by side, this far apart.</summary>
        const float RungStep = 22;

        /// <summary>
        /// Pixels for one unit of the table, and the table's X that falls on the middle of the
        /// cell.
        /// </summary>
        float _scale;
        float _middle;

        public void DrawLevel(string title, LevelConstructSet level)
        {
            var map = new TableMap(level);
            // Each rung is lowered by its height above the first and moved aside, so rung 2 lands
            // 44 units to the right. The list keeps the order of the map's cards, so one index
            // fits both.
            var boxes = map
                .Indices.Select(i =>
                    map.Boxes[i] with
                    {
                        Centre = map.Boxes[i].Centre + map.RungOf(i) * new Vector2(RungStep, -TableMetrics.RungHeight),
                    }
                )
                .ToList();
            // Tables up to 28 units wide share one scale, 392 / 28 = 14 pixels a unit, and can be
            // compared by eye; wider ones shrink to fit.
            var (left, right) = (
                Math.Min(-14, boxes.Min(box => box.Min.X)),
                Math.Max(14, boxes.Max(box => box.Max.X) + 1)
            );
            (_scale, _middle) = ((CellWidth - 8) / (right - left), (left + right) / 2);

            paint.Color = new(0xFF5FB04A);
            canvas.DrawRoundRect(3, Caption, CellWidth - 6, CellHeight - Caption - 3, 8, 8, paint);
            Text(title, new(CellWidth / 2, Caption - 5), 15, SKColors.White);
            // Lowest first, so that higher cards hide what they cover. Ropes, lockers and bags
            // follow on top of all cards.
            foreach (var i in map.Indices.OrderBy(i => map.Cards[i].sortingOrder))
                DrawCard(map.Cards[i], boxes[i], map.Front[i].Length == 0 && !map.BagsOver(i).Any());
            paint.Color = SKColors.Yellow;
            foreach (var i in map.Indices)
            foreach (var partner in map.TiedTo(i))
                canvas.DrawLine(Point(boxes[i].Centre), Point(boxes[partner].Centre), paint);
            foreach (var locker in map.Objects(SpecialGameObject.CodeLocker))
            {
                // The area a locker blocks is see-through, so the cards under it can still be made
                // out.
                Draw(Box.OverlayOf(locker), new(0x554B3A8F));
                Draw(Box.Of(locker), new(0xFF4B3A8F));
            }
            foreach (var bag in map.Objects(SpecialGameObject.CloverBag))
                Draw(Box.Of(bag), new(0xFF8A5530), "bag", SKColors.White);
        }

        void DrawCard(CardData card, Box box, bool isFree)
        {
            // Covered cards keep the colour of their feature but show no value, as a player would
            // not see it yet.
            var shows = isFree || card.isForcedToFront;
            var value = shows && card.symbol.IsSuit() ? CardCode.Rank(card.number) : "";
            // The first match wins, so a card's kind goes before its bomb, clover or ticket. A big
            // card shows just its first value.
            var (fill, mark) = card switch
            {
                { cardType: CardType.WildCard } => (SKColors.Violet, "W"),
                { cardType: CardType.AddClosedCard } => (SKColors.Turquoise, $"+{card.addCardCount}"),
                { cardType: CardType.UpCard or CardType.DownCard } => (SKColors.Orange, value),
                { cardSideFeatureInfo.cardSideFeatureType: CardSideFeatureType.Bomb } => (SKColors.Gray, value),
                { cardSideFeatureInfo.cardSideFeatureType: CardSideFeatureType.Clover } => (SKColors.LightGreen, value),
                { hasLadderCount: true } => (SKColors.Gold, value),
                _ => (shows ? SKColors.White : new SKColor(0xFF4A78C2), value),
            };
            Draw(box, fill, mark, card.symbol.ToColor() == CardColor.Red ? Berry : Ink);
        }

        void Draw(Box box, SKColor fill, string label = "", SKColor ink = default)
        {
            canvas.Save();
            canvas.Translate(Point(box.Centre));
            // The sign turns round because Y points up on the table and down on the canvas.
            canvas.RotateDegrees(-box.Angle);
            var half = box.Size * _scale / 2;
            foreach (var style in (SKPaintStyle[])[SKPaintStyle.Fill, SKPaintStyle.Stroke])
            {
                (paint.Style, paint.Color, paint.StrokeWidth) = (style, style == SKPaintStyle.Fill ? fill : Ink, 1.2f);
                canvas.DrawRoundRect(-half.X, -half.Y, 2 * half.X, 2 * half.Y, 3, 3, paint);
            }
            // Text and the next cell's background use the same paint and would come out as mere
            // outlines.
            paint.Style = SKPaintStyle.Fill;
            // Text stands on its baseline, so it is set a little below the centre to look centred.
            Text(label, new(0, 0.4f * _scale), 1.2f * _scale, ink);
            canvas.Restore();
        }

        void Text(string text, SKPoint at, float size, SKColor colour)
        {
            (paint.Color, font.Size) = (colour, size);
            canvas.DrawText(text, at, SKTextAlign.Center, font, paint);
        }

        /// <summary>
        /// Centres the table in the space below the caption: its middle lands at (200, 104) in the
        /// cell.
        /// </summary>
        SKPoint Point(Vector2 world) =>
            new(
                CellWidth / 2 + (world.X - _middle) * _scale,
                (CellHeight + Caption) / 2 - (world.Y - Shape.TableCentre.Y) * _scale
            );
    }
}
