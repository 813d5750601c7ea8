using TwinRuts.Content.Art;
using TwinRuts.Content.Art.Ui;
using TwinRuts.Content.Menu;
using TwinRuts.Content.Menu.Showroom;
using TwinRuts.Content.Trucks;
using TwinRuts.Game.LegacyFrontend;

namespace TwinRuts.Content.Legacy.Showroom;

/// <summary>The legacy garage's vehicles: the seven trucks at its own prices, with bars drawn from how they drive.</summary>
internal static class LegacyFleet
{
    /// <summary>The longest bar: the best truck's, with every upgrade.</summary>
    public const int TopStat = 300;

    private const int WorstStat = 90;

    private static readonly int[] Gains = [20, 25, 35];

    /// <summary>By slot: the price of the vehicle, and of its first upgrade level.</summary>
    private static readonly (int Vehicle, int Upgrade)[] Prices =
    [
        (0, 1000),
        (4000, 1000),
        (9000, 1500),
        (15000, 1500),
        (24000, 2000),
        (36000, 2500),
        (50000, 3000),
    ];

    public static void AddTo(SceneObject holder, mainMenu1 menu)
    {
        foreach (var (slot, name) in LegacyVehicleCatalogue.Names.Index())
        {
            var vehicle = StandingTruck.Build(holder, TruckCatalogue.All[slot].Model, name).Hidden();
            vehicle.Add(RecordOf(slot));
            vehicle.Add(new Arrival());
            PrepareWheels(vehicle);
            Winch.AddTo(vehicle, slot).ShownWhile(() => menu.OwnsWinch || menu.fittin);
        }
    }

    private static specifications RecordOf(int slot)
    {
        var (price, upgrade) = Prices[slot];
        return new specifications
        {
            sira = slot,
            money = price,
            power = Stat(handling => handling.TopSpin),
            suspantion = Stat(handling => handling.Damping),
            friction = Stat(handling => handling.Grip),
            fren = Stat(handling => handling.Brake),
            kacKac = Gains,
            ucret = [upgrade, 2 * upgrade, 4 * upgrade],
        };

        int Stat(Func<TruckHandling, float> figure)
        {
            var all = TruckHandling.OfTrucks.Select(figure).ToList();
            var rank = (all[slot] - all.Min()) / (all.Max() - all.Min());
            return (int)float.Lerp(WorstStat, TopStat - Gains.Sum(), rank);
        }
    }

    /// <summary>Gives each wheel a model 0, and marks its tyre beside it, where the chooser cannot switch it off.</summary>
    private static void PrepareWheels(SceneObject vehicle)
    {
        foreach (var (number, wheel) in vehicle.Child(TruckRig.WheelGroup).Children.Index())
        {
            var (unchosen, first) = (wheel.Child(0).Hidden(), wheel.Child(Wheels.FirstModel));
            unchosen.Add(new MeshRenderer(first.Get<MeshRenderer>().Mesh, Materials.Painted));
            unchosen.LocalRotation = first.LocalRotation;
            vehicle.AddChild(ObjectNames.Tyres[number], wheel.LocalPosition);
        }
    }
}
