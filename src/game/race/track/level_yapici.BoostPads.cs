using TwinRuts.Game.Vehicle;

namespace TwinRuts.Game.Race;

// A boost pad raises a truck's top speed while it is on the pad, and the speed ebbs away after it.
public sealed partial class level_yapici
{
    private const float PadReach = 0.2f;
    private const float TopSpeedBoost = 15;
    private const float EbbPerFrame = 0.04f;
    private const float PadPitchRate = 200;

    private static readonly Vector3 PadPush = new(2, 1, 0);

    /// <summary>The wheels' normal top speed, and their boosted one.</summary>
    private float temp_vel,
        temp_vel2;

    /// <summary>The truck has been on a pad.</summary>
    private bool once;

    private truckk_yeni Truck => TruckRig.TruckOfPart(Owner).Get<truckk_yeni>();

    /// <summary>In a duel each player's own machine boosts their truck.</summary>
    private bool TakesPads => !Store.IsOnlineDuel || Truck.Owner.Name == ObjectNames.DuelPlayer;

    protected override void OnLateFrame()
    {
        if (!TakesPads || !Physics.CastRay(Owner.Position, -Vector3.UnitY, out var hit))
            return;
        if (hit.Distance < PadReach && hit.Collider.Owner.Layer == PhysicsLayer.BoostPad)
            Boost(Truck);
        else if (once)
            Truck.MaxAngularVel = Ease.Lerp(
                Truck.MaxAngularVel,
                temp_vel,
                Store.IsOnlineDuel ? 1 : EbbPerFrame
            );
    }

    private void NoteTopSpeed()
    {
        if (TakesPads)
            (temp_vel, temp_vel2) = (Truck.MaxAngularVel, Truck.MaxAngularVel + TopSpeedBoost);
    }

    private void Boost(truckk_yeni truck)
    {
        if (!Store.IsOnlineDuel)
            truck.nitro_efekt?.Active = true;
        truck.nitro_efekt2.Active = truck.nitro_efekt3.Active = true;
        truck.MaxAngularVel = temp_vel2;
        once = true;
        var body = Chassis.Get<RigidBody>();
        body.AddAcceleration(PadPush);
        body.AddAngularAcceleration(Chassis.Forward * (Time.FrameTime * PadPitchRate));
    }
}
