using TwinRuts.Game.Presentation;

namespace TwinRuts.Content.Race;

/// <summary>The side-view camera. It looks a little down and along the road, which puts the truck in the left third.</summary>
public static class RaceCamera
{
    private const float Distance = 5.75f;
    private const float AboveChassis = 1.7f;
    private const float FarPlane = 700;

    /// <summary>Small and positive, since after a crash they ease to 0 as plain numbers.</summary>
    private static readonly Vector3 Angles = new(6, 22, 0);

    /// <summary>The rig closes in to 2.5 m of a thrown driver; from back here the wreck is in the picture too.</summary>
    private static readonly Vector3 LensOnRig = new(0, 0.72f, -1.42f);

    /// <summary>The part of the downward look that stays when the rig levels out.</summary>
    private static readonly Vector3 LensAngles = new(7, 0, 0);

    /// <summary>Adds the camera where it will stand at the start, and returns the object that carries it.</summary>
    public static SceneObject Build(Scene scene, Vector3 start)
    {
        var rig = scene.AddRoot(
            "Camera rig",
            start + new Vector3(-SmoothFollow2D.Lag, AboveChassis, -Distance)
        );
        rig.EulerAngles = Angles;
        rig.Add(new SmoothFollow2D { m_YOffset = AboveChassis });

        // The mount frames a crash, and the shake jolts the camera about the mount.
        var mount = rig.AddChild("Lens mount", LensOnRig);
        mount.LocalEulerAngles = LensAngles;
        var camera = mount.AddChild("Main Camera");
        camera.Tag = Tags.MainCamera;
        var lens = camera.Add(Lens());
        mount.Add(new CrashFraming(lens));
        camera.Add(new Shaker());
        camera.Add(new shake_demo_2());
        return camera;
    }

    /// <summary>The object that follows the truck, above the camera that <see cref="Build"/> returns.</summary>
    public static SceneObject RigOf(SceneObject camera) => camera.Parent!.Parent!;

    internal static Camera Lens() => new() { Far = FarPlane };
}
