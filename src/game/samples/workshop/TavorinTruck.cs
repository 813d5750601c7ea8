namespace TwinRuts.Game.Samples;

/// <summary>A test truck whose four wheels are turned by the vertical axis.</summary>
public sealed class TavorinTruck : Component
{
    private const int WheelCount = 4;

    public required SceneObject[] _wheels;
    public float _torque;

    /// <summary>The vertical axis, as last read.</summary>
    public float _power;

    /// <summary>The body whose speed is logged.</summary>
    public required RigidBody Obje;

    /// <summary>The fastest that a wheel spins, in radians a second.</summary>
    public float _max_angel_vel;

    public void addPower(SceneObject wheel)
    {
        var body = wheel.Get<RigidBody>();
        body.AddTorque(Owner.Forward * -_power * _torque);
        body.MaxAngularVelocity = _max_angel_vel;
    }

    protected override void OnFrame()
    {
        Log.Debug($"{Obje.Velocity.X}");
        _power = Input.Vertical;
        foreach (var wheel in _wheels.AsSpan(0, WheelCount))
            addPower(wheel);
    }
}
