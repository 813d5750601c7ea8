using TwinRuts.Content.Art;

namespace TwinRuts.Content.Trucks;

/// <summary>A truck for show, without physics: at rest on its springs, facing +x, with its origin on the ground.</summary>
public static class StandingTruck
{
    private const string SeatName = "Seat";

    /// <summary>Adds the truck, laid out like a race truck as far as the shops look, and returns its root.</summary>
    public static SceneObject Build(SceneObject parent, TruckModel model, string name = "Truck")
    {
        var root = parent.AddChild(name);
        var chassis = root.AddChild("Chassis", new(0, TruckFrame.RideHeight, 0));
        var wheels = root.AddChild("Wheels");
        for (var i = 0; i < TruckFrame.WheelCount; i++)
        {
            var wheel = wheels.AddChild("Wheel", TruckFrame.Hub(i) with { Y = TruckFrame.WheelRadius });
            wheel.AddChild("Hub");
            TruckDressing.AddWheelStyles(wheel, model, TruckFrame.IsFarSide(i));
        }

        chassis.AddChild(SeatName, model.Seat);
        TruckDressing.AddBodywork(chassis, model);
        chassis.AddModel("Head lamps", model.HeadLamps);
        chassis.AddModel("Tail lamps", model.TailLamps);
        SuspensionView.Add(chassis, wheels.Children, model);
        return root;
    }

    /// <summary>The parent for a seated driver. It takes the place that the probe has on a race truck.</summary>
    public static SceneObject SeatOf(SceneObject truck) => TruckRig.ChassisOf(truck).Child(TruckRig.Probe);
}
