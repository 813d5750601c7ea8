namespace TwinRuts.Game.Vehicle;

/// <summary>An item on the road that dodges into the other lane a few times, and is used up by the touch after that.</summary>
public abstract class DodgingItem(int dodges, float clearance) : Component
{
    /// <summary>The lanes, in the space of the item's parent.</summary>
    public const float RightLaneZ = 53.86445f,
        LeftLaneZ = 52.30373f;

    /// <summary>Touches taken so far.</summary>
    public int i;

    /// <summary>The item stands on the right lane.</summary>
    public bool sag;

    /// <summary>The item stands on the left lane.</summary>
    public bool sol;

    /// <summary>The item has been used up.</summary>
    private bool yokoldu;

    /// <summary>How high above the ground the item keeps itself.</summary>
    public float Clearance => clearance;

    /// <summary>The way in which the item looks for the ground.</summary>
    protected virtual Vector3 Down => -Owner.Up;

    protected abstract void OnUsedUp(Collider toucher);

    protected override void OnLateFrame()
    {
        if (Physics.CastRay(Owner.Position, Down, out var hit))
            Owner.Position = Owner.Position with { Y = hit.Point.Y + clearance };
        if (sag || sol)
            Owner.LocalPosition = Owner.LocalPosition with { Z = sag ? RightLaneZ : LeftLaneZ };
    }

    protected override void OnOverlapBegin(Collider other)
    {
        if (other.Owner.Layer != PhysicsLayer.TruckPart || yokoldu)
            return;
        if (i < dodges)
        {
            (sag, sol) = (!sag, sag);
            i++;
            return;
        }
        yokoldu = true;
        OnUsedUp(other);
        Owner.Destroy();
    }
}
