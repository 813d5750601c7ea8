namespace TwinRuts.Content.Drivers;

/// <summary>The pieces of a driver. A limb always comes after the one it hangs from.</summary>
public enum Limb
{
    Pelvis,
    Torso,
    Head,
    LeftUpperArm,
    LeftForearm,
    RightUpperArm,
    RightForearm,
    LeftThigh,
    LeftShin,
    RightThigh,
    RightShin,
}

/// <summary>A limb's place in the body. Its own space has its joint as the origin.</summary>
/// <param name="Joint">Where the joint is in the parent's space.</param>
/// <param name="Centre">The middle of the box that the limb roughly fills.</param>
public sealed record Bone(Limb Limb, Limb? Parent, Vector3 Joint, Vector3 Centre, Vector3 Size);

/// <summary>
/// The build that all drivers share: about a metre tall and a third of it head. A driver faces +x with its right
/// side toward the camera; unposed it stands with its arms down.
/// </summary>
public static class Skeleton
{
    /// <summary>Height of the pelvis's joint above the soles.</summary>
    public const float HipHeight = 0.37f;

    public const float HeadRadius = 0.16f;

    /// <summary>In the order of <see cref="Limb"/>.</summary>
    public static IReadOnlyList<Bone> Bones { get; } =
    [
        new(Limb.Pelvis, null, Vector3.Zero, Vector3.Zero, new(0.18f, 0.11f, 0.25f)),
        new(Limb.Torso, Limb.Pelvis, new(0, 0.05f, 0), new(0, 0.125f, 0), new(0.2f, 0.25f, 0.28f)),
        new(Limb.Head, Limb.Torso, new(0, 0.25f, 0), new(0, 0.15f, 0), new(2 * HeadRadius)),
        .. Arm(Limb.LeftUpperArm, Limb.LeftForearm, 1),
        .. Arm(Limb.RightUpperArm, Limb.RightForearm, -1),
        .. Leg(Limb.LeftThigh, Limb.LeftShin, 1),
        .. Leg(Limb.RightThigh, Limb.RightShin, -1),
    ];

    public static Bone Of(Limb limb) => Bones[(int)limb];

    /// <summary>From a limb's space to the pelvis's, in a pose.</summary>
    public static Matrix4x4 Placement(Limb limb, DriverPose pose)
    {
        var bone = Of(limb);
        var local = Matrix4x4.CreateFromQuaternion(pose[limb]) * Matrix4x4.CreateTranslation(bone.Joint);
        return bone.Parent is { } parent ? local * Placement(parent, pose) : local;
    }

    private static Bone[] Arm(Limb upper, Limb lower, int side) =>
        [
            new(
                upper,
                Limb.Torso,
                new(0, 0.21f, 0.165f * side),
                new(0, -0.065f, 0),
                new(0.09f, 0.14f, 0.09f)
            ),
            new(lower, upper, new(0, -0.13f, 0), new(0, -0.09f, 0), new(0.09f, 0.18f, 0.09f)),
        ];

    private static Bone[] Leg(Limb upper, Limb lower, int side) =>
        [
            new(
                upper,
                Limb.Pelvis,
                new(0, -0.03f, 0.07f * side),
                new(0, -0.075f, 0),
                new(0.11f, 0.15f, 0.11f)
            ),
            new(lower, upper, new(0, -0.15f, 0), new(0.02f, -0.095f, 0), new(0.14f, 0.19f, 0.11f)),
        ];
}
