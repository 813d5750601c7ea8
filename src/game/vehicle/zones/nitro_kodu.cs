namespace TwinRuts.Game.Vehicle;

/// <summary>An item that dodges into the other lane twice, and at the third touch nudges the truck and is gone.</summary>
public sealed class nitro_kodu() : DodgingItem(dodges: 2, clearance: 0.2f)
{
    protected override void OnUsedUp(Collider toucher)
    {
        Log.Debug($"{toucher.Owner}");
        toucher.Owner.Parent?.Parent?.TryGet<RigidBody>()?.AddForce(Owner.Forward);
    }
}
