namespace TwinRuts.Desktop.Rendering;

internal enum Smoothing
{
    None,
    EdgeFilter,
    Multisampling,
}

/// <summary>What the quality settings mean for the picture.</summary>
/// <param name="ShadowTaps">Look-ups in the shadow map for each pixel; 0 leaves only the blob shadows.</param>
/// <param name="ShadowRadius">Half the width of the shadow map, in metres.</param>
/// <param name="ShadowTexels">The width of the shadow map, in texels.</param>
/// <param name="Samples">Samples for each pixel that multisampling asks for; the driver may offer fewer.</param>
internal readonly record struct QualityProfile(
    Smoothing Smoothing,
    int ShadowTaps,
    float ShadowRadius,
    int ShadowTexels = 0,
    int Samples = 0
)
{
    private const int UsualSamples = 4;

    public static QualityProfile Of(QualitySettings settings)
    {
        QualityProfile profile = settings.Level switch
        {
            SettingLevel.Low when settings.ShadowResolution == SettingLevel.Low => new(
                Smoothing.None,
                ShadowTaps: 0,
                ShadowRadius: 0
            ),
            SettingLevel.Low => new(Smoothing.None, ShadowTaps: 1, ShadowRadius: 14),
            SettingLevel.Medium => new(Smoothing.EdgeFilter, ShadowTaps: 1, ShadowRadius: 14),
            _ => new(Smoothing.Multisampling, ShadowTaps: 4, ShadowRadius: 20),
        };
        return profile with
        {
            Smoothing = settings.AntiAliasing switch
            {
                null => profile.Smoothing,
                0 => Smoothing.None,
                <= 2 => Smoothing.EdgeFilter,
                _ => Smoothing.Multisampling,
            },
            Samples = settings.AntiAliasing is > UsualSamples and var asked ? asked : UsualSamples,
            ShadowTaps = settings.ShadowDistance is 0 ? 0 : profile.ShadowTaps,
            ShadowRadius = settings.ShadowDistance ?? profile.ShadowRadius,
            ShadowTexels = settings.ShadowResolution switch
            {
                // The lowest level spends its first step on having a map at all.
                SettingLevel.Medium when settings.Level == SettingLevel.Low => 1024,
                SettingLevel.Low => 1024,
                SettingLevel.Medium => 2048,
                _ => 3072,
            },
        };
    }
}
