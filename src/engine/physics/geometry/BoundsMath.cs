/*
 * Plain arithmetic on axis-aligned boxes, which the broad search, the placed surfaces and the
 * shapes' own bounds use to rule things out cheaply before exact tests.
 */
namespace TwinRuts.Engine.Physics;

/// <summary>What collision detection asks of boxes along the axes.</summary>
internal static class BoundsMath
{
    public static Bounds Around(Pose pose, Vector3 half)
    {
        // Each turned half-axis adds its absolute share to every world axis. A cube of half size 1
        // turned 45 degrees about z reaches 0.707 + 0.707 = 1.414 along x and y.
        var reach =
            Vector3.Abs(Vector3.Transform(Vector3.UnitX, pose.Rotation)) * half.X
            + Vector3.Abs(Vector3.Transform(Vector3.UnitY, pose.Rotation)) * half.Y
            + Vector3.Abs(Vector3.Transform(Vector3.UnitZ, pose.Rotation)) * half.Z;
        return new Bounds(pose.Position - reach, pose.Position + reach);
    }

    public static Bounds Including(this Bounds a, Bounds b) =>
        new(Vector3.Min(a.Min, b.Min), Vector3.Max(a.Max, b.Max));

    public static Bounds Grown(this Bounds box, float margin) =>
        new(box.Min - new Vector3(margin), box.Max + new Vector3(margin));

    /// <summary>The room that a box takes up on its way along a move.</summary>
    public static Bounds Swept(this Bounds box, Vector3 move) =>
        box.Including(new Bounds(box.Min + move, box.Max + move));

    /// <summary>
    /// Boxes that only share a face count as meeting.
    /// </summary>
    public static bool Meets(this Bounds a, Bounds b) =>
        Vector3.LessThanOrEqualAll(a.Min, b.Max) && Vector3.LessThanOrEqualAll(b.Min, a.Max);

    /// <summary>
    /// Narrows the stretch of ray inside all three pairs of planes. Distances count in lengths of
    /// direction, which need not be a unit vector.
    /// </summary>
    public static bool IsOnRay(this Bounds box, Vector3 origin, Vector3 direction, float length)
    {
        var (enter, leave) = (0f, length);
        for (var axis = 0; axis < 3; axis++)
        {
            var (low, high) = (box.Min[axis] - origin[axis], box.Max[axis] - origin[axis]);
            // A ray parallel to these planes never crosses them, and dividing by zero could give
            // NaN, so it only has to start between them.
            if (direction[axis] == 0)
            {
                if (low > 0 || high < 0)
                    return false;
                continue;
            }
            (low, high) = (low / direction[axis], high / direction[axis]);
            enter = MathF.Max(enter, MathF.Min(low, high));
            leave = MathF.Min(leave, MathF.Max(low, high));
        }
        // From 0 along +x, a box from 2 to 4 gives enter 2 and leave 4; a length of 1 cuts leave
        // to 1, a miss.
        return enter <= leave;
    }
}
