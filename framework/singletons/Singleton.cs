namespace BrindlecoveGames.Fettlewick;

/// <summary>A plain object of which there is one, made on first use from any thread.</summary>
public abstract class Singleton<T>
    where T : new()
{
    static readonly Lazy<T> _lazyInstance = new(() => new T());

    public static T Instance => _lazyInstance.Value;
}
