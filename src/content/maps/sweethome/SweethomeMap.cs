/*
 * Assembles the one value that defines this course: its air, light, ground and weather, the props
 * and colours used as road fittings, the scenery at either end, and the pieces with the routes
 * through them. It holds no logic of its own; SweethomePieces builds the pieces, and the prop
 * classes beside it build the props. Evaluating Description pulls in the statics of those classes,
 * so they must not read Description in their own initialisers.
 */
using TwinRuts.Content.Art;
using TwinRuts.Content.Sound;
using static TwinRuts.Content.Maps.Sweethome.SweethomePieces;

namespace TwinRuts.Content.Maps.Sweethome;

/// <summary>A toy truck loose in a giant house, on whatever the children have built a road from.</summary>
internal static class SweethomeMap
{
    /// <summary>
    /// Each number in Routes is a position in Pieces, counted from 0, so [5, 4, 2, 8] runs Railway,
    /// Breakfast, TeaTable, LieIn. Inserting or reordering pieces shifts what the numbers mean, so
    /// add a new piece at the end or renumber the routes.
    /// </summary>
    public static MapDescription Description { get; } =
        new()
        {
            Name = "Sweethome",
            Atmosphere = House.Air,
            Sun = Vector3.Normalize(new(-0.42f, 0.72f, -0.55f)),
            Sunlight = new(0.72f, 0.66f, 0.52f),
            Roadside = House.Floor,
            Backdrop = House.Backdrop,
            Plain = House.Oak,
            PlainLevel = -0.6f,
            Weather = House.Motes,
            Ambience = Sounds.WallClock,
            Fittings = new Fittings
            {
                Planks = [Nursery.Beech],
                Banner = Palette.Pink,
                Water = Tableware.Squash,
                Mud = Tableware.Cocoa,
                Spray = Tableware.Fizz,
                Rock = Tableware.Hoop,
                Block = Toys.BigBrick,
                Dodger = Animals.ClockworkMouse,
                Trinket = Toys.Skittle,
                Vent = Tableware.BottleCap,
                Spout = Tableware.Fountain,
                Audience = Animals.Spectators,
            },
            Opening = Features
                .Opening.OnTrack()
                .Plot(12, Track.LandDepth, House.Oak)
                .Landmark(Animals.Teddies[0], 14, at: 0.57f, turn: 10, scale: 1.4f)
                .Landmark(Gadgets.AlarmClock, 8, at: 0.79f)
                .Landmark(ToyTrain.Circuit, 14, at: 0.9f),
            RunOut = Features
                .RunOut.OnTrack()
                .Landmark(Animals.Teddies[0], 14, at: 0.06f, turn: 20, scale: 1.4f)
                .Landmark(Treats.Cake, 10, at: 0.11f)
                .Landmark(Cat.Asleep, 12, at: 0.16f, turn: 15),
            Pieces =
            [
                PlayMat,
                Library,
                TeaTable,
                CatNap,
                Breakfast,
                Railway,
                ArtCorner,
                MusicRoom,
                LieIn,
                BigJump,
            ],
            Routes =
            [
                [0, 1, 2],
                [3, 7, 9],
                [5, 4, 2, 8],
                [6, 8, 1],
            ],
        };
}
