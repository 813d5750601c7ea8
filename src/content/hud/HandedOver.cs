namespace TwinRuts.Content.Hud;

/// <summary>
/// The kind of race that a scene will run, read while the scene is built: what the menu left in the store,
/// unless the scene hands over a value of its own when it opens.
/// </summary>
internal static class HandedOver
{
    public static bool IsOnlineDuel(Scene scene) => Read(scene, Keys.Multi) == 1;

    public static GameMode Mode(Scene scene) => (GameMode)Read(scene, Keys.GameMode);

    public static bool IsMission(Scene scene, MissionGoal goal) =>
        Mode(scene) == GameMode.Mission && (MissionGoal)Read(scene, Keys.MissionGoal) == goal;

    private static int Read(Scene scene, string key) =>
        HandOver.Of(scene)?.ValueOf(key) ?? scene.Game.Store.GetInt(key);
}
