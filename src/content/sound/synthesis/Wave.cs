using System.Runtime.InteropServices;

namespace TwinRuts.Content.Sound.Synthesis;

/// <summary>
/// A mono signal being worked on. Operations change it in place and return it, so that a sound reads as
/// a chain. Times are in seconds and frequencies in hertz.
/// </summary>
public sealed partial class Wave
{
    public const int Rate = Mixer.SampleRate;

    private Wave(float seconds, bool isRing)
    {
        Samples = new float[Frames(seconds)];
        IsRing = isRing;
    }

    public float[] Samples { get; }

    /// <summary>A ring's end joins its beginning: mixing and filtering wrap round, so it loops cleanly.</summary>
    private bool IsRing { get; }

    public float Seconds => (float)Samples.Length / Rate;

    public static int Frames(float seconds) => (int)Math.Round((double)seconds * Rate);

    public static Wave Silence(float seconds) => new(seconds, isRing: false);

    public static Wave Ring(float seconds) => new(seconds, isRing: true);

    /// <summary>Adds another wave, starting at a time. What overhangs is cut off, or wraps in a ring.</summary>
    public Wave Mix(Wave other, float gain = 1, float at = 0)
    {
        var start = Frames(at);
        for (var taken = 0; taken < other.Samples.Length; start = 0)
        {
            start = IsRing ? start % Samples.Length : Math.Min(start, Samples.Length);
            var count = Math.Min(other.Samples.Length - taken, Samples.Length - start);
            Add(other.Samples.AsSpan(taken, count), gain, Samples.AsSpan(start, count));
            taken = IsRing ? taken + count : other.Samples.Length;
        }
        return this;
    }

    /// <summary>Mixes in a number of grains, each made afresh and placed at a time of its own choosing.</summary>
    public Wave Scatter(int count, int seed, Func<Random, (Wave Grain, float Gain, float At)> make)
    {
        var random = new Random(seed);
        for (var i = 0; i < count; i++)
        {
            var (grain, gain, at) = make(random);
            Mix(grain, gain, at);
        }
        return this;
    }

    private Wave Gain(float gain)
    {
        foreach (ref var sample in Samples.AsSpan())
            sample *= gain;
        return this;
    }

    /// <summary>Multiplies by a gain that depends on time.</summary>
    public Wave Shape(Func<float, float> gain)
    {
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] *= gain((float)i / Rate);
        return this;
    }

    /// <summary>Dies away like something struck, to a third in the given time and to nothing at the end.</summary>
    public Wave Decay(float seconds, float attack = 0.001f)
    {
        var kept = MathF.Exp(-1 / (seconds * Rate));
        var gain = 1f;
        for (var i = 0; i < Samples.Length; i++, gain = gain > 1e-6f ? gain * kept : 0)
            Samples[i] *= gain;
        return Fade(attack, Math.Min(Seconds / 4, 0.03f));
    }

    /// <summary>Rises from nothing at the beginning and sinks to nothing at the end.</summary>
    public Wave Fade(float rise, float fall)
    {
        for (int i = 0, frames = Frames(rise); i < Math.Min(frames, Samples.Length); i++)
            Samples[i] *= Smooth((float)i / frames);
        for (int i = 0, frames = Frames(fall); i < Math.Min(frames, Samples.Length); i++)
            Samples[^(i + 1)] *= Smooth((float)i / frames);
        return this;
    }

    /// <summary>Overdrives the wave, measured against its own peak: 1 warms it, 10 makes it snarl.</summary>
    public Wave Drive(float amount)
    {
        var boost = amount / Peak();
        foreach (ref var sample in Samples.AsSpan())
            sample = MathF.Tanh(sample * boost);
        return this;
    }

    private float Peak() => Samples.Max(MathF.Abs);

    /// <summary>
    /// Scales the wave so that its loudest tenth of a second stands at a level in decibels of full scale.
    /// Deep bass counts for less, as it does to the ear.
    /// </summary>
    public Wave Level(float decibels)
    {
        const float window = 0.1f * Rate;
        const float bassFollow = MathF.Tau * 150 / Rate;
        float bass = 0,
            power = 0,
            loudest = float.Epsilon;
        foreach (var sample in Samples)
        {
            bass += (sample - bass) * bassFollow;
            power += ((sample - bass) * (sample - bass) - power) / window + 1e-20f;
            loudest = MathF.Max(loudest, power);
        }
        return Gain(Amplitude(decibels) / MathF.Sqrt(loudest));
    }

    public static float Amplitude(float decibels) => MathF.Pow(10, decibels / 20);

    /// <summary>Adds samples, times a gain, to as many others.</summary>
    internal static void Add(ReadOnlySpan<float> source, float gain, Span<float> target)
    {
        var sources = MemoryMarshal.Cast<float, Vector4>(source);
        var targets = MemoryMarshal.Cast<float, Vector4>(target);
        for (var i = 0; i < sources.Length; i++)
            targets[i] += sources[i] * gain;
        for (var i = sources.Length * 4; i < source.Length; i++)
            target[i] += source[i] * gain;
    }

    private static float Smooth(float t) => t * t * (3 - 2 * t);
}
