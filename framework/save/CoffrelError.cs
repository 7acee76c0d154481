/*
 * Defines the error codes that a store's error handler receives.
 */
namespace BrindlecoveGames.CoffrelModule;

public enum CoffrelError
{
    Unknown = 0,
    CorruptedFile = 1,
}

public delegate void CoffrelErrorHandler(CoffrelError error);
