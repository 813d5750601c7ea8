using TwinRuts.Game.Presentation;

namespace TwinRuts.Content.Race;

/// <summary>
/// The flight before the countdown: down from above the road, past the stands and the gantry, round the
/// player's truck and back to where the race camera stands.
/// </summary>
public sealed class IntroFlight : Component
{
    /// <summary>The seconds over which the flight settles on the race camera, wherever that has come to rest.</summary>
    private const float SettleSeconds = 1.5f;

    /// <summary>How far ahead of the race camera the last mark looks.</summary>
    private const float SightLength = 8;

    private static readonly Mark[] Flight =
    [
        new(0, Eye: new(19, 8, -14), Sight: new(12, 3.2f, 10)),
        new(3, Eye: new(10.5f, 3.8f, -8.5f), Sight: new(1.5f, 0.5f, 8)),
        new(5.6f, Eye: new(5.4f, 1.9f, -6.2f), Sight: new(3.2f, 1.7f, 2)),
        new(7.8f, Eye: new(1.9f, 1.1f, -3.4f), Sight: new(0, 0.85f, 0.3f)),
        new(9.2f, Eye: new(-0.2f, 1.05f, -3.5f), Sight: new(0.1f, 0.85f, 0.3f)),
        new(10.8f, Eye: new(-2.3f, 1.6f, -4), Sight: new(1.2f, 1.1f, 1.2f)),
    ];

    private readonly SceneObject camera;
    private readonly SceneObject raceCamera;
    private readonly Mark[] marks;
    private float seconds;

    private IntroFlight(SceneObject camera, SceneObject raceCamera)
    {
        (this.camera, this.raceCamera) = (camera, raceCamera);
        var sight = raceCamera.Position + SightLength * raceCamera.Forward;
        marks = [.. Flight, new(kamera_Anim.IntroSeconds, raceCamera.Position, sight)];
    }

    /// <summary>Adds the intro camera and the path object that flies it, which is switched off when the intro ends.</summary>
    public static (SceneObject Camera, SceneObject Path) Build(Scene scene, SceneObject raceCamera)
    {
        var path = scene.AddRoot("Intro path");
        var camera = scene.AddRoot("Intro camera");
        camera.Add(RaceCamera.Lens());
        camera.Add(new kamera_Anim { ucus_yolu = path });
        path.Add(new IntroFlight(camera, raceCamera)).Place();
        return (camera, path);
    }

    protected override void OnFrame()
    {
        seconds = MathF.Min(seconds + Time.FrameTime, kamera_Anim.IntroSeconds);
        Place();
    }

    private void Place()
    {
        var leg = 0;
        while (marks[leg + 1].Second < seconds)
            leg++;
        var (eye, sight) = (Along(leg, static mark => mark.Eye), Along(leg, static mark => mark.Sight));
        var settled = Ease.Smooth(1 - (kamera_Anim.IntroSeconds - seconds) / SettleSeconds);
        camera.SetPose(eye + settled * (raceCamera.Position - marks[^1].Eye), Rotations.Facing(sight - eye));
    }

    /// <summary>A Hermite curve through the marks, which comes to rest at the last.</summary>
    private Vector3 Along(int leg, Func<Mark, Vector3> point)
    {
        var (from, to) = (marks[leg], marks[leg + 1]);
        var length = to.Second - from.Second;
        var t = (seconds - from.Second) / length;
        var bulge = (1 - t) * Velocity(leg, point) - t * Velocity(leg + 1, point);
        return Vector3.Lerp(point(from), point(to), Ease.Smooth(t)) + t * (1 - t) * length * bulge;
    }

    private Vector3 Velocity(int mark, Func<Mark, Vector3> point)
    {
        if (mark == marks.Length - 1)
            return Vector3.Zero;
        var (before, after) = (marks[Math.Max(mark - 1, 0)], marks[mark + 1]);
        return (point(after) - point(before)) / (after.Second - before.Second);
    }

    /// <summary>Where the camera is at a moment, and the point that it looks at.</summary>
    private readonly record struct Mark(float Second, Vector3 Eye, Vector3 Sight);
}
