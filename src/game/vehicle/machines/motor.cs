namespace TwinRuts.Game.Vehicle;

/// <summary>A test vehicle: W and S drive its wheels and pitch its chassis, A and D steer two or four of the wheels.</summary>
public sealed class motor : Component
{
    private const float TorquePerRpm = 32;
    private const float FrontReturnFactor = 5;

    /// <summary>Quarter turns about a joint's x axis.</summary>
    private static readonly Quaternion Left = Quaternion.Normalize(new(1, 0, 0, 1)),
        Right = Quaternion.Normalize(new(-1, 0, 0, 1));

    /// <summary>The driven wheels.</summary>
    public required SceneObject[] tekerler;

    /// <summary>The strength of the wheels' torque.</summary>
    public float RPM;

    /// <summary>The steered wheels: a first pair, and a second one if there are exactly four.</summary>
    public required SceneObject[] tekerlerDonen;

    /// <summary>The rate of steering.</summary>
    public float hiz;

    /// <summary>The fastest that a driven wheel spins, in radians a second.</summary>
    public float maxAngular;

    /// <summary>The chassis.</summary>
    public required SceneObject chasis;

    /// <summary>The strength of the torque that pitches the chassis.</summary>
    public float kuvvet;

    private float WheelTorque => RPM * TorquePerRpm * Time.FrameTime;

    private float SteeringFactor => Time.FrameTime * 0.5f * hiz;

    protected override void OnSetUp()
    {
        foreach (var wheel in tekerler)
            wheel.Get<RigidBody>().MaxAngularVelocity = maxAngular;
    }

    protected override void OnFrame()
    {
        var (forward, back) = (Input.IsHeld(Key.W), Input.IsHeld(Key.S));
        if (forward && !back)
            Drive();
        if (back && !forward)
            Reverse();

        var (left, right) = (Input.IsHeld(Key.A), Input.IsHeld(Key.D));
        if (left)
            Steer(Left, SteeringFactor);
        if (right)
            Steer(Right, SteeringFactor);
        if (!left && !right)
            Steer(Quaternion.Identity, SteeringFactor * FrontReturnFactor);
    }

    private void Drive()
    {
        Pitch(kuvvet);
        foreach (var wheel in tekerler)
            wheel.Get<RigidBody>().AddAngularAcceleration(wheel.Forward * -WheelTorque);
    }

    /// <summary>Unlike the drive, this acts through the wheels' inertia.</summary>
    private void Reverse()
    {
        Pitch(-kuvvet);
        foreach (var wheel in tekerler)
            wheel.Get<RigidBody>().AddTorque(wheel.Forward * WheelTorque);
    }

    private void Pitch(float strength) =>
        chasis.Get<RigidBody>().AddAngularAcceleration(Owner.Forward * Time.FrameTime * strength);

    private void Steer(Quaternion toward, float firstPairFactor)
    {
        SteerPair(0, toward, firstPairFactor);
        if (tekerlerDonen.Length == 4)
            SteerPair(2, toward, SteeringFactor);
    }

    private void SteerPair(int first, Quaternion toward, float factor)
    {
        foreach (var wheel in tekerlerDonen.AsSpan(first, 2))
        {
            var joint = wheel.Get<ConfigurableJoint>();
            joint.TargetRotation = Ease.Slerp(joint.TargetRotation, toward, factor);
        }
    }
}
