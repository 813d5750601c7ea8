/*
 * Gathers the canyon map into one description: light and fog, the land and backdrop, the props
 * that fill each fitting, the landmarks at the start and finish, and the pieces with the routes
 * through them. The scenery comes from the other Hills classes, so this is where their colours and
 * levels have to agree.
 */
using TwinRuts.Content.Sound;

namespace TwinRuts.Content.Maps.Hills;

/// <summary>A red canyon in late sun: its crests throw a fast truck, and only a driver who levels it lands.</summary>
internal static class HillsMap
{
    /// <summary>
    /// Built once, on first use, which also sets up the classes it reads from. PlainLevel comes to
    /// -5.7, which is 0.2 below the lowest backdrop row at -5.5, so the plain stays beneath the
    /// land. The routes name pieces by number, 0 to 9, so reordering HillsPieces.All would change
    /// what each route drives through.
    /// </summary>
    public static MapDescription Description { get; } =
        new()
        {
            Name = "Hills",
            Atmosphere = new Atmosphere
            {
                SkyTop = Color.Hex(0x6F92EA),
                SkyHorizon = Color.Hex(0xFFC888),
                AmbientSky = new Vector3(0.46f, 0.42f, 0.52f),
                AmbientGround = new Vector3(0.26f, 0.17f, 0.34f),
                FogColor = Color.Hex(0xEDB4AC),
                FogDensity = 0.008f,
                FogLimit = 0.66f,
            },
            Sun = new Vector3(0.68f, 0.52f, -0.52f),
            Sunlight = new Vector3(1.3f, 1.02f, 0.5f),
            Roadside = HillsLand.Roadside,
            Backdrop = HillsBackdrop.Layers,
            Plain = HillsLand.Clay,
            PlainLevel = HillsLand.Floor - 1.2f,
            Ambience = Sounds.Wind,
            Fittings = new Fittings
            {
                Frame = Frontier.Timber,
                Banner = Frontier.Teal,
                Mud = Color.Hex(0x6E3222),
                Water = Color.Hex(0x2CBFD6),
                Bank = Sandstone.Rust,
                Rock = Sandstone.Boulder,
                Block = Frontier.Crate,
                Dodger = Scrub.Tumbleweed,
                Trinket = Frontier.Barrel,
                Vent = Geysers.Vent,
                Spout = Geysers.Spout,
            },
            Opening = Features
                .Opening.Landmark(Frontier.WaterTower, 11, at: 0.79f, scale: 1.15f)
                .Landmark(Frontier.WindPump, 12.5f, at: 0.53f, turn: 25, scale: 1.2f)
                .Landmark(Sandstone.Arch, 12, at: 0.9f, turn: 25),
            RunOut = Features
                .RunOut.Landmark(Sandstone.Arch, 13, at: 0.1f, turn: 25, scale: 1.2f)
                .Landmark(Frontier.Saloon, 10, at: 0.13f, turn: 10),
            Pieces = HillsPieces.All,
            Routes =
            [
                [0, 2, 3],
                [8, 1, 4],
                [5, 7, 6, 9],
                [6, 3, 8],
            ],
        };
}
