namespace BrindlecoveGames.Fettlewick;

public static class BCUtility
{
    /// <summary>The configuration named after its type, or null when there is no such asset.</summary>
    public static T? LoadConfig<T>()
        where T : class => Resources.Load<T>($"Config/{typeof(T).Name}");
}
