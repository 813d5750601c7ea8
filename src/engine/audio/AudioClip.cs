namespace TwinRuts.Engine.Audio;

/// <summary>
/// A sound of a known length. Its recipe runs on a worker when a mixer first wants the samples,
/// so a game that nobody listens to synthesises nothing.
/// </summary>
public sealed class AudioClip
{
    private readonly Lazy<Task<short[]>> synthesis;

    /// <summary>The recipe returns samples in -1..1 at the mixer's rate, channels interleaved.</summary>
    public AudioClip(string name, float seconds, Func<float[]> recipe, int channels = 1)
    {
        Name = name;
        Seconds = seconds;
        Channels = channels;
        synthesis = new(() => Task.Run(() => Quantise(recipe())));
    }

    public string Name { get; }

    public float Seconds { get; }

    /// <summary>1 for mono, 2 for stereo.</summary>
    public int Channels { get; }

    /// <summary>The samples, waiting for the recipe if need be.</summary>
    public short[] Samples => synthesis.Value.GetAwaiter().GetResult();

    /// <summary>The samples, or null while the worker is still at them.</summary>
    internal short[]? SamplesIfReady =>
        synthesis.Value.IsCompletedSuccessfully ? synthesis.Value.Result : null;

    /// <summary>Starts the worker, so that the clip is ready by the time it is played.</summary>
    internal void Prepare() => _ = synthesis.Value;

    private static short[] Quantise(float[] samples) =>
        Array.ConvertAll(samples, sample => (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
}
