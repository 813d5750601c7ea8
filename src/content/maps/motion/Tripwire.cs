namespace TwinRuts.Content.Maps;

/// <summary>Makes a call when the player's chassis enters its trigger.</summary>
internal sealed class Tripwire(Action call) : Component
{
    protected override void OnOverlapBegin(Collider other)
    {
        if (other.Owner.Tag == Tags.Player)
            call();
    }
}
