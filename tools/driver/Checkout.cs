namespace Cardmeadow.Driving;

/// <summary>Where things are in the checkout that this tool or test was built in.</summary>
public static class Checkout
{
    public static string Root { get; } = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../.."));
    public static string Content => Path.Combine(Root, "content");
    public static string BakedContent => Path.Combine(Root, "artifacts", "content");

    /// <summary>For captions on the tools' own pictures.</summary>
    public static string Typeface =>
        Path.Combine(Root, "artifacts/bin/Cardmeadow.Bake/release/fonts/OpenSans-Bold.ttf");
}
