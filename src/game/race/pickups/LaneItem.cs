namespace TwinRuts.Game.Race;

/// <summary>Something on the road that stands on one of the two lanes, chosen by chance.</summary>
public abstract class LaneItem : Component
{
    /// <summary>The HUD object, which carries the race manager.</summary>
    public SceneObject Canvas = null!;

    protected oyunici Race => Canvas.Get<oyunici>();

    /// <summary>Whether a collider is on one of the layers that collect coins and gems.</summary>
    protected static bool Collects(Collider other) =>
        other.Owner.Layer is PhysicsLayer.TruckPart or PhysicsLayer.TruckBody or PhysicsLayer.Loose;

    /// <summary>Moves across the road to a lane, and tells which.</summary>
    protected int MoveToRandomLane()
    {
        var lane = Random.Range(0, 2);
        Owner.Position = Owner.Position with { Z = Race.LaneZ(lane) };
        return lane;
    }

    protected void PlayPickupSound() => Race.Truck.coin_ses?.Get<AudioSource>().Play();
}
