using TwinRuts.Content.Art;

namespace TwinRuts.Content.Maps;

/// <summary>What the start and the finish have in common.</summary>
internal static class Gates
{
    private const int SquaresAcross = 16;
    private const float Square = Track.Width / SquaresAcross;
    private const float MastZ = Track.FarEdge + 0.4f;
    private const float BannerHeight = 3.5f;
    private const int RearWallSeed = 17;

    private static readonly Prop Chequers = new(kit =>
    {
        using var flat = kit.At(new Vector3(0, 0.02f, Track.NearEdge), new Vector3(90, 0, 0));
        DrawChequers(kit, columns: 3, SquaresAcross, Square);
    });

    /// <summary>The same squares as a flight of steps, which keeps just ahead of every row of the grid.</summary>
    private static readonly Prop SteppedChequers = new(kit =>
    {
        const int rowsInAStep = 2;
        for (var row = 0; row < SquaresAcross; row += rowsInAStep)
        {
            var z = Track.NearEdge + row * Square;
            using var flat = kit.At(new Vector3(Track.GridX(z + Square), 0.02f, z), new Vector3(90, 0, 0));
            DrawChequers(kit, columns: 3, rowsInAStep, Square);
        }
    });

    public static void AddStaggeredLine(Site site, float x) =>
        site.Place(SteppedChequers, site.OnRoad(x - 1.5f * Square, 0));

    public static void AddLine(Site site, float x) => site.Place(Chequers, site.OnRoad(x - 1.5f * Square, 0));

    /// <summary>An arm that reaches over the road from its far side, so that no post hides the trucks.</summary>
    public static void AddGantry(Site site, float x, string word) =>
        site.Place(new Prop(kit => DrawGantry(kit, word, site.Fittings.Banner)), site.OnRoad(x, 0));

    /// <summary>A wall of the map's blocks across the road, which no truck gets past.</summary>
    public static void AddWall(Site site, float x)
    {
        foreach (var (offset, turn) in WallBlocks(site.Dice))
            site.Place(site.Fittings.Block, site.OnRoad(x, offset.Z) + offset with { Z = 0 }, turn);
        AddWallCollider(site.Add("Wall", site.OnRoad(x)));
    }

    /// <summary>
    /// The blocks of the wall that stands behind a piece of the endless track, made once for all the pieces of a
    /// map, since the walls are alike.
    /// </summary>
    public static Mesh RearWallModel(Prop block) =>
        MeshBuilder.Lazy(kit =>
        {
            var dice = new RandomSource(RearWallSeed);
            foreach (var (offset, turn) in WallBlocks(dice))
            {
                using var placed = kit.At(offset, new Vector3(0, turn, 0));
                kit.Append(block.Pick(dice));
            }
        });

    /// <summary>
    /// The same wall as an object of its own, to be switched on and off: it stands behind a piece of the endless
    /// track while nothing is laid behind that piece.
    /// </summary>
    public static SceneObject AddRearWall(SceneObject piece, Vector3 onRoad, Mesh model)
    {
        var wall = piece.AddChild("Rear wall", onRoad with { Z = 0 });
        wall.Tag = Tags.RearWall;
        wall.Active = false;
        wall.AddChild("Blocks").Add(new MeshRenderer(model, Materials.Painted) { Range = Track.DetailRange });
        AddWallCollider(wall.AddChild("Stop", new Vector3(0, 0, Track.Middle)));
        return wall;
    }

    /// <summary>Two courses of blocks across the road, each block turned a little by chance.</summary>
    private static IEnumerable<(Vector3 Offset, float Turn)> WallBlocks(RandomSource dice)
    {
        const float blockLength = 2;
        for (var course = 0; course < 2; course++)
        {
            for (var z = Track.NearEdge + course; z < Track.FarEdge + 0.5f - course; z += blockLength)
                yield return (new Vector3(0, course, z), 90 + dice.Range(-4f, 4));
        }
    }

    private static void AddWallCollider(SceneObject wall)
    {
        wall.Layer = PhysicsLayer.Wall;
        wall.Add(
            new BoxCollider
            {
                Size = new Vector3(1, 30, Track.Width * 2),
                Material = new PhysicsMaterial { DynamicFriction = 0 },
            }
        );
    }

    private static void DrawGantry(MeshBuilder kit, string word, Color paint)
    {
        const float mastHeight = 4.6f;
        kit.Box(new(0, 0.1f, MastZ), new(0.9f, 0.6f, 0.7f), Palette.Chrome, bevel: 0.06f);
        kit.BothEnds(() => kit.Tube(new(0.25f, 0, MastZ), new(0.25f, mastHeight, MastZ), 0.08f, paint));
        for (var rung = 0; rung < 8; rung++)
        {
            var side = rung % 2 == 0 ? 0.25f : -0.25f;
            kit.Tube(
                new(side, 0.4f + rung * 0.5f, MastZ),
                new(-side, 0.9f + rung * 0.5f, MastZ),
                0.04f,
                Palette.White,
                sides: 4
            );
        }

        // The banner is swung toward the camera, which looks along the road at a slant.
        using var arm = kit.At(new Vector3(0, BannerHeight, MastZ - 0.2f), new Vector3(0, 48, 0));
        const float length = 5.4f;
        kit.Tube(new(0, 1.05f, 0.1f), new(length * 0.7f, 0.5f, 0), 0.035f, Palette.Chrome, sides: 4);
        using var banner = kit.At(length / 2 - 0.2f, 0, 0);
        using var glow = kit.Glow(0.55f);
        kit.Box(Vector3.Zero, new(length, 1.1f, 0.2f), paint, bevel: 0.06f);
        kit.Around(
            2,
            () =>
            {
                using var face = kit.At(0, 0, -0.115f);
                kit.Text(word, 0.62f, Color.White, depth: 0.04f);
                kit.BothEnds(() =>
                {
                    using (kit.At(length / 2 - 0.8f, -0.46f, 0))
                        DrawChequers(kit, columns: 3, rows: 4, 0.23f);
                });
            }
        );
    }

    private static void DrawChequers(MeshBuilder kit, int columns, int rows, float size)
    {
        for (var cell = 0; cell < columns * rows; cell++)
        {
            var (row, column) = Math.DivRem(cell, columns);
            var color = (row + column) % 2 == 0 ? Color.White : Palette.Charcoal;
            kit.Flat(
                Outlines.Rectangle(column * size, row * size, (column + 1) * size, (row + 1) * size),
                0,
                color
            );
        }
    }
}
