namespace TwinRuts.Engine.Audio;

/// <summary>The listener of one running game. Until a host opens the mixer, nothing is synthesised or mixed.</summary>
public sealed class AudioSystem
{
    private Mixer? mixer;
    private Scene? prepared;

    /// <summary>The volume of everything, 0 to 1.</summary>
    public float ListenerVolume { get; set; } = 1;

    /// <summary>The mixer, for a device or a recording to read from.</summary>
    public Mixer OpenMixer() => mixer ??= new Mixer();

    /// <summary>Has clips synthesised ahead of need, as those on a new scene's sources are without asking.</summary>
    public void Prepare(IEnumerable<AudioClip> clips)
    {
        if (mixer is null)
            return;
        foreach (var clip in clips)
            clip.Prepare();
    }

    /// <summary>Silences the game and holds its sounds where they are, until the next frame ends.</summary>
    internal void Suspend() => mixer?.Suspended = true;

    internal void EndFrame(Scene scene, float realSeconds)
    {
        if (mixer is not null && scene != prepared)
            Prepare(ClipsOf(prepared = scene));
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

    /// <summary>What plays already comes first, and short clips before long ones.</summary>
    private static IEnumerable<AudioClip> ClipsOf(Scene scene) =>
        from node in scene.Roots.SelectMany(root => root.Tree())
        from source in node.ComponentSpan.ToArray().OfType<AudioSource>()
        where source.Clip is not null
        orderby !source.IsPlaying, !source.IsLive, source.Clip!.Seconds
        select source.Clip;
}
