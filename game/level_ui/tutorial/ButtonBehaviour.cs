using AnimationHelpers;

namespace TutorialBehaviours;

/// <summary>Wires the buttons of a sub-page's root.</summary>
public sealed class ButtonBehaviour : Component
{
    public List<Button> closeButtons = [];

    /// <summary>These go straight into the level.</summary>
    public List<Button> playButtons = [];

    /// <summary>Shows <see cref="ManualRoot1GO"/>.</summary>
    public Button? openManualRoot1;
    public IElement? ManualRoot1GO;

    // Not at the start, which comes a frame after the buttons can first be tapped.
    protected override void OnCreate()
    {
        var root = this.Get<TutorialPageRootAnimationController>()!;
        closeButtons.ForEach(button => button.OnClick(root.Close));
        playButtons.ForEach(button => button.OnClick(() => Scenes.Load("Game")));
        openManualRoot1?.OnClick(() => ManualRoot1GO?.SetActive(true));
    }
}
