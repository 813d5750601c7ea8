namespace TwinRuts.Engine;

/// <summary>Rotations in degrees. Euler angles turn about z, then x, then y, and read back in 0..360.</summary>
public static class Rotations
{
    /// <summary>The sine of the x angle beyond which the y and z turns cannot be told apart.</summary>
    private const float StraightUp = 0.999999f;

    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(y),
            float.DegreesToRadians(x),
            float.DegreesToRadians(z)
        );

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var x = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        var (y, z) =
            MathF.Abs(m.M32) < StraightUp
                ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                : (MathF.Atan2(-m.M13, m.M11), 0);
        return new Vector3(ReadBack(x), ReadBack(y), ReadBack(z));
    }

    /// <summary>The rotation whose forward axis (+z) points along a direction, with no roll.</summary>
    public static Quaternion Facing(Vector3 direction) =>
        Quaternion.CreateFromYawPitchRoll(
            MathF.Atan2(direction.X, direction.Z),
            MathF.Atan2(-direction.Y, float.Hypot(direction.X, direction.Z)),
            0
        );

    public static float DegreesBetween(Quaternion a, Quaternion b)
    {
        var turn = Quaternion.Conjugate(a) * b;
        var sine = new Vector3(turn.X, turn.Y, turn.Z).Length();
        return float.RadiansToDegrees(2 * MathF.Atan2(sine, MathF.Abs(turn.W)));
    }

    /// <summary>Rounding noise just below zero reads as 0, not as 360.</summary>
    private static float ReadBack(float radians)
    {
        var degrees = float.RadiansToDegrees(radians);
        return degrees < -0.001f ? degrees + 360 : MathF.Max(degrees, 0);
    }
}
