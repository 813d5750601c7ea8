namespace TwinRuts.Game.Vehicle;

/// <summary>A trigger volume that acts on the player's tyres, which it looks up a while after it starts.</summary>
public abstract class TyreZone(float lookUpDelay) : Component
{
    /// <summary>The tyres may be looked up.</summary>
    private bool ara;

    /// <summary>The player's four tyre colliders; empty until they are found.</summary>
    protected SceneObject[] nokta { get; private set; } = [];

    protected override void OnStart() => After(lookUpDelay, () => ara = true);

    protected override void OnLateFrame()
    {
        if (ara && nokta.Length == 0 && Scene.Find(ObjectNames.Tyres[0]) is not null)
            FindTyres();
    }

    // A zone that leaves with its track piece before the delay is over would otherwise stay dead for good.
    protected override void OnDisable() => ara = true;

    /// <summary>The number of the tyre that a collider belongs to, or -1.</summary>
    protected int TyreNumber(Collider collider) => Array.IndexOf(nokta, collider.Owner);

    private void FindTyres() => nokta = [.. ObjectNames.Tyres.Select(name => Scene.Find(name)!)];
}
