/*
 * Holds a joint's two bodies to its locks, limits and drives by means of impulses. Prepare runs
 * first in a step: it measures the own body's frame against the connected one's, sets up the rows
 * and applies their kept impulses. Iterate then refines those impulses against the current
 * velocities. The rows carry their impulses into the next Prepare, which uses them both to judge
 * overload and as a first guess.
 */
using Jitter2.Dynamics;

namespace TwinRuts.Engine.Physics;

/// <summary>Turns a joint's settings into rows, a drive and a bound for each of six freedoms, and solves them.</summary>
internal sealed class JointSolver(ConfigurableJoint joint, RigidBody body, Pose onOwn, Pose onConnected)
{
    private const int Axes = 3;
    private const int FirstBound = 2 * Axes;

    /// <summary>Metres a second, which a body reaches only when a joint's errors feed on themselves.</summary>
    private const float RunawaySpeed = 100;

    /// <summary>A table, because optimised code gets Vector3.WithElement wrong for an index that is not a constant.</summary>
    private static readonly Vector3[] Units = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];

    /// <summary>Three sliding drives, three turning drives, and then their bounds, which so have the last word.</summary>
    private readonly JointRow[] rows = new JointRow[2 * FirstBound];

    /// <summary>
    /// Length of the last prepared step; still the old one when Prepare judges the load.
    /// </summary>
    private float seconds;

    /// <summary>
    /// Once true it stays so, even after Forget.
    /// </summary>
    public bool IsOverloaded { get; private set; }

    public void Forget() => Array.Clear(rows);

    public void Prepare(ref RigidBodyData a, ref RigidBodyData b, float stepSeconds)
    {
        // Must come before the new step length and the rows' new bounds, since the kept impulses
        // belong to the previous step. Force times time is impulse, so a BreakForce of 500 over
        // 0.01 s allows 5.
        IsOverloaded |= Load(0) > joint.BreakForce * seconds || Load(Axes) > joint.BreakTorque * seconds;
        seconds = stepSeconds;
        if (MathF.Max(a.Velocity.LengthSquared(), b.Velocity.LengthSquared()) > RunawaySpeed * RunawaySpeed)
        {
            // Kept impulses would start the bodies off again, so they go together with the
            // velocities.
            Forget();
            default(JointVelocities).WriteTo(ref a, ref b);
        }

        // Both frames are measured from A's centre of mass, which keeps the precision far down the track.
        var centreOfB = (Vector3)b.Position - (Vector3)a.Position;
        var frameA = Frame(
            Vector3.Zero,
            a.Orientation,
            onConnected,
            joint.ConnectedBody?.CentreOfMass ?? default
        );
        var frameB = Frame(centreOfB, b.Orientation, onOwn, body.CentreOfMass);
        var velocities = new JointVelocities(a, b);
        // Limits judge the approach speed from these velocities, so the warm-up must wait until
        // both groups are prepared.
        PrepareSliding(a, b, frameA, frameB.Position, centreOfB, velocities);
        PrepareTurning(a, b, frameA.Rotation, frameB.Rotation);
        foreach (ref var row in rows.AsSpan())
            row.WarmUp(ref velocities);
        velocities.WriteTo(ref a, ref b);
    }

    public void Iterate(ref RigidBodyData a, ref RigidBodyData b)
    {
        var velocities = new JointVelocities(a, b);
        // Each row sees the velocities as the rows before it left them, which is why their order
        // matters.
        foreach (ref var row in rows.AsSpan())
            row.Solve(ref velocities);
        velocities.WriteTo(ref a, ref b);
    }

    /// <summary>
    /// The poses are counted from the body's origin but the solver's positions from its centre of
    /// mass, hence the subtraction.
    /// </summary>
    private static Pose Frame(Vector3 centre, Quaternion rotation, Pose onBody, Vector3 centreOfMass) =>
        new Pose(centre, rotation).ToWorld(onBody with { Position = onBody.Position - centreOfMass });

    private static Vector3 Direction(int axis, Quaternion frame) => Vector3.Transform(Units[axis], frame);

    private static Quaternion Turn(int axis, float radians) =>
        Quaternion.CreateFromAxisAngle(Units[axis], radians);

    /// <summary>A rotation as a twist about one axis, followed by a swing about the other two, in radians.</summary>
    private static Vector3 Angles(Quaternion rotation, int twistAxis)
    {
        // A quaternion and its negative are the same rotation; a W of at least 0 picks the shorter
        // way round.
        var q = rotation.W < 0 ? -rotation : rotation;
        var twist = 2 * MathF.Atan2(q[twistAxis], q.W);
        var swing = q * Turn(twistAxis, -twist);
        var about = new Vector3(swing.X, swing.Y, swing.Z);
        var sine = about.Length();
        // The factor turns the sine of the half angle into the whole angle: for 90 degrees, 2 *
        // atan2(0.707, 0.707) / 0.707 is 2.22, and 2.22 * 0.707 gives 1.57. Near zero it tends to
        // 2, which avoids dividing by nothing.
        return about * (sine > 1e-6f ? 2 * MathF.Atan2(sine, swing.W) / sine : 2) + Units[twistAxis] * twist;
    }

    /// <summary>The impulse that the sliding or the turning rows gave in the last solver step.</summary>
    private float Load(int first)
    {
        // Drive and bound on one axis are added with their signs, so opposite impulses cancel; 3
        // on x and 4 on y make 5.
        var load = Vector3.Zero;
        for (var axis = 0; axis < Axes; axis++)
            load += Units[axis] * (rows[first + axis].Impulse + rows[FirstBound + first + axis].Impulse);
        return load.Length();
    }

    private void PrepareSliding(
        in RigidBodyData a,
        in RigidBodyData b,
        Pose frameA,
        Vector3 anchor,
        Vector3 centreOfB,
        in JointVelocities velocities
    )
    {
        var offsets = frameA.ToLocal(anchor);
        for (var axis = 0; axis < Axes; axis++)
        {
            var along = Direction(axis, frameA.Rotation);
            // Both lever arms end at the own body's anchor. A's centre is the origin here, so the
            // anchor is itself A's arm.
            var way = new JointFreedom(
                a,
                b,
                along,
                Vector3.Cross(anchor, along),
                Vector3.Cross(anchor - centreOfB, along)
            );
            var (motion, drive) = joint.Sliding(axis);
            PrepareDrive(
                ref rows[axis],
                way,
                motion,
                drive,
                offsets[axis] - joint.TargetPosition[axis],
                targetSpeed: 0
            );

            ref var bound = ref rows[FirstBound + axis];
            if (motion == JointMotion.Locked)
                bound.Lock(way, offsets[axis], seconds);
            else if (motion == JointMotion.Limited)
                PrepareLinearLimit(ref bound, way, offsets[axis], way.Speed(velocities));
            else
                bound.Clear();
        }
    }

    private void PrepareLinearLimit(ref JointRow row, in JointFreedom way, float offset, float speed)
    {
        var (limit, spring) = (joint.LinearLimit, joint.LinearLimitSpring);
        // The nearer limit is the lower one when the offset is negative. At a distance of 0.5 and
        // an offset of 0.4, side is -1 and room 0.1; at 0.6, room is -0.1 and side * room gives
        // the overshoot, 0.1.
        var side = offset < 0 ? 1 : -1;
        var room = MathF.Abs(limit.Distance) - MathF.Abs(offset);
        var approach = -side * speed;
        // A springy limit acts only once it is passed; inside it the row is cleared.
        if (spring.Spring > 0 && room < 0)
            row.Drive(way, new JointDrive(spring.Spring, spring.Damper), side * room, 0, seconds);
        else if (spring.Spring > 0 || (limit.ContactDistance > 0 && room > limit.ContactDistance))
            row.Clear();
        else if (limit.Distance == 0)
            row.Lock(way, offset, seconds);
        else
            row.Stop(
                way,
                side,
                room,
                approach * seconds > room ? approach * Ease.ClampToUnit(limit.Bounciness) : 0,
                seconds
            );
    }

    private void PrepareTurning(in RigidBodyData a, in RigidBodyData b, Quaternion frameA, Quaternion frameB)
    {
        var twistAxis = TwistAxis();
        var angles = Angles(Quaternion.Conjugate(frameA) * frameB, twistAxis);
        // Taking the twist off B's frame leaves the swing alone, so the other two axes do not spin
        // with the twist.
        var untwisted = frameB * Turn(twistAxis, -angles[twistAxis]);
        var targets = joint.TargetRotation.IsIdentity
            ? default
            : Angles(Quaternion.Normalize(joint.TargetRotation), twistAxis);
        for (var axis = 0; axis < Axes; axis++)
        {
            var about =
                axis == twistAxis
                    ? Halfway(Direction(axis, frameA), Direction(axis, frameB))
                    : Direction(axis, untwisted);
            var way = new JointFreedom(a, b, Vector3.Zero, about, about);
            var (motion, drive, limit) = joint.Turning(axis);
            // Takes the short way round: an angle of 3 and a target of -3 differ by 6, which
            // becomes -0.28.
            var error = MathF.IEEERemainder(angles[axis] - targets[axis], MathF.Tau);
            PrepareDrive(ref rows[Axes + axis], way, motion, drive, error, joint.TargetAngularVelocity[axis]);

            ref var bound = ref rows[FirstBound + Axes + axis];
            // Room to either limit, of which the smaller is watched. With limits of -30 and 45
            // degrees and an angle of 40, these are 70 and 5, so the upper limit is used.
            var (above, below) = (
                angles[axis] - float.DegreesToRadians(limit.Low),
                float.DegreesToRadians(limit.High) - angles[axis]
            );
            if (motion == JointMotion.Locked)
                bound.Lock(way, angles[axis], seconds);
            else if (motion == JointMotion.Limited)
                bound.Stop(way, above < below ? 1 : -1, MathF.Min(above, below), 0, seconds);
            else
                bound.Clear();
        }
    }

    private void PrepareDrive(
        ref JointRow row,
        in JointFreedom way,
        JointMotion motion,
        JointDrive drive,
        float error,
        float targetSpeed
    )
    {
        // A drive on a locked axis would fight the lock. Clearing also drops the kept impulse.
        if (motion != JointMotion.Locked && drive.Acts)
            row.Drive(way, drive, error, targetSpeed, seconds);
        else
            row.Clear();
    }

    /// <summary>
    /// Opposite directions add up to almost nothing, which cannot be normalised, so the first is
    /// used.
    /// </summary>
    private static Vector3 Halfway(Vector3 a, Vector3 b) =>
        (a + b).LengthSquared() > 1e-4f ? Vector3.Normalize(a + b) : a;

    /// <summary>Only a twist can go all the way round, so it is taken about the freest axis.</summary>
    private int TwistAxis()
    {
        var (best, mostFreedom) = (0, -1);
        for (var axis = 0; axis < Axes; axis++)
        {
            var (motion, drive, _) = joint.Turning(axis);
            // Relies on the order of JointMotion: Locked scores 0, Limited 2, Free 4, and Free
            // without a spring 5. On a tie the earlier axis wins.
            var freedom = 2 * (int)motion + (motion == JointMotion.Free && drive.Spring == 0 ? 1 : 0);
            if (freedom > mostFreedom)
                (best, mostFreedom) = (axis, freedom);
        }
        return best;
    }
}
