namespace TwinRuts.Engine.Physics;

/// <summary>
/// Scenery in the shape of a mesh, solid from both sides. Moving it or switching it on costs the same whatever
/// its size. On a body it acts as the box around the mesh.
/// </summary>
public sealed class MeshCollider(Mesh mesh) : Collider
{
    public Mesh Mesh { get; } = mesh;

    /// <summary>
    /// Makes the mesh and the search over its triangles now, which would otherwise be made when the collider first
    /// comes on, so that a scene can pay for it while it loads rather than in a frame of play.
    /// </summary>
    public void Prepare() => TriangleSurface.Of(Mesh);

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
