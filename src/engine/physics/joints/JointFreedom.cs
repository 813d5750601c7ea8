/*
 * Describes one direction of relative motion between bodies A and B, with the velocity change per
 * unit impulse worked out once, so that a row can measure and push it repeatedly at little cost.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace TwinRuts.Engine.Physics;

/// <summary>One way in which a joint's bodies can move against each other, and what an impulse that way does.</summary>
internal readonly struct JointFreedom
{
    private readonly Vector3 linear;
    private readonly Vector3 angularA;
    private readonly Vector3 angularB;
    private readonly Vector3 slideA;
    private readonly Vector3 slideB;
    private readonly Vector3 spinA;
    private readonly Vector3 spinB;

    public JointFreedom(
        in RigidBodyData a,
        in RigidBodyData b,
        Vector3 linear,
        Vector3 angularA,
        Vector3 angularB
    )
    {
        (this.linear, this.angularA, this.angularB) = (linear, angularA, angularB);
        slideA = linear * (Vector3)a.InverseMassVector;
        slideB = linear * (Vector3)b.InverseMassVector;
        spinA = JVector.Transform(angularA, a.InverseInertiaWorld);
        spinB = JVector.Transform(angularB, b.InverseInertiaWorld);
    }

    /// <summary>
    /// How much a unit impulse raises Speed. Two bodies of mass 2, pushed through their centres
    /// along a unit direction, give 0.5 + 0.5 = 1.
    /// </summary>
    public float InverseMass => Vector3.Sum(linear * (slideA + slideB) + angularA * spinA + angularB * spinB);

    public float Speed(in JointVelocities v) =>
        Vector3.Sum(linear * (v.LinearB - v.LinearA) + angularB * v.AngularB - angularA * v.AngularA);

    /// <summary>
    /// A takes the opposite of what B gets, so a positive impulse raises Speed, which counts B's
    /// motion as positive.
    /// </summary>
    public void Push(ref JointVelocities v, float impulse)
    {
        v.LinearA -= slideA * impulse;
        v.AngularA -= spinA * impulse;
        v.LinearB += slideB * impulse;
        v.AngularB += spinB * impulse;
    }
}
