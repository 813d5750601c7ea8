namespace TwinRuts.Game.Presentation;

/// <summary>Spins about its own z axis by a fixed angle a frame, even while the game is paused.</summary>
public sealed class dondurme : Component
{
    private const float DegreesPerFrame = 40;

    protected override void OnLateFrame() => Owner.Turn(DegreesPerFrame * Vector3.UnitZ);
}

public enum RotationAxis
{
    Xaxis,
    Yaxis,
    Zaxis,
}

/// <summary>Turns about one of its own axes in each physics step.</summary>
public sealed class SimpleRotate : Component
{
    public RotationAxis selectedAxis;

    /// <summary>Degrees a second.</summary>
    public float speed = 1;

    private Vector3 axis;

    protected override void OnStart() =>
        axis = selectedAxis switch
        {
            RotationAxis.Zaxis => Vector3.UnitZ,
            RotationAxis.Yaxis => Vector3.UnitY,
            _ => Vector3.UnitX,
        };

    protected override void OnStep() => Owner.Turn(axis * Time.StepLength * speed);
}

/// <summary>Turns about its own y axis, from a random start.</summary>
public sealed class Rotateobject : Component
{
    /// <summary>Degrees a second.</summary>
    public float speed;

    protected override void OnStart() => Owner.Turn(Vector3.UnitY * Random.Range(0f, 360f));

    protected override void OnFrame() => Owner.Turn(Vector3.UnitY * speed * Time.FrameTime);
}
