/*
 * Converts points, directions and poses between a local frame and the world, without scale, which
 * callers multiply in beforehand, and with unit rotations, since the conjugate serves as the
 * inverse.
 */
namespace TwinRuts.Engine.Physics;

/// <summary>A position and a rotation.</summary>
internal readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public static Pose Identity => new(Vector3.Zero, Quaternion.Identity);

    public static Pose Of(SceneObject target) => new(target.Position, target.Rotation);

    public static Pose Between(Pose from, Pose to, float share) =>
        new(
            from.Position + (to.Position - from.Position) * share,
            Quaternion.Slerp(from.Rotation, to.Rotation, share)
        );

    public Vector3 ToWorld(Vector3 point) => Position + Vector3.Transform(point, Rotation);

    /// <summary>
    /// The right-hand rotation acts first, so the local turn comes before this one.
    /// </summary>
    public Pose ToWorld(Pose local) => new(ToWorld(local.Position), Rotation * local.Rotation);

    public Vector3 ToLocal(Vector3 point) => DirectionToLocal(point - Position);

    /// <summary>
    /// Undoes the pose overload of ToWorld.
    /// </summary>
    public Pose ToLocal(Pose world) =>
        new(ToLocal(world.Position), Quaternion.Conjugate(Rotation) * world.Rotation);

    public Vector3 DirectionToLocal(Vector3 direction) =>
        Vector3.Transform(direction, Quaternion.Conjugate(Rotation));
}
