/*
 * Builds the hall around the showroom: a tiled floor, a turntable and eight walls, each with its
 * bay of furniture. Add places the models, and the private methods draw the meshes that the lazy
 * fields hold. A wall is drawn once, facing -z, and turned into place eight times; its bay is its
 * child and shares that pose. The floor lies at -0.06 and the turntable's top at 0, so whatever
 * stands on the floor must reach down to -0.06.
 */
using TwinRuts.Content.Art;

namespace TwinRuts.Content.Legacy.Showroom;

/// <summary>An eight-sided hall, furnished all round, since the camera looks at it from every side.</summary>
internal static class Workshop
{
    /// <summary>Nothing stands nearer to the middle than this.</summary>
    public const float ClearRadius = 6.2f;

    private const int Walls = 8;
    private const float WallDistance = 7.4f;
    /// <summary>
    /// Follows from the two figures above: a side of an octagon is 2 * 7.4 * tan(22.5°), about 6.13
    /// wide, and the rest is a slight overlap at the corners. Change the count or the distance and
    /// this must change too.
    /// </summary>
    private const float WallWidth = 6.14f;
    private const float WallHeight = 5.6f;
    private const float DadoHeight = 1.15f;
    private const float StageRadius = 2.1f;
    private const int StageSides = 48;

    private static readonly Color Teal = Color.Hex(0x1E9AA6);
    private static readonly Color Brick = Color.Hex(0xD9734A);
    private static readonly Color Mortar = Color.Hex(0xB65A3A);
    private static readonly Color Girder = Color.Hex(0x2C4278);
    private static readonly Color LightTile = Color.Hex(0xC9CFDA);
    private static readonly Color DarkTile = Color.Hex(0x93A1BC);

    private static readonly Mesh Floor = MeshBuilder.Lazy(Tiles);
    private static readonly Mesh Stage = MeshBuilder.Lazy(Turntable);
    private static readonly Mesh Wall = MeshBuilder.Lazy(BareWall);
    /// <summary>
    /// Matched to the walls by index, so there must be at least as many bays as Walls.
    /// </summary>
    private static readonly Mesh[] Bays = [.. WorkshopBays.All.Select(MeshBuilder.Lazy)];

    public static void Add(SceneObject hall)
    {
        // The light slants in from above, so a 5.6 high wall that cast a shadow would darken about
        // 3 units of the floor beside it.
        hall.AddModel("Floor", Floor).Get<MeshRenderer>().CastsShadow = false;
        hall.AddModel("Turntable", Stage).Get<MeshRenderer>().CastsShadow = false;
        for (var side = 0; side < Walls; side++)
        {
            var turn = Rotations.Euler(0, 360f * side / Walls, 0);
            var wall = hall.AddModel("Wall", Wall);
            // Side 0 stands at z = 7.4 and each next one is 45 degrees further round. The same
            // turn moves the wall and rotates it, which keeps its -z face toward the middle.
            wall.SetLocalPose(Vector3.Transform(Vector3.UnitZ * WallDistance, turn), turn);
            foreach (var part in (SceneObject[])[wall, wall.AddModel("Bay", Bays[side])])
                part.Get<MeshRenderer>().CastsShadow = false;
        }
    }

    private static void Tiles(MeshBuilder kit)
    {
        // The corners of the hall are about 8.01 from the middle, so 9 tiles each way cover it.
        const int Reach = 9;
        const float Level = -0.06f;
        for (var x = -Reach; x < Reach; x++)
        {
            for (var z = -Reach; z < Reach; z++)
            {
                // An odd negative sum leaves -1, not 1, so the test is for 0 and the chequer holds
                // across the origin.
                var color = ((x + z) % 2 == 0 ? LightTile : DarkTile).Shaded(1 + 0.025f * Jitter.Of(x, z));
                kit.Quad(
                    new(x, Level, z),
                    new(x, Level, z + 1),
                    new(x + 1, Level, z + 1),
                    new(x + 1, Level, z),
                    color
                );
            }
        }
    }

    /// <summary>
    /// Six points make five bands, counted from the rim inward. The teal sectors are four sides
    /// wide, and comparing with band % 2 shifts them between the two inner rings: at side 0, band 3
    /// gets 0.94 and band 4 gets 0.86. StageSides must be a multiple of 8 for the sectors to
    /// alternate across the seam.
    /// </summary>
    private static void Turntable(MeshBuilder kit) =>
        kit.Lathe(
            Outlines.Of(
                (StageRadius + 0.12f, -0.06f),
                (StageRadius, 0),
                (1.86f, 0),
                (1.78f, 0),
                (1, 0),
                (0, 0)
            ),
            StageSides,
            (band, side) =>
                band switch
                {
                    0 or 2 => Palette.Chrome,
                    1 => side % 2 == 0 ? Palette.Yellow : Palette.Charcoal,
                    _ => Teal.Shaded(side / 4 % 2 == band % 2 ? 0.86f : 0.94f),
                },
            capped: false
        );

    /// <summary>A wall stands on its origin and faces -z, with a pillar at its right end.</summary>
    private static void BareWall(MeshBuilder kit)
    {
        const float Half = WallWidth / 2;
        using var glow = kit.Glow(0.35f);
        kit.Flat(Outlines.Rectangle(-Half, 0, Half, WallHeight), 0, Mortar);
        Bricks(kit);
        // Runs from -0.06, the floor's level, up to DadoHeight.
        kit.Box(
            new(0, DadoHeight / 2 - 0.03f, -0.02f),
            new(WallWidth, DadoHeight + 0.06f, 0.04f),
            Paint.Grounded(Teal)
        );
        kit.Box(new(0, DadoHeight, -0.04f), new(WallWidth, 0.12f, 0.08f), Palette.Cream);
        kit.Box(new(0, 3.75f, -0.12f), new(WallWidth, 0.26f, 0.24f), Girder);
        // Half of the 45 degrees between two walls, so the pillar sits square to the corner. Each
        // wall brings only its right one, which makes one per corner.
        using (kit.At(new(Half, 0, 0), new(0, 180f / Walls, 0)))
        {
            kit.Box(new(0, WallHeight / 2, -0.12f), new(0.36f, WallHeight, 0.36f), Girder);
            kit.Box(new(0, 0.34f, -0.12f), new(0.46f, 0.8f, 0.46f), Palette.Yellow, bevel: 0.03f);
        }
    }

    private static void Bricks(MeshBuilder kit)
    {
        const int InRow = 10;
        const float Length = WallWidth / InRow;
        const float Course = 0.28f;
        const float Joint = 0.02f;
        // Gives 16 rows; the last starts at 5.35 and ends 0.03 above the wall.
        for (var row = 0; DadoHeight + row * Course < WallHeight; row++)
        {
            for (var brick = 0; brick < InRow; brick++)
            {
                // Odd rows shift by half a brick, so their last brick runs past the right end,
                // behind the next wall.
                var (x, y) = ((brick + row % 2 * 0.5f) * Length - WallWidth / 2, DadoHeight + row * Course);
                var face = Outlines.Rectangle(x + Joint, y + Joint, x + Length - Joint, y + Course - Joint);
                // Lies 0.01 in front of the mortar, which shows through the gaps as joints.
                kit.Flat(face, -0.01f, Brick.Shaded(1 + 0.06f * Jitter.Of(row, brick)));
            }
        }
    }
}
