/*
 * Builds the pass's ground as data: Roadside is the strip from -Track.LandDepth to
 * Track.LandDepth, and Backdrop sets four more landscapes behind it, each further off than the
 * last. A landscape is a list of rows at given depths, props to scatter, or both. The helpers at
 * the end turn a depth, a rise and a few settings into a Row with its roughness and patch colour;
 * Tyres makes its ruts through Groove, and Snowfield is a Slope with a Follow. Both properties are
 * filled once, when the class is initialised.
 */
using TwinRuts.Content.Art;

namespace TwinRuts.Content.Maps.Snow;

/// <summary>The pass's ground, from the snow under the camera to the peaks.</summary>
internal static class SnowLand
{
    /// <summary>
    /// Static initialisers run from top to bottom, and Roadside reads these colours through Road
    /// and Tyres. They must stay above it, or they would still hold their default value while its
    /// rows are made.
    /// </summary>
    private static readonly Color Packed = Color.Hex(0xB8CAEC);
    private static readonly Color Crust = Color.Hex(0xE4ECFA);
    private static readonly Color Tracked = Color.Hex(0x9DB2DD);
    private static readonly Color Rut = Color.Hex(0x6A82BC);
    private static readonly Color Polished = Color.Hex(0x8FB2E8);
    private static readonly Color Slush = Color.Hex(0x7E86A2);

    /// <summary>
    /// The rows go from the near edge to the far edge in rising z, with the tyre tracks spliced in
    /// at their place. Each lane's tracks reach 0.66 to either side, so the order holds only while
    /// Track.NearLane lies between -0.29 and -0.04, to fit between the rows at -0.95 and 0.62, and
    /// Track.FarLane between 1.51 and 1.94, to fit between 0.85 and 2.6.
    /// </summary>
    public static Landscape Roadside { get; } =
        new()
        {
            Wavelength = 9,
            Facets = 0.03f,
            Rows =
            [
                Row.Edge(-Track.LandDepth, Frost.Settled),
                Snowfield(-15, -1.2f, follow: 0.6f, roll: 0.6f),
                Snowfield(-9, -1.7f, follow: 1, roll: 0.2f),
                Bank(-5.5f, -0.85f, Frost.Hollow, roll: 0.15f),
                Bank(-4.2f, -0.36f, Frost.Hollow, roll: 0.2f),
                Bank(-3.2f, -0.12f, Frost.Settled, roll: 0.16f),
                Bank(-2.3f, 0, Frost.Settled, roll: 0.1f),
                Bank(-1.75f, 0.08f, Frost.Settled, roll: 0.06f),
                Lip(-1.4f, 0.2f),
                Road(-1.22f, 0.06f, Slush),
                Road(Track.NearEdge, -0.02f, Slush),
                Road(-0.95f, 0, Tracked),
                .. Tyres(Track.NearLane),
                Road(0.62f, 0.015f, Crust),
                Road(0.85f, 0, Packed),
                .. Tyres(Track.FarLane),
                Road(2.6f, 0.01f, Crust),
                Road(3.2f, -0.01f, Tracked),
                Road(3.9f, 0.01f, Packed),
                Road(4.55f, 0, Tracked),
                Road(4.82f, -0.01f, Slush),
                Road(Track.FarEdge, 0.04f, Slush),
                Lip(5.2f, 0.26f),
                Bank(5.55f, 0.24f, Frost.Settled, roll: 0.06f),
                Bank(6.1f, 0.3f, Frost.Fresh, roll: 0.1f),
                Bank(7.5f, 0.15f, Frost.Settled, roll: 0.1f),
                Snowfield(9.5f, 0.2f, follow: 0.97f, roll: 0.2f),
                Snowfield(12, 0.3f, follow: 0.88f, roll: 0.35f),
                Snowfield(15, 0.45f, follow: 0.66f, roll: 0.45f),
                Snowfield(18.5f, 0.4f, follow: 0.33f, roll: 0.4f),
                Row.Edge(Track.LandDepth, Frost.Settled),
            ],
            Linings =
            [
                new(5.9f, Resort.FenceSpan, Resort.Fence) { Cover = 0.6f },
                new(5.3f, 9, Resort.MarkerPole),
            ],
            Scatter =
            [
                new(12, 18, 4, Cabins.Homes)
                {
                    Turn = 20,
                    Scale = (0.85f, 1),
                    ClaimsRoom = true,
                },
                new(7.6f, 12, 17, Woods.Fir, Woods.Fir, Woods.Fir, Woods.Birch)
                {
                    Scale = (0.65f, 1.15f),
                    ClaimsRoom = true,
                },
                new(13, 21, 40, Woods.Fir)
                {
                    Scale = (0.6f, 1.05f),
                    Cover = 0.6f,
                    ClaimsRoom = true,
                },
                new(7, 11, 1.5f, Resort.Snowman, Woods.LogPile)
                {
                    Turn = 25,
                    Scale = (0.8f, 1),
                    ClaimsRoom = true,
                },
                new(11, 18, 0.8f, Birds.Flock(Palette.Navy)) { Lift = (4.2f, 5.5f) },
                new(-20, -15, 8, Woods.FarFir),
                new(6.6f, 10, 14, Woods.Holly) { Scale = (1, 1.7f), Turn = 30 },
                new(6.6f, 20, 20, Woods.Boulder) { Scale = (0.7f, 1.8f) },
                new(6.5f, 12, 22, Woods.Mound) { Scale = (1, 2), Turn = 20 },
                new(6.2f, 9, 50, Woods.Straw)
                {
                    Turn = 25,
                    Scale = (1.3f, 2),
                    Cover = 0.5f,
                },
                new(-4.2f, -2, 26, Woods.Boulder) { Scale = (0.3f, 0.75f), ClaimsRoom = true },
                new(-4.2f, -2.8f, 22, Woods.Fir) { Scale = (0.12f, 0.2f), ClaimsRoom = true },
                new(-4.2f, -2.2f, 22, Woods.Holly)
                {
                    ClaimsRoom = true,
                    Scale = (0.5f, 0.85f),
                    Turn = 25,
                },
                new(-4, -2.2f, 10, Woods.Shards) { Scale = (0.25f, 0.45f), Turn = 40 },
                new(-4, -2, 22, Woods.Mound) { Scale = (0.35f, 0.7f), Turn = 20 },
                new(-4, -1.9f, 300, Woods.Straw) { Turn = 25, Cover = 0.5f },
                new(-1.7f, -1.1f, 90, Woods.Clod) { Scale = (0.6f, 1.6f) },
                new(-1, 4.9f, 70, Woods.Clod) { Scale = (0.5f, 1.1f) },
            ],
        };

    /// <summary>
    /// The layers go from near to far. The first number of each is no less than the greatest depth
    /// its landscape uses: 60 and 105 for last rows at those depths, 200 for peaks out to 195, 240
    /// for clouds out to 235. Check it when moving anything outward. Range and Clouds turn fog off,
    /// so they keep their own colours at that distance.
    /// </summary>
    public static BackdropLayer[] Backdrop { get; } =
    [
        new(60, 48, Valley()) { BothSides = true },
        new(105, 120, Foothills()) { BothSides = true },
        new(200, 260, Range()) { BothSides = true, Fogged = false },
        new(240, 300, Clouds()) { BothSides = true, Fogged = false },
    ];

    /// <summary>
    /// Starts half a unit inside Roadside's far edge, with a rise of -0.05, so that the two sheets
    /// overlap there and leave no slit. It climbs to 2.6 at 53 and falls to -1 at 60, where
    /// Foothills has already begun, at 58 and with the same rise of -1.
    /// </summary>
    private static Landscape Valley() =>
        new()
        {
            Wavelength = 24,
            Rows =
            [
                Row.Edge(Track.LandDepth - 0.5f, Frost.Settled) with
                {
                    Rise = -0.05f,
                },
                Slope(26, 0.3f, 0.5f, step: 4),
                Slope(31, 0.9f, 1, step: 4),
                Slope(38, 1.5f, 1.5f, step: 4),
                Slope(45, 2.2f, 2, step: 4),
                Slope(53, 2.6f, 2.4f, step: 4),
                Row.Edge(60, Frost.Hollow) with
                {
                    Rise = -1,
                },
            ],
            Scatter =
            [
                new(26, 46, 5, Cabins.FarHomes)
                {
                    Turn = 30,
                    Scale = (0.7f, 0.85f),
                    ClaimsRoom = true,
                },
                new(24, 55, 230, Woods.FarFir) { Scale = (0.5f, 0.95f), Cover = 0.45f },
            ],
        };

    private static Landscape Foothills() =>
        new()
        {
            Wavelength = 36,
            Facets = 0.03f,
            Rows =
            [
                Slope(58, -1, 0, step: 8),
                Slope(68, 3, 2.5f, step: 6),
                Slope(78, 5.5f, 4, step: 6),
                Slope(88, 6.5f, 6, step: 6),
                Slope(105, -2, 0, step: 8),
            ],
            Scatter = [new(63, 86, 120, Woods.FarFir) { Scale = (0.6f, 1), Cover = 0.4f }],
        };

    /// <summary>
    /// There are no rows here, so the peaks have no ground of their own. The nearer belt has no
    /// haze and the further one takes 0.35, which sets it back although this layer has no fog.
    /// </summary>
    private static Landscape Range() =>
        new()
        {
            Scatter =
            [
                new(130, 150, 1.7f, Peaks.Horn(36, 30, haze: 0)) { Turn = 12, Scale = (0.75f, 1.15f) },
                new(170, 195, 2.4f, Peaks.Horn(46, 31, haze: 0.35f)) { Turn = 12 },
            ],
        };

    /// <summary>
    /// With no rows to give them height, the clouds get it from Lift, 34 to 54 up.
    /// </summary>
    private static Landscape Clouds() =>
        new()
        {
            Scatter =
            [
                new(215, 235, 1, Landforms.Cloud(new Paint(Color.Hex(0xF7C4CE), Color.Hex(0xFFF0EC))))
                {
                    Turn = 10,
                    Scale = (1.1f, 1.8f),
                    Lift = (34, 54),
                },
            ],
        };

    /// <summary>
    /// The patch is the row's own colour shaded by 0.9, so the two stay close in tone. Roll is not
    /// set, unlike in Lip, Bank and Slope: the road gets only its rise and a slight roughness.
    /// </summary>
    private static Row Road(float z, float rise, Color color) =>
        new(z, rise, color) { Rough = 0.06f, Patch = color.Shaded(0.9f) };

    /// <summary>A lane's tyre tracks: loose snow pushed aside, a glazed rut under each wheel, a packed crown.</summary>
    private static Row[] Tyres(float lane) =>
        [
            Road(lane - 0.66f, 0.02f, Crust),
            .. Row.Ruts(lane, Rut, Packed, Groove),
            Road(lane + 0.66f, 0.02f, Crust),
        ];

    /// <summary>A row of a lane's tracks, where the ruts below the road shine with ice in places.</summary>
    private static Row Groove(float z, float rise, Color color) =>
        rise < 0 ? Road(z, rise, color) with { Patch = Polished } : Road(z, rise, color);

    /// <summary>The ridge of fresh snow that the ploughs have thrown up along the road.</summary>
    private static Row Lip(float z, float rise) =>
        new(z, rise, Frost.Fresh)
        {
            Rough = 0.1f,
            Roll = 0.05f,
            Patch = Frost.Settled,
        };

    /// <summary>
    /// The patch goes 70 percent of the way from the row's colour to fresh snow. A row that is
    /// already Frost.Fresh, such as the one at 6.1, therefore gets a patch of its own colour.
    /// </summary>
    private static Row Bank(float z, float rise, Color color, float roll) =>
        new(z, rise, color)
        {
            Rough = 0.16f,
            Roll = roll,
            Patch = Color.Lerp(color, Frost.Fresh, 0.7f),
        };

    /// <summary>
    /// Follow falls with distance from the road: on the far side it is 0.97 at 9.5 and only 0.33 at
    /// 18.5.
    /// </summary>
    private static Row Snowfield(float z, float rise, float follow, float roll) =>
        Slope(z, rise, roll, step: 2) with
        {
            Follow = follow,
        };

    /// <summary>
    /// Roughness grows in proportion to the step: 2 gives 0.36, 4 gives 0.72 and 8 gives 1.44. The
    /// backdrop calls this directly and so leaves Follow at its default.
    /// </summary>
    private static Row Slope(float z, float rise, float roll, float step) =>
        new(z, rise, Color.Lerp(Frost.Settled, Frost.Hollow, 0.5f))
        {
            Roll = roll,
            Rough = step * 0.18f,
            Step = step,
            Patch = Frost.Fresh,
        };
}
