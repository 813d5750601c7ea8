namespace TwinRuts.Game.Vehicle;

/// <summary>An item that dodges into the other lane twice, and at the third touch nudges the truck and is gone.</summary>
public sealed class nitro_kodu : Component
{
    /// <summary>The lanes, in the space of the item's parent.</summary>
    public const float RightLaneZ = 53.86445f,
        LeftLaneZ = 52.30373f;

    private const int Dodges = 2;
    private const float Clearance = 0.2f;

    /// <summary>Touches taken so far.</summary>
    public int i;

    /// <summary>The item stands on the right lane.</summary>
    public bool sag;

    /// <summary>The item stands on the left lane.</summary>
    public bool sol;

    /// <summary>The item has been used up.</summary>
    private bool yokoldu;

    protected override void OnLateFrame()
    {
        if (Physics.Raycast(Owner.Position, -Owner.Up, out var hit))
            Owner.Position = Owner.Position with { Y = hit.Point.Y + Clearance };
        if (sag || sol)
            Owner.LocalPosition = Owner.LocalPosition with { Z = sag ? RightLaneZ : LeftLaneZ };
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Layer != Layers.TruckPart || yokoldu)
            return;
        if (i < Dodges)
        {
            (sag, sol) = (!sag, sag);
            i++;
            return;
        }
        yokoldu = true;
        Log.Debug($"{other.Owner}");
        other.Owner.Parent?.Parent?.TryGet<RigidBody>()?.AddForce(Owner.Forward);
        Owner.Destroy();
    }
}
