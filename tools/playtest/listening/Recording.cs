using System.Runtime.InteropServices;

namespace TwinRuts.Playtest;

/// <summary>Takes the place of the sound card: reads the real mixer after every frame of a driven game.</summary>
public sealed class Recording
{
    /// <summary>Under this a sample counts as silent: about -66 dB.</summary>
    private const float Silence = 0.0005f;

    private readonly List<float> samples = [];

    /// <summary>Begins to record. The game must not have started yet.</summary>
    public Recording(GameDriver driver)
    {
        var mixer = driver.Game.Audio.OpenMixer();
        mixer.WaitsForClips = true;
        var frame = new float[(int)(Mixer.SampleRate / driver.FramesPerSecond) * Mixer.Channels];
        driver.FrameEnded += () =>
        {
            mixer.Read(frame);
            samples.AddRange(frame);
        };
    }

    public float Seconds => ToSeconds(samples.Count);

    public float Peak => samples.Max(MathF.Abs);

    /// <summary>The mean of the samples.</summary>
    public float Offset => samples.Average();

    /// <summary>The mean level in decibels of full scale.</summary>
    public float Decibels => 10 * MathF.Log10(samples.Average(sample => sample * sample));

    /// <summary>The longest silence, in seconds.</summary>
    public float LongestGap
    {
        get
        {
            int run = 0,
                longest = 0;
            foreach (var sample in samples)
            {
                run = MathF.Abs(sample) < Silence ? run + 1 : 0;
                longest = Math.Max(longest, run);
            }
            return ToSeconds(longest);
        }
    }

    /// <summary>Throws away what has been recorded so far.</summary>
    public void Rewind() => samples.Clear();

    /// <summary>The strongest whole frequency of a range in the last moments.</summary>
    public int StrongestHertz(float lastSeconds, int lowest, int highest)
    {
        var count = (int)(lastSeconds * Mixer.SampleRate) * Mixer.Channels;
        var left = samples[^count..].Where((_, index) => index % Mixer.Channels == 0).ToArray();
        return Enumerable.Range(lowest, highest - lowest).MaxBy(hertz => StrengthAt(left, hertz));
    }

    /// <summary>Writes a WAV file of 32-bit floats.</summary>
    public void Save(string path)
    {
        const short FloatFormat = 3;
        const short FrameBytes = Mixer.Channels * sizeof(float);
        var data = MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(samples));
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(36 + data.Length);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write(FloatFormat);
        file.Write((short)Mixer.Channels);
        file.Write(Mixer.SampleRate);
        file.Write(Mixer.SampleRate * FrameBytes);
        file.Write(FrameBytes);
        file.Write((short)(8 * sizeof(float)));
        file.Write("data"u8);
        file.Write(data.Length);
        file.Write(data);
    }

    private static float ToSeconds(int sampleCount) => (float)sampleCount / Mixer.Channels / Mixer.SampleRate;

    private static double StrengthAt(float[] signal, int hertz)
    {
        var turn = Complex.FromPolarCoordinates(1, Math.Tau * hertz / Mixer.SampleRate);
        return signal.Aggregate(Complex.Zero, (sum, sample) => sum * turn + sample).Magnitude;
    }
}
