/*
 * Builds the indoor scenery around the road: the air, the near floor with its clutter, the
 * backdrop of rooms and an emitter of drifting specks. A floor is a list of rows in rising z, and
 * the stripes of one row run on until the next row starts. The far floor takes over where the near
 * one ends and carries on to the rooms' wall. Static members are initialised in the order they are
 * written, so the colours and board lengths must stay above the properties whose row builders read
 * them.
 */
using TwinRuts.Content.Art;
using static TwinRuts.Content.Maps.Sweethome.Nursery;

namespace TwinRuts.Content.Maps.Sweethome;

/// <summary>The house's floor, its air, and the rooms beyond.</summary>
internal static class House
{
    public static readonly Color Oak = Color.Hex(0xDC9C58);

    /// <summary>
    /// Both are measured in z, across the road. The gap is taken out of the board's own width, so
    /// 1.91 of each 2 is wood and the boards keep an even spacing.
    /// </summary>
    private const float BoardWidth = 2,
        Gap = 0.09f;

    /// <summary>
    /// Sky and fog share this one colour, so whatever fades with distance melts into the sky behind
    /// it.
    /// </summary>
    private static readonly Color Haze = Color.Hex(0xFFEBCF);
    private static readonly Color[] Boards =
    [
        Oak,
        Color.Hex(0xE6AA66),
        Color.Hex(0xD08E4C),
        Color.Hex(0xE2A25C),
        Color.Hex(0xECB674),
    ];

    /// <summary>Neighbouring boards are cut to different lengths, so that their ends do not line up.</summary>
    private static readonly float[] BoardLengths = [12, 20, 16, 28];

    public static Atmosphere Air { get; } =
        new()
        {
            SkyTop = Haze,
            SkyHorizon = Haze,
            FogColor = Haze,
            FogDensity = 0.0045f,
            FogStart = 14,
            FogLimit = 0.8f,
            AmbientSky = new(0.52f, 0.51f, 0.58f),
            AmbientGround = new(0.58f, 0.48f, 0.42f),
        };

    public static Landscape Floor { get; } =
        new()
        {
            Facets = 0,
            Rows = Floorboards(),
            Scatter =
            [
                new(14, 19, 1.6f, Furniture.Chair)
                {
                    Turn = 40,
                    Scale = (1, 1),
                    ClaimsRoom = true,
                },
                new(
                    12,
                    19,
                    3.6f,
                    Animals.Teddies[0],
                    Animals.Teddies[2],
                    Books.Pile,
                    Toys.BeachBall,
                    Toys.RingStacker,
                    Toys.Rocket,
                    Furniture.Slipper
                )
                {
                    Turn = 30,
                    Scale = (0.8f, 1.05f),
                    ClaimsRoom = true,
                },
                new(8.5f, 15, 6, Toys.BlockPile, Toys.Block, Toys.BrickTower, Toys.Duck, Toys.Block)
                {
                    Turn = 30,
                    Scale = (0.7f, 1),
                    ClaimsRoom = true,
                },
                new(6.6f, 12, 18, Clutter.Crayon, Clutter.Brick, Clutter.Die, Clutter.Marble)
                {
                    Scale = (1.2f, 1.7f),
                },
                new(-3.8f, -2.3f, 20, Clutter.Crayon)
                {
                    Turn = 50,
                    Scale = (0.8f, 0.9f),
                    ClaimsRoom = true,
                },
                new(
                    -3.9f,
                    -1.9f,
                    85,
                    Clutter.Brick,
                    Clutter.Button,
                    Clutter.Marble,
                    Clutter.Domino,
                    Clutter.PaperClip,
                    Clutter.Button,
                    Clutter.Die
                )
                {
                    Scale = (0.65f, 0.9f),
                    ClaimsRoom = true,
                },
                new(-4.5f, 6, 420, Clutter.Grain) { Turn = 0 },
            ],
        };

    /// <summary>
    /// The lining's span must equal the length at which a room is drawn, or the walls would overlap
    /// or leave holes. InTurn keeps the rooms in the order of Rooms.All.
    /// </summary>
    public static BackdropLayer[] Backdrop { get; } =
    [
        new(
            Rooms.WallZ,
            Rooms.Length,
            new Landscape
            {
                Facets = 0,
                Rows = FarFloorboards(),
                Linings = [new(Rooms.WallZ, Rooms.Length, Rooms.All) { InTurn = true }],
            }
        )
        {
            BothSides = true,
        },
    ];

    /// <summary>Specks that drift in the sunlight.</summary>
    public static ParticleEmitter Motes() =>
        new()
        {
            EmissionRate = 26,
            StartLifetime = 3,
            StartSize = 0.07f,
            StartColor = Palette.LampLight,
            Extent = new Vector3(18, 4, 6),
            Scatter = new Vector3(0.2f),
            Softness = 0.6f,
        };

    private static Row[] Floorboards()
    {
        var rows = new List<Row>();
        for (var board = 0; board * BoardWidth < 2 * Track.LandDepth; board++)
        {
            // Boards are counted from the near border of the land, so board 0 starts at -LandDepth
            // and board 3 starts 6 further on.
            var edge = board * BoardWidth - Track.LandDepth;
            rows.Add(
                Edge(edge) with
                {
                    Stripes = new(BoardLengths[board % BoardLengths.Length], Boards, Shuffled: true),
                }
            );
            // Only boards close to the road get a dark gap, which costs a second row each. The
            // board at 4 puts its gap at 5.91, and the next board's row ends it at 6.
            if (edge is > -8 and < 12)
                rows.Add(
                    Edge(edge + BoardWidth - Gap) with
                    {
                        Stripes = new(BoardLengths[0], [Oak.Shaded(0.74f)]),
                    }
                );
        }
        // The last board has no successor, so this row closes it at the border of the land.
        return [.. rows, Edge(Track.LandDepth)];
    }

    /// <summary>So far off, neither the gaps nor the boards' ends can be made out.</summary>
    private static Row[] FarFloorboards()
    {
        const float length = 32;
        var rows = new List<Row>();
        // Starts one board inside the near floor, so that the two overlap and no slit opens
        // between them. Doubling FloorLevel puts these rows at -0.1, below the near floor's -0.05,
        // so the shared strip does not flicker.
        for (var z = Track.LandDepth - BoardWidth; z <= Rooms.WallZ; z += BoardWidth)
            rows.Add(
                Edge(z) with
                {
                    Rise = 2 * FloorLevel,
                    Step = length,
                    Stripes = new(length, Boards, Shuffled: true),
                }
            );
        return [.. rows];
    }

    /// <summary>
    /// Both floors start from this row; the far one then overrides its Rise.
    /// </summary>
    private static Row Edge(float z) => Row.Edge(z, Oak) with { Rise = FloorLevel };
}
