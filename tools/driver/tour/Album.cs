/*
 * Collects layout faults and pictures while a tour drives the game. Shot waits, proofreads and may
 * save one picture, whereas Strip films a stretch of time onto one sheet. Without a folder nothing
 * is drawn or written, but the same waits happen, so the tour runs alike either way. SaveSheet
 * lays out the grid for both film strips and contact sheets.
 */
using SkiaSharp;

namespace Cardmeadow.Driving;

/// <summary>Proofreads each screen that a tour stops at and, given a folder, keeps its picture.</summary>
public sealed class Album(string? folder = null, int height = 720)
{
    public const string StripFolder = "motion";
    const int Columns = 4;
    const int CellHeight = 270;
    /// <summary>
    /// 270 * 16 / 9 = 480, so a sheet of four columns is 1920 wide.
    /// </summary>
    const int CellWidth = CellHeight * 16 / 9;
    const int CaptionHeight = 24;
    const int CellsOnASheet = 4 * Columns;

    public List<string> Faults { get; } = [];

    /// <summary>Lets things come to rest, and takes a picture.</summary>
    public Driver Shot(Driver game, string name, float after = 1)
    {
        // Comes before the proofreading, which would otherwise judge things still in motion.
        game.Wait(after);
        // The shot's name leads each fault, since Faults gathers those of all shots.
        Faults.AddRange(Proofreader.Faults().Distinct().Select(fault => $"{name}: {fault}."));
        return folder is null ? game : game.Screenshot(Path.Combine(folder, name + ".png"), height);
    }

    /// <summary>Films the next seconds, as one sheet of frames.</summary>
    public Driver Strip(Driver game, string name, float seconds)
    {
        var (start, frames) = (Time.Real, new List<(string, SKImage)>());
        // Sixteen frames, each taken before its wait: over 4 seconds they fall at about 0, 0.25
        // and so on up to 3.75.
        for (var i = 0; i < CellsOnASheet; i++)
        {
            if (folder is not null)
                frames.Add((FormattableString.Invariant($"{Time.Real - start:F2} s"), game.Paint(CellHeight)));
            game.Wait(seconds / CellsOnASheet);
        }
        if (folder is not null)
            SaveSheet(frames, Path.Combine(folder, StripFolder, name + ".png"));
        return game;
    }

    /// <summary>Gathers the pictures in the folder on sheets, in a folder of their own.</summary>
    public static void SaveContactSheets(string folder) =>
        Parallel.ForEach(
            Directory.GetFiles(folder, "*.png").Order(StringComparer.Ordinal).Chunk(CellsOnASheet).Index(),
            sheet =>
                SaveSheet(
                    [
                        .. sheet.Item.Select(file =>
                            (Path.GetFileNameWithoutExtension(file), SKImage.FromEncodedData(file))
                        ),
                    ],
                    Path.Combine(folder, "sheets", $"{sheet.Index + 1:D2}.png")
                )
        );

    /// <summary>Disposes of the pictures.</summary>
    static void SaveSheet(List<(string Caption, SKImage Picture)> cells, string file)
    {
        const int rowHeight = CellHeight + CaptionHeight;
        // Rounds the rows up: 5 cells give (5 + 3) / 4 = 2 rows, hence a height of 2 * 294 = 588.
        using var surface = SKSurface.Create(
            new SKImageInfo(Columns * CellWidth, (cells.Count + Columns - 1) / Columns * rowHeight)
        );
        using var face = SKTypeface.FromFile(Checkout.Typeface);
        using var font = new SKFont(face, 16);
        using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
        surface.Canvas.Clear(SKColors.Black);
        foreach (var (i, (caption, picture)) in cells.Index())
        {
            // Integer division must come before the multiplication. Cell 5 is in column 1 of row
            // 1, at 480 across and 294 down.
            var area = SKRect.Create(i % Columns * CellWidth, i / Columns * rowHeight, CellWidth, CellHeight);
            surface.Canvas.DrawImage(picture, area, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            // Text is placed by its baseline, so it is moved down by the font size to stand below
            // the picture.
            surface.Canvas.DrawText(caption, area.Left + 4, area.Bottom + font.Size, SKTextAlign.Left, font, white);
            // The sheet owns the pictures it is handed, so callers must not use them afterwards.
            picture.Dispose();
        }
        using var sheet = surface.Snapshot();
        sheet.Save(file);
    }
}
