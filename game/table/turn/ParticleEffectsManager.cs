namespace Managers;

/// <summary>Where a level's celebration would be hung. The win screen brings its own confetti, so it shows nothing.</summary>
public sealed class ParticleEffectsManager : SceneSpecificComponentSingleton<ParticleEffectsManager>
{
    public SceneObject? winningParticleFalling;

    public void OpenWinningParticlesFalling() { }
}
