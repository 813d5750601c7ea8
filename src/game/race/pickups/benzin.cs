using TwinRuts.Game.Vehicle;

namespace TwinRuts.Game.Race;

/// <summary>A fuel can: finds itself a place on firm road, and fills the tank of the player who touches it.</summary>
public sealed class benzin : Component
{
    /// <summary>The name of a can that the scene placed; the cans that a truck drops have another.</summary>
    public const string PlacedName = "benzin";

    private const float RestHeight = 0.5f;
    private const float StepOffRoughGround = 2;

    /// <summary>A step up a ramp would otherwise take the can under the road.</summary>
    private const float LookDownFrom = 3;

    /// <summary>The HUD object, which carries the race manager.</summary>
    public SceneObject Canvas = null!;

    /// <summary>For the scene's own use: the pickup's effect, and the holder of such effects.</summary>
    public SceneObject? currentEffects,
        efektler;

    /// <summary>For the scene's own use: the labels beside the points.</summary>
    public SceneObject[] puan_text = [];

    protected override void OnStart()
    {
        if (Store.IsMission(MissionGoal.DistanceOnOneTank) && Owner.Name != PlacedName)
            Owner.Active = false;
    }

    protected override void OnLateFrame()
    {
        var position = Owner.Position;
        if (!Physics.CastRay(position + LookDownFrom * Vector3.UnitY, -Vector3.UnitY, out var hit))
            return;
        var layer = hit.Collider.Owner.Layer;
        if (IsTruck(layer))
            return;
        var step = layer == PhysicsLayer.RoughGround ? StepOffRoughGround : 0;
        Owner.Position = new Vector3(position.X + step, hit.Point.Y + RestHeight, position.Z);
    }

    protected override void OnOverlapBegin(Collider other)
    {
        var toucher = other.Owner;
        if (!IsTruck(toucher.Layer) || toucher.Tag != Tags.Player && toucher.Parent?.Tag != Tags.Player)
            return;
        var truck = Canvas.Get<oyunici>().Truck;
        truck.Benzin = truckk_yeni.FullTank;
        truck.benzin_ses?.Get<AudioSource>().Play();
        Owner.Active = false;
    }

    private static bool IsTruck(int layer) =>
        layer is PhysicsLayer.TruckPart or PhysicsLayer.TruckBody or PhysicsLayer.TruckFitting;
}
