/*
 * Lists the trucks for sale with their texts, prices and models. The list is built once, so
 * everything that shows a given truck shares one TruckModel and its meshes, which are drawn when
 * first needed. Making the list is therefore cheap, although it creates every model.
 */
using TwinRuts.Content.Art;
using TwinRuts.Content.Trucks.Bodies;

namespace TwinRuts.Content.Trucks;

/// <summary>A truck as the garage sells it. <paramref name="UpgradePrices"/> are those of levels 1 to 4, for every kind.</summary>
public sealed record TruckEntry(
    string Name,
    string Description,
    int Price,
    IReadOnlyList<int> UpgradePrices,
    TruckModel Model
);

/// <summary>The seven trucks, by truck index.</summary>
public static class TruckCatalogue
{
    /// <summary>
    /// The position in this list is the truck's identity: TruckAssembly.AddPlayer uses the same
    /// index for the handling and the engine sounds, and TruckDressing.Fit uses it in the keys of
    /// what the player owns. Moving or inserting an entry would pair trucks with the wrong handling
    /// and purchases. Index 0 costs nothing, and its engine sounds also serve the worker truck.
    /// </summary>
    public static IReadOnlyList<TruckEntry> All { get; } =
    [
        new(
            "Red Rascal",
            "A farm pickup with big ideas. Honest and forgiving.",
            0,
            [1000, 2000, 3500, 5000],
            new(new Pickup(), new(Palette.Red, Palette.White, Palette.Yellow))
        ),
        new(
            "Trailhound",
            "No doors, no roof to speak of, no hill too steep.",
            10000,
            [1500, 2500, 4000, 6000],
            new(new Scout(), new(Palette.Green, Palette.Cream, Palette.Orange))
        ),
        new(
            "Sand Flea",
            "An engine, a cage and a seat. Happiest in the air.",
            22000,
            [2000, 3500, 5000, 7500],
            new(new Buggy(), new(Palette.Yellow, Palette.Charcoal, Palette.Red))
        ),
        new(
            "Sundae Driver",
            "Gets there before the ice cream melts.",
            36000,
            [2500, 4000, 6000, 9000],
            new(new IceCreamVan(), new(Palette.Mint, Palette.Cream, Palette.Pink))
        ),
        new(
            "Grape Ripper",
            "More engine than bonnet. Loud, thirsty and quick.",
            55000,
            [3000, 5000, 7500, 11000],
            new(new HotRod(), new(Palette.Purple, Palette.White, Palette.Lime))
        ),
        new(
            "Blue Streak",
            "A rally champion on stilts. Blink and it is gone.",
            80000,
            [4000, 6500, 9500, 14000],
            new(new RallyCoupe(), new(Palette.Blue, Palette.White, Palette.Orange))
        ),
        new(
            "Iron Duke",
            "The wrecker that tows the others home, after beating them.",
            110000,
            [5000, 8000, 12000, 18000],
            new(new Wrecker(), new(Palette.Orange, Palette.Charcoal, Palette.Yellow))
        ),
    ];
}
