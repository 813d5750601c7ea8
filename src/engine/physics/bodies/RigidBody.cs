namespace TwinRuts.Engine.Physics;

/// <summary>
/// Lets the simulation move an object. The colliders on it and below it, down to the next body, are its shape.
/// Forces and torques are in world axes and act throughout the next physics step.
/// </summary>
public sealed partial class RigidBody : SimulatedPose
{
    private Vector3 acceleration;
    private Vector3 angularAcceleration;
    private Vector3 torque;

    /// <summary>Kilograms.</summary>
    public float Mass
    {
        get;
        set => (field, massIsStale) = (MathF.Max(value, LeastMass), true);
    } = 1;

    /// <summary>The moments of inertia about the object's axes; when unset they follow from the colliders.</summary>
    public Vector3? Inertia
    {
        get;
        set => (field, massIsStale) = (value, true);
    }

    /// <summary>In the object's own axes.</summary>
    public Vector3 CentreOfMass { get; set; }

    public Vector3 Velocity { get; set; }

    /// <summary>Radians a second, about the world's axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>The share of its speed that the body loses in a second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>Radians a second.</summary>
    public float MaxAngularVelocity { get; set; } = 50;

    /// <summary>Moved only by writing its object's pose. It still pushes other bodies and holds joints.</summary>
    public bool Kinematic { get; set; }

    public bool RotationFrozen { get; set; }

    /// <summary>A push that is repeated every frame must not pile up while the game is paused.</summary>
    private bool TakesPushes => IsLive && Time.Scale > 0;

    public void AddForce(Vector3 force) => AddAcceleration(force / Mass);

    public void AddForceAt(Vector3 force, Vector3 worldPoint)
    {
        AddForce(force);
        AddTorque(Vector3.Cross(worldPoint - Pose.Of(Owner).ToWorld(CentreOfMass), force));
    }

    /// <summary>A push that ignores the mass.</summary>
    public void AddAcceleration(Vector3 amount) => acceleration += TakesPushes ? amount : default;

    public void AddTorque(Vector3 amount) => torque += TakesPushes ? amount : default;

    /// <summary>A twist that ignores the inertia.</summary>
    public void AddAngularAcceleration(Vector3 amount) =>
        angularAcceleration += TakesPushes ? amount : default;

    protected override void OnEnable()
    {
        Solved = Physics.Solver.CreateRigidBody();
        Solved.Damping = (0, 0);
        massIsStale = true;
        written = false;
        previous = current = shown = Pose.Of(Owner);
        ReassignColliders();
    }

    protected override void OnDisable()
    {
        Physics.Solver.Remove(Solved);
        Velocity = AngularVelocity = default;
        ClearPushes();
        ReassignColliders();
    }

    /// <summary>When a body comes or goes by itself, the colliders that stay on look for their carrier anew.</summary>
    private void ReassignColliders()
    {
        if (!Owner.ActiveWithParents)
            return;
        foreach (var collider in Owner.GetAllBelow<Collider>().Where(collider => collider.IsLive))
        {
            Physics.Withdraw(collider);
            Physics.Colliders.Refresh(collider);
        }
    }

    private void ClearPushes() => acceleration = angularAcceleration = torque = default;
}
