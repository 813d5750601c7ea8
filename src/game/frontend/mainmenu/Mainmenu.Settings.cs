using TwinRuts.Game.Samples;

namespace TwinRuts.Game.Frontend;

// The settings screen. Its values live in these fields until they are saved.
public sealed partial class Mainmenu
{
    private static readonly string[] LevelNames = ["LOW", "MEDIUM", "HIGH"];

    /// <summary>The settings panel.</summary>
    public SceneObject AyarlarPanel = null!;

    /// <summary>Holds the sound of the settings panel opening.</summary>
    public SceneObject settings_ses = null!;

    /// <summary>Hold the audio sources whose volume follows the music level.</summary>
    public SceneObject[] sounds = [];

    /// <summary>The levels of graphics, effects and shadows on show, 0 to 2.</summary>
    public int Graphic_val,
        Effect_val,
        Shadow_val;

    /// <summary>The names of those levels.</summary>
    public Label Graphic_text = null!,
        Effect_text = null!,
        Shadow_text = null!;

    /// <summary>The lights of the two volume bars.</summary>
    public SceneObject[] sound_Bar = [],
        music_Bar = [];

    /// <summary>The volume levels on show, from 0 to the number of lights.</summary>
    public int Sound_val,
        Music_val;

    /// <summary>The tick of the automatic throttle.</summary>
    public SceneObject acceleration = null!;

    /// <summary>The picture of the usual pedals, and that of the swapped ones.</summary>
    public SceneObject sol = null!,
        sag = null!;

    /// <summary>Opens the settings.</summary>
    public void Ayarlar()
    {
        Show(AyarlarPanel);
        Play(settings_ses);
    }

    /// <summary>Closes the settings and the shop.</summary>
    public void Back1()
    {
        Hide(Market, AyarlarPanel);
        Show(Arabalar);
    }

    /// <summary>Raises the graphics level.</summary>
    public void graphics_left() => StepLevel(ref Graphic_val, Carousel.Next, graphic_write);

    /// <summary>Lowers the graphics level.</summary>
    public void graphics_right() => StepLevel(ref Graphic_val, Carousel.Previous, graphic_write);

    /// <summary>Raises the effect level.</summary>
    public void effect_left() => StepLevel(ref Effect_val, Carousel.Next, effect_write);

    /// <summary>Lowers the effect level.</summary>
    public void effect_right() => StepLevel(ref Effect_val, Carousel.Previous, effect_write);

    /// <summary>Raises the shadow level.</summary>
    public void shadow_left() => StepLevel(ref Shadow_val, Carousel.Next, shadow_write);

    /// <summary>Lowers the shadow level.</summary>
    public void shadow_right() => StepLevel(ref Shadow_val, Carousel.Previous, shadow_write);

    /// <summary>Names the graphics level on its label.</summary>
    public void graphic_write() => WriteLevel(Graphic_text, Graphic_val);

    /// <summary>Names the effect level on its label.</summary>
    public void effect_write() => WriteLevel(Effect_text, Effect_val);

    /// <summary>Names the shadow level on its label.</summary>
    public void shadow_write() => WriteLevel(Shadow_text, Shadow_val);

    /// <summary>Turns the sound up.</summary>
    public void sound_Left() => StepVolume(ref Sound_val, Carousel.Next, sound_Bar);

    /// <summary>Turns the sound down.</summary>
    public void sound_Right() => StepVolume(ref Sound_val, Carousel.Previous, sound_Bar);

    /// <summary>Turns the music up.</summary>
    public void music_Left() => StepVolume(ref Music_val, Carousel.Next, music_Bar);

    /// <summary>Turns the music down.</summary>
    public void music_Right() => StepVolume(ref Music_val, Carousel.Previous, music_Bar);

    /// <summary>Switches the automatic throttle.</summary>
    public void acce_set() => acceleration.Active = !acceleration.Active;

    /// <summary>Swaps the pedals.</summary>
    public void brake_set() => ShowPedals(swapped: !sag.Active);

    /// <summary>Stores and applies what the screen shows.</summary>
    public void save_settings()
    {
        Store.SetInt(Keys.AutomaticThrottle, acceleration.Active ? 1 : 0);
        Store.SetInt(Keys.SwapPedals, sol.Active ? 0 : 1);
        ApplyQuality();
        if (IsLevel(Graphic_val))
            Log.Debug(LevelNames[Graphic_val]);
        Store.SetInt(Keys.Sound, Sound_val);
        Store.SetInt(Keys.Music, Music_val);
        Log.Debug($"{Keys.Music} {Music_val}");
        Store.SetInt(Keys.Graphic, Graphic_val);
        Store.SetInt(Keys.Shadow, Shadow_val);
        Store.SetInt(Keys.Effect, Effect_val);
        RestartCameraEffect();
    }

    /// <summary>Brings the stored settings to the screen and to the engine.</summary>
    public void Settings_change()
    {
        Graphic_val = Store.GetInt(Keys.Graphic);
        Shadow_val = Store.GetInt(Keys.Shadow);
        Effect_val = Store.GetInt(Keys.Effect);
        ApplyQuality();
        effect_write();
        Sound_val = Store.GetInt(Keys.Sound);
        LightBar(sound_Bar, Sound_val);
        Music_val = Store.GetInt(Keys.Music);
        LightBar(music_Bar, Music_val);
        ShowPedals(swapped: Store.GetInt(Keys.SwapPedals) != 0);
        acceleration.Active = Store.GetInt(Keys.AutomaticThrottle) == 1;
    }

    private static bool IsLevel(int level) => level >= 0 && level < LevelNames.Length;

    private static void WriteLevel(Label label, int level)
    {
        if (IsLevel(level))
            label.Text = LevelNames[level];
    }

    private static void StepLevel(ref int level, Func<int, int, int> step, Action write)
    {
        level = step(level, LevelNames.Length);
        write();
    }

    private static void StepVolume(ref int level, Func<int, int, int> step, SceneObject[] bar)
    {
        level = step(level, bar.Length + 1);
        LightBar(bar, level);
    }

    private static void LightBar(SceneObject[] bar, int level)
    {
        for (var i = 0; i < bar.Length; i++)
            bar[i].Active = i < level;
    }

    private void ShowPedals(bool swapped)
    {
        sol.Active = !swapped;
        sag.Active = swapped;
    }

    private void ApplyQuality()
    {
        graphic_write();
        shadow_write();
        if (IsLevel(Graphic_val))
            Game.Quality.Level = (SettingLevel)Graphic_val;
        if (IsLevel(Shadow_val))
            Game.Quality.ShadowResolution = (SettingLevel)Shadow_val;
    }

    private void RestartCameraEffect()
    {
        var effect = Scene.FindTagged(Tags.MainCamera)!.Get<Camera_effect>();
        effect.Enabled = false;
        effect.Enabled = true;
    }

    private void ApplyMenuVolume()
    {
        foreach (var holder in sounds)
            holder.Get<AudioSource>().Volume = Store.MusicVolume;
    }
}
