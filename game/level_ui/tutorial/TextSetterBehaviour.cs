namespace TutorialBehaviours;

/// <summary>Puts the level's own tip into the pre-level popup, if it has one.</summary>
public sealed class TextSetterBehaviour : Component
{
    public Text playGamePopUpInfoText = null!;

    Dictionary<int, string> tutorialTextsDict = [];
    string usualText = "";

    protected override void OnCreate()
    {
        tutorialTextsDict = TutorialConfig.Instance.tutorialTexts.ToDictionary(
            tip => tip.level,
            tip => tip.tutorialText
        );
        usualText = playGamePopUpInfoText.Value;
    }

    protected override void OnEnable() => Refresh();

    /// <summary>Shows the tip of the level now chosen.</summary>
    public void Refresh() =>
        playGamePopUpInfoText.Value = tutorialTextsDict.GetValueOrDefault(GlobalValuesManager.CurrentLevel, usualText);
}
