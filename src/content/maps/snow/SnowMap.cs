using TwinRuts.Content.Art;
using TwinRuts.Content.Sound;
using static TwinRuts.Content.Maps.Features;
using static TwinRuts.Content.Maps.Snow.SnowFeatures;

namespace TwinRuts.Content.Maps.Snow;

/// <summary>
/// An alpine pass at dawn, whose jumps are too long to take with the gas held down. Ice lies only on level or
/// falling road: a truck that had stopped on an icy climb could never leave it.
/// </summary>
internal static class SnowMap
{
    private static readonly Piece LanternStreet = new(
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

    private static readonly Piece FrozenLake = new(
        "Frozen Lake",
        Hill(40, 1.3f).Coins(6, 0.3f).Gems(5, 0.75f),
        Flat(14).Landmark(Resort.Igloo, 9.5f, turn: 20).Gems(5),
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

    private static readonly Piece ChairLift = new(
        "Chair Lift",
        Flat(14).Landmark(Cabins.Lodge, 13, at: 0.4f).Gems(5),
        Climb(78, 6.5f).Piste().With(WinterSports.AddLift).Coins(7, 0.25f).Gems(7).Coins(6, 0.8f),
        Flat(14).Gems(5),
        (Drop(72, 6.5f) with { Relief = share => 0.3f * Hump(share * 8) })
            .Signed(Sign.Bumps)
            .Piste()
            .Strewn(new(7, 12, 22, Resort.Flag) { Turn = 20 })
            .With(WinterSports.AddSkiers)
            .Coins(7, 0.35f)
            .Gems(7, 0.7f),
        Flat(24).Coins(6)
    );

    private static readonly Piece SkiJump = new(
        "Ski Jump",
        Flat(10).Gems(4),
        Climb(62, 5.5f).Coins(7, 0.3f).Gems(7, 0.7f),
        Flat(18).Piste().Flagged().Coins(5),
        Ramp(11, 1.3f).Piste().Flagged(),
        Drop(50, 5.5f).Piste().Flagged().Gems(9, 0.25f).Coins(5, 0.85f),
        Flat(36).With(site => Grandstand.Add(site, site.From + 2, bays: 2)).Shake(0.05f).Coins(7, 0.6f),
        Flat(14).Gems(5)
    );

    private static readonly Piece Icefall = new(
        "Icefall",
        Flat(10).Gems(4),
        Hill(40, 1.4f).Coins(7).Gems(5, 0.85f),
        Flat(18).Cliffs().Coins(5),
        Bridge(20, 1.6f, arch: 0.4f, dry: true)
            .Plot(-9, 20, Frost.Ice)
            .Landmark(Crags.Icefall, 11.5f, at: 0.6f)
            .Gems(7),
        Flat(14).Cliffs(),
        Flat(34).Iced().Cliffs().Coins(7, 0.3f).Gems(5, 0.75f),
        Flat(16).Cliffs(),
        Rocks(24, 0.2f).Gems(6).Shake(0.1f),
        Flat(16).Coins(6)
    );

    private static readonly Piece Snowdrifts = new(
        "Snowdrifts",
        Flat(14).Coins(5),
        Rolls(51, 1, 3).Gems(6, 0.2f).Coins(7, 0.65f),
        Flat(14).Gems(5),
        Drift(11, Lane.Near),
        Flat(22).Landmark(Resort.Snowplough, 8, at: 0.3f, turn: -15).Coins(6),
        Drift(11, Lane.Far),
        Flat(14).Gems(6),
        Whoops(28, 0.3f, 4).Gems(8),
        Flat(10),
        Drift(8),
        Flat(20).Coins(6)
    );

    private static readonly Piece SnowmanMeadow = new(
        "Snowman Meadow",
        Flat(20).Snowmen().Gems(6),
        Climb(36, 2).Snowmen().Coins(7),
        Flat(12).Trinkets(),
        SnowKicker(10, 1.2f).Snowmen(),
        Drop(40, 2).Snowmen().Gems(8, 0.25f).Coins(5, 0.85f),
        Flat(30)
            .Landmark(Resort.Igloo, 9.5f, turn: 25)
            .Landmark(Resort.Snowman, 10.5f, at: 0.75f, turn: 25, scale: 2.2f)
            .Gems(6, 0.3f)
            .Dodger(Lane.Far, 0.8f),
        Hill(36, 1).Coins(7).Gems(5, 0.85f),
        Flat(12).Coins(5)
    );

    private static readonly Piece FirForest = new(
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

    private static readonly Piece Summit = new(
        "Summit",
        Flat(10).Coins(4),
        Steps(84, 8, 2, riserShare: 0.9f).Bleak().Gems(7, 0.2f).Coins(7).Gems(6, 0.8f),
        Flat(22).Landmark(Crags.SummitSign, 7.5f, at: 0.45f, turn: 20).Bleak().Flagged().Coins(6),
        SnowKicker(9, 0.8f).Bleak(),
        Drop(58, 8).Bleak().Gems(8, 0.2f).Coins(6, 0.85f),
        Flat(32).Shake(0.05f).Gems(5, 0.6f)
    );

    private static readonly Piece Glacier = new(
        "Glacier",
        Flat(12).Coins(5),
        Climb(40, 2.4f).Seracs().Gems(7),
        Flat(14).Seracs().Coins(4),
        Boost(10).Seracs(),
        SnowKicker(10, 1).Seracs(),
        Crevasse(14, 1.3f).Coins(7),
        Flat(40).Seracs().Gems(7, 0.2f).Shake(0.3f),
        Drop(44, 2.4f).Iced().Seracs().Coins(8, 0.3f).Gems(6, 0.75f),
        Flat(24).Gems(5)
    );

    private static readonly Piece HotSprings = new(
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

    public static MapDescription Description { get; } =
        new()
        {
            Name = "Snow",
            Atmosphere = new Atmosphere
            {
                SkyTop = Color.Hex(0x1F62D6),
                SkyHorizon = Color.Hex(0xFFE0DC),
                AmbientSky = new(0.36f, 0.49f, 0.78f),
                AmbientGround = new(0.42f, 0.46f, 0.62f),
                Shade = new(0.9f, 0.94f, 1),
                FogColor = Color.Hex(0xC9CFF2),
                FogDensity = 0.012f,
                FogStart = 14,
            },
            Sun = Vector3.Normalize(new(-0.58f, 0.58f, -0.55f)),
            Sunlight = new(0.92f, 0.70f, 0.34f),
            Roadside = SnowLand.Roadside,
            Backdrop = SnowLand.Backdrop,
            Plain = Frost.Settled,
            Ambience = Sounds.Wind,
            Weather = Snowfall,
            Fittings = new Fittings
            {
                Banner = Palette.Blue,
                Mud = Frost.Fresh,
                Water = Color.Hex(0x22B8C4),
                Ice = Frost.Ice,
                Bank = Frost.Hollow,
                Rock = Woods.Boulder,
                Block = Crags.IceBlock,
                Dodger = Woods.Hare,
                Trinket = Resort.Parcel,
                Vent = Crags.Spring,
                Spout = Crags.Geyser,
            },
            Opening = Opening
                .Landmark(Cabins.Lodge, 16, at: 0.66f, turn: 10, scale: 1.2f)
                .Landmark(Resort.Snowman, 7.2f, at: 0.77f, turn: 25)
                .Landmark(Resort.FestiveFir, 10, at: 0.81f)
                .Landmark(Cabins.Chapel, 14, at: 0.9f, turn: 15),
            RunOut = RunOut
                .Landmark(Cabins.Lodge, 16, at: 0.08f, scale: 1.2f)
                .Landmark(Resort.FestiveFir, 9, at: 0.108f),
            Pieces =
            [
                LanternStreet,
                FrozenLake,
                ChairLift,
                SkiJump,
                Icefall,
                Snowdrifts,
                SnowmanMeadow,
                FirForest,
                Summit,
                Glacier,
                HotSprings,
            ],
            Routes =
            [
                [0, 2, 1],
                [7, 4, 3],
                [6, 8, 9],
                [10, 5, 1, 3],
            ],
        };

    /// <summary>It reaches far ahead, since the camera passes through a flake's whole life in two seconds.</summary>
    private static ParticleEmitter Snowfall() =>
        new()
        {
            EmissionRate = 420,
            OpeningBurst = 500,
            MaxParticles = 1100,
            StartLifetime = 2.5f,
            StartSize = 0.1f,
            StartSpeed = 1.4f,
            Direction = Vector3.Normalize(new(-0.6f, -1, 0)),
            Scatter = new Vector3(0.4f, 0.3f, 0.3f),
            Offset = new Vector3(5, -1, 0),
            Extent = new Vector3(23, 4.5f, 6.5f),
            Softness = 0.35f,
        };

    private static Feature Street(this Feature feature) =>
        feature
            .Plot(6.5f, 14, Frost.Settled)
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
                new(6.8f, 8, 16, Resort.Sledge, Woods.Holly, Resort.Parcel)
                {
                    Turn = 30,
                    Scale = (1.1f, 1.4f),
                }
            );

    private static Feature Piste(this Feature feature) =>
        feature.Plot(5.5f, 12.5f, Frost.Fresh).Lined(new(5.9f, Resort.FenceSpan, Resort.Netting));

    private static Feature Flagged(this Feature feature) => feature.Lined(new(6.6f, 3.5f, Resort.Flag));

    private static Feature Cliffs(this Feature feature) =>
        feature
            .Plot(7, 14, Frost.Settled)
            .Strewn(new(10, 12, 34, Crags.Cliff) { Turn = 20, Scale = (0.8f, 1.15f) })
            .Strewn(new(6.6f, 8, 30, Woods.Shards, Woods.Boulder) { Turn = 40, Scale = (0.8f, 1.5f) });

    private static Feature Snowmen(this Feature feature) =>
        feature
            .Plot(7, 11, Frost.Fresh)
            .Strewn(
                new(7.2f, 11, 22, Resort.Snowman, Resort.Snowman, Resort.Snowman, Resort.Sledge)
                {
                    Turn = 30,
                    Scale = (0.8f, 1.3f),
                    ClaimsRoom = true,
                }
            );

    private static Feature Wooded(this Feature feature) =>
        feature.Plot(7, 17, Frost.Hollow).Strewn(new(7.6f, 17, 80, Woods.Fir) { Scale = (0.8f, 1.5f) });

    /// <summary>Above the tree line.</summary>
    private static Feature Bleak(this Feature feature) =>
        feature
            .Plot(7, 21, Frost.Settled)
            .Strewn(new(7.5f, 16, 26, Woods.Boulder) { Scale = (1, 3.2f), ClaimsRoom = true });

    private static Feature Seracs(this Feature feature) =>
        feature
            .Plot(6.5f, 21, Color.Lerp(Frost.PaleIce, Frost.Fresh, 0.4f))
            .Strewn(new(8, 18, 42, Crags.Serac) { Scale = (0.6f, 1.3f), ClaimsRoom = true })
            .Strewn(new(6.4f, 9, 40, Woods.Shards) { Turn = 40, Scale = (0.7f, 1.7f) });

    private static Feature Springs(this Feature feature) =>
        feature.Strewn(new(8, 12, 13, Crags.SteamingPool) { Scale = (0.7f, 1.1f), ClaimsRoom = true });
}
