/*
 * Gives each mission the truck and upgrades of the last step that begins at or before it.
 */
namespace TwinRuts.Playtest;

/// <summary>What a sensible player drives as the career goes on.</summary>
public static class ShoppingPlan
{
    private static readonly (int FromMission, Outfit Outfit)[] Steps =
    [
        (1, new(Truck: 0)),
        (4, new(Truck: 1)),
        (6, new(Truck: 2, Engine: 1)),
        (8, new(Truck: 3)),
        (11, new(Truck: 4, Engine: 2, Suspension: 1)),
        (13, new(Truck: 4, Engine: 2, Suspension: 1, Tank: 2)),
        (16, new(Truck: 6, Engine: 2, Suspension: 1)),
        (17, new(Truck: 6, Engine: 4, Suspension: 2)),
        (18, new(Truck: 6, Engine: 4, Suspension: 2, Tank: 2)),
    ];

    /// <summary>
    /// Last relies on Steps rising by FromMission: mission 7 gets the step from 6. A mission below
    /// 1 throws.
    /// </summary>
    public static Outfit For(int mission) => Steps.Last(step => step.FromMission <= mission).Outfit;
}
