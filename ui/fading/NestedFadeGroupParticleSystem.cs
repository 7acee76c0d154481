/*
 * Passes the member's total opacity on to the particle system beside it. The base class calls
 * GetMissingReferences before OnAlphaChanged, so _isFaded is decided before the first opacity
 * arrives.
 */
namespace NestedFadeGroup;

/// <summary>Fades the particles in flight and those to come, unless there can be too many of them.</summary>
[NestedFadeGroupBridge(typeof(Particles))]
public sealed class NestedFadeGroupParticleSystem : NestedFadeGroupBase
{
    const int MostParticles = 1000;

    Particles? system;
    bool _isFaded;

    protected override void GetMissingReferences()
    {
        if (system is not null || (system = this.Get<Particles>()) is null)
            return;
        // The most that can be alive at once: a burst of 50, and 200 a second living up to 2.5
        // seconds, give 550.
        var capacity = system.BurstOnEnable + (int)MathF.Ceiling(system.Rate * system.Life.Max);
        _isFaded = capacity <= MostParticles;
        if (!_isFaded)
            Log.Write(
                new(
                    LogLevel.Error,
                    $"Max particle amount {capacity} is too high! ParticleSystem will not be faded.",
                    this
                )
            );
    }

    protected override void OnAlphaChanged(float alpha)
    {
        if (_isFaded)
            system?.Alpha = alpha;
    }
}
