namespace TwinRuts.Game.Frontend;

/// <summary>The wording of the mission screens. A null means that a label keeps its text.</summary>
public static class MissionTexts
{
    /// <summary>The name of the map with a build index.</summary>
    public static string? MapName(int sceneIndex) =>
        sceneIndex switch
        {
            SceneIndex.Village => "Village",
            SceneIndex.Speedtrack => "Speedtrack",
            SceneIndex.Hills => "Hills",
            SceneIndex.Snow => "Snow",
            SceneIndex.Sweethome => "Sweethome",
            _ => null,
        };

    /// <summary>What the player has to do.</summary>
    public static string? Goal(MissionGoal goal, int seconds, int metres, int points, int gems) =>
        goal switch
        {
            MissionGoal.PointsInTime => $"Collect {points} points in {seconds} seconds !",
            MissionGoal.FinishFirst => "Be the first to finish the Race !",
            MissionGoal.DistanceInTime => $"Drive {metres} meters in {seconds} seconds !",
            MissionGoal.DistanceOnOneTank => $"Drive {metres} meters with full tank fuel !",
            MissionGoal.GemsInTime => $"Collect {gems} gems in {seconds}seconds !",
            _ => null,
        };

    /// <summary>The advice for a player who has come as far as a mission.</summary>
    public static string? MissionHintText(int mission) =>
        mission switch
        {
            5 or 8 => "You earn money from Endless Mod for new Maps.",
            6 => "This mission seems difficult.You can try upgrade your vehicle.",
            7 => "You earn money from Endless Mod for new cars.",
            9 => "if u wanna complete mission,You can try upgrade your vehicle.",
            10 => "You earn money from Multiplayer Mod for new Cars.",
            >= 11 => "Drive to Multiplayer Mod for earn more money.",
            _ => null,
        };
}
