namespace TwinRuts.Engine.Audio;

/// <summary>
/// Keeps a stereo signal under full scale: it turns a loud passage down, and rounds off the peaks
/// that come too suddenly for that. A signal under the knee passes untouched.
/// </summary>
public sealed class Limiter
{
    private const float Knee = 0.7f;
    private const float Ceiling = 0.97f;
    private const float Attack = 1 / (0.001f * Mixer.SampleRate);
    private const float Recovery = 1 / (0.15f * Mixer.SampleRate);

    private float level = Knee;

    /// <summary>Limits interleaved frames in place, carrying on from the previous call.</summary>
    internal void Apply(Span<float> stereo)
    {
        for (var i = 0; i + 1 < stereo.Length; i += Mixer.Channels)
        {
            var peak = MathF.Max(Knee, MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1])));
            level += (peak - level) * (peak > level ? Attack : Recovery);
            stereo[i] = RoundOff(stereo[i] * (Knee / level));
            stereo[i + 1] = RoundOff(stereo[i + 1] * (Knee / level));
        }
    }

    /// <summary>Bends what lies over the knee so that it never reaches the ceiling.</summary>
    public static float RoundOff(float sample)
    {
        const float headroom = Ceiling - Knee;
        var excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + headroom * MathF.Tanh(excess / headroom), sample);
    }
}
