using TwinRuts.Content.Art;

namespace TwinRuts.Content.Trucks;

/// <summary>A computer truck: the body of one of the garage's trucks in colours of its own, and at a speed of its own.</summary>
public sealed record RivalEntry(string Name, int TruckIndex, Livery Livery, int WheelStyle, float TopSpin)
{
    public TruckModel Model { get; } = TruckCatalogue.All[TruckIndex].Model.Repainted(Livery);
}

/// <summary>
/// The thirteen computer trucks. Races and battles draw among them all, so their speeds span the garage's;
/// the missions meet 1, 2, 11, 10 and 12 in that order, so each of those is faster than the one before.
/// </summary>
public static class RivalCatalogue
{
    public static IReadOnlyList<RivalEntry> All { get; } =
    [
        new("Bluebell", 0, new(Palette.Blue, Palette.White, Palette.Orange), 1, TopSpin: 42.5f),
        new("Dune Dog", 1, new(Palette.Canvas, Palette.Leather, Palette.Red), 2, TopSpin: 41.5f),
        new("Strawberry", 3, new(Palette.Pink, Palette.White, Palette.Sky), 3, TopSpin: 49),
        new("Grasshopper", 2, new(Palette.Lime, Palette.Charcoal, Palette.Purple), 1, TopSpin: 43),
        new("Hornet", 0, new(Palette.Yellow, Palette.Charcoal, Palette.Red), 2, TopSpin: 43.5f),
        new("Snow Fox", 1, new(Palette.White, Palette.Blue, Palette.Sky), 4, TopSpin: 44),
        new("Big Moss", 6, new(Palette.Green, Palette.Cream, Palette.Yellow), 2, TopSpin: 47),
        new("Chilli", 4, new(Palette.Red, Palette.Cream, Palette.Yellow), 3, TopSpin: 51),
        new("Skipper", 2, new(Palette.Sky, Palette.White, Palette.Pink), 4, TopSpin: 53),
        new("Tangerine", 5, new(Palette.Orange, Palette.White, Palette.Blue), 1, TopSpin: 55.5f),
        new("Midnight", 4, new(Palette.Iron, Palette.Orange, Palette.Orange), 4, TopSpin: 63.5f),
        new("Baron", 6, new(Palette.Purple, Palette.White, Palette.Gold), 3, TopSpin: 56.5f),
        new("White Lightning", 5, new(Palette.White, Palette.Red, Palette.Gold), 4, TopSpin: 67.5f),
    ];
}
