using TwinRuts.Content.Trucks;
using TwinRuts.Game.Race;
using TwinRuts.Game.Vehicle;

namespace TwinRuts.Content.Rigs;

/// <summary>A player's truck with no race around it: it drives at once from W and S, and burns no fuel.</summary>
public static class RigTruck
{
    public static KeyHint[] Pedals { get; } = [new("GAS", Key.W), new("BRAKE, REVERSE", Key.S)];

    /// <summary>Stands a truck on the ground at the origin.</summary>
    public static truckk_yeni Add(Scene scene, TruckModel model, TruckHandling handling)
    {
        var root = TruckAssembly.AddWorker(scene.AddRoot("Trucks"), model, handling);
        root.Position = new Vector3(0, TruckFrame.RideHeight + TruckFrame.Sag / 2, 0);
        root.Add(new FlyingStart());
        var driver = root.GetAllBelow<adam_oldu>()[0];
        driver.adam_son.Child(0).Active = true;
        driver.adam2?.Child(0).Active = true;

        var truck = root.Get<truckk_yeni>();
        truck.benzin_hizi = 0;
        truck.benzinbar = root.AddChild("Unseen fuel gauge").Add(new Image { Enabled = false });
        return truck;
    }
}
