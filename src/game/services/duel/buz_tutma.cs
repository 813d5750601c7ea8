namespace TwinRuts.Game.Services;

/// <summary>What is left of the ice that held a truck hit by the freeze item.</summary>
public sealed class buz_tutma : Component
{
    private const float FreezeSeconds = 0.3f;

    /// <summary>Where the ice took hold.</summary>
    public Vector3 temp;

    /// <summary>The ice holds.</summary>
    public bool tuttu = true;

    /// <summary>Lets the ice take hold.</summary>
    public IEnumerable<Wait> buzz()
    {
        yield return Wait.Seconds(FreezeSeconds);
        (tuttu, temp) = (true, Owner.Position);
    }

    protected override void OnLateFrame() => Log.Debug(Erased.Networking);
}
