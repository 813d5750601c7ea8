using static TwinRuts.Game.Shared.MissionGoal;

namespace TwinRuts.Game.Frontend;

/// <summary>The goals and rewards of the missions. Their maps are the menu's choice.</summary>
public static class MissionTable
{
    private static readonly MissionRow[] Rows =
    [
        // goal, rival, seconds, metres, points, gems, money, tickets
        new(FinishFirst, 1, 60, 500, 50, 20, 5000, 1),
        new(PointsInTime, null, 60, 500, 150, 30, 7000, 0),
        new(DistanceInTime, null, 40, 200, null, null, 10000, 0),
        new(DistanceOnOneTank, null, 40, 450, null, null, 13000, 0),
        new(GemsInTime, null, 60, 300, 200, 10, 16000, 0),
        new(FinishFirst, 2, 60, 500, 50, 20, 18000, 0),
        new(DistanceInTime, null, 80, 1400, null, null, 20000, 0),
        new(DistanceOnOneTank, null, 40, 550, null, null, 22000, 0),
        new(PointsInTime, null, 120, 500, 800, null, 24000, 0),
        new(GemsInTime, null, 80, 300, 200, 30, 26000, 0),
        new(FinishFirst, 11, 60, 500, 50, 20, 28000, 0),
        new(PointsInTime, null, 120, 500, 1200, null, 30000, 0),
        new(DistanceOnOneTank, null, 40, 850, null, null, 32000, 0),
        new(PointsInTime, null, 100, 500, 1000, null, 35000, 0),
        new(GemsInTime, null, 120, null, 200, 70, 38000, 0),
        new(FinishFirst, 10, 60, 500, 50, null, 40000, 0),
        new(FinishFirst, 12, 60, 500, 50, 20, 43000, 0),
        new(DistanceOnOneTank, null, 150, 1250, null, null, 50000, 2),
    ];

    /// <summary>How many missions there are; they are numbered from 1.</summary>
    public static int Count => Rows.Length;

    /// <summary>The row of a mission, or null when there is no such mission.</summary>
    public static MissionRow? Row(int mission) => mission >= 1 && mission <= Count ? Rows[mission - 1] : null;
}
