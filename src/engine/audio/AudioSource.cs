namespace TwinRuts.Engine.Audio;

/// <summary>
/// Plays one clip at a time. Its progress follows the game's real time rather than the device's, so a run
/// is the same whether or not anyone hears it. Switching it or its object off stops it.
/// </summary>
public class AudioSource : Component
{
    /// <summary>A sound right beside the camera still leaves this share in the far ear.</summary>
    private const float FarEar = 0.4f;
    private const float ReverbSend = 0.6f;

    private AudioClip? playing;
    private float playedSeconds;
    private Voice? voice;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>0 to 1.</summary>
    public float Volume
    {
        get;
        set => field = Ease.ClampToUnit(value);
    } = 1;

    /// <summary>The speed of playing: 2 is an octave up.</summary>
    public float Pitch
    {
        get;
        set => field = Math.Max(0, value);
    } = 1;

    public bool Loop { get; set; }
    public bool PlayOnEnable { get; set; }

    /// <summary>
    /// Places the sound in the world: it is at full volume within this many metres of the camera, fades
    /// beyond, and comes from its own side. At 0 it is heard alike everywhere.
    /// </summary>
    public float Range { get; set; }

    /// <summary>Whether the sound is hushed while the time scale is 0.</summary>
    public bool SilentWhilePaused { get; set; }

    public bool IsPlaying => playing is not null;

    /// <summary>A factor on <see cref="Volume"/> for a kind of source to supply, such as a player's setting.</summary>
    protected virtual float Trim => 1;

    /// <summary>Plays the clip from its start. A source that is switched off stays silent.</summary>
    public void Play()
    {
        Stop();
        if (!IsAwake || !Enabled)
            return;
        playing = Clip;
        playedSeconds = 0;
    }

    public void Stop() => Finish(fade: true);

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    /// <summary>Tells the mixer how the frame has left this source, so a sound stopped within its frame is never heard.</summary>
    internal void Send(Mixer mixer, Camera? listener)
    {
        if (playing is null)
            return;
        if (voice is null)
            voice = mixer.Start(playing, SettingsFor(listener));
        else
            mixer.Adjust(voice, SettingsFor(listener));
    }

    internal void Advance(float seconds)
    {
        if (playing is null || Loop)
            return;
        playedSeconds += seconds * Pitch;
        if (playedSeconds >= playing.Seconds)
            Finish(fade: false);
    }

    private void Finish(bool fade)
    {
        if (voice is not null)
            Game.Audio.OpenMixer().Release(voice, fade);
        voice = null;
        playing = null;
    }

    private VoiceSettings SettingsFor(Camera? listener)
    {
        var gain = SilentWhilePaused && Time.Scale == 0 ? 0 : Volume * Trim;
        var side = 0f;
        if (Range > 0 && listener is not null)
        {
            var offset = Owner.Position - listener.Owner.Position;
            var distance = Math.Max(offset.Length(), Range);
            gain *= Range * Range / (distance * distance);
            side = Vector3.Dot(offset, listener.Owner.Right) / distance;
        }

        return new(
            Left: gain * float.Lerp(1, FarEar, Math.Max(side, 0)),
            Right: gain * float.Lerp(1, FarEar, Math.Max(-side, 0)),
            Reverb: ReverbFilter.Covers(Owner) ? gain * ReverbSend : 0,
            Pitch,
            Loop
        );
    }
}
