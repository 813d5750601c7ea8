/*
 * Dresses the land beside a track feature as a field, pasture, orchard or wood. Each method lays a
 * coloured plot from 7 outwards, then chains props onto the Feature the previous call returned,
 * and hands back the result so that the caller can chain further.
 */
namespace TwinRuts.Content.Maps.Village;

/// <summary>What lies beside a feature of the village's track.</summary>
internal static class Surroundings
{
    private static readonly Color Stubble = Color.Hex(0xE9C659);
    public static readonly Color Soil = Color.Hex(0x9A6A3C);
    private static readonly Color ForestFloor = Color.Hex(0x3F8A3A);
    public static readonly Color Lawn = Color.Hex(0x8FD048);

    /// <summary>
    /// Aggregate passes the feature through seven Lined calls, one per row, at 7.6 to 14.2 in steps
    /// of 1.1, inside the plot's 7 to 16. The 2 matches the length of a Wheat row, so the pieces
    /// join up.
    /// </summary>
    public static Feature WheatField(this Feature feature) =>
        Enumerable
            .Range(0, 7)
            .Aggregate(
                feature.Plot(7, 16, Stubble),
                (field, row) => field.Lined(new(7.6f + row * 1.1f, 2, Farm.Wheat))
            )
            .Landmark(Farm.Scarecrow, 9.2f, turn: 20);

    public static Feature HayField(this Feature feature) =>
        feature
            .Plot(7, 19, Stubble)
            .Strewn(new(7.5f, 18, 36, Farm.RoundBale) { Turn = 50, ClaimsRoom = true });

    public static Feature PumpkinPatch(this Feature feature) =>
        feature
            .Plot(7, 13, Soil)
            .Strewn(new(7.4f, 12, 130, Farm.Pumpkin) { Scale = (0.9f, 1.6f) })
            .Landmark(Farm.Scarecrow, 10, turn: 20);

    public static Feature Pasture(this Feature feature, Prop animal) =>
        feature.Plot(7, 13, Lawn).Strewn(new(7, 13, 26, animal) { Scale = (0.9f, 1.05f), ClaimsRoom = true });

    public static Feature AppleTrees(this Feature feature) =>
        feature
            .Plot(7, 13, Lawn)
            .Strewn(new(8, 12.5f, 30, Flora.AppleTree) { Scale = (0.65f, 0.85f), ClaimsRoom = true });

    /// <summary>
    /// Toadstools start at 6.4, before the plot's edge at 7, and stop at 8, while the pines fill
    /// 7.2 to 20.
    /// </summary>
    public static Feature Wooded(this Feature feature) =>
        feature
            .Plot(7, 20, ForestFloor)
            .Strewn(new(6.4f, 8, 40, Flora.Toadstool) { Scale = (1.5f, 2.5f) })
            .Strewn(new(7.2f, 20, 110, Flora.Pine) { Scale = (0.75f, 1.35f) });
}
