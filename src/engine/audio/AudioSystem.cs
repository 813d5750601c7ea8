namespace TwinRuts.Engine.Audio;

/// <summary>The listener of one running game. Until a host opens the mixer, nothing is synthesised or mixed.</summary>
public sealed class AudioSystem
{
    private Mixer? mixer;

    /// <summary>The volume of everything, 0 to 1.</summary>
    public float ListenerVolume { get; set; } = 1;

    internal bool IsHeard => mixer is not null;

    /// <summary>The mixer, for a device or a recording to read from.</summary>
    public Mixer OpenMixer() => mixer ??= new Mixer();

    /// <summary>Silences the game and holds its sounds where they are, until the next frame ends.</summary>
    internal void Suspend() => mixer?.Suspended = true;

    internal void EndFrame(Scene scene, float realSeconds)
    {
        var listener = mixer is null ? null : Camera.Showing(scene);
        foreach (var source in scene.Live<AudioSource>())
        {
            if (mixer is not null)
                source.Send(mixer, listener);
            source.Advance(realSeconds);
        }
        mixer?.Volume = ListenerVolume;
        mixer?.Suspended = false;
    }
}
