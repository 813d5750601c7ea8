namespace TwinRuts.Engine.Audio;

/// <summary>
/// Turns the playing sources into stereo samples. The device pulls from its own thread, so the sound
/// goes on without a gap however slowly the frames come.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private const int VoiceCount = 96;
    private const int BlockFrames = 256;
    private const float MasterFadeStep = 1 / (0.02f * SampleRate);

    private readonly Lock gate = new();
    private readonly Voice[] voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];
    private readonly float[] reverbFeed = new float[BlockFrames];
    private readonly Reverb reverb = new(decaySeconds: 1.1f);
    private readonly Limiter limiter = new();
    private volatile float volume = 1;
    private volatile bool suspended;
    private float masterGain;

    /// <summary>
    /// Makes <see cref="Read"/> wait for a clip that is still being synthesised, as a recording wants.
    /// A device cannot wait: for it such a clip starts a little late.
    /// </summary>
    public bool WaitsForClips { get; set; }

    internal float Volume
    {
        set => volume = value;
    }

    /// <summary>While set, the mix is silent and every voice keeps its place.</summary>
    internal bool Suspended
    {
        set => suspended = value;
    }

    /// <summary>Fills the buffer with the next frames, left and right interleaved. Any thread may call it.</summary>
    public void Read(Span<float> stereo)
    {
        stereo.Clear();
        for (var start = 0; start < stereo.Length; start += BlockFrames * Channels)
        {
            lock (gate)
                MixBlock(stereo.Slice(start, Math.Min(BlockFrames * Channels, stereo.Length - start)));
        }
    }

    /// <summary>Starts a clip on a free voice; with none free the sound goes unheard.</summary>
    internal Voice? Start(AudioClip clip, VoiceSettings settings)
    {
        clip.Prepare();
        lock (gate)
        {
            var voice = Array.Find(voices, static candidate => candidate.IsFree);
            voice?.Start(clip, settings);
            return voice;
        }
    }

    internal void Adjust(Voice voice, VoiceSettings settings)
    {
        lock (gate)
            voice.Settings = settings;
    }

    internal void Release(Voice voice, bool fade)
    {
        lock (gate)
            voice.Release(fade);
    }

    private void MixBlock(Span<float> stereo)
    {
        if (suspended && masterGain == 0)
            return;

        var feed = reverbFeed.AsSpan(0, stereo.Length / Channels);
        feed.Clear();
        foreach (var voice in voices)
            voice.AddTo(stereo, feed, WaitsForClips);

        var target = suspended ? 0 : volume;
        for (var frame = 0; frame < feed.Length; frame++)
        {
            var echo = reverb.Answer(feed[frame]);
            masterGain = Math.Clamp(target, masterGain - MasterFadeStep, masterGain + MasterFadeStep);
            stereo[2 * frame] = (stereo[2 * frame] + echo.Left) * masterGain;
            stereo[2 * frame + 1] = (stereo[2 * frame + 1] + echo.Right) * masterGain;
        }
        limiter.Apply(stereo);
    }
}
