/*
 * Lays out a still scene by arithmetic on an index, so that each run draws the same picture. Build
 * puts the background first, then the cards, then a canvas with the widgets and labels.
 */
using System.Numerics;

namespace Cardmeadow.Bench;

/// <summary>
/// What the bare loop and the engine both draw: a background, 80 turned cards, 30 widgets and 200 glyphs. Places are in
/// canvas units from the centre.
/// </summary>
static class SampleScene
{
    const string Background = "backdrops/level_0";
    static readonly string[] Suits = ["hearts", "clubs", "diamonds", "spades"];

    public static GameDefinition Definition =>
        new("bench.sample", "1.0.0", new SceneDefinition("Sample", Build)) { FirstShowsText = true };

    static IEnumerable<IElement> Build() =>
        [
            Make.Sprite(Background, order: -1),
            .. Enumerable.Range(0, 80).Select(Card),
            Make.Canvas(
                "Canvas",
                1,
                [.. Enumerable.Range(0, 30).Select(Widget), .. Enumerable.Range(0, 20).Select(Label)]
            ),
        ];

    static IElement Card(int index)
    {
        // Five rows of 16 cards, from -825 to 825 across and -300 to 300 in height. Dividing turns
        // canvas units into the world units that sprites outside a canvas use.
        var place = new Vector2(index % 16 * 110 - 825, index / 16 * 150 - 300) / Camera.CanvasUnits;
        return Make.Sprite($"cards/{Suits[index % 4]}_{index % 13 + 1}", index)
            .At(place.X, place.Y)
            .Turned(index * 7 % 60 - 30);
    }

    /// <summary>
    /// Two rows of 15, from -840 to 840.
    /// </summary>
    static IElement Widget(int index) =>
        Make.Button(Make.Image("ui/round_green", 90, 90)).At(index % 15 * 120 - 840, index < 15 ? 485 : -485);

    /// <summary>
    /// Twenty labels of ten characters make the 200 glyphs.
    /// </summary>
    static IElement Label(int index) =>
        Make.Text("Meadow1234", 28, Color.White).At(index % 10 * 184 - 828, index < 10 ? 420 : -420);
}
