/*
 * Carries a body's state into the solver and back. In a physics step HandToSolver runs once,
 * Accelerate runs before each solver step, and TakeFromSolver runs once at the end. The object's
 * pose and the solver's differ by the rotated centre of mass, which is added on the way in and
 * subtracted on the way out.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace TwinRuts.Engine.Physics;

// The body inside the solver. It has no shapes there, and stands at the centre of mass.
public sealed partial class RigidBody
{
    /// <summary>
    /// Keeps AddForce from dividing by zero.
    /// </summary>
    private const float LeastMass = 1e-4f;

    /// <summary>The inertia per kilogram of a body without colliders.</summary>
    private const float ShapelessInertia = 0.1f;

    private bool massIsStale;
    /// <summary>
    /// The pose and centre at the last exchange. While they still match, the solver keeps its own
    /// position, free of rounding from the way there and back. Null, as for a new solver body,
    /// forces a write.
    /// </summary>
    private Pose? agreedPose;
    private Vector3 agreedCentre;

    internal SolverBody Solved
    {
        get;
        private set => (field, agreedPose) = (value, null);
    } = null!;

    /// <summary>The object's pose as the solver has it at this moment.</summary>
    internal Pose SolvedPose
    {
        get
        {
            Quaternion rotation = Solved.Data.Orientation;
            return new Pose(
                (Vector3)Solved.Data.Position - Vector3.Transform(CentreOfMass, rotation),
                rotation
            );
        }
    }

    internal Vector3 SolvedVelocityAt(Vector3 point)
    {
        ref var data = ref Solved.Data;
        // Spin adds to the speed with distance from the centre of mass: 2 radians a second about
        // Y, 1 along X, adds (0, 0, -2).
        return (Vector3)data.Velocity + Vector3.Cross(data.AngularVelocity, point - (Vector3)data.Position);
    }

    internal void ShapeChanged() => massIsStale = true;

    internal void ForgetContacts()
    {
        // Removing a contact changes the collection, so each round takes a fresh enumerator.
        while (Solved.IsValid && Solved.Contacts.GetEnumerator() is var contacts && contacts.MoveNext())
            Physics.Solver.Remove(contacts.Current);
    }

    internal void HandToSolver()
    {
        var motion = Kinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (Solved.MotionType != motion)
            Solved.MotionType = motion;
        var axes = RotationFrozen ? MotionAxes.Linear : MotionAxes.All;
        if (Solved.AllowedMotion != axes)
            Solved.AllowedMotion = axes;
        // InertiaOfShape reads the carried colliders, so the index must have caught up before
        // this.
        if (massIsStale)
            Solved.SetMassInertia(JSymmetricMatrix.CreateScale(Inertia ?? InertiaOfShape()), Mass, false);
        massIsStale = false;

        if (agreedPose != current || agreedCentre != CentreOfMass)
        {
            Solved.Position = current.ToWorld(CentreOfMass);
            Solved.Orientation = current.Rotation;
        }
        Solved.Velocity = Kinematic ? default : Velocity;
        Solved.AngularVelocity = Kinematic ? default : AngularVelocity;
    }

    /// <summary>Applies gravity, pushes, drag and the spin cap. The solver's own forces act a step late.</summary>
    internal void Accelerate(Vector3 gravity, float seconds)
    {
        if (Kinematic)
            return;
        ref var data = ref Solved.Data;
        data.Velocity = ((Vector3)data.Velocity + (gravity + acceleration) * seconds) * Kept(Drag, seconds);
        if (RotationFrozen)
            return;
        // Only the torque is divided by the inertia; the angular acceleration is used as it is.
        var twist = angularAcceleration + (Vector3)JVector.Transform(torque, data.InverseInertiaWorld);
        var spin = ((Vector3)data.AngularVelocity + twist * seconds) * Kept(AngularDrag, seconds);
        var speed = spin.Length();
        // Scales the whole vector, so the axis stays: a spin of 100 with a cap of 50 is halved.
        data.AngularVelocity = speed > MaxAngularVelocity ? spin * (MaxAngularVelocity / speed) : spin;
    }

    internal void TakeFromSolver()
    {
        // Pushes last for all the solver steps of one physics step, and are dropped only here.
        ClearPushes();
        if (!Kinematic)
            current = SolvedPose;
        (agreedPose, agreedCentre) = (current, CentreOfMass);
        (Velocity, AngularVelocity) = (Solved.Data.Velocity, Solved.Data.AngularVelocity);
    }

    /// <summary>
    /// The clamp stops strong drag from reversing the motion: 300 over 0.005 seconds would leave 1
    /// - 1.5 = -0.5.
    /// </summary>
    private static float Kept(float drag, float seconds) => Ease.ClampToUnit(1 - drag * seconds);

    /// <summary>The inertia of a solid box around the colliders, or of a ball.</summary>
    private Vector3 InertiaOfShape()
    {
        Bounds? extent = null;
        var round = true;
        foreach (var collider in Physics.Colliders.Carried)
        {
            if (collider.Body != this || collider.IsTrigger)
                continue;
            // Stays true only for a single sphere, as any second collider finds the extent already
            // set.
            round = extent is null && collider is SphereCollider;
            extent = extent?.Including(collider.OnBody.Bounds) ?? collider.OnBody.Bounds;
        }
        if (extent is not { Size: var size })
            return new Vector3(Mass * ShapelessInertia);
        var square = size * size;
        // Size is the full width, so a ball of mass 10 and diameter 2 gets 4 * 10 / 10 = 4. A box
        // of mass 12 and size (1, 2, 3) gets (13, 10, 5), each axis leaving out its own square.
        return round ? square * Mass / 10 : (new Vector3(Vector3.Sum(square)) - square) * Mass / 12;
    }
}
