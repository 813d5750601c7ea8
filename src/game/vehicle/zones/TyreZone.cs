namespace TwinRuts.Game.Vehicle;

/// <summary>A trigger volume that acts on the player's tyres, which it looks up a while after it starts.</summary>
public abstract class TyreZone(float lookUpDelay) : Component
{
    /// <summary>The tyres may be looked up.</summary>
    private bool ara;

    /// <summary>The player's four tyre colliders, in the order of their names; null until they are found.</summary>
    private SceneObject? nokta,
        nokta1,
        nokta2,
        nokta3;

    protected int TyreCount => nokta is null ? 0 : ObjectNames.Tyres.Count;

    protected override void OnStart() => After(lookUpDelay, () => ara = true);

    protected override void OnLateFrame()
    {
        if (ara && nokta is null && Scene.Find(ObjectNames.Tyres[0]) is not null)
            FindTyres();
    }

    // A zone that leaves with its track piece before the delay is over would otherwise stay dead for good.
    protected override void OnDisable() => ara = true;

    /// <summary>The tyre collider of a number, from 0 to 3.</summary>
    protected SceneObject Tyre(int number) =>
        number switch
        {
            0 => nokta!,
            1 => nokta1!,
            2 => nokta2!,
            _ => nokta3!,
        };

    /// <summary>The number of the tyre that a collider belongs to, or -1.</summary>
    protected int TyreNumber(Collider collider)
    {
        for (var number = 0; number < TyreCount; number++)
        {
            if (Tyre(number) == collider.Owner)
                return number;
        }
        return -1;
    }

    private void FindTyres() => (nokta, nokta1, nokta2, nokta3) = (Find(0), Find(1), Find(2), Find(3));

    private SceneObject? Find(int number) => Scene.Find(ObjectNames.Tyres[number]);
}
