namespace TwinRuts.Content.Drivers;

/// <summary>
/// The Euler angles of some limbs at their joints; the others are straight. A positive z swings a hanging limb
/// forward, and a positive x swings it toward the driver's right.
/// </summary>
public sealed class DriverPose(params (Limb Limb, Vector3 Angles)[] turns)
{
    private readonly Dictionary<Limb, Quaternion> rotations = turns.ToDictionary(
        turn => turn.Limb,
        turn => Rotations.Euler(turn.Angles)
    );

    public static DriverPose Standing { get; } =
        new(
            (Limb.LeftUpperArm, new(-14, 0, -6)),
            (Limb.LeftForearm, new(0, 0, 22)),
            (Limb.RightUpperArm, new(14, 0, -6)),
            (Limb.RightForearm, new(0, 0, 22)),
            (Limb.LeftThigh, new(-4, -10, 0)),
            (Limb.RightThigh, new(4, 10, 0))
        );

    /// <summary>Standing with a hand on the hip and the other raised.</summary>
    public static DriverPose Waving { get; } =
        new(
            (Limb.Head, new(6, 0, 4)),
            (Limb.LeftUpperArm, new(-45, 0, -8)),
            (Limb.LeftForearm, new(85, 0, 15)),
            (Limb.RightUpperArm, new(105, 0, 12)),
            (Limb.RightForearm, new(50, 0, 0)),
            (Limb.LeftThigh, new(-6, -12, 0)),
            (Limb.RightThigh, new(6, 12, 0))
        );

    /// <summary>With both hands on the wheel, and the face turned a little toward the camera.</summary>
    public static DriverPose Seated { get; } =
        new(
            (Limb.Head, new(0, 20, 3)),
            (Limb.LeftUpperArm, new(0, 10, 78)),
            (Limb.LeftForearm, new(0, 0, 32)),
            (Limb.RightUpperArm, new(0, -10, 78)),
            (Limb.RightForearm, new(0, 0, 32)),
            (Limb.LeftThigh, new(0, 0, 100)),
            (Limb.LeftShin, new(0, 0, -50)),
            (Limb.RightThigh, new(0, 0, 100)),
            (Limb.RightShin, new(0, 0, -50))
        );

    public Quaternion this[Limb limb] => rotations.GetValueOrDefault(limb, Quaternion.Identity);
}
