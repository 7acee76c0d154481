namespace TutorialBehaviours;

/// <summary>A tutorial page.</summary>
public sealed class TutorialPageBehaviour : Component
{
    public int tutorialLevel;
    public bool waitForPlayGamePopUp;
}
