namespace TwinRuts.Engine.Physics;

/// <summary>A box along its object's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; init; } = Vector3.One;

    private protected override Convex Scaled(Vector3 scale) =>
        new(ConvexKind.Box, Size * scale / 2, Pose.Identity);

    // As triangles, even a floor that is kilometres long gives exact contacts.
    private protected override PlacedSurface? SurfaceAtObject() =>
        new PlacedSurface(TriangleSurface.Cube, Shape.Pose, Shape.Half, isClosed: true);
}
