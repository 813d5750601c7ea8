namespace TwinRuts.Game.LegacyFrontend;

/// <summary>The levels under <see cref="LegacyKeys.Quality"/>, in the order of the quality drop-down.</summary>
public static class LegacyQuality
{
    public const int Low = 0;
    public const int Medium = 1;
    public const int High = 2;
    public const int Custom = 3;

    /// <summary>The engine has no level above its high one, so the custom level starts from that.</summary>
    public static SettingLevel EngineLevel(int quality) => (SettingLevel)Math.Min(quality, High);
}

/// <summary>The tick that each group of the advanced panel shows for a quality level; null leaves a group as it is.</summary>
public sealed record LegacyQualityPreset(
    int? ControlScheme,
    int AntiAliasing,
    int Shadows,
    int CameraDistance,
    int Particles,
    int Vibration
)
{
    /// <summary>The samples that each anti-aliasing tick stands for.</summary>
    public static ReadOnlySpan<int> Samples => [0, 2, 4, 8];

    /// <summary>What each shadow tick stands for. The quality level follows it.</summary>
    public static IReadOnlyList<(float Distance, int Quality)> ShadowSteps { get; } =
    [(0, LegacyQuality.Low), (10, LegacyQuality.High), (20, LegacyQuality.High), (25, LegacyQuality.Custom)];

    public static LegacyQualityPreset Of(Preferences store)
    {
        var scheme = store.GetInt(LegacyKeys.ControlScheme);
        return store.GetInt(LegacyKeys.Quality) switch
        {
            LegacyQuality.Low => new(null, 0, 0, 0, 0, 1),
            LegacyQuality.Medium => new(scheme, 1, 1, 1, 1, 1),
            LegacyQuality.High => new(scheme, 3, 3, 2, 1, 1),
            _ => new(
                scheme,
                Samples.IndexOf(store.GetInt(LegacyKeys.AntiAliasing)),
                store.GetInt(LegacyKeys.Shadows),
                store.GetInt(LegacyKeys.CameraDistance),
                store.GetInt(LegacyKeys.Particles),
                store.GetInt(LegacyKeys.Vibration)
            ),
        };
    }
}
