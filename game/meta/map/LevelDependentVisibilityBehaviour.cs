namespace Behaviours;

/// <summary>Hides its object from a player who has not yet reached a level.</summary>
public sealed class LevelDependentVisibilityBehaviour : Component
{
    public int dependentLevel;

    protected override void OnStart() =>
        PlayerDataManager.Instance.WhenReady(_ =>
            this.SetActive(
                GlobalValuesManager.MaxReachedLevel is var reached && (reached >= dependentLevel || reached == 0)
            )
        );
}
