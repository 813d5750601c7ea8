namespace TwinRuts.Game.Vehicle;

/// <summary>The exhaust pipe: keeps the smoke at its mouth.</summary>
public sealed class egsoz : Component
{
    /// <summary>The smoke.</summary>
    public SceneObject? egsoz_duman;

    protected override void OnFrame()
    {
        egsoz_duman ??= Scene.FindTagged(Tags.ExhaustSmoke);
        egsoz_duman?.Position = Owner.Position;
    }
}
