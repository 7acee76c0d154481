using BrindlecoveGames.GameUtilities.Models;
using BrindlecoveGames.GameUtilities.Utilities;

namespace BrindlecoveGames.GameUtilities.Behaviours;

/// <summary>The root of a level's template. Its creation completes the load, and its destruction the unload.</summary>
public abstract class LevelBehaviourBase : Component
{
    static PrefabLevelBase? Current => LevelUtility.CurrentLevel as PrefabLevelBase;

    protected virtual void Initialize() { }

    protected virtual void Dispose() { }

    protected override void OnCreate()
    {
        Current?.BehaviourBase = this;
        Initialize();
    }

    protected override void OnDestroy()
    {
        Dispose();
        Current?.BehaviourBase = null;
    }
}
