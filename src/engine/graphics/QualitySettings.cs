namespace TwinRuts.Engine.Graphics;

/// <summary>The three steps of a graphics setting.</summary>
public enum SettingLevel
{
    Low,
    Medium,
    High,
}

/// <summary>How much work goes into the picture. These outlast a scene.</summary>
public sealed class QualitySettings
{
    public SettingLevel Level { get; set; } = SettingLevel.Medium;
    public SettingLevel ShadowResolution { get; set; } = SettingLevel.Low;

    /// <summary>Samples for each pixel, 0 for no smoothing, in place of what the level gives.</summary>
    public int? AntiAliasing { get; set; }

    /// <summary>How far shadows reach in metres, 0 for none, in place of what the level gives.</summary>
    public float? ShadowDistance { get; set; }

    /// <summary>Leaves the anti-aliasing and the shadow distance to the level again.</summary>
    public void DropOverrides() => (AntiAliasing, ShadowDistance) = (null, null);
}
