/*
 * Builds the village's track as named pieces, each a run of stretches in driving order from the
 * first argument to the last. A call such as Flat or Hill starts a stretch, and the calls chained
 * on it dress that stretch with pickups, hazards and scenery. The heights of climbs, drops and
 * steps cancel out within a piece, which matters because the routes join pieces in different
 * orders. All numbers the finished pieces for those routes.
 */
using static TwinRuts.Content.Maps.Features;
using static TwinRuts.Content.Maps.Village.Landmarks;

namespace TwinRuts.Content.Maps.Village;

/// <summary>The village's track.</summary>
internal static class VillagePieces
{
    /// <summary>
    /// The rolls come in two waves, so the coins at 0.25 and 0.75 sit in the middle of each wave
    /// and the gems at 0.5 between them.
    /// </summary>
    private static readonly Piece MillLane = new(
        "Mill Lane",
        Flat(14).Gems(4),
        Rolls(72, 1.3f, 2)
            .Coins(6, 0.25f)
            .Gems(6, 0.5f)
            .Coins(6, 0.75f)
            .Landmark(Windmill, 15, at: 0.3f, turn: 25),
        Flat(26).Gems(6).Trinkets(0.9f).WheatField(),
        Hill(50, 2.2f).Coins(7).Gems(5, 0.85f).Landmark(Windmill, 13, at: 0.6f, turn: 25),
        Flat(18).Coins(5, 0.3f).Gems(4, 0.75f)
    );

    /// <summary>
    /// The hens (7 to 11) and bales (8 to 14) stay inside the plot of soil, which spans 6 to 16.
    /// The two mud patches lie in opposite lanes with a flat of 24 between them, which leaves a way
    /// round both.
    /// </summary>
    private static readonly Piece Farmyard = new(
        "Farmyard",
        Hill(36, 0.9f).Coins(6).Gems(4, 0.15f),
        Flat(30)
            .Plot(6, 16, Surroundings.Soil)
            .Landmark(Barn, 13, at: 0.35f, turn: 10)
            .Landmark(Silo, 14, at: 0.5f)
            .Landmark(Farm.Tractor, 8.5f, at: 0.7f, turn: 20)
            .Strewn(new(7, 11, 22, Farm.Hen))
            .Strewn(new(8, 14, 14, Farm.RoundBale) { ClaimsRoom = true })
            .Dodger(Lane.Near, 0.4f)
            .Gems(6, 0.7f),
        Mud(12, Lane.Near),
        Flat(24).Coins(6).Pasture(Farm.Cow),
        Mud(12, Lane.Far),
        Flat(14).Gems(6),
        Whoops(24, 0.22f, 4).Coins(6),
        Hill(40, -1.2f).Gems(8, 0.35f).Coins(6, 0.75f)
    );

    /// <summary>
    /// The heights must keep adding up to nothing: down 1.6, up 2.8, down 1.2. A change to one
    /// needs a matching change to another.
    /// </summary>
    private static readonly Piece DuckFord = new(
        "Duck Ford",
        Flat(12).Coins(4),
        Drop(36, 1.6f).Gems(7).Pasture(Farm.Sheep),
        Flat(12).Coins(5),
        Ford(12).Strewn(new(5.6f, 14, 110, Plants.Reeds)),
        Flat(16).Gems(6).Landmark(Cottages[2], 12, turn: 15),
        Climb(40, 2.8f).Coins(8),
        Flat(14).Gems(6),
        Drop(30, 1.2f).Coins(7, 0.4f),
        Flat(12).Gems(6)
    );

    /// <summary>
    /// The watermill's place, 1.02, is just past the end of the bridge: about 20.4 along a stretch
    /// of 20. The climb and the drop cancel at 1.2 each.
    /// </summary>
    private static readonly Piece PlankBridge = new(
        "Plank Bridge",
        Flat(10).Gems(4),
        Climb(34, 1.2f).Coins(6),
        Flat(10).Gems(4),
        Bridge(20, 1.9f).Coins(6).Shake(0.15f).Landmark(Watermill, 11, at: 1.02f),
        Flat(18).Gems(6),
        Rolls(48, 0.7f, 2).Coins(6, 0.25f).Gems(6, 0.75f).Lined(new(7.5f, 4, Flora.Poplar)),
        Drop(30, 1.2f).Coins(6),
        Flat(10).Gems(5)
    );

    /// <summary>
    /// Each ramp depends on what follows it: the first throws onto a flat of 34, the second over a
    /// pit of 8 onto a flat of 40. Judge ramp, pit and landing together when changing any of them.
    /// </summary>
    private static readonly Piece HayJump = new(
        "Hay Jump",
        Flat(22).Gems(6).WheatField(),
        Flat(10).Coins(4),
        Ramp(9, 0.9f),
        Flat(34).Coins(7, 0.18f).Gems(7, 0.7f).HayField(),
        Hill(34, 1).Coins(6),
        Flat(14).Gems(5),
        Ramp(9, 1),
        Pit(8, 0.6f).Coins(5),
        Flat(40).Shake(0.15f).Gems(7, 0.45f).Coins(3, 0.85f).HayField()
    );

    /// <summary>
    /// The first whoops spread 5 bumps over 35, or 7 each; the last put 6 into 30, or 5 each, and
    /// so come faster but lower. Pickups on the hazard flats sit early, at 0.2 and 0.15.
    /// </summary>
    private static readonly Piece Orchard = new(
        "Orchard",
        Flat(12).Gems(5),
        Whoops(35, 0.26f, 5).Signed(Sign.Bumps).Coins(7).AppleTrees(),
        Flat(22).Hazard().Gems(4, 0.2f),
        Hill(44, 1.6f).Coins(6, 0.4f).Gems(6, 0.8f).AppleTrees(),
        Flat(22).Hazard().Coins(4, 0.15f),
        Whoops(30, 0.18f, 6).Gems(9).PumpkinPatch(),
        Flat(15).Coins(7)
    );

    /// <summary>
    /// The steps take back exactly the 4.5 that the climb gains, in three falls of 1.5, so the two
    /// figures must change together.
    /// </summary>
    private static readonly Piece ChurchHill = new(
        "Church Hill",
        Flat(12).Coins(5),
        Climb(52, 4.5f).Gems(7, 0.3f).Coins(6, 0.7f),
        Flat(36)
            .Plot(6, 13, Surroundings.Lawn)
            .Landmark(Church, 11.5f, at: 0.55f, turn: 10)
            .Landmark(Cottages[0], 10, at: 0.15f)
            .Landmark(Cottages[3], 10, at: 0.85f, turn: 10)
            .Gems(7, 0.3f)
            .Trinkets(0.7f),
        Steps(72, -4.5f, 3, riserShare: 0.7f).Coins(6, 0.2f).Gems(7, 0.5f).Coins(7, 0.8f),
        Flat(18).Gems(5)
    );

    /// <summary>
    /// Flowers keep to 6.3 to 7.2 and cottages to 9.5 to 10.5, so the two bands never overlap and
    /// both fit the lawn's 6 to 13.
    /// </summary>
    private static readonly Piece HighStreet = new(
        "High Street",
        Flat(16).Coins(5),
        Boost().Gems(5),
        Flat(56)
            .Plot(6, 13, Surroundings.Lawn)
            .Strewn(
                new(9.5f, 10.5f, 15, Cottages)
                {
                    Turn = 6,
                    Scale = (0.95f, 1.05f),
                    ClaimsRoom = true,
                }
            )
            .Strewn(new(6.3f, 7.2f, 45, Flora.Sunflower, Flora.Bush) { Turn = 20 })
            .Coins(8, 0.25f)
            .Gems(8, 0.6f)
            .Dodger(Lane.Far, 0.85f),
        Tabletop(30, 0.9f).Coins(6),
        Flat(26).Gems(7),
        Puddle(9, Lane.Near),
        Hill(41, 0.8f).Coins(6, 0.4f).Gems(5, 0.8f)
    );

    /// <summary>
    /// The negative height makes the first hill a hollow. The climb and the drop cancel at 1.6
    /// each.
    /// </summary>
    private static readonly Piece PineWood = new(
        "Pine Wood",
        Flat(10).Gems(4),
        Hill(44, -1.8f).Coins(7).Wooded(),
        Rocks(26, 0.2f).Gems(8).Shake(0.1f).Wooded(),
        Climb(30, 1.6f).Coins(6).Wooded(),
        Flat(12).Gems(5).Wooded(),
        Drop(28, 1.6f).Coins(6).Wooded(),
        Flat(8).Gems(4),
        Mud(9),
        Flat(22).Coins(5, 0.3f).Gems(4, 0.75f)
    );

    /// <summary>
    /// Three rolls have their middles at 1/6, 3/6 and 5/6, hence the gems at 0.17 and 0.83.
    /// </summary>
    private static readonly Piece SheepDowns = new(
        "Sheep Downs",
        Flat(10).Coins(4),
        Hill(62, 3.4f).Gems(7, 0.25f).Coins(7, 0.6f).Pasture(Farm.Sheep),
        Hill(48, -2).Gems(7, 0.3f).Coins(6, 0.7f).Strewn(new(6.5f, 10, 240, Flora.Sunflower) { Turn = 20 }),
        Rolls(66, 1, 3).Gems(6, 0.17f).Coins(7).Gems(6, 0.83f).Pasture(Farm.Cow),
        Flat(14).Dodger(Lane.Near)
    );

    /// <summary>
    /// Has to stay below the pieces: static initialisers run in textual order, so a piece declared
    /// further down would still be null here. Add new pieces at the end to keep the routes' numbers
    /// valid.
    /// </summary>
    public static Piece[] All { get; } =
    [
        MillLane,
        Farmyard,
        DuckFord,
        PlankBridge,
        HayJump,
        Orchard,
        ChurchHill,
        HighStreet,
        PineWood,
        SheepDowns,
    ];
}
