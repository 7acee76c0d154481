using BrindlecoveGames.GameUtilities.Utilities;
using BrindlecoveGames.Utilities;

namespace BrindlecoveGames.GameUtilities.Models;

/// <summary>A level that can be loaded and unloaded. It is for a subclass to say when either is complete.</summary>
public abstract class LevelBase
{
    protected Action? Loaded;
    protected Action? UnLoaded;

    protected static GameConfig Config => GameConfig.Current;
    protected static Logger Logger => LevelUtility.Logger;

    public virtual void Load(Action? onLoaded = null, Action? onLoading = null)
    {
        Loaded = onLoaded;
        onLoading?.Invoke();
    }

    public virtual void Unload(Action? unLoaded = null, Action? unLoading = null)
    {
        UnLoaded = unLoaded;
        unLoading?.Invoke();
    }
}

/// <summary>An asset that holds one level's definition.</summary>
public abstract class LevelBaseSO<T>
    where T : LevelBase, new()
{
    public T Level = new();
}

public sealed class PrefabLevelBaseSO : LevelBaseSO<PrefabLevelBase>;

public sealed class SceneLevelBaseSO : LevelBaseSO<SceneLevelBase>;
