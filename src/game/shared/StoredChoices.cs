namespace TwinRuts.Game.Shared;

/// <summary>Typed readings of what the menu leaves in the store for a race.</summary>
public static class StoredChoices
{
    /// <summary>The "Music" or "Sound" level that leaves a volume as it is.</summary>
    private const float FullLevel = 6;

    extension(Preferences store)
    {
        public GameMode Mode => (GameMode)store.GetInt(Keys.GameMode);

        public MissionGoal Goal => (MissionGoal)store.GetInt(Keys.MissionGoal);

        public bool IsOnlineDuel => store.GetInt(Keys.Multi) == 1;

        /// <summary>The factor that the "Sound" level puts on a volume.</summary>
        public float SoundVolume => store.GetInt(Keys.Sound) / FullLevel;

        /// <summary>The factor that the "Music" level puts on a volume.</summary>
        public float MusicVolume => store.GetInt(Keys.Music) / FullLevel;

        /// <summary>A free run, or a mission that is not a race.</summary>
        public bool IsEndlessRun =>
            store.Mode is GameMode.FreeRun or GameMode.Mission && !store.IsMission(MissionGoal.FinishFirst);

        public bool IsMission(MissionGoal goal) => store.Mode == GameMode.Mission && store.Goal == goal;
    }
}
