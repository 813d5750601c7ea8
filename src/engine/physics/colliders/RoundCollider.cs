namespace TwinRuts.Engine.Physics;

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

/// <summary>One of an object's own axes.</summary>
public enum Axis
{
    X,
    Y,
    Z,
}
