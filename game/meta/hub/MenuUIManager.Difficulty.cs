/*
 * Switches between a large stock of easy plays and none, and shows the present state on a button.
 * diffToggle holds what the next press will do, so it is true while the caption reads HARD.
 */
namespace Managers;

// The debug switch that makes every level easy, or none.
public sealed partial class MenuUIManager
{
    const int EndlessEasyPlays = 9999;

    public Text difficultyText = null!;

    /// <summary>Whether the next switch goes to easy.</summary>
    public bool diffToggle;

    public void InitDifficulty()
    {
        // Any easy plays left over count as easy, not just the full stock.
        diffToggle = Bramblet.GetOwnedQuantity(BrambletItemIds.Easy_Play_Count) == 0;
        difficultyText.Value = diffToggle ? "HARD" : "EASY";
    }

    public void SetDifficulty()
    {
        difficultyText.Value = diffToggle ? "EASY" : "HARD";
        if (diffToggle)
            Bramblet.AddItem(BrambletItemIds.Easy_Play_Count, EndlessEasyPlays);
        else
            Bramblet.SetOwnedQuantity(BrambletItemIds.Easy_Play_Count, 0);
        diffToggle = !diffToggle;
    }

    Button BuildDifficultySwitch()
    {
        var button = Kit.Button("", Tone.Grey, 170, 70).Named("Difficulty");
        difficultyText = button.Caption;
        button.OnClick(SetDifficulty);
        // Has to follow the assignment of difficultyText, whose value it sets.
        InitDifficulty();
        return button;
    }
}
