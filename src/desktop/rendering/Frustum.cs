using System.Runtime.CompilerServices;

namespace TwinRuts.Desktop.Rendering;

/// <summary>The part of space that a projection with depths from 0 to 1 shows.</summary>
internal readonly struct Frustum
{
    private readonly Sides sides;

    public Frustum(Matrix4x4 toClip)
    {
        var columns = Matrix4x4.Transpose(toClip);
        sides[0] = columns.W + columns.X;
        sides[1] = columns.W - columns.X;
        sides[2] = columns.W + columns.Y;
        sides[3] = columns.W - columns.Y;
        sides[4] = columns.Z;
        sides[5] = columns.W - columns.Z;
    }

    /// <summary>False only for a box that lies wholly outside.</summary>
    public bool Touches(Vector3 centre, Vector3 extent)
    {
        foreach (var side in sides)
        {
            var inward = side.AsVector3();
            if (Vector3.Dot(inward, centre) + Vector3.Dot(Vector3.Abs(inward), extent) + side.W < 0)
                return false;
        }
        return true;
    }

    [InlineArray(6)]
    private struct Sides
    {
        private Vector4 first;
    }
}
