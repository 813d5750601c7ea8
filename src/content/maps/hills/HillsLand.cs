using TwinRuts.Content.Art;
using static TwinRuts.Content.Maps.Hills.Sandstone;

namespace TwinRuts.Content.Maps.Hills;

/// <summary>The canyon's ground: the road on a shelf of rock, a river far below it, and mesas to the horizon.</summary>
internal static class HillsLand
{
    /// <summary>The level of the canyon's floor, below that of the start.</summary>
    public const float Floor = -4.5f;

    public static readonly Color Clay = Color.Hex(0xD06C42);

    private static readonly Color Sand = Color.Hex(0xE4BA96);
    private static readonly Color Rut = Color.Hex(0xC48C68);
    private static readonly Color Drift = Color.Hex(0xE58F58);
    private static readonly Color Green = Color.Hex(0x7FAE4A);
    private static readonly Color River = Color.Hex(0x22B5D0);

    public static Landscape Roadside { get; } =
        new()
        {
            Wavelength = 9,
            Facets = 0.04f,
            Rows =
            [
                Row.Edge(-Track.LandDepth, Clay) with
                {
                    Rise = Floor,
                },
                Slope(-15, -3.8f, follow: 0.6f),
                Slope(-9, -2.8f, follow: 1),
                Shelf(-5.6f, -1.6f, Rust, Brick),
                Shelf(-4.8f, -1.3f, Plum, Rust),
                Shelf(-4.1f, -0.75f, Brick, Clay),
                Shelf(-3.2f, -0.6f, Clay, Drift),
                Shelf(-2.5f, -0.5f, Brick, Clay),
                Shelf(-2, -0.42f, Plum, Rust),
                Shelf(-1.6f, 0.05f, Drift, Clay),
                Road(Track.NearEdge, 0, Rut),
                Road(-0.85f, 0, Sand),
                .. Ruts(Track.NearLane),
                Road(0.78f, 0, Sand),
                .. Ruts(Track.FarLane),
                Road(2.45f, 0.01f, Sand),
                Road(3.3f, -0.01f, Color.Lerp(Sand, Rut, 0.5f)),
                Road(3.9f, 0, Sand),
                Road(Track.FarEdge, 0, Rut),
                Road(5.2f, 0.1f, Brick),
                Shelf(6.2f, 0.06f, Clay, Drift),
                Shelf(7.6f, 0, Drift, Clay),
                Shelf(9.5f, 0, Clay, Drift),
                Shelf(11.5f, 0, Brick, Drift),
                Shelf(13, -0.25f, Clay, Apricot),
                Slope(15, -1.8f, follow: 0.9f),
                Slope(18.5f, -3.2f, follow: 0.5f),
                Row.Edge(Track.LandDepth, Clay) with
                {
                    Rise = Floor,
                },
            ],
            Linings =
            [
                new(-1.95f, RimSpan, Rim),
                new(5.7f, Frontier.FenceSpan, Frontier.Fence) { Cover = 0.4f },
            ],
            Scatter =
            [
                new(16, 18.5f, 1.6f, Cliff)
                {
                    Scale = (0.7f, 1),
                    Turn = 30,
                    ClaimsRoom = true,
                },
                new(11, 19, 5, Hoodoo)
                {
                    Scale = (0.7f, 1.4f),
                    Cover = 0.6f,
                    ClaimsRoom = true,
                },
                new(7, 12, 9, Scrub.Saguaro) { Turn = 35, ClaimsRoom = true },
                new(10, 20, 16, Scrub.Pine, Scrub.TallPine)
                {
                    Scale = (0.7f, 1.1f),
                    Cover = 0.45f,
                    ClaimsRoom = true,
                },
                new(7, 13, 13, Ledge) { Scale = (0.6f, 1.4f), ClaimsRoom = true },
                new(7, 12, 1.2f, Scrub.DeadTree) { Turn = 30 },
                new(11, 18, 1.6f, Birds.Flock(Color.Hex(0x3A2430)))
                {
                    Lift = (4.5f, 6),
                    Scale = (1.1f, 1.4f),
                },
                new(6.2f, 13, 22, Scrub.Sage) { Scale = (0.5f, 1), Turn = 40 },
                new(5.8f, 10, 14, Scrub.PricklyPear, Scrub.Agave) { Scale = (1.2f, 1.9f), Turn = 30 },
                new(5.6f, 13, 26, Boulder) { Scale = (0.4f, 1.3f) },
                new(5.2f, 9, 130, Scrub.Grass)
                {
                    Turn = 25,
                    Scale = (1.2f, 2),
                    Cover = 0.7f,
                },
                new(-20, -13, 12, Scrub.FarPine, Scrub.Saguaro, Ledge),
                new(-13, -9, 14, Ledge, Scrub.Sage) { Scale = (0.5f, 1) },
                new(-4, -2.7f, 16, Ledge) { Scale = (0.25f, 0.5f) },
                new(-3.9f, -2.7f, 64, Scrub.Agave, Scrub.PricklyPear, Scrub.BarrelCactus)
                {
                    Scale = (0.7f, 1.1f),
                    Turn = 30,
                },
                new(-3.9f, -2.8f, 24, Scrub.Sage) { Scale = (0.3f, 0.5f), Turn = 40 },
                new(-3.2f, -2.6f, 2, Scrub.Skull) { Turn = 30 },
                new(-4, -2.6f, 50, Scree) { Scale = (0.5f, 1.5f) },
                new(-1.55f, -1.25f, 150, Scrub.Sedge) { Turn = 25, Cover = 0.55f },
                new(-4.2f, -2.6f, 170, Scrub.Grass, Scrub.Sedge) { Turn = 25, Cover = 0.7f },
                new(-4, -2.4f, 70, Scrub.Flowers) { Turn = 25, Cover = 0.4f },
                new(-1, 4.8f, 80, Pebble) { Scale = (0.6f, 1.6f) },
            ],
        };

    public static BackdropLayer[] Backdrop { get; } =
    [
        new(66, 48, Riverbed()) { BothSides = true },
        new(125, 120, Mesas()) { BothSides = true },
        new(215, 260, Horizon()) { BothSides = true, Fogged = false },
        new(260, 260, Clouds()) { BothSides = true, Fogged = false },
    ];

    private static Landscape Riverbed() =>
        new()
        {
            Wavelength = 26,
            Facets = 0.04f,
            Rows =
            [
                Row.Edge(Track.LandDepth - 0.5f, Clay) with
                {
                    Rise = Floor - 0.05f,
                },
                Bottom(30, 0, Clay, Drift),
                Bottom(39, 0, Green, Drift),
                Bottom(44, -0.2f, Chalk, Green),
                Bottom(45, -0.4f, River, River),
                Bottom(54, -0.4f, River, Palette.Sky),
                Bottom(55, -0.1f, Chalk, Green),
                Bottom(60, 0.6f, Green, Drift),
                Bottom(66, -0.5f, Clay, Drift),
            ],
            Scatter =
            [
                new(28, 36, 0.9f, Arch)
                {
                    Scale = (1.3f, 1.7f),
                    Turn = 25,
                    ClaimsRoom = true,
                },
                new(30, 38, 1, Butte) { Scale = (0.6f, 0.85f), ClaimsRoom = true },
                new(24, 40, 5, Hoodoo)
                {
                    Scale = (1, 1.8f),
                    Cover = 0.5f,
                    ClaimsRoom = true,
                },
                new(25, 42, 34, Scrub.FarPine) { Scale = (0.6f, 1), Cover = 0.45f },
                new(56, 64, 36, Scrub.FarPine) { Scale = (0.6f, 1), Cover = 0.55f },
            ],
        };

    private static Landscape Mesas() =>
        new()
        {
            Wavelength = 42,
            Rows =
            [
                Bottom(64, -0.6f, Clay, Drift),
                Bottom(80, 0.5f, Drift, Clay),
                Bottom(100, 1, Clay, Green),
                Bottom(125, -1, Clay, Drift),
            ],
            Scatter =
            [
                new(80, 104, 1.6f, Mesa) { Scale = (0.7f, 1.2f), Turn = 20 },
                new(74, 112, 1.6f, Butte) { Scale = (0.8f, 1.5f) },
            ],
        };

    private static Landscape Horizon() =>
        new()
        {
            Scatter =
            [
                new(140, 165, 1.1f, Skyline(Color.Hex(0xC291BA))) { Turn = 20, Lift = (Floor, Floor) },
                new(185, 205, 1.8f, Skyline(Color.Hex(0xDDB0C4))) { Turn = 20, Lift = (Floor, Floor) },
            ],
        };

    private static Landscape Clouds()
    {
        var heap = Landforms.Cloud(new Paint(Color.Hex(0xFF9F86), Color.Hex(0xFFEBC4)));
        var streak = new Prop(
            (kit, dice) =>
            {
                using (kit.Scaled(1.7f, 0.5f, 1))
                    kit.Append(heap.Pick(dice));
            }
        );
        return new Landscape
        {
            Scatter =
            [
                new(215, 250, 1.6f, streak)
                {
                    Turn = 10,
                    Scale = (1, 1.8f),
                    Lift = (30, 62),
                },
            ],
        };
    }

    private static Row Road(float z, float rise, Color color) =>
        new(z, rise, color) { Rough = 0.06f, Patch = color.Shaded(0.94f) };

    private static Row[] Ruts(float lane) =>
        [
            Road(lane - 0.48f, -0.025f, Rut),
            Road(lane - 0.2f, 0, Sand),
            Road(lane + 0.2f, 0, Sand),
            Road(lane + 0.48f, -0.025f, Rut),
        ];

    private static Row Shelf(float z, float rise, Color color, Color patch) =>
        new(z, rise, color)
        {
            Rough = 0.12f,
            Roll = 0.04f,
            Patch = patch,
        };

    private static Row Slope(float z, float rise, float follow) =>
        new(z, rise, Brick)
        {
            Follow = follow,
            Roll = 0.3f,
            Rough = 0.4f,
            Step = 2,
            Patch = Drift,
        };

    private static Row Bottom(float z, float rise, Color color, Color patch) =>
        new(z, Floor + rise, color)
        {
            Rough = 0.45f,
            Step = 6,
            Patch = patch,
        };
}
