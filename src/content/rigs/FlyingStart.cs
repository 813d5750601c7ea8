using TwinRuts.Game.Vehicle;

namespace TwinRuts.Content.Rigs;

/// <summary>Lets a truck drive outside a race: no countdown holds its wheels, and it lays no track.</summary>
public sealed class FlyingStart : Component
{
    protected override void OnSetUp() => TruckRig.ChassisOf(Owner).Child(TruckRig.Probe).Active = false;

    protected override void OnStart()
    {
        var truck = Owner.Get<truckk_yeni>();
        truck.yapay_basladi = true;
        foreach (var wheel in truck.Wheels)
            wheel.Get<RigidBody>().RotationFrozen = false;
    }
}
