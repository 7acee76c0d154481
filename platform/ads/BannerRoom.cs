namespace Cardmeadow.Platform.Ads;

/// <summary>
/// The room at the bottom centre that every screen keeps free for the banner, whether or not one is showing. Canvas
/// units from the middle of the screen.
/// </summary>
public static class BannerRoom
{
    public const float Width = 900;
    public const float Height = 48;

    public static readonly Rect Area = new(-Width / 2, -Canvas.Size.Y / 2, Width / 2, -Canvas.Size.Y / 2 + Height);
}
