/*
 * Lays out the stretches of the pass, each a named run of features in driving order, which the map
 * strings into routes. The first number of a feature is its length, and a stretch adds up to
 * between 185 and 215. A climb is paid back within its stretch by a drop of the same height, such
 * as 6.5 and 6.5 in ChairLift. Chained calls dress the feature they follow, and their "at" values
 * are shares of its length. Cabins.Homes is indexed up to 3, so it needs at least four entries.
 */
using static TwinRuts.Content.Maps.Features;
using static TwinRuts.Content.Maps.Snow.SnowFeatures;

namespace TwinRuts.Content.Maps.Snow;

/// <summary>
/// The stretches of the pass. Ice lies only on level or falling road: a truck that had stopped on an icy climb
/// could never leave it.
/// </summary>
internal static class SnowPieces
{
    /// <summary>
    /// The dodger takes the near lane at 0.8 of its 34, about 27 units in, and the puddle just
    /// after takes the far lane, so a driver has to change over between them.
    /// </summary>
    public static readonly Piece LanternStreet = new(
        "Lantern Street",
        Flat(12).Gems(5),
        Hill(40, 1.2f).Coins(7).Gems(5, 0.85f),
        Flat(34).Landmark(Resort.FestiveFir, 8.6f, at: 0.95f).Street().Coins(6, 0.3f).Trinkets(0.7f),
        Flat(34)
            .Landmark(Cabins.Chapel, 12, at: 0.3f, turn: 10)
            .Street()
            .Gems(7, 0.3f)
            .Dodger(Lane.Near, 0.8f),
        Puddle(9, Lane.Far),
        Tabletop(32, 1).Coins(7),
        Flat(24).Gems(7, 0.4f).Coins(3, 0.85f)
    );

    /// <summary>
    /// The props on the ice stand between 0.24 and 0.8 of the lake's 84, about 20 to 67 units in.
    /// That keeps them clear of both ends, where the bed slopes over 7 units.
    /// </summary>
    public static readonly Piece FrozenLake = new(
        "Frozen Lake",
        Hill(40, 1.3f).Coins(6, 0.3f).Gems(5, 0.75f),
        Flat(14).Piste().Landmark(Resort.Igloo, 8.5f, at: 0.85f, turn: 20).Gems(5),
        Lake(84)
            .OnIce(WinterSports.SkatingRing, 9.5f, at: 0.24f)
            .OnIce(Cabins.FishingHut, 12.5f, at: 0.36f)
            .OnIce(Resort.Sledge, 7, at: 0.42f)
            .OnIce(WinterSports.SkatingRing, 10.5f, at: 0.56f)
            .OnIce(Cabins.FishingHut, 9, at: 0.7f)
            .OnIce(Cabins.FishingHut, 13, at: 0.8f)
            .Coins(7, 0.2f)
            .Gems(9)
            .Coins(7, 0.8f),
        Flat(20).Landmark(Cabins.Homes[1], 10.5f, turn: 15).Gems(6),
        Whoops(24, 0.22f, 3).Coins(5),
        Flat(10)
    );

    /// <summary>
    /// The new Relief replaces the drop's own and leaves its fall of 6.5 alone. The share is
    /// multiplied by 8, so the pattern moves on by one whole step for every 9 of the 72 units.
    /// </summary>
    public static readonly Piece ChairLift = new(
        "Chair Lift",
        Flat(14).Landmark(Cabins.Lodge, 13, at: 0.4f).Gems(5),
        Climb(78, 6.5f).Piste().With(WinterSports.AddLift).Coins(7, 0.25f).Gems(7).Coins(6, 0.8f),
        Flat(14).Gems(5),
        (Drop(72, 6.5f) with { Relief = share => 0.3f * Hump(share * 8) })
            .Signed(Sign.Bumps)
            .Piste()
            .Strewn(new(6.2f, 10, 26, Resort.Flag) { Turn = 20 })
            .With(WinterSports.AddSkiers)
            .Coins(7, 0.35f)
            .Gems(7, 0.7f),
        Flat(24).Coins(6)
    );

    /// <summary>
    /// The ramp stands at the top of the drop, so a truck leaves it over falling road. Overflown
    /// keeps fuel cans off that flight, and the gems sit at 0.14, about 6 units past the lip.
    /// </summary>
    public static readonly Piece SkiJump = new(
        "Ski Jump",
        Flat(10).Gems(4),
        Climb(62, 4.2f).Coins(7, 0.3f).Gems(7, 0.7f),
        Flat(18).Netted().Landmark(Cabins.Lodge, 11.5f, at: 0.8f, turn: 10, scale: 0.85f).Coins(5),
        Ramp(11, 1.9f).Netted(),
        Drop(42, 4.2f).Overflown().Netted().Gems(7, 0.14f),
        Flat(42).With(site => Grandstand.Add(site, site.From + 2, bays: 2)).Shake(0.05f).Coins(12, 0.6f),
        Flat(14).Gems(5)
    );

    public static readonly Piece Icefall = new(
        "Icefall",
        Flat(10).Gems(4),
        Hill(40, 1.4f).Coins(7).Gems(5, 0.85f),
        Flat(18).Cliffs().Coins(5),
        Bridge(20, 1.6f, arch: 0.4f, dry: true)
            .Plot(-9, 20, Frost.Ice)
            .Landmark(Crags.Icefall, 11.5f, at: 0.7f, turn: 28, scale: 1.15f)
            .Gems(7),
        Flat(14).Cliffs(),
        Flat(34).Iced().Cliffs().Coins(7, 0.3f).Gems(5, 0.75f),
        Flat(16).Cliffs(),
        Rocks(24, 0.2f).Gems(6).Shake(0.1f),
        Flat(16).Coins(6)
    );

    /// <summary>
    /// The first two drifts fill one lane each, with 22 units between them to change over. The last
    /// takes the default of both lanes, so it cannot be driven round, and is 8 long instead of 11.
    /// </summary>
    public static readonly Piece Snowdrifts = new(
        "Snowdrifts",
        Flat(14).Coins(5),
        Rolls(51, 1, 3).Gems(6, 0.2f).Coins(7, 0.65f),
        Flat(14).Gems(5),
        Drift(11, Lane.Near),
        Flat(22).Piste().Landmark(Resort.Snowplough, 7.6f, at: 0.3f, turn: 10, scale: 1.15f).Coins(6),
        Drift(11, Lane.Far),
        Flat(14).Gems(6),
        Whoops(28, 0.3f, 4).Gems(8),
        Flat(10),
        Drift(8),
        Flat(20).Coins(6)
    );

    public static readonly Piece SnowmanMeadow = new(
        "Snowman Meadow",
        Flat(20).Snowmen().Gems(6),
        Climb(36, 2.8f).Snowmen().Coins(7),
        Flat(12).Trinkets(),
        SnowKicker(11, 1.8f).Snowmen(),
        Drop(36, 2.8f).Overflown().Snowmen().Gems(7, 0.15f).Coins(5, 0.88f),
        Flat(30)
            .Piste()
            .Landmark(Resort.Igloo, 8.5f, turn: 25)
            .Landmark(Resort.Snowman, 10.5f, at: 0.75f, turn: 25, scale: 2.2f)
            .Gems(6, 0.3f)
            .Dodger(Lane.Far, 0.8f),
        Hill(36, 1).Coins(7).Gems(5, 0.85f),
        Flat(12).Coins(5)
    );

    public static readonly Piece FirForest = new(
        "Fir Forest",
        Flat(10).Gems(4),
        Climb(44, 3).Wooded().Coins(7).Gems(4, 0.85f),
        Flat(22)
            .Landmark(Woods.Stag, 7.4f)
            .Landmark(Woods.Stag, 8, at: 0.62f, turn: 20, scale: 0.75f)
            .Wooded()
            .Dodger(Lane.Near)
            .Gems(5, 0.8f),
        Drop(48, 3).Iced().Wooded().Coins(7, 0.3f).Gems(6, 0.7f),
        Flat(26).Landmark(Cabins.Homes[0], 10).Landmark(Woods.LogPile, 7.5f, at: 0.68f).Wooded().Coins(6),
        Whoops(28, 0.25f, 4).Wooded().Gems(7),
        Flat(12).Coins(5)
    );

    /// <summary>
    /// Steps does the climbing here, and its 7 is what the drop gives back, so change both
    /// together. Pickups on the drop sit at 0.09 and 0.88, near its two ends, with the flight
    /// between them.
    /// </summary>
    public static readonly Piece Summit = new(
        "Summit",
        Flat(10).Coins(4),
        Steps(80, 7, 2, riserShare: 0.9f)
            .Landmark(Woods.Stag, 7.2f, at: 0.25f)
            .Landmark(Cabins.Homes[1], 10, at: 0.55f, turn: 15)
            .Bleak()
            .Gems(7, 0.2f)
            .Coins(7)
            .Gems(6, 0.8f),
        Flat(22).Landmark(Crags.SummitSign, 7.5f, at: 0.45f, turn: 20).Bleak().Flagged().Coins(6),
        SnowKicker(9, 1).Bleak(),
        Drop(62, 7).Overflown().Bleak().Gems(6, 0.09f).Coins(6, 0.88f),
        Flat(32).Shake(0.05f).Gems(5, 0.6f)
    );

    /// <summary>
    /// The order matters: the boost gives speed, the kicker gives lift, and only then comes the
    /// crevasse, 14 long. The crevasse takes no Seracs, whose plot from 5.5 to 21 would overlap its
    /// own from -6 to 13.
    /// </summary>
    public static readonly Piece Glacier = new(
        "Glacier",
        Flat(12).Coins(5),
        Climb(40, 2.4f).Seracs().Gems(7),
        Flat(14).Seracs().Coins(4),
        Boost(10).Seracs(),
        SnowKicker(10, 1).Seracs(),
        Crevasse(14, 1.3f).Coins(7),
        Flat(24).Overflown().Seracs().Shake(0.5f),
        Flat(16).Seracs().Gems(7, 0.4f),
        Drop(44, 2.4f).Iced().Seracs().Coins(8, 0.3f).Gems(6, 0.75f),
        Flat(24).Gems(5)
    );

    /// <summary>
    /// On both hazard stretches the pickups sit at 0.15 of 24, under 4 units in.
    /// </summary>
    public static readonly Piece HotSprings = new(
        "Hot Springs",
        Flat(12).Gems(5),
        Hill(38, 1.5f).Coins(7),
        Flat(24).Springs().Hazard().Gems(4, 0.15f),
        Flat(12).Landmark(Cabins.Homes[3], 11, turn: 15).Coins(5),
        Ford(12),
        Flat(18).Springs().Gems(6),
        Flat(24).Springs().Hazard().Coins(5, 0.15f),
        Rolls(44, 0.9f, 2).Gems(7, 0.25f).Coins(7, 0.75f),
        Flat(10).Gems(4)
    );
}
