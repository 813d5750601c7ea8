/*
 * Gathers the village's scenery, prop choices, opening, run-out, track pieces and routes into one
 * MapDescription. It shapes no track itself: the pieces come from VillagePieces, and the props
 * from the land, flora, farm and landmark classes.
 */
using TwinRuts.Content.Sound;
using static TwinRuts.Content.Maps.Features;
using static TwinRuts.Content.Maps.Village.Landmarks;

namespace TwinRuts.Content.Maps.Village;

/// <summary>Farmland on a summer morning: gentle enough to drive with the gas held down.</summary>
internal static class VillageMap
{
    /// <summary>
    /// Built once, by the static initialiser. The numbers in Routes are positions in
    /// VillagePieces.All, so [0, 3, 4] runs Mill Lane, Plank Bridge, Hay Jump; reordering that
    /// array would change the routes without any error.
    /// </summary>
    public static MapDescription Description { get; } =
        new()
        {
            Name = "Village",
            Roadside = VillageLand.Roadside,
            Backdrop = VillageLand.Backdrop,
            Plain = VillageLand.Meadow,
            Ambience = Sounds.Birds,
            Fittings = new Fittings
            {
                Rock = Flora.Rock,
                Block = Farm.Bale,
                Dodger = Farm.Hen,
                Trinket = Farm.Pumpkin,
                Vent = Farm.Standpipe,
                Spout = Farm.WaterSpout,
            },
            Opening = Opening
                .Landmark(Windmill, 17, at: 0.8f, turn: 30)
                .Landmark(Barn, 17, at: 0.56f)
                .Landmark(Silo, 17, at: 0.53f),
            RunOut = RunOut.Landmark(Church, 16, at: 0.11f),
            Pieces = VillagePieces.All,
            Routes =
            [
                [0, 3, 4],
                [7, 2, 6],
                [9, 1, 3, 4],
                [5, 8, 7],
            ],
        };
}
