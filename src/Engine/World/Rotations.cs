namespace FenwaDrift.Engine;

/// <summary>Converts between rotations and angles in degrees, applied about z first, then x, then y.</summary>
public static class Rotations
{
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(y),
            float.DegreesToRadians(x),
            float.DegreesToRadians(z)
        );

    public static Quaternion AboutZ(float degrees) => Euler(0, 0, degrees);

    /// <summary>The three angles, each from 0 up to 360.</summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        var x = MathF.Atan2(-m.M32, level);

        // Looking straight up or down, y and z turn about one axis; z then takes the whole turn.
        var (y, z) =
            level > 1e-4f ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22)) : (0, MathF.Atan2(-m.M21, m.M11));
        return new Vector3(Wrap(x), Wrap(y), Wrap(z));
    }

    private static float Wrap(float radians) => (float.RadiansToDegrees(radians) + 360) % 360;
}
