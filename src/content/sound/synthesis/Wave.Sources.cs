namespace TwinRuts.Content.Sound.Synthesis;

/// <summary>The plain shapes that an oscillator draws.</summary>
public enum Waveform
{
    Sine,
    Triangle,
    Square,
    Saw,
}

public sealed partial class Wave
{
    private const float VibratoHertz = 5.5f;

    public static Wave Tone(Waveform form, float seconds, float hertz) => Tone(form, seconds, _ => hertz);

    /// <summary>An oscillator whose frequency depends on time.</summary>
    public static Wave Tone(Waveform form, float seconds, Func<float, float> hertz)
    {
        var wave = Silence(seconds);
        var phase = 0.0;
        for (var i = 0; i < wave.Samples.Length; i++)
        {
            var step = hertz((float)i / Rate) / Rate;
            wave.Samples[i] = Draw(form, (float)phase, step);
            phase += step;
            phase -= Math.Floor(phase);
        }
        return wave;
    }

    /// <summary>A frequency that slides from one value toward another, most of the way in the given time.</summary>
    public static Func<float, float> Glide(float from, float to, float seconds) =>
        time => to + (from - to) * MathF.Exp(-time / seconds);

    /// <summary>A frequency that begins to waver once it is held, as a player's note does.</summary>
    public static Func<float, float> Vibrato(float hertz, float depth) =>
        time => hertz * (1 + depth * Math.Min(time * 3, 1) * MathF.Sin(MathF.Tau * VibratoHertz * time));

    public static Wave Noise(float seconds, int seed) => Silence(seconds).AddNoise(seed);

    /// <summary>Noise that stays seamless however it is filtered.</summary>
    public static Wave NoiseRing(float seconds, int seed) => Ring(seconds).AddNoise(seed);

    /// <summary>A bar, bell or panel that is struck: overtones at their own ratios, the higher dying sooner.</summary>
    public static Wave Struck(
        float hertz,
        float ringSeconds,
        params ReadOnlySpan<(float Ratio, float Gain)> overtones
    )
    {
        var wave = Silence(ringSeconds * 5);
        foreach (var (ratio, gain) in overtones)
        {
            if (hertz * ratio > Rate * 0.4f)
                continue;

            var ring = ringSeconds / MathF.Pow(ratio, 0.7f);
            wave.Mix(Tone(Waveform.Sine, ring * 5, hertz * ratio).Decay(ring), gain);
        }
        return wave;
    }

    /// <summary>A string: harmonics set by where it is plucked, each fading faster than the one below.</summary>
    public static Wave Plucked(float seconds, float hertz, float ringSeconds, float brightness)
    {
        const float pluckPoint = 0.17f;
        var wave = Silence(seconds);
        for (var n = 1; n <= 24 && n * hertz < 9000; n++)
        {
            var gain = MathF.Sin(MathF.PI * n * pluckPoint) / MathF.Pow(n, 2 - brightness);
            var turn = Complex.Exp(new Complex(-(0.7 + 0.3 * n) / ringSeconds, Math.Tau * n * hertz) / Rate);
            Complex swing = gain;
            foreach (ref var sample in wave.Samples.AsSpan())
                sample += (float)(swing *= turn).Imaginary;
        }
        return wave.Fade(0.001f, Math.Min(seconds / 3, 0.06f));
    }

    private Wave AddNoise(int seed)
    {
        var random = new Random(seed);
        foreach (ref var sample in Samples.AsSpan())
            sample += random.Between(-1, 1);
        return this;
    }

    private static float Draw(Waveform form, float phase, float step) =>
        form switch
        {
            Waveform.Sine => MathF.Sin(MathF.Tau * phase),
            Waveform.Triangle => 1 - 4 * MathF.Abs(phase - 0.5f),
            Waveform.Square => Ramp(phase < 0.5f ? phase + 0.5f : phase - 0.5f, step) - Ramp(phase, step),
            _ => Ramp(phase, step),
        };

    /// <summary>A sawtooth whose jump is rounded over two samples, which keeps it from aliasing.</summary>
    private static float Ramp(float phase, float step)
    {
        var afterJump = Math.Max(0, 1 - phase / step);
        var beforeJump = Math.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + afterJump * afterJump - beforeJump * beforeJump;
    }
}
