using TwinRuts.Content.Menu;
using TwinRuts.Game.Frontend;

namespace TwinRuts.Playtest;

/// <summary>How one attempt ended: by what margin it was won, or how and where it was lost.</summary>
public sealed record Attempt(bool Won, string Margin);

/// <summary>The attempts at one mission, and the money that the player had afterwards.</summary>
public sealed record MissionReport(int Mission, Outfit Outfit, IReadOnlyList<Attempt> Attempts, int Money)
{
    public const string Heading =
        " # goal              map        truck, upgrades    tries result   money  margin";

    public bool Won => Attempts[^1].Won;

    private string Map => MissionTexts.MapName(Career.MissionMaps[Mission - 1])!;

    private string Goal =>
        MissionTable.Row(Mission)! switch
        {
            { Goal: MissionGoal.PointsInTime } row => $"{row.Points} pts in {row.Seconds} s",
            { Goal: MissionGoal.DistanceInTime } row => $"{row.Metres} m in {row.Seconds} s",
            { Goal: MissionGoal.DistanceOnOneTank } row => $"{row.Metres} m, one tank",
            { Goal: MissionGoal.GemsInTime } row => $"{row.Gems} gems in {row.Seconds} s",
            var row => $"beat rival {row.Rival}",
        };

    public override string ToString() =>
        $"{Mission, 2} {Goal, -17} {Map, -10} {Outfit, -18} {Attempts.Count, 5} {(Won ? "won" : "lost"), -6} {Money, 7}  "
        + string.Join("; ", Attempts.Select(attempt => attempt.Margin));
}
