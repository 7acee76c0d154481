namespace Cardmeadow.Engine;

/// <summary>Rotations as degrees about z, then x, then y.</summary>
public static class Euler
{
    public static Quaternion Turn(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(y),
            float.DegreesToRadians(x),
            float.DegreesToRadians(z)
        );

    public static Quaternion Turn(Vector3 degrees) => Turn(degrees.X, degrees.Y, degrees.Z);

    /// <summary>The angles of a rotation, each from -180 to 180.</summary>
    public static Vector3 Of(Quaternion q) =>
        Vector3.RadiansToDegrees(
            new(
                MathF.Asin(Math.Clamp(2 * (q.W * q.X - q.Y * q.Z), -1, 1)),
                MathF.Atan2(2 * (q.W * q.Y + q.X * q.Z), 1 - 2 * (q.X * q.X + q.Y * q.Y)),
                MathF.Atan2(2 * (q.W * q.Z + q.X * q.Y), 1 - 2 * (q.X * q.X + q.Z * q.Z))
            )
        );
}
