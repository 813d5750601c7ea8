using TwinRuts.Content.Drivers;

namespace TwinRuts.Content.Menu.Showroom;

/// <summary>Drops a truck or a driver onto the podium, with a bounce, each time it is shown.</summary>
internal sealed class Arrival : Component
{
    private const float Height = 0.22f;
    private const float Seconds = 0.45f;
    private const float Bounces = 1.5f;

    private float elapsed;

    protected override void OnEnable() => elapsed = 0;

    protected override void OnFrame()
    {
        elapsed += Time.FrameTime;
        var progress = Ease.ClampToUnit(elapsed / Seconds);
        var lift = MathF.Abs(MathF.Cos(progress * Bounces * MathF.PI)) * (1 - progress) * (1 - progress);
        Owner.LocalPosition = Vector3.UnitY * Height * lift;
    }
}

/// <summary>Keeps a driver turned to the camera, waving.</summary>
internal sealed class Greeting(DriverFigure figure, SceneObject camera) : Component
{
    private const float WaveDegrees = 16;
    private const float WavesPerSecond = 1.1f;
    private const float NodDegrees = 3;

    /// <summary>A figure faces +x; a little less than a quarter turn shows it from the front, but not flat.</summary>
    private const float TurnToFace = -78;

    protected override void OnFrame()
    {
        var toCamera = (camera.Position - Owner.Position) with { Y = 0 };
        Owner.Rotation = Rotations.Facing(toCamera) * Rotations.Euler(0, TurnToFace, 0);

        var beat = (float)(Time.Now * WavesPerSecond * Math.Tau);
        Sway(Limb.RightForearm, WaveDegrees * MathF.Sin(beat));
        Sway(Limb.Head, NodDegrees * MathF.Sin(beat / 2));
    }

    private void Sway(Limb limb, float degrees) =>
        figure[limb].LocalRotation = DriverPose.Waving[limb] * Rotations.Euler(degrees, 0, 0);
}
