namespace TwinRuts.Content.Sound.Synthesis;

public sealed partial class Wave
{
    private const float Flat = 0.707f;

    /// <summary>A moving cut-off is worked out afresh once in this many samples.</summary>
    private const int RetuneFrames = 16;

    public Wave LowPass(float hertz, float resonance = Flat) => LowPass(_ => hertz, resonance);

    public Wave LowPass(Func<float, float> hertz, float resonance = Flat) =>
        Filter(hertz, resonance, low: 1, band: 0, high: 0);

    public Wave HighPass(float hertz) => Filter(_ => hertz, Flat, low: 0, band: 0, high: 1);

    public Wave BandPass(float hertz, float resonance) => BandPass(_ => hertz, resonance);

    public Wave BandPass(Func<float, float> hertz, float resonance) =>
        Filter(hertz, resonance, low: 0, band: 1, high: 0);

    /// <summary>Lifts one band by a factor and leaves the rest, as a pipe or a throat does.</summary>
    public Wave Resonate(float hertz, float resonance, float lift) =>
        Filter(_ => hertz, resonance, low: 1, band: lift, high: 1);

    /// <summary>A two-pole state-variable filter, of whose three outputs any blend is kept.</summary>
    private Wave Filter(Func<float, float> hertz, float resonance, float low, float band, float high)
    {
        var damping = 1 / resonance;
        float bandState = 0,
            lowState = 0,
            tuning = 0,
            scale = 0;

        // A ring is first run through unheard, so that its beginning carries on from its end.
        for (var pass = IsRing ? 0 : 1; pass < 2; pass++)
        {
            for (var i = 0; i < Samples.Length; i++)
            {
                if (i % RetuneFrames == 0)
                {
                    tuning = MathF.Tan(MathF.PI * Math.Min(hertz((float)i / Rate) / Rate, 0.45f));
                    scale = 1 / (1 + tuning * (tuning + damping));
                }

                // The speck added to the input keeps a dying state from turning denormal and slow.
                var highs = (Samples[i] + 1e-15f - (damping + tuning) * bandState - lowState) * scale;
                var mids = tuning * highs + bandState;
                var lows = tuning * mids + lowState;
                bandState = tuning * highs + mids;
                lowState = tuning * mids + lows;
                if (pass == 1)
                    Samples[i] = low * lows + band * damping * mids + high * highs;
            }
        }
        return this;
    }
}
