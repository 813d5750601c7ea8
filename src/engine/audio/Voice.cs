namespace TwinRuts.Engine.Audio;

/// <summary>How a source wants to be heard just now. The three gains are linear.</summary>
internal readonly record struct VoiceSettings(float Left, float Right, float Reverb, float Pitch, bool Loop);

/// <summary>One playing of one clip inside the mixer. Only touched under the mixer's lock.</summary>
internal sealed class Voice
{
    /// <summary>Share of the way to a new gain covered by each sample: about 5 ms in all.</summary>
    private const float Ramp = 1 / (0.005f * Mixer.SampleRate);
    private const float Inaudible = 1e-5f;
    private const float FullScale = short.MaxValue;

    private AudioClip? clip;
    private double position;
    private Vector3 gains;
    private bool heldBySource;

    public VoiceSettings Settings { get; set; }

    public bool IsFree => clip is null && !heldBySource;

    private Vector3 TargetGains => new(Settings.Left, Settings.Right, Settings.Reverb);

    public void Start(AudioClip started, VoiceSettings settings)
    {
        clip = started;
        Settings = settings;
        position = 0;
        heldBySource = true;

        // A one-shot begins at zero and keeps its attack; a loop begins anywhere, and fades in.
        gains = settings.Loop ? Vector3.Zero : TargetGains;
    }

    /// <summary>The source lets go: the voice fades at once, or plays what is left of its clip.</summary>
    public void Release(bool fade)
    {
        heldBySource = false;
        Settings = fade ? Settings with { Left = 0, Right = 0, Reverb = 0 } : Settings;
    }

    /// <summary>Adds the next frames to the stereo mix and to the mono feed of the reverb.</summary>
    public void AddTo(Span<float> stereo, Span<float> reverbFeed, bool waitForClip)
    {
        if (clip is null)
            return;

        var silent = TargetGains == Vector3.Zero && gains.Length() < Inaudible;
        var channels = waitForClip ? clip.Channels : clip.ChannelsIfReady;
        if (!heldBySource && (silent || channels is null))
            clip = null;
        else if (channels is null)
            return;
        else if (silent)
            Advance(reverbFeed.Length * Settings.Pitch, channels[0].Length);
        else
            Resample(channels[0], channels[^1], stereo, reverbFeed);
    }

    private void Resample(short[] lefts, short[] rights, Span<float> stereo, Span<float> reverbFeed)
    {
        var frames = lefts.Length;
        var target = TargetGains;
        for (var i = 0; i < reverbFeed.Length && clip is not null; i++)
        {
            var frame = (int)position;
            var next = frame + 1 < frames ? frame + 1 : 0;
            var between = (float)(position - frame);
            var left = float.Lerp(lefts[frame], lefts[next], between) / FullScale;
            var right = float.Lerp(rights[frame], rights[next], between) / FullScale;

            gains += (target - gains) * Ramp;
            stereo[2 * i] += left * gains.X;
            stereo[2 * i + 1] += right * gains.Y;
            reverbFeed[i] += (left + right) / 2 * gains.Z;
            Advance(Settings.Pitch, frames);
        }

        // Left to creep toward zero, a gain would turn denormal and slow the whole mix down.
        gains = Vector3.ConditionalSelect(
            Vector3.LessThan(Vector3.Abs(target - gains), new Vector3(Inaudible)),
            target,
            gains
        );
    }

    private void Advance(float step, int frames)
    {
        position += step;
        if (position < frames)
            return;

        if (Settings.Loop)
            position %= frames;
        else
            clip = null;
    }
}
