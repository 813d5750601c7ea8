namespace TwinRuts.Game.Vehicle;

/// <summary>Gives a tyre full grip while it is inside, and none once it has left: ice lies between two of these.</summary>
public sealed class kay() : TyreZone(lookUpDelay: 3)
{
    protected override void OnOverlapStay(Collider other) => SetLevel(other, FrictionLevel.Grip);

    protected override void OnOverlapEnd(Collider other) => SetLevel(other, FrictionLevel.Ice);

    private void SetLevel(Collider collider, float level)
    {
        if (TyreNumber(collider) >= 0)
            collider.Owner.Get<DinamikFriction>().seviye = level;
    }
}
