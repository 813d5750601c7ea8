namespace TwinRuts.Game.Vehicle;

// The computer's drive: flat out, with a hand on the pitch, and backing off when it is stuck.
public sealed partial class truckk_yeni
{
    private const int SampleEveryFrames = 50;
    private const int TestEveryFrames = 134;
    private const float StuckWithin = 0.01f;

    /// <summary>The pitch, in degrees from 0 to 360, beyond which the nose counts as up and as down.</summary>
    private const float NoseUp = 50,
        NoseDown = 310;

    /// <summary>The computer drives forward; otherwise it backs off.</summary>
    public bool gazla = true;

    /// <summary>The chassis position at the last sample.</summary>
    public Vector3 Temp_pos;

    /// <summary>The computer's drive.</summary>
    private void Motor_yapay()
    {
        RightItself();
        if (!yapay_basladi)
            return;
        SetWheelsFrozen(false);
        if (gazla)
        {
            DriveForward(wheelBodies);
            return;
        }
        SetBrakeFlares(lit: true);
        DriveBackward(wheelBodies, factor: 1);
    }

    private void RightItself()
    {
        var angle = MainMesh.EulerAngles.Z;
        if (angle is > NoseUp and < 180)
            chassis.AddAngularAcceleration(-Pitch);
        if (angle > NoseDown)
            chassis.AddAngularAcceleration(Pitch);
    }

    /// <summary>
    /// A moving truck must never look stuck: so the test comes before a sample of the same frame, and
    /// neither is made while the game is paused.
    /// </summary>
    private void TestIfStuck()
    {
        if (!yapay_basladi || Time.FrameTime == 0)
            return;
        if (Time.FrameCount % TestEveryFrames == 0)
            gazla = MathF.Abs(MainMesh.Position.X - Temp_pos.X) > StuckWithin;
        if (Time.FrameCount % SampleEveryFrames == 0)
            Temp_pos = MainMesh.Position;
    }
}
