/*
 * Lays out the bill of an end screen as two sums, a dividing line and a total. Build creates the
 * texts and stores them in the component, and BindingsOf then pairs each sum of a model with the
 * text that shows it, so Build has to come first.
 */
namespace UI.Views;

/// <summary>The bill that both end screens show.</summary>
public sealed class LevelEndSums : Component
{
    public Text creditsCollectedText = null!;
    public Text levelClearedText = null!;
    public Text totalValueText = null!;

    public static LevelEndSums Build()
    {
        // The component is added before its lines are made, because each line writes its amount
        // text straight into one of the component's fields.
        var sums = Kit.Inset(680, 260).Object.Add<LevelEndSums>();
        return sums.Holding(
            Line("Gold collected", 82, 36, out sums.creditsCollectedText),
            Line("Level cleared", 20, 36, out sums.levelClearedText),
            Make.Image("ui/rounded", 610, 5).Tinted(Palette.Wood with { A = 0.35f }).At(0, -22),
            Line("Total", -72, 52, out sums.totalValueText)
        );
    }

    /// <summary>Each sum of the model, with what shows it.</summary>
    public IEnumerable<(Subject<int> Sum, Action<int> Show)> BindingsOf(LevelEndModel model) =>
        [
            (model.creditsCollected, sum => creditsCollectedText.Value = $"{sum}"),
            (model.levelCleared, sum => levelClearedText.Value = $"{sum}"),
            (model.totalValue, sum => totalValueText.Value = $"{sum}"),
        ];

    /// <summary>
    /// Sizes follow from the words: at 36 the amount is 40 and the gold icon 48, at 52 they are 56
    /// and 64. The amount is aligned right, so that longer numbers grow away from the icon.
    /// </summary>
    static SceneObject Line(string words, float y, float size, out Text amount) =>
        Make.Object(
                words,
                Kit.Label(words, size, Palette.Bark).Aligned(Anchor.Left).Sized(360, 60).At(-122, 0),
                amount = Kit.Label(size: size + 4, outline: Palette.Bark)
                    .Tinted(Palette.Gold)
                    .Aligned(Anchor.Right)
                    .Sized(220, 60)
                    .At(128, 0),
                Kit.Icon("icons/gold", size + 12).At(280, 0)
            )
            .At(0, y);
}
