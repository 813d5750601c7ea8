namespace TwinRuts.Engine.Audio;

/// <summary>
/// A sound of a known length. Its recipe gives one channel, or left and right, of samples at the
/// mixer's rate. It runs on a worker when a mixer first wants them, so an unheard game synthesises nothing.
/// </summary>
public sealed class AudioClip(string name, float seconds, Func<short[][]> recipe)
{
    /// <summary>A recipe has many megabytes of waves in hand, so they run one at a time.</summary>
    private static readonly TaskFactory Worker = new(
        new ConcurrentExclusiveSchedulerPair().ExclusiveScheduler
    );

    private readonly Lazy<Task<short[][]>> synthesis = new(() => Worker.StartNew(recipe));

    /// <summary>A clip whose recipe gives samples in -1..1.</summary>
    public AudioClip(string name, float seconds, Func<float[][]> recipe)
        : this(
            name,
            seconds,
            () => Array.ConvertAll(recipe(), samples => Array.ConvertAll(samples, Quantise))
        ) { }

    public float Seconds { get; } = seconds;

    /// <summary>The samples of each channel, waiting for the recipe if need be.</summary>
    public short[][] Channels => synthesis.Value.GetAwaiter().GetResult();

    /// <summary>The samples of each channel, or null while the worker is still at them.</summary>
    internal short[][]? ChannelsIfReady =>
        synthesis.Value.IsCompletedSuccessfully ? synthesis.Value.Result : null;

    public static short Quantise(float sample) =>
        (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue);

    /// <summary>Starts the worker, so that the clip is ready by the time it is played.</summary>
    internal void Prepare() => _ = synthesis.Value;

    public override string ToString() => name;
}
