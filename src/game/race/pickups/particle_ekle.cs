namespace TwinRuts.Game.Race;

/// <summary>A gem. It shows only in a mission that asks for gems, and never comes back once collected.</summary>
public sealed class particle_ekle : LaneItem
{
    protected override void OnEnable()
    {
        MoveToRandomLane();
        if (!Store.IsMission(MissionGoal.GemsInTime))
            Owner.Active = false;
    }

    protected override void OnOverlapBegin(Collider other)
    {
        if (Store.IsOnlineDuel || !Collects(other) || other.Owner.Tag != Tags.Player)
            return;
        Race.GemCount.Number++;
        PlayPickupSound();
        Owner.Active = false;
    }
}
