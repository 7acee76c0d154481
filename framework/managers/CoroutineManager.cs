namespace BrindlecoveGames.Fettlewick.Managers;

/// <summary>Hosts the routines of those who have no component of their own.</summary>
public sealed class CoroutineManager : SingletonBehaviour<CoroutineManager>;
