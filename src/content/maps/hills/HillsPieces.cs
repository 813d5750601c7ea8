/*
 * Lays out the canyon's ten track pieces as data: each Piece is a name and a run of features in
 * driving order. A factory such as Flat or Climb makes a feature, and the calls chained to it hang
 * coins, landmarks and scenery on it. Places given as shares of a feature move with its length, so
 * a longer feature also spreads out what stands on it. Where a piece uses Climb, Drop or Steps,
 * their heights add up to zero, and a change to one needs a matching change in another. Other code
 * reaches the pieces through All.
 */
using static TwinRuts.Content.Maps.Features;
using static TwinRuts.Content.Maps.Hills.Frontier;
using static TwinRuts.Content.Maps.Hills.Sandstone;

namespace TwinRuts.Content.Maps.Hills;

/// <summary>
/// The canyon's track. The camera follows height with a lag, so after making a slope steeper or a jump
/// higher, drive it with the fastest truck and see that it stays in the picture.
/// </summary>
internal static class HillsPieces
{
    /// <summary>
    /// Stands above the pieces because static initialisers run from top to bottom. GoldMine and
    /// DryGulch read this colour while they are being built, and further down it would still hold
    /// its default.
    /// </summary>
    private static readonly Color Street = Color.Hex(0xE0A676);

    /// <summary>
    /// An arch is about 11 wide at full size, so the scales of 0.8 and 1.1 give roughly 9 and 12.
    /// The climb of 4.5 carries the stretch with the largest one, and the drop gives the same 4.5
    /// back.
    /// </summary>
    private static readonly Piece TheArches = new(
        "The Arches",
        Flat(14).Gems(4),
        Hill(52, 3.4f).Coins(7).Gems(5, 0.15f).Landmark(Arch, 11, at: 0.55f, turn: 20),
        Flat(22).Gems(6).Dodger(Lane.Near, 0.9f).Landmark(Arch, 10, at: 0.9f, turn: 30, scale: 0.8f),
        Climb(22, 4.5f).Signed(Sign.Jump).Coins(6),
        Flat(40).Gems(6, 0.7f).Landmark(Arch, 11.5f, at: 0.6f, turn: 20, scale: 1.1f),
        Drop(34, 4.5f).Coins(7).Hoodoos(),
        Flat(14).Coins(4).Gems(3, 0.9f)
    );

    /// <summary>
    /// The Street plot starts at 8.8 because the bed laid by Railed ends there, at LineZ + 1.2.
    /// Move the line and this number must follow, or the two strips will gap or overlap. The carts
    /// need level track, so they stay on the flat between the climb of 6 and the steps of -6.
    /// </summary>
    private static readonly Piece GoldMine = new(
        "Gold Mine",
        Flat(12).Gems(5),
        Climb(40, 6).Coins(7).Wired(),
        Flat(46)
            .Railed()
            .Buffered(0)
            .Buffered(1)
            .WithCarts(0.5f)
            .Plot(8.8f, 13, Street)
            .Landmark(Railway.Mine, 12, at: 0.45f, turn: 12)
            .Landmark(Railway.Headframe, 11, at: 0.7f, turn: 10)
            .Strewn(
                new(9.2f, 11, 24, Crate, Barrel, Barrel)
                {
                    Scale = (0.7f, 1),
                    Turn = 25,
                    ClaimsRoom = true,
                }
            )
            .Strewn(new(15, 16, 16, Cliff) { Scale = (1, 1.3f), Turn = 20 })
            .Gems(7, 0.4f)
            .Trinkets(0.65f)
            .Shake(0.45f)
            .Coins(5, 0.85f),
        Steps(66, -6, 2, riserShare: 0.7f).Coins(6, 0.3f).Gems(7, 0.75f),
        Flat(10).Gems(4),
        Mud(10, Lane.Near),
        Flat(18).Coins(6)
    );

    private static readonly Piece GeyserBasin = new(
        "Geyser Basin",
        Flat(10).Coins(4),
        Drop(28, 2).Gems(7),
        Flat(34).Hazard(0.6f).Coins(5, 0.25f).Springs(),
        Puddle(8, Lane.Far).Springs(),
        Flat(30).Hazard(0.5f).Gems(5, 0.2f).Coins(4, 0.85f).Springs(),
        Flat(30).Hazard(0.4f).Gems(5, 0.75f).Springs(),
        Climb(24, 3.5f).Coins(6),
        Drop(36, 1.5f).Gems(7, 0.6f),
        Flat(12).Coins(5)
    );

    /// <summary>
    /// One railway line crosses three features, 30 + 38 + 14 = 82 long, so only its outer ends get
    /// a buffer. Trestle lays its own rails and needs no Railed here. The train rests at 0.55 of
    /// 38, about 20.9, and with its reach of 7 and its own length it covers roughly 5.6 to 30.3,
    /// which keeps it on the bridge.
    /// </summary>
    private static readonly Piece HighTrestle = new(
        "High Trestle",
        Flat(10).Gems(4),
        Climb(46, 8).Coins(7, 0.4f).Gems(5, 0.75f),
        Flat(30).Railed().Buffered(0).Landmark(WaterTower, 10.3f, at: 0.7f).Coins(5, 0.7f),
        Railway.Trestle(38, 6).WithTrain(0.55f).Shake(0.1f).Gems(9),
        Flat(14).Railed().Buffered(1).Coins(5),
        Drop(56, 8).Coins(7, 0.4f).Gems(7, 0.8f).Wired(),
        Flat(18).Dodger(Lane.Far)
    );

    private static readonly Piece Staircase = new(
        "Giant's Staircase",
        Flat(12).Coins(5),
        Steps(90, 10.5f, 3, riserShare: 0.52f).Gems(6, 0.1f).Coins(6, 0.42f).Gems(6, 0.75f).Hoodoos(),
        Flat(26).Coins(6, 0.6f).Landmark(Scrub.DeadTree, 7.5f, scale: 1.3f),
        Drop(68, 10.5f).Gems(7, 0.3f).Coins(7, 0.55f).Gems(6, 0.85f),
        Flat(16)
    );

    private static readonly Piece BoulderWash = new(
        "Boulder Wash",
        Flat(10).Gems(4),
        Drop(30, 2.5f).Coins(6),
        Rocks(30, 0.26f).Gems(8).Shake(0.1f).Boulders(),
        Flat(14).Coins(5).Boulders(),
        Ford(12).Strewn(new(5.6f, 12, 70, Plants.Reeds)),
        Rocks(26, 0.3f).Gems(7).Boulders(),
        Climb(20, 4).Signed(Sign.Jump).Coins(6),
        Drop(40, 1.5f).Coins(6, 0.4f).Gems(6, 0.8f),
        Flat(10)
    );

    private static readonly Piece TheNarrows = new(
        "The Narrows",
        Flat(14).Coins(5),
        Hill(44, -2.6f).Gems(7).Landmark(Geysers.Waterfall, 8, turn: 15).Walled(),
        Hill(36, 2.8f).Signed(Sign.Jump).Coins(7).Walled(),
        Flat(46).Gems(6, 0.35f).Hazard(0.6f).Landmark(Geysers.Waterfall, 8, at: 0.8f, turn: 15).Walled(),
        Whoops(30, 0.24f, 4).Signed(Sign.Bumps).Coins(7).Walled(),
        Hill(36, 1.5f).Gems(7, 0.4f).Coins(5, 0.8f),
        Flat(12).Gems(5)
    );

    /// <summary>
    /// The climb of 11 is paid back in two parts, 6.5 before the rocks and 4.5 after them.
    /// </summary>
    private static readonly Piece PineRidge = new(
        "Pine Ridge",
        Flat(10).Gems(4),
        Climb(64, 11).Coins(7, 0.3f).Gems(7, 0.65f).Wooded(),
        Flat(30).Landmark(Camp, 7.6f, at: 0.6f).Coins(6, 0.6f).Wooded(),
        Drop(46, 6.5f).Gems(7, 0.6f).Wooded(),
        Rocks(18, 0.2f).Coins(6).Wooded(),
        Drop(36, 4.5f).Gems(7, 0.6f),
        Flat(14).Coins(5)
    );

    /// <summary>
    /// The town's landmarks are placed by share of the 56 long flat, which leaves about 4.5 to 7.3
    /// between neighbours. Shortening the flat squeezes the buildings together, so check their
    /// spacing as well as the road.
    /// </summary>
    private static readonly Piece DryGulch = new(
        "Dry Gulch",
        Flat(14).Coins(5).Wired(),
        Hill(30, 1).Gems(7).Wired(),
        Flat(56)
            .Plot(5.5f, 13, Street)
            .Landmark(WindPump, 10, at: 0.04f, turn: 25)
            .Landmark(Store, 10, at: 0.17f)
            .Landmark(Saloon, 9.7f, at: 0.27f)
            .Landmark(Bank, 10, at: 0.37f)
            .Landmark(Wagon, 7.5f, at: 0.46f, turn: 10)
            .Landmark(WaterTower, 11, at: 0.54f)
            .Landmark(Hotel, 10, at: 0.65f)
            .Landmark(Jail, 9.7f, at: 0.75f)
            .Landmark(Store, 10, at: 0.85f)
            .Landmark(Wagon, 8.5f, at: 0.96f, turn: -20)
            .Strewn(new(6.2f, 7.4f, 26, Barrel, Barrel, Scrub.Tumbleweed) { Scale = (1, 1.3f) })
            .Coins(7, 0.2f)
            .Dodger(Lane.Near, 0.45f)
            .Gems(7, 0.65f)
            .Trinkets(0.88f),
        Boost().Gems(5),
        Ramp(10, 1.3f),
        Pit(10, 0.9f).Coins(6),
        Flat(56).Shake(0.25f).Gems(6, 0.4f).Coins(6, 0.8f).Cacti(),
        Flat(12)
    );

    private static readonly Piece VulturesLeap = new(
        "Vulture's Leap",
        Flat(12).Gems(5),
        Climb(32, 4).Coins(7).Cacti(),
        Flat(22).Gems(6).Landmark(Scrub.DeadTree, 7.5f, at: 0.8f, scale: 1.4f),
        Ramp(10, 1),
        Drop(56, 4).Coins(7, 0.12f).Gems(7, 0.65f).Shake(0.45f).Hoodoos(),
        Flat(14).Coins(5),
        Tabletop(30, 1.3f).Gems(7).Cacti(),
        Flat(24).Coins(5)
    );

    /// <summary>
    /// Must stay below the pieces: its initialiser copies their references, and a piece declared
    /// after it would still be null at that moment. The array is built once, so callers share it
    /// and a change made by one is seen by the others.
    /// </summary>
    public static Piece[] All { get; } =
    [
        TheArches,
        GoldMine,
        GeyserBasin,
        HighTrestle,
        Staircase,
        BoulderWash,
        TheNarrows,
        PineRidge,
        DryGulch,
        VulturesLeap,
    ];
}
