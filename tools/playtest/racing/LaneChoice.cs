using TwinRuts.Game.Race;
using TwinRuts.Game.Vehicle;

namespace TwinRuts.Playtest;

/// <summary>Weighs what lies ahead on the two lanes.</summary>
internal readonly struct LaneChoice(oyunici race, RigidBody chassis)
{
    private const float CanWorth = 100;
    private const float GemWorth = 4;
    private const float CoinWorth = 1;
    private const float HazardWorth = -12;

    private const float SlowestChange = 3;
    private const float FuelOfAChange = 2;
    private const float HalfLane = 0.8f;

    /// <summary>The metres that a change takes at least, and the seconds that it takes at speed.</summary>
    private const float ChangeLength = 4,
        ChangeSeconds = 0.45f;

    /// <summary>A truck that leaves the ground while it is turned lands askew, so it changes only on even road.</summary>
    private const float LargestCrest = 9;

    private Vector3 Position => chassis.Owner.Position;

    private float Reach => MathF.Max(ChangeLength, chassis.Velocity.X * ChangeSeconds);

    /// <summary>A can falls where the truck is across the road, so it should not fall during a change.</summary>
    private bool CanIsDue =>
        race.Truck.onceben && FuelCanDropTable.Drops(Position.X, race.Truck.Benzin - FuelOfAChange);

    public bool OtherLaneIsBetter() =>
        chassis.Velocity.X > SlowestChange
        && !CanIsDue
        && WorthOf(1 - race.yer_deger, from: Reach) > WorthOf(race.yer_deger, from: 0)
        && IsEvenAhead();

    private float WorthOf(int lane, float from) =>
        CoinWorth * Count<coin>(lane, from, 2 * Reach)
        + GemWorth * Count<particle_ekle>(lane, from, 2 * Reach)
        + CanWorth * Count<benzin>(lane, from, 4 * Reach)
        + HazardWorth * Count<collider_ac>(lane, 0, 3 * Reach);

    private int Count<T>(int lane, float from, float to)
        where T : Component
    {
        var count = 0;
        foreach (var item in race.Scene.Live<T>())
        {
            var place = item.Owner.Position;
            var ahead = place.X - Position.X;
            var collected = item is coin && !item.Owner.Get<BoxCollider>().Enabled;
            if (
                ahead >= from
                && ahead <= to
                && MathF.Abs(place.Z - race.LaneZ(lane)) < HalfLane
                && !collected
            )
                count++;
        }
        return count;
    }

    private bool IsEvenAhead()
    {
        var road = new RoadReader(race.Scene);
        var here = road.SlopeAt(Position);
        for (var ahead = 2f; ahead < 1.5f * Reach; ahead += 2)
        {
            if (here - road.SlopeAt(Position + ahead * Vector3.UnitX) > LargestCrest)
                return false;
        }
        return true;
    }
}
