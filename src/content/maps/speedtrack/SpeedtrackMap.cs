/*
 * Gathers the whole map into one MapDescription: light and fog, the landscapes from
 * SpeedtrackLand, the props that stand in for common fittings, and the track. It holds data only,
 * built once when the class is first used, which in turn builds the landscapes and pieces it
 * refers to. Routes name pieces by their place in SpeedtrackPieces.All, so the two must be changed
 * together.
 */
using TwinRuts.Content.Sound;
using static TwinRuts.Content.Maps.Features;

namespace TwinRuts.Content.Maps.Speedtrack;

/// <summary>A floodlit stadium at dusk: level and fast, with boost pads, whoops and stunts.</summary>
internal static class SpeedtrackMap
{
    public static MapDescription Description { get; } =
        new()
        {
            Name = "Speedtrack",
            Atmosphere = new Atmosphere
            {
                SkyTop = Color.Hex(0x161C9C),
                SkyGlow = Color.Hex(0xFF4A96),
                SkyHorizon = Color.Hex(0xFFD25A),
                AmbientSky = new(0.36f, 0.35f, 0.6f),
                AmbientGround = new(0.42f, 0.28f, 0.38f),
                FogColor = Color.Hex(0x6A48A8),
                FogStart = 13,
                FogDensity = 0.014f,
                FogLimit = 0.6f,
            },
            Sun = new(-0.3f, 0.76f, -0.58f),
            Sunlight = new(0.88f, 0.82f, 0.66f),
            Roadside = SpeedtrackLand.Roadside,
            Backdrop = SpeedtrackLand.Backdrop,
            Plain = SpeedtrackLand.Streets,
            PlainLevel = -0.5f,
            Ambience = Sounds.Crowd,
            Fittings = new Fittings
            {
                Planks = [Color.Hex(0xDCE4F4), Color.Hex(0xCCD6EC)],
                Frame = Color.Hex(0x1C4FB0),
                Water = Color.Hex(0x2FC4F0),
                Spray = Flames.Ember,
                Rock = Trackside.Rubble,
                Block = Trackside.Barrier,
                Dodger = Trackside.Mascot,
                Trinket = Trackside.Cone,
                Vent = Flames.Burner,
                Spout = Flames.Jet,
            },
            Opening = Opening.Paved().Every(14, Flames.Torch, 6.5f),
            RunOut = RunOut.Paved().Landmark(Infield.Podium, 10, at: 0.12f, turn: 20),
            Pieces = SpeedtrackPieces.All,
            Routes =
            [
                [0, 1, 4],
                [3, 5, 2],
                [8, 6, 1, 9],
                [7, 4, 5, 2],
            ],
        };
}
