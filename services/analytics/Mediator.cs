namespace BrindlecoveGames.QuindleModule;

/// <summary>The ad mediators whose revenue the vendors know how to take.</summary>
enum Mediator
{
    Other,
    Applovin,
    Admost,
}

static class Mediators
{
    public static Mediator Named(string? sdkName) =>
        sdkName?.ToLowerInvariant() switch
        {
            { } name when name.Contains("applovin") => Mediator.Applovin,
            { } name when name.Contains("admost") => Mediator.Admost,
            _ => Mediator.Other,
        };
}
