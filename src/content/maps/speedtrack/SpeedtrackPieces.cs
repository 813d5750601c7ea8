/*
 * Describes the ten pieces of track as lists of sections in driving order. A section starts with
 * its kind and length, and chained calls then add pickups, hazards and scenery, often with a
 * fraction from 0 to 1 for the place along it. Sections that leave the ground come in matching
 * sets, so a rise must be undone by the section that ends it. The finished pieces are collected in
 * All, whose order the map's routes depend on.
 */
using static TwinRuts.Content.Maps.Features;
using static TwinRuts.Content.Maps.Speedtrack.Stunts;

namespace TwinRuts.Content.Maps.Speedtrack;

/// <summary>The stadium's track.</summary>
internal static class SpeedtrackPieces
{
    /// <summary>
    /// Fractions keep pickups apart within a section: on the 50-long straight, coins at 0.25 and
    /// gems at 0.65 centre on 12.5 and 32.5.
    /// </summary>
    private static readonly Piece PitStraight = new(
        "Pit Straight",
        Flat(14).Paved().Coins(6),
        Boost().Gems(5),
        Flat(50).Paved().Coins(7, 0.25f).Gems(8, 0.65f).PitGarages(),
        Boost().Gems(5),
        Flat(44).Paved().Coins(7, 0.25f).Trinkets(0.55f).Coins(7, 0.8f).Paddock(),
        Boost().Gems(5),
        Flat(42).Paved().Dodger(Lane.Near, 0.5f).Landmark(Infield.Podium, 10, turn: 20)
    );

    /// <summary>
    /// Takeoff, wrecks and landing share Vehicles.WreckHeight, so the ramps end level with the row
    /// of cars. The second jump is longer, five wrecks to three, and gets a bigger ramp: 10 and 1.1
    /// against 9 and 0.95.
    /// </summary>
    private static readonly Piece CarCrusher = new(
        "Car Crusher",
        Flat(24).Gems(7).Scrapyard(),
        Takeoff(9, 0.95f, Vehicles.WreckHeight).Coins(4),
        Wrecks(3).Coins(5).Landmark(Vehicles.Crane, 10),
        Landing(6, Vehicles.WreckHeight).Shake(),
        Flat(46).Gems(8, 0.45f).Coins(5, 0.85f).Scrapyard(),
        Takeoff(10, 1.1f, Vehicles.WreckHeight).Gems(4),
        Wrecks(5).Coins(8).Landmark(Vehicles.Crane, 10),
        Landing(6, Vehicles.WreckHeight),
        Flat(55).Gems(7, 0.4f).Trinkets(0.75f).Scrapyard()
    );

    /// <summary>
    /// The boost comes just ahead of the run-up, so the truck has its speed before the ramp.
    /// Vehicles.BusHeight must stay the same in Takeoff and Landing.
    /// </summary>
    private static readonly Piece BusLeap = new(
        "Bus Leap",
        Flat(30).Paved().Coins(8).Paddock(),
        Boost().Gems(5),
        Flat(12).Paved().Gems(5).Every(6, Flames.Torch, 6.6f),
        Takeoff(18, 2, Vehicles.BusHeight).Coins(6),
        Buses(3).Coins(8).Every(6, Lights.Spotlight, 7),
        Landing(26, Vehicles.BusHeight).Gems(6).Shake(0.7f),
        Flat(66).Paved().Gems(7, 0.4f).Coins(6, 0.75f).Landmark(Infield.Podium, 10, at: 0.4f, turn: 20)
    );

    /// <summary>
    /// The second set of whoops is lower but tighter, 8 in a length of 36 after 7 in 42, with flat
    /// ground around both to settle on.
    /// </summary>
    private static readonly Piece WhoopAlley = new(
        "Whoop Alley",
        Flat(14).Gems(5),
        Whoops(42, 0.24f, 7).Signed(Sign.Bumps).Coins(9).TyreWalled().Earthworks(),
        Flat(22).Gems(7),
        Tabletop(32, 0.9f).Coins(8).Lined(new(6.7f, 2.5f, Trackside.Feathers) { InTurn = true }),
        Flat(26).Gems(7),
        Whoops(36, 0.16f, 8).Coins(8).TyreWalled().Earthworks(),
        Flat(18).Gems(6)
    );

    /// <summary>
    /// Pickups keep clear of the hazards: with one at 0.6 they sit at 0.2, and in the last section
    /// they lie on both sides of the one at 0.35.
    /// </summary>
    private static readonly Piece Inferno = new(
        "Inferno",
        Flat(16).Paved(Cinders).Gems(6),
        Flat(30).Hazard(0.6f).Coins(5, 0.2f).Ablaze(),
        Flat(30).Hazard(0.6f).Gems(6, 0.2f).Ablaze(),
        Flat(22).Coins(6, 0.6f).Ablaze(),
        Jump(10, 0.9f),
        Flat(44).Hooped(0.07f).Hooped(0.3f).Coins(8, 0.16f).Gems(8, 0.7f).Ablaze(),
        Flat(34).Hazard(0.35f).Gems(5, 0.75f).Coins(4, 0.1f).Ablaze()
    );

    /// <summary>
    /// Arches repeat every 6.4 along a section of 64, so the length holds exactly ten gaps. Keep
    /// that in mind when changing either number.
    /// </summary>
    private static readonly Piece NeonMile = new(
        "Neon Mile",
        Flat(14).Paved(DanceFloor).Gems(5),
        Rolls(64, 0.7f, 2)
            .Paved(DanceFloor)
            .Coins(7, 0.25f)
            .Coins(7, 0.7f)
            .Every(6.4f, Lights.NeonArch, 6.4f),
        Boost().Gems(5),
        Flat(44)
            .Paved(DanceFloor)
            .Gems(8, 0.3f)
            .Coins(6, 0.75f)
            .Landmark(SideShows.Stage, 12, turn: 15)
            .Every(7, Lights.Spotlight, 7),
        Boost().Gems(5),
        Flat(48).Paved(DanceFloor).Coins(7).Every(6, Lights.NeonArch, 6.4f)
    );

    /// <summary>
    /// The span needs FlyoverUp before it and FlyoverDown after it, or the road would break off at
    /// its ends.
    /// </summary>
    private static readonly Piece Flyover = new(
        "Flyover",
        Flat(12).Paved().Coins(5),
        Boost().Gems(5),
        FlyoverUp.Gems(7, 0.3f).Coins(6, 0.75f),
        FlyoverSpan(48).Gems(8, 0.4f).Coins(6, 0.8f).Paddock(),
        FlyoverDown.Coins(7),
        Flat(30).Paved().Gems(6).Dodger(Lane.Far, 0.85f)
    );

    /// <summary>
    /// Puddle and mud lie in opposite lanes, so the driver has to change sides between them.
    /// </summary>
    private static readonly Piece WaterSplash = new(
        "Water Splash",
        Hill(40, 0.9f).Coins(7).Gems(5, 0.15f),
        Flat(14).Gems(5),
        Puddle(9, Lane.Near).Every(4.5f, Flames.Fountain, 7.5f),
        Flat(30).Coins(7).Every(6, Flames.Fountain, 7.5f),
        Mud(7, Lane.Far).Landmark(Vehicles.Digger, 9),
        Flat(14).Coins(6).Earthworks(),
        Boost().Gems(5),
        Flat(20).Gems(7),
        Tabletop(30, 0.7f).Coins(6).TyreWalled(),
        Flat(20).Gems(4)
    );

    private static readonly Piece Funfair = new(
        "Funfair",
        Flat(14).Gems(5),
        Rolls(78, 0.8f, 3).Coins(6, 0.17f).Gems(7).Coins(6, 0.83f).Fairground(),
        Flat(30).Paved().Coins(7, 0.4f).Dodger(Lane.Near, 0.8f).Fairground(),
        Boost().Gems(5),
        Hill(52, 1.3f).Coins(7).Gems(6, 0.85f).Fairground(),
        Flat(14).Trinkets()
    );

    /// <summary>
    /// Climb and Drop use the same 2.2, so the piece ends at the height where it began. Change them
    /// as a pair.
    /// </summary>
    private static readonly Piece BigAir = new(
        "Big Air",
        Flat(12).Gems(5),
        Climb(46, 2.2f).Coins(7).TyreWalled(),
        Boost().Gems(5).Every(4, Flames.Torch, 6.6f),
        Flat(8).Coins(4),
        Jump(10, 0.8f),
        Drop(44, 2.2f).Hooped(0.14f).Coins(9, 0.2f).Shake(0.6f).Gems(6, 0.8f),
        Flat(56).Gems(8, 0.35f).Coins(5, 0.75f).Earthworks()
    );

    /// <summary>
    /// Must stay below the pieces: static initialisers run in textual order, and a piece declared
    /// later would go in as null. Add new pieces at the end, because the routes in SpeedtrackMap
    /// refer to these positions.
    /// </summary>
    public static Piece[] All { get; } =
    [PitStraight, CarCrusher, BusLeap, WhoopAlley, Inferno, NeonMile, Flyover, WaterSplash, Funfair, BigAir];
}
