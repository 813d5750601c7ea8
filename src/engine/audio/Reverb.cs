namespace TwinRuts.Engine.Audio;

/// <summary>A room: delay lines of unrelated lengths that feed one another and lose their treble.</summary>
public sealed class Reverb
{
    private const float TrebleKept = 0.55f;
    private const float OutputGain = 0.3f;
    private const float Inaudible = 1e-9f;

    /// <summary>Lengths in samples; primes, so that no two echoes keep falling together.</summary>
    private static readonly int[] Lengths = [743, 1009, 1277, 1531, 1811, 2089, 2467, 2903];

    private readonly Line[] lines;

    /// <param name="decaySeconds">How long a sound takes to die away by 60 dB.</param>
    public Reverb(float decaySeconds) =>
        lines = Array.ConvertAll(Lengths, length => new Line(length, decaySeconds));

    /// <summary>Takes the next sample of a mono feed and gives the room's stereo answer.</summary>
    public (float Left, float Right) Answer(float feed)
    {
        var sum = 0f;
        foreach (var line in lines)
            sum += line.Listen();

        // Reflecting the outputs about their mean spreads each over all the lines and adds no energy.
        var reflection = sum * 2 / lines.Length;
        float left = 0,
            right = 0;
        for (var i = 0; i < lines.Length; i += 2)
        {
            var polarity = i % 4 == 0 ? 1 : -1;
            left += lines[i].Output * polarity;
            right += lines[i + 1].Output * polarity;
            lines[i].Feed(feed * polarity + lines[i].Output - reflection);
            lines[i + 1].Feed(feed * polarity + lines[i + 1].Output - reflection);
        }
        return (left * OutputGain, right * OutputGain);
    }

    private sealed class Line(int length, float decaySeconds)
    {
        private readonly float[] samples = new float[length];
        private readonly float loss = MathF.Pow(0.001f, length / (decaySeconds * Mixer.SampleRate));
        private int cursor;

        public float Output { get; private set; }

        public float Listen()
        {
            var heard = float.Lerp(Output, samples[cursor] * loss, TrebleKept);
            return Output = MathF.Abs(heard) < Inaudible ? 0 : heard;
        }

        public void Feed(float sample)
        {
            samples[cursor] = sample;
            cursor = cursor + 1 < samples.Length ? cursor + 1 : 0;
        }
    }
}
