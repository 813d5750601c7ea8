using TwinRuts.Game.Vehicle;

namespace TwinRuts.Game.Services;

/// <summary>The duel's freeze item: dodges once, and is gone at the second touch.</summary>
public sealed class donma_kodu() : DodgingItem(dodges: 1, clearance: 0.2f)
{
    protected override Vector3 Down => -Vector3.UnitY;

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        if (i <= 1)
            return;
        Owner.Destroy();
        Log.Debug(Erased.Networking);
    }

    protected override void OnUsedUp(Collider toucher)
    {
        Log.Debug("Girdiiii");
        Log.Debug(Erased.Networking);
        i++;
    }
}

/// <summary>The duel's pedal-swap item: dodges twice, and is gone at the third touch.</summary>
public sealed class gas_degis() : DodgingItem(dodges: 2, clearance: 0.3f)
{
    protected override void OnUsedUp(Collider toucher) => Log.Debug("Girdiiii");
}
