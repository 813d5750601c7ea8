namespace TwinRuts.Engine.Physics;

/// <summary>
/// Ties its object's body to another body, or to the world. Each of its three axes can slide and turn, and is locked
/// until told otherwise. Positions and rotations are those of the own body, counted from where it stood against the
/// other in the joint's first physics step. Two bodies that are joined do not collide.
/// </summary>
public sealed partial class ConfigurableJoint : Component
{
    /// <summary>Null for the world.</summary>
    public RigidBody? ConnectedBody
    {
        get;
        set
        {
            Release();
            (field, solver) = (value, null);
        }
    }

    /// <summary>The point that the joint turns about, in the object's own axes.</summary>
    public Vector3 Anchor { get; init; }

    /// <summary>The joint's x axis, in the object's own axes.</summary>
    public Vector3 Axis { get; init; } = Vector3.UnitX;

    /// <summary>The joint's y axis.</summary>
    public Vector3 CrossAxis { get; init; } = Vector3.UnitY;

    /// <summary>The position that the body has when the joint is made, for a travel that does not start in its middle.</summary>
    public Vector3 StartPosition { get; init; }

    public JointMotion SlidingX { get; set; }
    public JointMotion SlidingY { get; set; }
    public JointMotion SlidingZ { get; set; }
    public JointMotion TurningX { get; set; }
    public JointMotion TurningY { get; set; }
    public JointMotion TurningZ { get; set; }

    public LinearLimit LinearLimit { get; set; }
    public LimitSpring LinearLimitSpring { get; set; }
    public AngularLimit AngularXLimit { get; set; }
    public AngularLimit AngularYLimit { get; set; }
    public AngularLimit AngularZLimit { get; set; }

    public JointDrive XDrive { get; set; }
    public JointDrive YDrive { get; set; }
    public JointDrive AngularXDrive { get; set; }
    public JointDrive AngularYDrive { get; set; }
    public JointDrive AngularZDrive { get; set; }

    public Vector3 TargetPosition { get; set; }
    public Quaternion TargetRotation { get; set; } = Quaternion.Identity;

    /// <summary>Radians a second.</summary>
    public Vector3 TargetAngularVelocity { get; set; }

    /// <summary>A joint that has to hold more than this breaks, and is taken off its object.</summary>
    public float BreakForce { get; set; } = float.PositiveInfinity;

    public float BreakTorque { get; set; } = float.PositiveInfinity;
}
