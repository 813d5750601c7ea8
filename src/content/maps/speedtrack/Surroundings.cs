/*
 * Dresses the ground beside a feature as a themed place, such as a paddock, a scrapyard or a fair.
 * Each method takes a Feature, chains ground, rows, scattered props and landmarks onto it, and
 * returns the result for further chaining. Most themes start with Cleared, which lays the same
 * strip of ground in a colour of their own. The numbers given first are distances from the track,
 * so they decide what stands in front of what.
 */
using TwinRuts.Content.Art;
using static TwinRuts.Content.Maps.Speedtrack.Stunts;

namespace TwinRuts.Content.Maps.Speedtrack;

/// <summary>What lies beside a feature of the stadium's track.</summary>
internal static class Surroundings
{
    private static readonly Color Concrete = Color.Hex(0x8C92B4);
    private static readonly Color Spoil = Color.Hex(0xA8683E);
    private static readonly Color Sawdust = Color.Hex(0xE6C27C);
    private static readonly Color Scorched = Color.Hex(0x7A2E32);

    /// <summary>
    /// One strip, from 7.2 to 16, shared by the themes. Using two of these themes on one feature
    /// would lay two grounds in the same place.
    /// </summary>
    public static Feature Cleared(this Feature feature, Color ground) => feature.Plot(7.2f, 16, ground);

    public static Feature PitGarages(this Feature feature) =>
        feature.Cleared(Concrete).Lined(new(10.5f, Infield.GarageLength, Infield.Garages) { InTurn = true });

    public static Feature Paddock(this Feature feature) =>
        feature
            .Cleared(Concrete)
            .Strewn(
                new(11.5f, 13, 9, Vehicles.Transporter)
                {
                    Turn = 12,
                    Scale = (1, 1),
                    ClaimsRoom = true,
                }
            )
            .Strewn(
                new(8, 9, 7, Vehicles.Car)
                {
                    Turn = 25,
                    Scale = (0.9f, 1),
                    ClaimsRoom = true,
                }
            );

    public static Feature Scrapyard(this Feature feature) =>
        feature
            .Cleared(Spoil)
            .Strewn(
                new(8.5f, 14, 22, Vehicles.ScrapHeap)
                {
                    Turn = 30,
                    Scale = (0.95f, 1.05f),
                    ClaimsRoom = true,
                }
            )
            .Strewn(new(7, 12, 30, [.. Trackside.Drums, Trackside.Tyres]));

    public static Feature Earthworks(this Feature feature) =>
        feature
            .Cleared(Spoil)
            .Strewn(
                new(10, 12, 2.5f, Vehicles.Digger)
                {
                    Turn = 20,
                    Scale = (1, 1),
                    ClaimsRoom = true,
                }
            )
            .Strewn(new(9, 14, 18, Infield.Mound) { Turn = 30 })
            .Strewn(new(-1, 4.8f, 160, Trackside.Clod) { Scale = (0.6f, 1.5f) });

    public static Feature TyreWalled(this Feature feature) =>
        feature.Plot(5.6f, 6.2f, Palette.Blue).Lined(new(5.9f, Trackside.TyreWallLength, Trackside.TyreWall));

    public static Feature Ablaze(this Feature feature) =>
        feature
            .Paved(Cinders)
            .Cleared(Scorched)
            .Every(7.5f, Flames.Torch, 6.6f)
            .Strewn(new(7.5f, 10, 30, Trackside.Drums));

    public static Feature Fairground(this Feature feature) =>
        feature
            .Cleared(Sawdust)
            .Landmark(SideShows.BigWheel, 13, at: 0.65f, turn: 20)
            .Landmark(SideShows.Carousel, 10, at: 0.3f)
            .Strewn(new(8.5f, 12, 14, Infield.Tent) { ClaimsRoom = true })
            .Strewn(new(6.6f, 8, 10, SideShows.Balloons));
}
