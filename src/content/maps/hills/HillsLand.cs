/*
 * Lays out the land beside and under the road as a cross-section: rows in order of z, from the
 * canyon's floor at -22 up to the road and down again to 22, with linings and scattered props on
 * top. Road, Shelf and Slope make the rows for the three kinds of ground, each rougher than the
 * one before. The backdrop and the map reuse Floor and Clay, so that the land beyond joins this in
 * level and colour.
 */
using static TwinRuts.Content.Maps.Hills.Sandstone;

namespace TwinRuts.Content.Maps.Hills;

/// <summary>The road on its shelf of rock, which falls away to the canyon's floor on both sides.</summary>
internal static class HillsLand
{
    /// <summary>The level of the canyon's floor, below that of the start.</summary>
    public const float Floor = -4.5f;

    /// <summary>
    /// All these colours have to be set above Roadside, whose initialiser reads them straight away.
    /// </summary>
    public static readonly Color Clay = Color.Hex(0xD06C42);
    public static readonly Color Drift = Color.Hex(0xE58F58);

    private static readonly Color Sand = Color.Hex(0xEAB97C);
    private static readonly Color Dust = Color.Hex(0xF3CD96);
    private static readonly Color Hardpan = Color.Hex(0xD99F66);
    private static readonly Color Rut = Color.Hex(0xB8744A);
    private static readonly Color Gravel = Color.Hex(0x9C5236);

    /// <summary>
    /// Rows have to stay in order of z. On the near side the ground drops from 0.05 at -1.6 to
    /// -0.42 at -2, the step along which the Rim lining runs, then goes down in ledges; on the far
    /// side it stays nearly level to 11.5 before it falls. Ruts is given Road itself, so the rows
    /// it makes for each lane share the road's finish. Both edges sit at Floor, where the riverbed
    /// takes over.
    /// </summary>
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
                Road(-1.32f, 0.12f, Dust),
                Road(-1.2f, 0.04f, Gravel),
                Road(Track.NearEdge, -0.01f, Gravel),
                Road(-0.85f, 0, Hardpan),
                .. Row.Ruts(Track.NearLane, Rut, Sand, Road),
                Road(0.62f, 0.01f, Dust),
                Road(0.85f, 0, Hardpan),
                .. Row.Ruts(Track.FarLane, Rut, Sand, Road),
                Road(2.45f, 0.01f, Dust),
                Road(3.3f, -0.01f, Hardpan),
                Road(3.9f, 0, Sand),
                Road(4.6f, 0, Color.Lerp(Hardpan, Rut, 0.5f)),
                Road(4.85f, 0, Gravel),
                Road(Track.FarEdge, 0.03f, Gravel),
                Road(5.2f, 0.14f, Dust),
                Road(5.45f, 0.1f, Brick),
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
                    // Order matters in this list: props that claim room keep later ones off, so
                    // cliffs, hoodoos, cacti, pines and ledges come before the small plants, which
                    // claim nothing and may mingle. The rate counts tries along 100 m, whatever
                    // the depth of the band: 1.6 comes to about 3 cliffs on a piece of 170 to 220
                    // m.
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
                    // Lift counts from the ground, which drops from about 0 at z = 11 to about -3
                    // at 18. A flock at the outer end therefore flies at 1.5 to 3 above the road's
                    // level, not 4.5 to 6.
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
                new(-13, -9, 7, Ledge, Scrub.Sage) { Scale = (0.5f, 1) },
                new(-4, -2.7f, 16, Ledge) { Scale = (0.25f, 0.5f) },
                new(-3.9f, -2.7f, 64, Scrub.Agave, Scrub.PricklyPear, Scrub.BarrelCactus)
                {
                    Scale = (0.7f, 1.1f),
                    Turn = 30,
                },
                new(-3.9f, -2.8f, 24, Scrub.Sage) { Scale = (0.3f, 0.5f), Turn = 40 },
                new(-5.6f, -4.2f, 22, Scrub.Agave, Scrub.Agave, Boulder) { Scale = (0.6f, 1) },
                new(-5.6f, -4.2f, 110, Scrub.Grass, Scrub.Sedge) { Turn = 25 },
                new(-3.2f, -2.6f, 2, Scrub.Skull) { Turn = 30 },
                new(-4, -2.6f, 50, Scree) { Scale = (0.5f, 1.5f) },
                new(-1.55f, -1.25f, 150, Scrub.Sedge) { Turn = 25, Cover = 0.55f },
                new(-4.2f, -2.6f, 170, Scrub.Grass, Scrub.Sedge) { Turn = 25, Cover = 0.7f },
                new(-4, -2.4f, 70, Scrub.Flowers) { Turn = 25, Cover = 0.4f },
                new(-1, 4.8f, 80, Pebble) { Scale = (0.6f, 1.6f) },
                new(4.8f, 5.1f, 40, Pebble) { Scale = (0.8f, 1.8f) },
            ],
        };

    /// <summary>
    /// Has the least roughness of the three and sets no Roll. The patches are the same colour 6%
    /// darker, so they vary the surface without looking like another material.
    /// </summary>
    private static Row Road(float z, float rise, Color color) =>
        new(z, rise, color) { Rough = 0.06f, Patch = color.Shaded(0.94f) };

    /// <summary>
    /// Takes its own patch colour, so that neighbouring ledges can swap theirs and look like layers
    /// of rock.
    /// </summary>
    private static Row Shelf(float z, float rise, Color color, Color patch) =>
        new(z, rise, color)
        {
            Rough = 0.12f,
            Roll = 0.04f,
            Patch = patch,
        };

    /// <summary>
    /// The callers lower follow with distance from the road: 1 at -9 but 0.6 at -15, and 0.9 at 15
    /// but 0.5 at 18.5, on the way to the edges that are held at Floor.
    /// </summary>
    private static Row Slope(float z, float rise, float follow) =>
        new(z, rise, Brick)
        {
            Follow = follow,
            Roll = 0.3f,
            Rough = 0.4f,
            Step = 2,
            Patch = Drift,
        };
}
