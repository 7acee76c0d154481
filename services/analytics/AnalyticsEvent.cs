namespace BrindlecoveGames.QuindleModule.Models;

/// <summary>What the vendors call one of the game's events: Adjust has a token of its own, the rest share one.</summary>
public sealed record AnalyticsEvent(string token, string adjustToken, bool isConversionEvent, int conversionValue);
