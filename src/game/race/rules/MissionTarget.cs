namespace TwinRuts.Game.Race;

/// <summary>What the chosen mission asks of a run.</summary>
/// <param name="tur">The kind of goal.</param>
/// <param name="point">The points to collect.</param>
/// <param name="yol_metre">The metres to drive.</param>
/// <param name="particle">The gems to collect.</param>
public readonly record struct MissionTarget(MissionGoal tur, int point, int yol_metre, int particle)
{
    public bool IsTimed =>
        tur is MissionGoal.PointsInTime or MissionGoal.DistanceInTime or MissionGoal.GemsInTime;

    public static MissionTarget Read(Preferences store) =>
        new(
            store.Goal,
            store.GetInt(Keys.MissionPoints),
            store.GetInt(Keys.MissionMetres),
            store.GetInt(Keys.MissionGems)
        );

    /// <summary>Whether a run has reached the goal. A race is decided at its finish line instead.</summary>
    public bool IsMet(int points, int metres, int gems) =>
        tur switch
        {
            MissionGoal.PointsInTime => Reward.ForEndlessRun(points, metres).Amount >= point,
            MissionGoal.DistanceInTime or MissionGoal.DistanceOnOneTank => metres >= yol_metre,
            MissionGoal.GemsInTime => gems >= particle,
            _ => false,
        };

    /// <summary>The text of the goal banner, or null for an unknown goal.</summary>
    public string? Banner(int mission, float seconds) =>
        tur switch
        {
            MissionGoal.PointsInTime => $"#{mission}-COLLECT {point} POINTS IN {seconds} SECONDS !",
            MissionGoal.FinishFirst => $"#{mission}-BE THE FIRST TO FINISH THE RACE !",
            MissionGoal.DistanceInTime => $"#{mission}-DRIVE {yol_metre} METERS IN {seconds} SECONDS !",
            MissionGoal.DistanceOnOneTank => $"#{mission}-DRIVE {yol_metre} METER WITH FULL TANK FUEL !",
            MissionGoal.GemsInTime => $"#{mission}-COLLECT {particle} GEMS IN {seconds}SECONDS !",
            _ => null,
        };
}
