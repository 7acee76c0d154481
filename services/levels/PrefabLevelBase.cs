using System.Text.Json.Serialization;
using BrindlecoveGames.GameUtilities.Behaviours;

namespace BrindlecoveGames.GameUtilities.Models;

/// <summary>A level made from a template whose root carries a <see cref="LevelBehaviourBase"/>.</summary>
public class PrefabLevelBase : LevelBase
{
    public Template? _levelPrefab;

    LevelBehaviourBase? _behaviour;

    /// <summary>The live level. Setting it completes the load or, with none, the unload.</summary>
    [JsonIgnore]
    public LevelBehaviourBase? BehaviourBase
    {
        get => _behaviour;
        set
        {
            _behaviour = value;
            (value is { IsAlive: true } ? Loaded : UnLoaded)?.Invoke();
        }
    }

    public override void Load(Action? onLoaded = null, Action? onLoading = null)
    {
        base.Load(onLoaded, onLoading);
        (_levelPrefab ?? throw new InvalidOperationException("The level has no template.")).Instantiate();
    }

    public override void Unload(Action? unLoaded = null, Action? unLoading = null)
    {
        base.Unload(unLoaded, unLoading);
        if (_behaviour is { IsAlive: true })
            _behaviour.DestroyObject();
        else
            // A scene change has taken it already, so no destruction is left to report the end.
            BehaviourBase = null;
    }
}
