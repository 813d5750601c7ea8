/*
 * Describes the snow map as one object, made once: light and fog, the ground from SnowLand, the
 * props that fill the map's fittings, an opening and a run-out, and the stretches from SnowPieces
 * with the routes through them. Snowfall is handed over as a method and not called here, so each
 * later call of it makes a new emitter.
 */
using TwinRuts.Content.Art;
using TwinRuts.Content.Sound;
using static TwinRuts.Content.Maps.Features;
using static TwinRuts.Content.Maps.Snow.SnowPieces;

namespace TwinRuts.Content.Maps.Snow;

/// <summary>An alpine pass at dawn, whose jumps are too long to take with the gas held down.</summary>
internal static class SnowMap
{
    /// <summary>
    /// Routes refers to Pieces by position, counted from zero: [0, 2, 1] runs LanternStreet,
    /// ChairLift, FrozenLake, and [10, 5, 1, 3] runs HotSprings, Snowdrifts, FrozenLake, SkiJump.
    /// Inserting or moving a piece shifts the numbers after it, so add new ones at the end or
    /// renumber the routes. The numbers in Snowfall hang together as well: 420 flakes a second that
    /// live 2.5 seconds make about 1050 at once, just under the cap of 1100, so a higher rate or a
    /// longer life needs a higher cap.
    /// </summary>
    public static MapDescription Description { get; } =
        new()
        {
            Name = "Snow",
            Atmosphere = new Atmosphere
            {
                SkyTop = Color.Hex(0x1A66E0),
                SkyHorizon = Color.Hex(0xFFE3E0),
                AmbientSky = new(0.36f, 0.49f, 0.78f),
                AmbientGround = new(0.42f, 0.46f, 0.62f),
                Shade = new(0.9f, 0.94f, 1),
                FogColor = Peaks.Haze,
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
                Bank = Frost.Hollow,
                Audience = WinterSports.Spectators,
                Rock = Woods.Boulder,
                Block = Crags.IceBlock,
                Dodger = Woods.Hare,
                Trinket = Resort.Parcel,
                Vent = Thermals.Spring,
                Spout = Thermals.Geyser,
            },
            Opening = Opening
                .Piste()
                .Landmark(Cabins.Lodge, 16, at: 0.66f, turn: 10, scale: 1.2f)
                .Lined(new(6.2f, 20, Cabins.Lantern))
                .Landmark(Resort.Snowman, 7.2f, at: 0.77f, turn: 25, scale: 1.3f)
                .Landmark(Resort.FestiveFir, 10, at: 0.81f)
                .Landmark(Cabins.Chapel, 14, at: 0.9f, turn: 15),
            RunOut = RunOut
                .Lined(new(6.4f, 20, Cabins.Lantern))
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
            MostParticles = 1100,
            StartLifetime = 2.5f,
            StartSize = 0.1f,
            StartSpeed = 1.4f,
            Direction = Vector3.Normalize(new(-0.6f, -1, 0)),
            Scatter = new Vector3(0.4f, 0.3f, 0.3f),
            Offset = new Vector3(5, -1, 0),
            Extent = new Vector3(23, 4.5f, 6.5f),
            Softness = 0.35f,
        };
}
