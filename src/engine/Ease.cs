namespace TwinRuts.Engine;

/// <summary>Moving one value toward another. Every factor is clamped to 0..1.</summary>
public static class Ease
{
    public static float Lerp(float from, float to, float factor) => from + (to - from) * ClampToUnit(factor);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float factor) =>
        from + (to - from) * ClampToUnit(factor);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float factor) =>
        from + (to - from) * ClampToUnit(factor);

    /// <summary>The normalised quaternion interpolation.</summary>
    public static Quaternion Lerp(Quaternion from, Quaternion to, float factor) =>
        Quaternion.Lerp(from, to, ClampToUnit(factor));

    public static Quaternion Slerp(Quaternion from, Quaternion to, float factor) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, ClampToUnit(factor)));

    /// <summary>Moves by at most <paramref name="length"/> and lands exactly on the goal.</summary>
    public static float Step(float from, float to, float length) =>
        MathF.Abs(to - from) <= length ? to : from + MathF.CopySign(length, to - from);

    /// <inheritdoc cref="Step(float, float, float)"/>
    public static Vector2 Step(Vector2 from, Vector2 to, float length) =>
        Step(new Vector3(from, 0), new Vector3(to, 0), length).AsVector2();

    /// <inheritdoc cref="Step(float, float, float)"/>
    public static Vector3 Step(Vector3 from, Vector3 to, float length)
    {
        var distance = Vector3.Distance(from, to);
        return distance <= length || distance == 0 ? to : from + (to - from) * (length / distance);
    }

    /// <summary>Turns by at most <paramref name="degrees"/> and lands exactly on the goal.</summary>
    public static Quaternion Turn(Quaternion from, Quaternion to, float degrees)
    {
        var angle = Rotations.DegreesBetween(from, to);
        return angle <= degrees ? to : Slerp(from, to, degrees / angle);
    }

    /// <summary>A curve from 0 to 1 that starts and ends level.</summary>
    public static float Smooth(float factor)
    {
        var t = ClampToUnit(factor);
        return t * t * (3 - 2 * t);
    }

    public static float ClampToUnit(float value) => Math.Clamp(value, 0, 1);
}
