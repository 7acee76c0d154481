namespace Cardmeadow.Platform;

public static class Secrets
{
    const int Shown = 4;

    /// <summary>Just enough of a secret to tell it from another in a log: its last four characters.</summary>
    public static string Mask(string? secret) => secret is { Length: > Shown } ? "..." + secret[^Shown..] : "...";
}
