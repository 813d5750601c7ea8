using TwinRuts.Game.Frontend;

namespace TwinRuts.Game.LegacyFrontend;

// The advanced graphics panel: six groups of ticks, each with a stepper.
public sealed partial class mainMenu1
{
    /// <summary>The argument of a stepper's two buttons.</summary>
    public const int StepUp = 0,
        StepDown = 1;

    private const int FarCamera = 2;

    /// <summary>The ticks of the control scheme, anti-aliasing, shadows, camera distance, particles and vibration.</summary>
    public SceneObject kontrol_obje = null!,
        kontrol_obje_anti = null!,
        kontrol_obje_golge = null!,
        kontrol_kamera_mesafe = null!,
        kontrol_kamera_particles = null!,
        kontrol_kamera_titresim = null!;

    /// <summary>The object of the quality drop-down.</summary>
    public SceneObject Dropdown = null!;

    /// <summary>The values of the six steppers. They start from 0, whatever ticks are shown.</summary>
    private int i,
        anti_deg,
        golge,
        mesafe,
        particles,
        titresim;

    /// <summary>Opens the advanced panel with the ticks of the stored quality level.</summary>
    public void Advancced()
    {
        ShowTicks(LegacyQualityPreset.Of(Store));
        Open(AdvancedSide, out advanced);
    }

    /// <summary>Steps the control scheme, which is stored at once.</summary>
    public void gelismis(int j)
    {
        StepTicks(kontrol_obje, ref i, j);
        Store.SetInt(LegacyKeys.ControlScheme, i);
    }

    public void antialiasing(int j) => StepTicks(kontrol_obje_anti, ref anti_deg, j);

    /// <summary>Steps the shadows.</summary>
    public void golge_ayar(int j) => StepTicks(kontrol_obje_golge, ref golge, j);

    /// <summary>Steps the camera distance.</summary>
    public void kamera_mesafe(int j) => StepTicks(kontrol_kamera_mesafe, ref mesafe, j);

    /// <summary>Steps the particles.</summary>
    public void particles_fonk(int j) => StepTicks(kontrol_kamera_particles, ref particles, j);

    /// <summary>Steps the vibration.</summary>
    public void titresim_fonk(int j) => StepTicks(kontrol_kamera_titresim, ref titresim, j);

    /// <summary>Stores the ticks that are shown, and applies the anti-aliasing and the shadows.</summary>
    public void kaydet_gelismis()
    {
        Dropdown.Get<DropDown>().Value = LegacyQuality.Custom;
        if (ShownTick(kontrol_obje_anti) is { } smoothing)
        {
            Game.Quality.AntiAliasing = LegacyQualityPreset.Samples[smoothing];
            Store.SetInt(LegacyKeys.AntiAliasing, LegacyQualityPreset.Samples[smoothing]);
        }
        if (ShownTick(kontrol_obje_golge) is { } shadows)
        {
            (Game.Quality.ShadowDistance, var quality) = LegacyQualityPreset.ShadowSteps[shadows];
            SetQuality(quality);
        }
        StoreTick(kontrol_obje_golge, LegacyKeys.Shadows);
        StoreTick(kontrol_kamera_mesafe, LegacyKeys.CameraDistance);
        StoreTick(kontrol_kamera_titresim, LegacyKeys.Vibration);
        StoreTick(kontrol_kamera_particles, LegacyKeys.Particles);
    }

    /// <summary>Puts every group on its first tick and the quality at its lowest. The camera is stored as far.</summary>
    public void reset_gelismis()
    {
        UsePreset(LegacyQuality.Low);
        ShowTicks(new LegacyQualityPreset(0, 0, 0, 0, 0, 0));
        Store.SetInt(LegacyKeys.ControlScheme, 0);
        Store.SetInt(LegacyKeys.AntiAliasing, 0);
        Store.SetInt(LegacyKeys.Shadows, 0);
        Store.SetInt(LegacyKeys.CameraDistance, FarCamera);
        Store.SetInt(LegacyKeys.Vibration, 0);
        Store.SetInt(LegacyKeys.Particles, 0);
    }

    private static void StepTicks(SceneObject group, ref int value, int direction)
    {
        value = direction switch
        {
            StepUp => Carousel.Next(value, group.ChildCount),
            StepDown => Carousel.Previous(value, group.ChildCount),
            _ => value,
        };
        group.ShowOnlyChild(value);
    }

    /// <summary>A value without a tick leaves the group as it is.</summary>
    private static void ShowTick(SceneObject group, int? value)
    {
        if (value is { } tick && tick >= 0 && tick < group.ChildCount)
            group.ShowOnlyChild(tick);
    }

    private static int? ShownTick(SceneObject group) =>
        group.Children.LastOrDefault(tick => tick.Active)?.SiblingIndex;

    private void ShowTicks(LegacyQualityPreset preset)
    {
        ShowTick(kontrol_obje, preset.ControlScheme);
        ShowTick(kontrol_obje_anti, preset.AntiAliasing);
        ShowTick(kontrol_obje_golge, preset.Shadows);
        ShowTick(kontrol_kamera_mesafe, preset.CameraDistance);
        ShowTick(kontrol_kamera_particles, preset.Particles);
        ShowTick(kontrol_kamera_titresim, preset.Vibration);
    }

    private void StoreTick(SceneObject group, string key)
    {
        if (ShownTick(group) is { } tick)
            Store.SetInt(key, tick);
    }
}
