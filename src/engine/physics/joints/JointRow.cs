using Jitter2.Dynamics;
using Jitter2.LinearMath;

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

    public float InverseMass => Vector3.Sum(linear * (slideA + slideB) + angularA * spinA + angularB * spinB);

    public float Speed(in JointVelocities v) =>
        Vector3.Sum(linear * (v.LinearB - v.LinearA) + angularB * v.AngularB - angularA * v.AngularA);

    public void Push(ref JointVelocities v, float impulse)
    {
        v.LinearA -= slideA * impulse;
        v.AngularA -= spinA * impulse;
        v.LinearB += slideB * impulse;
        v.AngularB += spinB * impulse;
    }
}

/// <summary>A lock, limit or drive on one freedom: a speed to reach with a bounded impulse.</summary>
internal struct JointRow
{
    /// <summary>The share of an error that one solver step takes out.</summary>
    private const float Correction = 0.2f;

    /// <summary>Metres or radians a second. A joint that is far out of true would otherwise throw its bodies ever further.</summary>
    private const float FastestCorrection = 30;

    /// <summary>A spring or damper beyond this is as good as rigid, and would overflow the arithmetic.</summary>
    private const float Stiffest = 1e12f;

    private JointFreedom freedom;
    private float goalSpeed;
    private float softness;
    private float mass;
    private float least;
    private float most;

    /// <summary>Kept from step to step as the first guess.</summary>
    public float Impulse { get; private set; }

    public void Clear() => (mass, Impulse) = (0, 0);

    public void Lock(in JointFreedom way, float error, float seconds) =>
        Set(way, Correcting(error, seconds), 0, float.MinValue, float.MaxValue);

    /// <summary>An implicit spring, which is stable at any stiffness.</summary>
    public void Drive(in JointFreedom way, JointDrive drive, float error, float targetSpeed, float seconds)
    {
        var (spring, damper) = (Math.Clamp(drive.Spring, 0, Stiffest), Math.Clamp(drive.Damper, 0, Stiffest));
        var resistance = MathF.Max(damper + spring * seconds, 1 / Stiffest);
        var bound = drive.MaximumForce * seconds;
        Set(
            way,
            (damper * targetSpeed - spring * error) / resistance,
            1 / (resistance * seconds),
            -bound,
            bound
        );
    }

    /// <summary>Lets the freedom use up its room, and no more. The side is 1 at a lower limit and -1 at an upper.</summary>
    public void Stop(in JointFreedom way, float side, float room, float rebound, float seconds)
    {
        var speed =
            rebound > 0 ? rebound
            : room < 0 ? Correcting(room, seconds)
            : -room / seconds;
        Set(way, side * speed, 0, side > 0 ? 0 : float.MinValue, side > 0 ? float.MaxValue : 0);
    }

    public readonly void WarmUp(ref JointVelocities velocities)
    {
        if (mass > 0)
            freedom.Push(ref velocities, Impulse);
    }

    public void Solve(ref JointVelocities velocities)
    {
        if (mass == 0)
            return;
        var wanted = Impulse + mass * (goalSpeed - freedom.Speed(velocities) - softness * Impulse);
        var allowed = Math.Clamp(wanted, least, most);
        freedom.Push(ref velocities, allowed - Impulse);
        Impulse = allowed;
    }

    private static float Correcting(float error, float seconds) =>
        Math.Clamp(-Correction * error / seconds, -FastestCorrection, FastestCorrection);

    private void Set(in JointFreedom way, float speed, float give, float low, float high)
    {
        (freedom, goalSpeed, softness, least, most) = (way, speed, give, low, high);
        var inverseMass = way.InverseMass;
        mass = inverseMass > 0 ? 1 / (inverseMass + give) : 0;
        Impulse = mass > 0 ? Math.Clamp(Impulse, low, high) : 0;
    }
}
