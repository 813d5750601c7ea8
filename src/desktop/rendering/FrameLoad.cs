/*
 * Sums up a frame's draw lists as counts of meshes and triangles, keeping what the camera sees
 * apart from what casts shadows.
 */
namespace TwinRuts.Desktop.Rendering;

/// <summary>How much geometry a frame drew, for the camera and for the shadow map.</summary>
public readonly record struct FrameLoad(int Meshes, int Triangles, int ShadowMeshes, int ShadowTriangles)
{
    /// <summary>
    /// Reads the lists as the last gathering left them; a mesh that is both seen and casting counts
    /// on both sides.
    /// </summary>
    internal static FrameLoad Of(DrawLists lists) =>
        new(
            lists.Opaque.Length + lists.Blended.Length + lists.Faded.Length,
            Count(lists.Opaque) + Count(lists.Blended) + Count(lists.Faded),
            lists.Casters.Length,
            Count(lists.Casters)
        );

    public override string ToString() =>
        $"{Triangles:N0} triangles in {Meshes} meshes, and {ShadowTriangles:N0} in {ShadowMeshes} for shadows";

    private static int Count(ReadOnlySpan<DrawItem> items)
    {
        var triangles = 0;
        foreach (ref readonly var item in items)
            triangles += item.Mesh.Triangles;
        return triangles;
    }
}
