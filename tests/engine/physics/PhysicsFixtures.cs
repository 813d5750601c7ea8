/*
 * Builds the ground and the bodies that physics tests put into a scene. AddGround makes a root on
 * the ground layer with a collider over the mesh from Strip, while AddBody makes a root with an
 * optional collider and returns its rigid body.
 */
namespace TwinRuts.Tests.Engine.Physics;

/// <summary>Small pieces of scene for the physics tests.</summary>
internal static class PhysicsFixtures
{
    /// <summary>A strip of ground, 8 wide, with a row every half metre.</summary>
    public static Mesh Strip(float length, Func<float, float> height) =>
        new(() =>
        {
            // A row is needed at both ends, hence the one more: length 1 gives 3 rows, 6 vertices
            // and 2 quads. A length between half metres is cut down to the last whole one.
            var rows = (int)(length * 2) + 1;
            var vertices = Enumerable
                .Range(0, rows * 2)
                .Select(i => new Vertex(
                    new(i / 2 * 0.5f, height(i / 2 * 0.5f), i % 2 * 8 - 4),
                    Vector3.UnitY,
                    0
                ));
            var indices = Enumerable
                .Range(0, rows - 1)
                .SelectMany(row => new[] { 0, 1, 2, 2, 1, 3 }.Select(i => row * 2 + i));
            return new MeshData([.. vertices], [.. indices]);
        });

    /// <summary>
    /// The height function is given the distance from the strip's own start, since from only moves
    /// the root.
    /// </summary>
    public static SceneObject AddGround(
        this Scene scene,
        float from,
        float length,
        Func<float, float>? height = null
    )
    {
        var ground = scene.AddRoot("Ground", new Vector3(from, 0, 0));
        ground.Layer = PhysicsLayer.Ground;
        ground.Add(new MeshCollider(Strip(length, height ?? (_ => 0))));
        return ground;
    }

    public static RigidBody AddBody(this Scene scene, Vector3 position, Collider? collider = null)
    {
        var target = scene.AddRoot("Body", position);
        if (collider is not null)
            target.Add(collider);
        return target.Add(new RigidBody());
    }
}
