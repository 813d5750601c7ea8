using TwinRuts.Game.Presentation;

namespace TwinRuts.Content.Race;

/// <summary>The side-view camera. It looks a little down and along the road, which puts the truck in the left third.</summary>
public static class RaceCamera
{
    private const float Distance = 7;
    private const float AboveChassis = 2.55f;
    private const float FarPlane = 700;

    /// <summary>Small and positive, since after a crash they ease to 0 as plain numbers.</summary>
    private static readonly Vector3 Angles = new(13, 22, 0);

    /// <summary>Adds the camera where it will stand at the start, and returns the object that carries it.</summary>
    public static SceneObject Build(Scene scene, Vector3 start)
    {
        var rig = scene.AddRoot(
            "Camera rig",
            start + new Vector3(-SmoothFollow2D.Lag, AboveChassis, -Distance)
        );
        rig.EulerAngles = Angles;
        rig.Add(new SmoothFollow2D { m_YOffset = AboveChassis });

        var camera = rig.AddChild("Main Camera");
        camera.Tag = Tags.MainCamera;
        camera.Add(Lens());
        camera.Add(new Shaker());
        camera.Add(new shake_demo_2());
        return camera;
    }

    internal static Camera Lens() => new() { Far = FarPlane };
}
