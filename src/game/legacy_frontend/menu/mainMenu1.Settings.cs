using TwinRuts.Game.Frontend;

namespace TwinRuts.Game.LegacyFrontend;

// The settings panel: sound, music, the quality presets and the language flag.
public sealed partial class mainMenu1
{
    private const int Muted = 1;

    /// <summary>The objects that are on only while the music is, and only while the sound is.</summary>
    public SceneObject[] MusicAcilcakKapatilacak = [],
        SoundAcilcakKapatilacak = [];

    /// <summary>The two looks of each toggle.</summary>
    public SceneObject musicOn = null!,
        musicOff = null!,
        soundOn = null!,
        soundOff = null!;

    /// <summary>The drop-down of the <see cref="LegacyQuality"/> levels.</summary>
    public DropDown dr = null!;

    /// <summary>The language button, whose image is a flag.</summary>
    public SceneObject dil_buton = null!;

    /// <summary>The flags of the languages.</summary>
    public Sprite[] dil = [];

    /// <summary>The stored toggles, where 0 is on.</summary>
    private int sound,
        music;

    /// <summary>The flag shown.</summary>
    private int dil_deg;

    public void SoundOnOff()
    {
        sound = sound == 0 ? Muted : 0;
        SwitchSound(sound == 0);
        Store.SetInt(Keys.Sound, sound);
    }

    public void MusicOnOff()
    {
        music = music == 0 ? Muted : 0;
        Scene.FindTagged(Tags.MainCamera)!.Get<AudioSource>().Enabled = music == 0;
        SwitchMusic(music == 0);
        Store.SetInt(Keys.Music, music);
    }

    /// <summary>Takes the preset that the drop-down shows. The custom level is set by the advanced panel only.</summary>
    public void QualityChange()
    {
        if (dr.Value == LegacyQuality.Custom)
            return;
        var extras = dr.Value == LegacyQuality.Low ? 0 : 1;
        UsePreset(dr.Value);
        Store.SetInt(LegacyKeys.Particles, extras);
        Store.SetInt(LegacyKeys.Vibration, 1);
        Store.SetInt(LegacyKeys.Grass, extras);
    }

    /// <summary>Shows the next flag. No text depends on it.</summary>
    public void dil_ayari()
    {
        ShowFlag(Carousel.Next(dil_deg, dil.Length));
        Store.SetInt(LegacyKeys.Language, dil_deg);
    }

    private void RestoreLanguageAndControls()
    {
        ShowFlag(Store.GetInt(LegacyKeys.Language));
        ShowTick(kontrol_obje, Store.GetInt(LegacyKeys.ControlScheme));
    }

    private void RestoreQuality()
    {
        dr.Value = Store.GetInt(LegacyKeys.Quality);
        Game.Quality.Level = LegacyQuality.EngineLevel(dr.Value);
    }

    /// <summary>Switches on as well as off, since a muted listener would outlast a profile reset.</summary>
    private void RestoreSound()
    {
        (sound, music) = (Store.GetInt(Keys.Sound), Store.GetInt(Keys.Music));
        SwitchSound(sound != Muted);
        SwitchMusic(music != Muted);
    }

    private void SwitchSound(bool on)
    {
        Game.Audio.ListenerVolume = on ? 1 : 0;
        Switch(on, [soundOn, .. SoundAcilcakKapatilacak]);
        soundOff.Active = !on;
    }

    private void SwitchMusic(bool on)
    {
        Switch(on, [musicOn, .. MusicAcilcakKapatilacak]);
        musicOff.Active = !on;
    }

    private void ShowFlag(int flag) => dil_buton.Get<Image>().Sprite = dil[dil_deg = flag];

    private void UsePreset(int quality)
    {
        Game.Quality.DropOverrides();
        SetQuality(quality);
    }

    private void SetQuality(int quality)
    {
        Game.Quality.Level = LegacyQuality.EngineLevel(quality);
        Store.SetInt(LegacyKeys.Quality, quality);
    }
}
