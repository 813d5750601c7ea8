namespace TwinRuts.Game.Vehicle;

/// <summary>Gives a part that touches the ground a small levelling torque.</summary>
public sealed class printer : Component
{
    public float torque;

    protected override void OnStep()
    {
        if (!Owner.Get<IsGround>().Ground)
            return;
        // Within a degree of level, either way up, it is left alone.
        var direction = (Owner.LocalEulerAngles.Z % 180) switch
        {
            > 1 and < 90 => 1,
            > 90 and < 179 => -1,
            _ => 0,
        };
        if (direction != 0)
            Owner.Get<RigidBody>().AddTorque(Owner.Up * (direction * torque * Time.StepLength));
    }
}
