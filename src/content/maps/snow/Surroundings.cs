/*
 * Dresses the land beside a feature: each method takes a feature and returns it with more added,
 * so the calls chain. All but Flagged lay a plot that starts at Verge; at 5.5 it takes in the
 * usual fence at 5.9 but leaves the marker poles at 5.3 outside. Most then line or strew the land
 * with props. Netted is built from Piste and Flagged, so a change to either shows there too.
 */
namespace TwinRuts.Content.Maps.Snow;

/// <summary>The kinds of country that the road runs through; each takes the place of the usual fence and firs.</summary>
internal static class Surroundings
{
    /// <summary>The depth just short of the fence.</summary>
    private const float Verge = 5.5f;

    /// <summary>
    /// Depth keeps the parts from mixing: lanterns at 6.3, small things from 6.6 to 8, homes from
    /// 10.5 to 11.5. That last band is narrow and allows little turn, so the homes form a row.
    /// </summary>
    public static Feature Street(this Feature feature) =>
        feature
            .Plot(Verge, 14, Frost.Settled)
            .Lined(new(6.3f, 8, Cabins.Lantern))
            .Strewn(
                new(10.5f, 11.5f, 17, Cabins.Homes)
                {
                    Turn = 8,
                    Scale = (0.9f, 1),
                    ClaimsRoom = true,
                }
            )
            .Strewn(
                new(6.6f, 8, 34, Resort.Sledge, Woods.Holly, Resort.Parcel)
                {
                    Turn = 30,
                    Scale = (1.1f, 1.5f),
                }
            );

    public static Feature Piste(this Feature feature) => feature.Plot(Verge, 12.5f, Frost.Fresh);

    public static Feature Netted(this Feature feature) =>
        feature.Piste().Lined(new(5.9f, Resort.FenceSpan, Resort.Netting)).Flagged();

    /// <summary>
    /// Lays no plot, so alone or after Bleak it adds flags and takes nothing away.
    /// </summary>
    public static Feature Flagged(this Feature feature) => feature.Lined(new(6.6f, 3.5f, Resort.Flag));

    public static Feature Cliffs(this Feature feature) =>
        feature
            .Plot(Verge, 14, Frost.Settled)
            .Strewn(new(10.5f, 13, 34, Crags.Cliff) { Turn = 20, Scale = (0.7f, 1.15f) })
            .Strewn(new(7.5f, 8.5f, 10, Woods.Fir) { Scale = (0.4f, 0.7f) })
            .Strewn(new(6.4f, 8, 45, Woods.Shards, Woods.Boulder) { Turn = 40, Scale = (0.8f, 1.5f) });

    /// <summary>
    /// The firs start at 11.5, beyond the plot's edge at 10.5, and make a backdrop to the snowmen.
    /// </summary>
    public static Feature Snowmen(this Feature feature) =>
        feature
            .Plot(Verge, 10.5f, Frost.Settled)
            .Strewn(
                new(6.8f, 10, 24, Resort.Snowman)
                {
                    Turn = 30,
                    Scale = (0.8f, 1.35f),
                    ClaimsRoom = true,
                }
            )
            .Strewn(new(6.3f, 7.5f, 10, Resort.Sledge) { Turn = 30, Scale = (1.1f, 1.3f) })
            .Strewn(new(11.5f, 14, 30, Woods.Fir) { ClaimsRoom = true });

    public static Feature Wooded(this Feature feature) =>
        feature
            .Plot(Verge, 17, Frost.Hollow)
            .Strewn(new(6.4f, 7.2f, 22, Woods.Holly, Woods.Boulder) { Turn = 30, Scale = (1, 1.6f) })
            .Strewn(new(7.6f, 17, 80, Woods.Fir) { Scale = (0.8f, 1.5f) });

    /// <summary>Above the tree line.</summary>
    public static Feature Bleak(this Feature feature) =>
        feature
            .Plot(Verge, 21, Frost.Settled)
            .Strewn(
                new(10, 14, 9, Crags.Tooth)
                {
                    Turn = 30,
                    Scale = (0.7f, 1.3f),
                    ClaimsRoom = true,
                }
            )
            .Strewn(new(7, 12, 30, Woods.Boulder) { Scale = (1, 2.8f), ClaimsRoom = true });

    /// <summary>
    /// The last scatter lies on the near side, outside the plot, so it comes on top of the usual
    /// props there. Its shards reach 0.6 in size at most, against 1.7 on the far side, which keeps
    /// them low between the camera and the road.
    /// </summary>
    public static Feature Seracs(this Feature feature) =>
        feature
            .Plot(Verge, 21, Color.Lerp(Frost.PaleIce, Frost.Fresh, 0.4f))
            .Strewn(
                new(8, 18, 46, Crags.Serac)
                {
                    Turn = 30,
                    Scale = (0.6f, 1.3f),
                    ClaimsRoom = true,
                }
            )
            .Strewn(new(6.2f, 9, 45, Woods.Shards) { Turn = 40, Scale = (0.7f, 1.7f) })
            .Strewn(new(-4.2f, -2.2f, 45, Woods.Shards) { Turn = 40, Scale = (0.3f, 0.6f) });

    public static Feature Springs(this Feature feature) =>
        feature
            .Plot(Verge, 11, Frost.Hollow)
            .Strewn(new(7.6f, 10, 18, Thermals.SteamingPool) { Scale = (0.75f, 1.1f), ClaimsRoom = true });
}
