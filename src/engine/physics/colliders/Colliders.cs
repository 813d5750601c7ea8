namespace TwinRuts.Engine.Physics;

public enum Axis
{
    X,
    Y,
    Z,
}

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; init; } = Vector3.One;

    private protected override Convex Scaled(Vector3 scale) =>
        new(ConvexKind.Box, Size * scale / 2, Pose.Identity);

    // As triangles, even a floor that is kilometres long gives exact contacts.
    private protected override PlacedSurface? SurfaceAtObject() =>
        new PlacedSurface(TriangleSurface.Cube, Shape.Pose, Shape.Half, isClosed: true);
}

public sealed class SphereCollider : Collider
{
    public float Radius { get; init; } = 0.5f;

    private protected override Convex Scaled(Vector3 scale) =>
        Convex.Sphere(Vector3.Zero, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}

/// <summary>A shape that is round about one of its object's axes.</summary>
public abstract class RoundCollider : Collider
{
    public float Radius { get; init; } = 0.5f;

    /// <summary>From end to end, along <see cref="Axis"/>.</summary>
    public float Height { get; init; } = 1;

    public Axis Axis { get; init; } = Axis.Y;

    private protected abstract ConvexKind Kind { get; }

    private protected override Convex Scaled(Vector3 scale)
    {
        var along = (int)Axis;
        var radius = Radius * MathF.Max(scale[(along + 1) % 3], scale[(along + 2) % 3]);
        var halfHeight = MathF.Max(Height * scale[along] / 2, Kind == ConvexKind.Capsule ? radius : 0);
        var turn = Axis switch
        {
            Axis.X => Rotations.Euler(0, 0, 90),
            Axis.Z => Rotations.Euler(90, 0, 0),
            _ => Quaternion.Identity,
        };
        return new Convex(Kind, new Vector3(radius, halfHeight, radius), new Pose(Vector3.Zero, turn));
    }
}

public sealed class CapsuleCollider : RoundCollider
{
    private protected override ConvexKind Kind => ConvexKind.Capsule;
}

public sealed class CylinderCollider : RoundCollider
{
    private protected override ConvexKind Kind => ConvexKind.Cylinder;
}

/// <summary>
/// Scenery in the shape of a mesh, solid from both sides. Moving it or switching it on costs the same whatever
/// its size. On a body it acts as the box around the mesh.
/// </summary>
public sealed class MeshCollider(Mesh mesh) : Collider
{
    public Mesh Mesh { get; } = mesh;

    private protected override Convex Scaled(Vector3 scale)
    {
        var bounds = Mesh.Data.Bounds;
        return new(
            ConvexKind.Box,
            bounds.Size * scale / 2,
            new Pose(bounds.Centre * scale, Quaternion.Identity)
        );
    }

    private protected override PlacedSurface? SurfaceAtObject() =>
        new PlacedSurface(
            TriangleSurface.Of(Mesh),
            new Pose(Owner.ToWorld(Centre), Owner.Rotation),
            Vector3.Abs(Owner.WorldScale),
            isClosed: false
        );
}
