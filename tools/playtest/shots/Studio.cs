using TwinRuts.Content.Art;

namespace TwinRuts.Playtest;

/// <summary>Steps for looking at a model by itself, or at any scene from a camera of one's own.</summary>
public static class Studio
{
    private const float FloorReach = 300;

    private static readonly Vector3 ToSun = new(-0.36f, 0.80f, -0.48f);
    private static readonly Mesh Floor = new(BuildFloor);

    /// <summary>Starts the game on a sunlit floor at y = 0, with whatever is built under the given object.</summary>
    public static GameDriver StartInStudio(this GameDriver driver, Action<SceneObject> build)
    {
        driver.Start(scene =>
        {
            var studio = scene.AddRoot("Studio");
            var sun = studio.AddChild("Sun");
            sun.Rotation = Rotations.Facing(-ToSun);
            sun.Add(new DirectionalLight());
            studio.AddModel("Floor", Floor).Get<MeshRenderer>().CastsShadow = false;
            build(scene.AddRoot("Subject"));
        });
        driver.Frames();
        return driver;
    }

    /// <summary>Takes over the picture with a camera that nothing in the game moves.</summary>
    public static GameDriver LookFrom(
        this GameDriver driver,
        Vector3 eye,
        Vector3 target,
        float fieldOfView = 50
    )
    {
        const string Name = "Free camera";
        var mount = driver.Scene.Find(Name) ?? driver.Scene.AddRoot(Name);
        var camera = mount.TryGet<Camera>() ?? mount.Add(new Camera { Priority = int.MaxValue, Far = 700 });
        camera.FieldOfView = fieldOfView;
        mount.Position = eye;
        mount.LookAt(target);
        return driver;
    }

    /// <summary>Tiles that grow with their distance from the middle, since fog is worked out at the corners.</summary>
    private static MeshData BuildFloor()
    {
        const int Lines = 25;
        var lines = Enumerable
            .Range(0, Lines)
            .Select(i => MathF.Pow(2f * i / (Lines - 1) - 1, 3) * FloorReach)
            .ToArray();
        var color = Color.Hex(0xD8A465).Packed;
        var vertices = lines.SelectMany(z =>
            lines.Select(x => new Vertex(new Vector3(x, 0, z), Vector3.UnitY, color))
        );
        var indices = Enumerable
            .Range(0, Lines * (Lines - 1))
            .Where(i => i % Lines < Lines - 1)
            .SelectMany(i => new[] { i, i + Lines, i + 1, i + 1, i + Lines, i + Lines + 1 });
        return new MeshData([.. vertices], [.. indices]);
    }
}
