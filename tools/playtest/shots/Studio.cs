using TwinRuts.Content.Art;

namespace TwinRuts.Playtest;

/// <summary>Steps for looking at a model by itself, or at any scene from a camera of one's own.</summary>
public static class Studio
{
    /// <summary>The floor of the sweep lies this far below the stage's deck, which is at y = 0.</summary>
    private const float StageHeight = 0.14f;
    private const float StageRadius = 3.6f;

    /// <summary>The sweep's floor runs from the front to the foot of its curve, then bends up into the wall.</summary>
    private const float SweepFront = -60,
        SweepFoot = 5,
        SweepBend = 9,
        SweepTop = 40,
        SweepReach = 70;

    /// <summary>Tiles are this wide across, and this deep on the far floor, near the stage and up the wall.</summary>
    private const float TileWidth = 10,
        FarTileDepth = 10,
        NearTileDepth = 2.5f,
        WallTileHeight = 5;

    /// <summary>Where the far floor's tiles give way to the near ones, and the height at which the wall is all sky.</summary>
    private const float NearFloor = -10,
        SkyHeight = 7;

    private static readonly Vector3 ToSun = new(-0.36f, 0.80f, -0.48f);
    private static readonly Color Floor = Color.Hex(0xDCEBF6);
    private static readonly Color Wall = Color.Hex(0x5EA6EA);
    private static readonly Mesh Sweep = MeshBuilder.Lazy(DrawSweep);
    private static readonly Mesh Stage = MeshBuilder.Lazy(DrawStage);

    /// <summary>
    /// Starts the game on a round dirt stage, before a pale sweep that bends up into a wall, with whatever is
    /// built under the given object standing on the stage at y = 0.
    /// </summary>
    public static GameDriver StartInStudio(this GameDriver driver, Action<SceneObject> build)
    {
        driver.Start(scene =>
        {
            var studio = scene.AddRoot("Studio");
            var sun = studio.AddChild("Sun");
            sun.Rotation = Rotations.Facing(-ToSun);
            sun.Add(new DirectionalLight());
            studio.AddModel("Floor", Sweep).Get<MeshRenderer>().CastsShadow = false;
            studio.AddModel("Stage", Stage).Get<MeshRenderer>().CastsShadow = false;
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

    /// <summary>
    /// The floor and the wall as one sheet, cut into tiles small enough for fog and light, which are worked
    /// out at the corners. It pales toward the floor so that the wall behind a model reads as sky.
    /// </summary>
    private static void DrawSweep(MeshBuilder kit)
    {
        var profile = new List<Vector2>();
        for (var z = SweepFront; z < SweepFoot; z += z < NearFloor ? FarTileDepth : NearTileDepth)
            profile.Add(new(z, 0));
        const int Bends = 16;
        for (var i = 0; i <= Bends; i++)
        {
            var angle = MathF.PI / 2 * i / Bends;
            profile.Add(new(SweepFoot + SweepBend * MathF.Sin(angle), SweepBend * (1 - MathF.Cos(angle))));
        }
        for (var y = SweepBend + WallTileHeight; y <= SweepTop; y += WallTileHeight)
            profile.Add(new(SweepFoot + SweepBend, y));

        for (var i = 0; i + 1 < profile.Count; i++)
        for (var x = -SweepReach; x < SweepReach; x += TileWidth)
        {
            var (near, far) = (profile[i], profile[i + 1]);
            Vector3 At(float across, Vector2 point) => new(across, point.Y - StageHeight, point.X);
            var (lower, upper) = (Tint(near.Y), Tint(far.Y));
            kit.Triangle(At(x, near), At(x, far), At(x + TileWidth, far), lower, upper, upper);
            kit.Triangle(At(x, near), At(x + TileWidth, far), At(x + TileWidth, near), lower, upper, lower);
        }

        static Color Tint(float height) => Color.Lerp(Floor, Wall, MathF.Min(1, height / SkyHeight));
    }

    /// <summary>A low round stage of the road's colours: a grass lip, a dark kerb, dirt and a worn ring.</summary>
    private static void DrawStage(MeshBuilder kit)
    {
        var lip = Color.Hex(0x8CCB3E);
        var turf = Color.Hex(0x3F8A2E);
        var kerb = Color.Hex(0x8A5630);
        var dirt = Color.Hex(0xD8A465);
        var rut = Color.Hex(0xB47943);
        kit.Lathe(
            Outlines.Of(
                (StageRadius, -StageHeight),
                (StageRadius, -0.04f),
                (StageRadius - 0.08f, 0.01f),
                (StageRadius - 0.3f, 0.01f),
                (StageRadius - 0.36f, 0),
                (StageRadius - 0.5f, 0),
                (2.3f, 0),
                (1.95f, 0),
                (1.3f, 0),
                (0, 0)
            ),
            48,
            (band, side) =>
                band switch
                {
                    0 => new Paint(turf, lip),
                    1 or 2 => lip.Shaded(side % 2 == 0 ? 1 : 0.96f),
                    3 => kerb,
                    5 => rut.Shaded(side % 3 == 0 ? 0.95f : 1),
                    _ => dirt.Shaded(side % 2 == 0 ? 1 : 0.975f),
                },
            capped: false
        );
    }
}
