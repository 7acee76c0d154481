/*
 * Walks through every scene that Tour names and expects no faults, then checks on a purposely bad
 * canvas that the Proofreader does find them.
 */
using UI;

namespace Cardmeadow.Tests.Tools;

public class TourTests
{
    public static TheoryData<string> Scenes => [.. Tour.SceneNames];

    /// <summary>
    /// Faults are joined into one string, so a failure prints the whole list for that scene.
    /// </summary>
    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_screen_can_be_read_and_tapped(string scene) =>
        Assert.Equal("", string.Join('\n', Tour.Walk(scene)));

    [Fact]
    public void The_proofreader_finds_each_kind_of_fault_but_none_across_a_shade() =>
        Fresh.Run(() =>
        {
            // "Behind the shade" has the same position as "One", but the backdrop comes between
            // them, so the pair must not be reported. "Shrunk" is scaled by 0.5 and judged by the
            // resulting size of 20. The long label has a minimum size equal to its own 26, so it
            // cannot shrink to fit its box.
            Driver
                .Stage(() =>
                    [
                        Make.Canvas(
                            "Canvas",
                            0,
                            Kit.Label("Behind the shade").At(0, 300),
                            Popup.Backdrop(),
                            Kit.Label("One").At(0, 300),
                            Kit.Label("Two").At(30, 310),
                            Kit.Label("Shrunk").At(-500, 300).Scaled(0.5f),
                            Kit.Label("Much too long", 26)
                                .Sized(20, 30)
                                .At(500, 300)
                                .Set(text => text.MinFontSize = 26),
                            Kit.Label("Edge").At(950, 0),
                            Kit.Button("").Named("Low").At(0, -460),
                            Kit.Button("").Named("Covered"),
                            Kit.CloseButton().At(Anchor.Center, 100, 0)
                        ),
                    ]
                )
                .Step();
            // The list is compared in order and in full, so an extra fault fails as well.
            Assert.Equal(
                [
                    "\"One\" overlaps \"Two\"",
                    "\"Shrunk\" is shown at size 20.0",
                    "\"Much too long\" overflows",
                    "\"Edge\" is cut off by the edge of the view",
                    "'Low' lies under the banner",
                    "'Covered' lies under 'Close'",
                ],
                Proofreader.Faults()
            );
        });
}
