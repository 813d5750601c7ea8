/*
 * Describes the far scenery as four layers, from the riverbed beside the road's land out to the
 * clouds. The two nearer ones are land built from rows, most of them made by Bottom, which
 * measures heights from the canyon's floor; the two outer ones only scatter props. The land layers
 * overlap at their seams, with the further one lower, so that no gap opens between them.
 */
using TwinRuts.Content.Art;
using static TwinRuts.Content.Maps.Hills.HillsLand;
using static TwinRuts.Content.Maps.Hills.Sandstone;

namespace TwinRuts.Content.Maps.Hills;

/// <summary>The view from the road: a river far below, and mesas to the horizon.</summary>
internal static class HillsBackdrop
{
    private static readonly Color Green = Color.Hex(0x7FAE4A);
    private static readonly Color River = Color.Hex(0x22B5D0);

    /// <summary>
    /// Built once, when the class is first used, so Green and River have to be set above it. No
    /// scatter reaches beyond its layer's first figure. The outer two skip the fog and show their
    /// colours as given.
    /// </summary>
    public static BackdropLayer[] Layers { get; } =
    [
        new(66, 48, Riverbed()) { BothSides = true },
        new(125, 120, Mesas()) { BothSides = true },
        new(215, 260, Horizon()) { BothSides = true, Fogged = false },
        new(260, 260, Clouds()) { BothSides = true, Fogged = false },
    ];

    /// <summary>
    /// The first row tucks 0.5 under the roadside's edge at 22 and lies 0.05 below it, which hides
    /// the seam. The river lies between z = 45 and 54, and the pines keep to 25 to 42 and 56 to 64,
    /// out of the water.
    /// </summary>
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
                    // The large rocks come first and claim room, so the pines listed after them
                    // keep off their footprints.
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

    /// <summary>
    /// Starts at 64, 2 inside the riverbed's last row, and lower than the riverbed is there.
    /// </summary>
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

    /// <summary>
    /// There are no rows here, so Lift sets the skylines down at the canyon's floor; equal limits
    /// leave nothing to chance. The further one is paler, which does the work of the missing fog.
    /// </summary>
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
        // Flattens a heap picked by chance into a streak. With the scatter's scale of 1 to 1.8 on
        // top, it ends up 1.7 to 3.06 times as wide as the heap.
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

    /// <summary>
    /// Takes the rise relative to Floor: -0.4 for the river gives a level of -4.9.
    /// </summary>
    private static Row Bottom(float z, float rise, Color color, Color patch) =>
        new(z, Floor + rise, color)
        {
            Rough = 0.45f,
            Step = 6,
            Patch = patch,
        };
}
