using Jitter2.Dynamics;

namespace TwinRuts.Engine.Physics;

/// <summary>The velocities of a joint's two bodies: A is the connected one, B the joint's own.</summary>
internal struct JointVelocities(in RigidBodyData a, in RigidBodyData b)
{
    public Vector3 LinearA = a.Velocity;
    public Vector3 AngularA = a.AngularVelocity;
    public Vector3 LinearB = b.Velocity;
    public Vector3 AngularB = b.AngularVelocity;

    public readonly void WriteTo(ref RigidBodyData a, ref RigidBodyData b) =>
        (a.Velocity, a.AngularVelocity, b.Velocity, b.AngularVelocity) = (
            LinearA,
            AngularA,
            LinearB,
            AngularB
        );
}
