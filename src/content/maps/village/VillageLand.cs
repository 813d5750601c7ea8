/*
 * Describes the ground as data: Roadside is the land along the track, and Backdrop lists four
 * layers behind it, from farmland to clouds. A Landscape holds rows, each at a given z, and
 * scattered props, with negative z towards the camera. The small factories at the end give rows of
 * one kind their shared roughness and colouring. Both properties are built in static initialisers,
 * so the colours and Fields must be declared before them.
 */
using TwinRuts.Content.Art;

namespace TwinRuts.Content.Maps.Village;

/// <summary>The village's ground, from the meadow under the camera to the clouds.</summary>
internal static class VillageLand
{
    public static readonly Color Meadow = Color.Hex(0x72BE3A);

    private static readonly Color Dirt = Color.Hex(0xD8A465);
    private static readonly Color Dust = Color.Hex(0xE4B678);
    private static readonly Color Rut = Color.Hex(0xB47943);
    private static readonly Color Kerb = Color.Hex(0x8A5630);
    private static readonly Color Lip = Color.Hex(0x8CCB3E);
    private static readonly Color Lush = Color.Hex(0x4FA232);
    private static readonly Color Sunny = Color.Hex(0x9AD348);

    /// <summary>
    /// Every Field row shares this one pattern. It reads Meadow, Sunny and Lush when built, and
    /// Backdrop reaches it through Farmland and Field, so it has to stay between the two.
    /// </summary>
    private static readonly Stripes Fields = new(
        16,
        [Meadow, Sunny, Color.Hex(0xEBCB58), Lush, Color.Hex(0x86C63F), Color.Hex(0xC4D655)],
        Shuffled: true
    );

    /// <summary>
    /// Rows are listed by rising z, from the camera side to the far edge, so a new one belongs at
    /// its place by z. Row.Ruts yields several rows, spread into the list, and is given Road so
    /// that it can build them like the rest of the track. In Scatter, naming a prop twice gives it
    /// more places: Oak holds two of five in the nearer trees.
    /// </summary>
    public static Landscape Roadside { get; } =
        new()
        {
            Rows =
            [
                Row.Edge(-Track.LandDepth, Meadow),
                Pasture(-15, -1.2f, follow: 0.6f, roll: 0.6f),
                Pasture(-9, -1.7f, follow: 1, roll: 0.2f),
                Verge(-5.5f, -0.85f, Color.Hex(0x47962F), Lush),
                Verge(-3.6f, -0.26f, Lush, Meadow),
                Verge(-2.4f, 0.02f, Meadow, Lip),
                Verge(-1.5f, 0.08f, Lip, Sunny),
                Road(-1.24f, 0.06f, Lip),
                Road(Track.NearEdge, -0.01f, Kerb),
                Road(-0.85f, 0, Dirt),
                .. Row.Ruts(Track.NearLane, Rut, Dirt, Road),
                Road(0.78f, 0, Dirt),
                .. Row.Ruts(Track.FarLane, Rut, Dirt, Road),
                Road(2.45f, 0.01f, Dust),
                Road(3.3f, -0.01f, Color.Lerp(Dirt, Rut, 0.5f)),
                Road(3.9f, 0, Dirt),
                Road(4.7f, 0, Color.Lerp(Dirt, Rut, 0.4f)),
                Road(Track.FarEdge, 0, Kerb),
                Road(5.15f, 0.1f, Lip),
                Verge(6.2f, 0.1f, Lip, Meadow),
                Verge(7.5f, 0.05f, Meadow, Lush),
                Pasture(9.5f, 0.05f, follow: 0.95f, roll: 0.15f),
                Pasture(12, 0.1f, follow: 0.82f, roll: 0.3f),
                Pasture(15, 0.2f, follow: 0.6f, roll: 0.4f),
                Pasture(18.5f, 0.2f, follow: 0.3f, roll: 0.35f),
                Row.Edge(Track.LandDepth, Meadow),
            ],
            Linings =
            [
                new(5.7f, 1.6f, Farm.Fence) { Cover = 0.8f },
                new(-2.55f, Wayside.Span, Wayside.Paling) { Cover = 0.35f },
            ],
            Scatter =
            [
                new(14, 19, 3.5f, Landmarks.Cottages)
                {
                    // Cottages keep to 14 to 19, behind the nearer belt of trees at 8 to 12.
                    // ClaimsRoom is set for both, while grass, flowers and pebbles go without.
                    Turn = 20,
                    Scale = (0.85f, 1),
                    ClaimsRoom = true,
                },
                new(8, 12, 10, Flora.Oak, Flora.Oak, Flora.Lime, Flora.Maple, Flora.Pine)
                {
                    Scale = (0.8f, 1.15f),
                    ClaimsRoom = true,
                },
                new(13, 21, 20, Flora.Oak, Flora.Maple, Flora.Pine, Flora.Pine, Flora.Poplar)
                {
                    Scale = (0.65f, 1),
                    Cover = 0.6f,
                    ClaimsRoom = true,
                },
                new(11, 18, 1.2f, Birds.Flock(Color.White)) { Lift = (4.2f, 5.5f) },
                new(-20, -15, 5, Flora.FarOak, Flora.FarPine),
                new(6.4f, 10, 20, Flora.Bush) { Scale = (0.6f, 1.2f), Turn = 40 },
                new(11, 21.5f, 16, Flora.Bush) { Turn = 40 },
                new(6.5f, 14, 5, Flora.Rock) { Scale = (0.4f, 1) },
                new(-3.7f, -2.9f, 10, Wayside.Log, Wayside.Stump) { Turn = 35, ClaimsRoom = true },
                new(-3.8f, -3, 20, Wayside.Blossoms) { Turn = 10, ClaimsRoom = true },
                new(-3.7f, -2.3f, 44, Wayside.Lupins) { Turn = 20, Cover = 0.6f },
                new(-3.5f, -1.9f, 56, Wayside.Drifts) { Turn = 15 },
                new(-4.2f, -2, 9, Flora.Rock) { Scale = (0.25f, 0.55f) },
                new(-1.5f, -1.25f, 260, Flora.Grass) { Turn = 25, Cover = 0.65f },
                new(-3.8f, -1.6f, 300, Flora.Grass) { Turn = 25 },
                new(-4.2f, -2.2f, 260, Flora.LongGrass) { Turn = 25, Cover = 0.6f },
                new(-3.6f, -2, 12, Flora.Toadstool),
                new(5.1f, 6.6f, 170, Flora.Grass) { Turn = 25, Scale = (1, 1.6f) },
                new(-2.2f, -1.4f, 50, Flora.Flowers) { Turn = 25, Cover = 0.5f },
                new(5.3f, 9, 70, Flora.Flowers)
                {
                    Turn = 25,
                    Scale = (1.2f, 1.7f),
                    Cover = 0.5f,
                },
                new(-1, 4.8f, 120, Flora.Pebble) { Scale = (0.6f, 1.5f) },
            ],
        };

    /// <summary>
    /// A layer's first number is at least the depth its landscape reaches: 60 and 105 equal the
    /// last rows of Farmland and Hills, while 175 and 210 lie just past the farthest props at 170
    /// and 205. Keep that when moving rows or props. Fog is off for the two farthest.
    /// </summary>
    public static BackdropLayer[] Backdrop { get; } =
    [
        new(60, 48, Farmland()) { BothSides = true },
        new(105, 120, Hills()) { BothSides = true },
        new(175, 260, Mountains()) { BothSides = true, Fogged = false },
        new(210, 260, Clouds()) { BothSides = true, Fogged = false },
    ];

    /// <summary>
    /// The first row starts 0.5 inside the roadside's edge and 0.05 lower, so the layers overlap
    /// without a visible gap. The last drops to -1 at 60, behind the rise at 53.
    /// </summary>
    private static Landscape Farmland() =>
        new()
        {
            Wavelength = 30,
            Rows =
            [
                Row.Edge(Track.LandDepth - 0.5f, Meadow) with
                {
                    Rise = -0.05f,
                },
                Pasture(26, 0.2f, follow: 0, roll: 0.4f) with
                {
                    Step = 4,
                },
                Field(31, 0.6f, 0.8f),
                Field(38, 1.1f, 1.2f),
                Field(45, 1.7f, 1.5f),
                Pasture(53, 2, follow: 0, roll: 1.7f) with
                {
                    Step = 4,
                },
                Row.Edge(60, Lush) with
                {
                    Rise = -1,
                },
            ],
            Scatter =
            [
                new(26, 46, 3, Landmarks.Cottages)
                {
                    Turn = 30,
                    Scale = (0.75f, 0.9f),
                    ClaimsRoom = true,
                },
                new(25, 55, 70, Flora.FarPine) { Scale = (0.5f, 0.85f), Cover = 0.35f },
                new(24, 55, 40, Flora.FarOak, Flora.FarOak, Flora.FarOak, Flora.FarMaple)
                {
                    Scale = (0.5f, 0.85f),
                    Cover = 0.5f,
                },
            ],
        };

    /// <summary>
    /// Starts at 58, before the farmland ends at 60, and at the same height of -1, so the join lies
    /// behind the farmland's crest. The hills climb to 5.2 at 88 and then fall to -2, with no roll
    /// at either end.
    /// </summary>
    private static Landscape Hills() =>
        new()
        {
            Wavelength = 42,
            Facets = 0.04f,
            Rows =
            [
                Slope(58, -1, 0),
                Slope(68, 2.5f, 2),
                Slope(78, 4.6f, 3.6f),
                Slope(88, 5.2f, 5),
                Slope(105, -2, 0),
            ],
            Scatter = [new(63, 84, 30, Flora.FarPine) { Scale = (0.6f, 0.9f), Cover = 0.3f }],
        };

    private static Landscape Mountains()
    {
        var rock = new Paint(Color.Hex(0xA6C6EC), Color.Hex(0x8CA8D8));
        return new Landscape
        {
            Scatter =
            [
                new(140, 160, 1.3f, Landforms.Mountain(rock, Color.White, 36, 25))
                {
                    Turn = 30,
                    Scale = (0.8f, 1.2f),
                },
                new(125, 170, 3.5f, Landforms.Mountain(rock, rock.Top, 42, 13)) { Turn = 30 },
            ],
        };
    }

    private static Landscape Clouds() =>
        new()
        {
            Scatter =
            [
                new(175, 205, 1.7f, Landforms.Cloud(new Paint(Color.Hex(0xD9E8FA), Color.White)))
                {
                    // The balloon in the next entry is lifted only 12 to 20, at a depth of 100 to
                    // 130, so it floats lower and nearer than these clouds.
                    Turn = 10,
                    Scale = (1, 1.7f),
                    Lift = (26, 46),
                },
                new(100, 130, 0.4f, Landmarks.Balloon) { Lift = (12, 20), Scale = (0.8f, 1) },
            ],
        };

    /// <summary>
    /// Derives the patch colour, a slightly darker shade, from the row's own colour. Roughness is
    /// the lowest of these factories, so the driving surface stays nearly even.
    /// </summary>
    private static Row Road(float z, float rise, Color color) =>
        new(z, rise, color) { Rough = 0.06f, Patch = color.Shaded(0.93f) };

    private static Row Verge(float z, float rise, Color color, Color patch) =>
        new(z, rise, color)
        {
            Rough = 0.14f,
            Roll = 0.05f,
            Patch = patch,
        };

    /// <summary>
    /// Callers on the far side lower follow with distance: 0.95 at z 9.5, 0.3 at 18.5 and 0 in the
    /// farmland, so the effect fades out away from the track.
    /// </summary>
    private static Row Pasture(float z, float rise, float follow, float roll) =>
        new(z, rise, Color.Lerp(Meadow, Lush, 0.5f))
        {
            Follow = follow,
            Roll = roll,
            Rough = 0.3f,
            Step = 2,
            Patch = Sunny,
        };

    /// <summary>
    /// Unlike the other factories it sets Stripes and no Patch, so the crops show as bands of
    /// colour.
    /// </summary>
    private static Row Field(float z, float rise, float roll) =>
        new(z, rise, Meadow)
        {
            Roll = roll,
            Rough = 0.4f,
            Step = 4,
            Stripes = Fields,
        };

    /// <summary>
    /// Roughness 2 and a step of 8 are the coarsest here, enough for hills that begin at 58.
    /// </summary>
    private static Row Slope(float z, float rise, float roll) =>
        new(z, rise, Color.Hex(0x3E9A48))
        {
            Roll = roll,
            Rough = 2,
            Step = 8,
            Patch = Meadow,
        };
}
