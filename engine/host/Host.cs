namespace Cardmeadow.Engine;

/// <summary>The host of this run, for the engine's own use.</summary>
internal static class Host
{
    public static IHost Current { get; set; } = null!;
}
