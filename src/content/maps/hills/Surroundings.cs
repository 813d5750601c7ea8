/*
 * Gives the canyon's features their roadside dressing through extension methods that can be
 * chained after a feature is made. Each passes fixed depths, scales and props to Lined, Plot or
 * Strewn and returns the resulting Feature. HillsPieces picks one for each stretch, so a change
 * here shows on every piece that uses it.
 */
using static TwinRuts.Content.Maps.Hills.Frontier;
using static TwinRuts.Content.Maps.Hills.Sandstone;

namespace TwinRuts.Content.Maps.Hills;

/// <summary>What lies beside a feature of the canyon's track.</summary>
internal static class Surroundings
{
    private static readonly Color PineLitter = Color.Hex(0x7F8444);

    public static Feature Wired(this Feature feature) => feature.Lined(new(6.4f, WireSpan, Telegraph));

    public static Feature Cacti(this Feature feature) =>
        feature.Strewn(
            new(6.5f, 12.5f, 30, Scrub.Saguaro)
            {
                Scale = (0.7f, 1.3f),
                Turn = 35,
                ClaimsRoom = true,
            }
        );

    public static Feature Hoodoos(this Feature feature) =>
        feature.Strewn(new(8.5f, 17, 22, Hoodoo) { Scale = (0.6f, 1.3f), ClaimsRoom = true });

    public static Feature Boulders(this Feature feature) =>
        feature.Strewn(new(7.5f, 13, 45, Boulder) { Scale = (1.4f, 3.2f), ClaimsRoom = true });

    /// <summary>
    /// Two rows of cliffs give the wall depth. Cliff is 6.5 high at full size, so the front row
    /// stands about 3.9 to 7.2 and the back row 7.8 to 9.8, which lets the back show above the
    /// front.
    /// </summary>
    public static Feature Walled(this Feature feature) =>
        feature
            .Plot(9, 22, Brick)
            .Strewn(new(11, 12.5f, 15, Cliff) { Scale = (0.6f, 1.1f), Turn = 25 })
            .Strewn(new(15.5f, 17, 11, Cliff) { Scale = (1.2f, 1.5f), Turn = 25 })
            .Strewn(
                new(6.8f, 8.5f, 22, Scrub.Pine, Scrub.TallPine) { Scale = (0.45f, 0.8f), ClaimsRoom = true }
            );

    /// <summary>
    /// Pool is listed twice to make it more common than Cone.
    /// </summary>
    public static Feature Springs(this Feature feature) =>
        feature
            .Plot(5.5f, 13, Geysers.Sinter)
            .Strewn(
                new(8, 11.5f, 22, Geysers.Pool, Geysers.Pool, Geysers.Cone)
                {
                    Scale = (0.7f, 1),
                    ClaimsRoom = true,
                }
            )
            .Strewn(new(6, 12.5f, 40, Boulder, Scrub.Agave));

    public static Feature Wooded(this Feature feature) =>
        feature
            .Plot(7, 20, PineLitter)
            .Strewn(new(6.5f, 12, 30, Scrub.Sage, Boulder))
            .Strewn(new(7.5f, 19, 70, Scrub.Pine, Scrub.TallPine) { Scale = (0.65f, 1.15f) });
}
