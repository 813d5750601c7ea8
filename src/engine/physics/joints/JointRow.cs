namespace TwinRuts.Engine.Physics;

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
