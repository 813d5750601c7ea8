namespace TwinRuts.Game.Shared;

/// <summary>Typed readings of what the menu leaves in the store for a race.</summary>
public static class StoredChoices
{
    /// <summary>The "Music" or "Sound" level that leaves a volume as it is.</summary>
    private const float FullLevel = 6;

    /// <summary>The level that a legacy toggle stands for while it is on.</summary>
    private const int ToggledOnLevel = 5;

    extension(Preferences store)
    {
        public GameMode Mode => (GameMode)store.GetInt(Keys.GameMode);

        public MissionGoal Goal => (MissionGoal)store.GetInt(Keys.MissionGoal);

        public bool IsOnlineDuel => store.GetInt(Keys.Multi) == 1;

        public SettingLevel EffectLevel =>
            (SettingLevel)store.GetIndex(Keys.Effect, count: (int)SettingLevel.High + 1);

        /// <summary>The store is the legacy front end's.</summary>
        public bool IsLegacy => store.GetInt(Keys.LegacyStarted) != 0;

        /// <summary>The factor that the "Sound" level puts on a volume.</summary>
        public float SoundVolume => Level(store, Keys.Sound) / FullLevel;

        /// <summary>The factor that the "Music" level puts on a volume.</summary>
        public float MusicVolume => Level(store, Keys.Music) / FullLevel;

        /// <summary>A free run, or a mission that is not a race.</summary>
        public bool IsEndlessRun => RunKind.IsEndless(store.Mode, store.Goal);

        /// <summary>The index that a key holds, or the first when it is not one of so many.</summary>
        public int GetIndex(string key, int count) =>
            store.GetInt(key) is var index && index >= 0 && index < count ? index : 0;

        /// <summary>Takes back what the multiplayer screens handed over, which would leave every truck standing.</summary>
        public void ForgetDuel()
        {
            if (store.IsOnlineDuel)
                store.SetInt(Keys.Multi, 0);
            if (store.Mode == GameMode.Duel)
                store.SetInt(Keys.GameMode, (int)GameMode.FreeRun);
        }

        public bool IsMission(MissionGoal goal) => store.Mode == GameMode.Mission && store.Goal == goal;
    }

    /// <summary>The legacy front end keeps a toggle in place of a level, with 1 for muted.</summary>
    private static int Level(Preferences store, string key) =>
        !store.IsLegacy ? store.GetInt(key)
        : store.GetInt(key) == 1 ? 0
        : ToggledOnLevel;
}
