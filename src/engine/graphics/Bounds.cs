/*
 * Folds vertex positions into the tightest box along the axes, which meshes offer for culling.
 */
namespace TwinRuts.Engine.Graphics;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Centre => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    internal static Bounds Around(ReadOnlySpan<Vertex> vertices)
    {
        // Starting from zero would stretch the box to the origin, so only an empty span does.
        var min = vertices.Length > 0 ? vertices[0].Position : default;
        var max = min;
        foreach (ref readonly var vertex in vertices)
            (min, max) = (Vector3.MinNative(min, vertex.Position), Vector3.MaxNative(max, vertex.Position));
        return new Bounds(min, max);
    }
}
