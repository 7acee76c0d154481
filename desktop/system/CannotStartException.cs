namespace Cardmeadow.Desktop;

/// <summary>Something about the computer keeps the game from starting. The message is for the player.</summary>
sealed class CannotStartException(string message) : Exception(message);
