namespace Config;

public sealed class TutorialConfig : SingletonConfigAsset<TutorialConfig>
{
    /// <summary>What the pre-level popup says about a level.</summary>
    public List<LevelDependentTutorialText> tutorialTexts = [];
}

public sealed record LevelDependentTutorialText
{
    public int level;
    public string tutorialText = "";
}
