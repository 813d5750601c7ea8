namespace TwinRuts.Game.Services;

/// <summary>The wait for an answer to a rematch offer, which gives up after forty seconds.</summary>
public sealed class saniyebekel : Component
{
    private const float PatienceSeconds = 40;

    /// <summary>The rematch offer.</summary>
    public required SceneObject rematch;

    /// <summary>The notice that the rival has refused.</summary>
    public required SceneObject red;

    protected override void OnEnable() => After(PatienceSeconds, GiveUp);

    private void GiveUp()
    {
        if (!red.Active)
            rematch.Active = Owner.Active = false;
    }
}
