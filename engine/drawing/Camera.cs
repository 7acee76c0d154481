namespace Cardmeadow.Engine;

/// <summary>The one camera: at z = -20, looking along +z, seeing 16 units of height at z = 0, always at 16:9.</summary>
public static class Camera
{
    public const float Distance = 20;
    public const float ViewHeight = 16;
    public const float ViewWidth = ViewHeight * 16 / 9;

    /// <summary>Canvas units to a world unit: 1920 x 1080 of them fill the view.</summary>
    public const float CanvasUnits = 1080 / ViewHeight;

    public static readonly Vector3 Position = new(0, 0, -Distance);

    /// <summary>What is seen of the plane z = 0.</summary>
    public static readonly Rect View = Rect.Around(Vector2.Zero, new(ViewWidth, ViewHeight));

    /// <summary>From world space to clip space, for row vectors.</summary>
    public static readonly Matrix4x4 ViewProjection =
        Matrix4x4.CreateTranslation(-Position)
        * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
            2 * MathF.Atan(ViewHeight / 2 / Distance),
            ViewWidth / ViewHeight,
            0.5f,
            200
        );

    /// <summary>The point of the plane z = 0 that is seen in the same place as the given one.</summary>
    public static Vector2 Flatten(Vector3 world) =>
        world.AsVector2() * (Distance / MathF.Max(world.Z + Distance, 0.01f));

    /// <summary>X and Y run from 0 to 1 across the view, from its bottom left; Z is the depth in front of the camera.</summary>
    public static Vector3 WorldToViewport(Vector3 world) =>
        new((Flatten(world) - View.Min) / View.Size, world.Z + Distance);

    public static Vector3 ViewportToWorld(Vector2 viewport, float depth = Distance) =>
        new(View.At(viewport) * (depth / Distance), depth - Distance);
}
