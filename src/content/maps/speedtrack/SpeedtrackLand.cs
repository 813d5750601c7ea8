/*
 * Lays out the stadium in depth: Roadside holds the ground and objects beside the track, and
 * Backdrop holds four layers from the stands out to the stars. Ground is a list of rows running
 * from -Track.LandDepth to Track.LandDepth, each with a z, a rise and a colour, and small helpers
 * make the rows that share settings. Linings set props at a fixed z, while scatters spread them
 * between two. SpeedtrackMap takes both landscapes from here and uses Streets for the plain around
 * them.
 */
using TwinRuts.Content.Art;

namespace TwinRuts.Content.Maps.Speedtrack;

/// <summary>The stadium's floor, its stands, and the city and the sky behind them.</summary>
internal static class SpeedtrackLand
{
    /// <summary>
    /// Initialisers run from top to bottom: the stripes read the colours, and Roadside reads both
    /// as it is built. Move a colour below its first reader and it is used before it is set.
    /// </summary>
    public static readonly Color Streets = Color.Hex(0x2A2260);
    private static readonly Color Clay = Color.Hex(0xD08A56);

    private const float StandsZ = 18;

    private static readonly Color Rut = Color.Hex(0xA45F38);
    private static readonly Color Apron = Color.Hex(0x2563D8);
    private static readonly Color Turf = Color.Hex(0x1C9C6C);

    private static readonly Stripes Kerb = new(2, [Palette.Red, Palette.White]);
    private static readonly Stripes Mown = new(2, [Turf, Color.Hex(0x27B07A)]);
    private static readonly Stripes MownAcross = new(2, [Color.Hex(0x17875F), Turf]);

    /// <summary>
    /// Rows must stay in order of z. Those made by Ruts have to fit between the road rows at -0.85
    /// and 2.5, with the near lane before the far one.
    /// </summary>
    public static Landscape Roadside { get; } =
        new()
        {
            Facets = 0.015f,
            Rows =
            [
                Row.Edge(-Track.LandDepth, Turf),
                Lawn(-16, 0, follow: 0, MownAcross),
                Lawn(-9, -1.7f, follow: 1, Mown),
                Lawn(-5.5f, -0.85f, follow: 1, MownAcross),
                new(-3.9f, -0.3f, Turf) { Stripes = Mown },
                new(-2.75f, 0, Turf),
                new(-2.75f, 0, Apron.Shaded(0.85f)),
                new(-2, 0, Apron),
                new(-1.55f, 0, Apron) { Stripes = Kerb },
                new(-1.4f, 0.06f, Apron) { Stripes = Kerb },
                new(Track.NearEdge, 0, Rut),
                Road(-0.85f, 0, Clay),
                .. Ruts(Track.NearLane),
                .. Ruts(Track.FarLane),
                Road(2.5f, 0, Clay.Shaded(1.06f)),
                Road(3.3f, -0.01f, Color.Lerp(Clay, Rut, 0.5f)),
                Road(4, 0, Clay),
                new(Track.FarEdge, 0, Rut) { Stripes = Kerb },
                new(5.45f, 0.07f, Apron),
                new(6, 0, Apron),
                Pitch(6.2f, follow: 1),
                Pitch(8, follow: 1),
                Pitch(11, follow: 1),
                Pitch(14, follow: 0.7f),
                Pitch(StandsZ - 0.5f, follow: 0),
                Row.Edge(Track.LandDepth, Streets),
            ],
            Linings =
            [
                new(5.9f, Trackside.BoardLength, Trackside.Boards) { InTurn = true },
                new(-2.3f, Trackside.PaintLength, Trackside.ApronPaint) { InTurn = true },
                new(-2.8f, 2, Trackside.LightStrip),
            ],
            Scatter =
            [
                new(8, 11, 1.4f, Infield.CameraTower)
                {
                    Turn = 10,
                    ClaimsRoom = true,
                    Scale = (0.9f, 1),
                },
                new(11, 14, 1.5f, Infield.Tent) { ClaimsRoom = true },
                new(6.6f, 7, 5, Trackside.Feathers) { Turn = 20, Scale = (0.85f, 1) },
                new(8, 15, 14, [.. Trackside.Drums, Trackside.Tyres, Trackside.Cone]),
                new(-3.7f, -3.25f, 40, Trackside.Tyres)
                {
                    Cover = 0.6f,
                    Scale = (0.7f, 0.8f),
                    ClaimsRoom = true,
                },
                new(-3.8f, -3.1f, 20, Trackside.Cone) { Scale = (0.6f, 0.7f), ClaimsRoom = true },
                new(-4.2f, -1.6f, 520, Trackside.Confetti) { Cover = 0.75f },
            ],
        };

    /// <summary>
    /// The first number of a layer lies beyond its farthest scatter: 84 within 85, 148 within 150,
    /// 228 within 230. Raise it when something moves further out. The three far layers switch fog
    /// off, since at such depths it would wash out their colours.
    /// </summary>
    public static BackdropLayer[] Backdrop { get; } =
    [
        new(28, 2 * Stands.BayLength, Stadium()) { BothSides = true },
        new(85, 110, AirShow()) { Fogged = false },
        new(150, 130, City()) { BothSides = true, Fogged = false },
        new(230, 280, Sky()) { BothSides = true, Fogged = false },
    ];

    private static Landscape Stadium() =>
        new()
        {
            Linings =
            [
                new(StandsZ, Stands.BayLength, Stands.Bays) { InTurn = true },
                new(
                    StandsZ + Stands.Depth,
                    Stands.BayLength,
                    Roofline.Hoarding,
                    Roofline.Floodlight,
                    Roofline.Flags,
                    Roofline.GiantScreen,
                    Roofline.Floodlight,
                    Roofline.Awnings,
                    Roofline.Flags,
                    Roofline.Floodlight
                )
                {
                    InTurn = true,
                },
            ],
        };

    private static Landscape AirShow() =>
        new()
        {
            Scatter =
            [
                new(66, 70, 0.6f, Skyline.Blimp)
                {
                    Turn = 6,
                    Scale = (0.85f, 0.9f),
                    Lift = (12, 13),
                },
                new(70, 84, 4.5f, Skyline.Rocket)
                {
                    Turn = 0,
                    Scale = (4, 6),
                    Lift = (13, 17),
                },
                new(50, 60, 2, Lights.Searchlight),
            ],
        };

    /// <summary>
    /// Depth goes from the needle at 100 to the near towers from 105 and the far ones from 135. The
    /// far towers are scaled up to 1.4 so that they still show over the near ones.
    /// </summary>
    private static Landscape City() =>
        new()
        {
            Wavelength = 60,
            Scatter =
            [
                new(100, 104, 0.35f, Skyline.Needle) { Scale = (0.85f, 0.95f) },
                new(105, 120, 15, Skyline.NearTower)
                {
                    Turn = 0,
                    Scale = (0.75f, 1.15f),
                    Cover = 0.75f,
                },
                new(135, 148, 15, Skyline.FarTower) { Turn = 0, Scale = (1, 1.4f) },
            ],
        };

    /// <summary>
    /// Stars start at a lift of 42, where the clouds end, and lie further back, so a cloud can't be
    /// hidden by a star.
    /// </summary>
    private static Landscape Sky() =>
        new()
        {
            Scatter =
            [
                new(185, 210, 1.3f, Skyline.Streak) { Turn = 5, Lift = (24, 42) },
                new(220, 228, 12, Skyline.Star)
                {
                    Turn = 0,
                    Scale = (0.5f, 1.2f),
                    Lift = (42, 85),
                },
            ],
        };

    private static Row Road(float z, float rise, Color color) =>
        new(z, rise, color) { Rough = 0.06f, Patch = color.Shaded(0.92f) };

    /// <summary>
    /// Hands Road over as the maker of the rows between, so they get the same roughness and patches
    /// as the rest of the road, then closes the lane with level clay 0.75 beyond its middle.
    /// </summary>
    private static Row[] Ruts(float lane) =>
        [.. Row.Ruts(lane, Rut, Clay, Road), Road(lane + 0.75f, 0, Clay)];

    private static Row Pitch(float z, float follow) =>
        new(z, 0, Turf)
        {
            Follow = follow,
            Step = 2,
            Patch = Turf.Shaded(0.8f),
        };

    private static Row Lawn(float z, float rise, float follow, Stripes stripes) =>
        new(z, rise, Turf)
        {
            Follow = follow,
            Step = 2,
            Stripes = stripes,
        };
}
