namespace Utilities;

/// <summary>Keeps the player's hands off the screen while something plays out.</summary>
public sealed class LockOverlay : ComponentTempSingleton<LockOverlay>
{
    /// <summary>Fills the screen, and swallows the pointer while it is active.</summary>
    public IElement lockOverlay = null!;

    public static void Lock() => Live?.lockOverlay.SetActive(true);

    public static void Unlock() => Live?.lockOverlay.SetActive(false);
}
