namespace TwinRuts.Game.Shared;

/// <summary>Switches its object off some scaled time after each time it comes on.</summary>
public abstract class SelfHiding(float seconds) : Component
{
    protected override void OnEnable() => Run(HideLater());

    private IEnumerable<Wait> HideLater()
    {
        yield return Wait.Seconds(seconds);
        Owner.Active = false;
    }
}
