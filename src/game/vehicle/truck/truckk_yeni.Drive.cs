namespace TwinRuts.Game.Vehicle;

// The player's drive. There is no steering: the wheels spin about their forward axes, and the pedals also
// pitch the chassis about the root's.
public sealed partial class truckk_yeni
{
    private const float GearRatio = 32;
    private const float AirBrakeShare = 0.75f;
    private const float ReversingShare = 0.25f;

    // The sound of the engine.
    private const float CoastingPitch = 0.9f;
    private const float SpeedOfDoublePitch = 30;
    private const float PitchRate = 0.6f;
    private const float VolumeRate = 2;

    /// <summary>The factor of the torque on the wheels.</summary>
    public float RPM;

    /// <summary>The gas pedal is down.</summary>
    public bool gas;

    /// <summary>The brake pedal is down.</summary>
    public bool fren;

    /// <summary>The factor of the torques that pitch the chassis.</summary>
    public float kuvvet;

    /// <summary>Four-wheel drive.</summary>
    public bool dort_ceker;

    /// <summary>The factor of the brake's torque on the wheels.</summary>
    public float brake_val;

    /// <summary>The wheels' top speed in radians a second.</summary>
    public float MaxAngularVel;

    /// <summary>What lifts the nose in one step.</summary>
    private Vector3 Pitch => Owner.Forward * Time.StepLength * kuvvet;

    private ReadOnlySpan<RigidBody> RearWheels => wheelBodies.AsSpan(..^2);

    /// <summary>The player's drive, from the pedals or from W and S.</summary>
    private void Motor()
    {
        var (w, s) = (Input.IsHeld(Key.W), Input.IsHeld(Key.S));
        if (gas || (w && !s))
            Throttle();
        else
            EaseEngineSound(CoastingPitch, volume: 0);
        if (fren || (s && !w))
            Brake();
    }

    private void Throttle()
    {
        EaseEngineSound(pitch: wheelBodies[0].Velocity.Length() / SpeedOfDoublePitch + 1, volume: 1);
        chassis.AddAngularAcceleration(Pitch);
        BurnFuel();
        DriveForward(dort_ceker ? wheelBodies : RearWheels);
    }

    private void Brake()
    {
        BurnFuel();
        SetBrakeFlares(lit: true);
        foreach (var wheel in Wheels)
        {
            if (!wheel.Get<IsGround>().Ground)
                chassis.AddAngularAcceleration(-Pitch * AirBrakeShare);
        }
        DriveBackward(RearWheels, chassis.Velocity.X < 0 ? brake_val * ReversingShare : brake_val);
    }

    private void DriveForward(ReadOnlySpan<RigidBody> wheels)
    {
        foreach (var wheel in wheels)
            wheel.AddAngularAcceleration(-BackwardSpin(wheel));
        SetBrakeFlares(lit: false);
    }

    private void DriveBackward(ReadOnlySpan<RigidBody> wheels, float factor)
    {
        foreach (var wheel in wheels)
            wheel.AddTorque(BackwardSpin(wheel) * factor);
    }

    private Vector3 BackwardSpin(RigidBody wheel) =>
        wheel.Owner.Forward * (RPM * GearRatio * Time.StepLength);

    private void EaseEngineSound(float pitch, float volume)
    {
        var engine = NormalSound.Get<AudioSource>();
        engine.Pitch = Ease.Lerp(engine.Pitch, pitch, Time.StepLength * PitchRate);
        engine.Volume = Ease.Lerp(engine.Volume, volume, Time.StepLength * VolumeRate);
    }

    private void CapWheelSpeed()
    {
        foreach (var wheel in wheelBodies)
            wheel.MaxAngularVelocity = MaxAngularVel;
    }
}
