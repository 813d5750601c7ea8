using TwinRuts.Content.Art;

namespace TwinRuts.Content.Trucks;

/// <summary>A computer truck: the body of one of the garage's trucks in colours of its own.</summary>
public sealed record RivalEntry(string Name, int TruckIndex, Livery Livery, int WheelStyle)
{
    public TruckModel Model { get; } = TruckCatalogue.All[TruckIndex].Model.Repainted(Livery);
}

/// <summary>The thirteen computer trucks, from the slowest to the fastest.</summary>
public static class RivalCatalogue
{
    public static IReadOnlyList<RivalEntry> All { get; } =
    [
        new("Bluebell", 0, new(Palette.Blue, Palette.White, Palette.Orange), 1),
        new("Dune Dog", 1, new(Palette.Canvas, Palette.Leather, Palette.Red), 2),
        new("Strawberry", 3, new(Palette.Pink, Palette.White, Palette.Sky), 3),
        new("Grasshopper", 2, new(Palette.Lime, Palette.Charcoal, Palette.Purple), 1),
        new("Hornet", 0, new(Palette.Yellow, Palette.Charcoal, Palette.Red), 2),
        new("Snow Fox", 1, new(Palette.White, Palette.Blue, Palette.Sky), 4),
        new("Big Moss", 6, new(Palette.Green, Palette.Cream, Palette.Yellow), 2),
        new("Chilli", 4, new(Palette.Red, Palette.Cream, Palette.Yellow), 3),
        new("Skipper", 2, new(Palette.Sky, Palette.White, Palette.Pink), 4),
        new("Tangerine", 5, new(Palette.Orange, Palette.White, Palette.Blue), 1),
        new("Midnight", 4, new(Palette.Iron, Palette.Orange, Palette.Orange), 4),
        new("Baron", 6, new(Palette.Purple, Palette.White, Palette.Gold), 3),
        new("White Lightning", 5, new(Palette.White, Palette.Red, Palette.Gold), 4),
    ];
}
