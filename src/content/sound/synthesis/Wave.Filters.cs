namespace TwinRuts.Content.Sound.Synthesis;

public sealed partial class Wave
{
    private const float Flat = TwoPoleFilter.Flat;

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

    /// <summary>Keeps any blend of a filter's three outputs.</summary>
    private Wave Filter(Func<float, float> hertz, float resonance, float low, float band, float high)
    {
        var filter = new TwoPoleFilter(hertz(0), resonance);

        // A ring is first run through unheard, so that its beginning carries on from its end.
        for (var pass = IsRing ? 0 : 1; pass < 2; pass++)
        {
            for (var i = 0; i < Samples.Length; i++)
            {
                if (i % RetuneFrames == 0)
                    filter.Tune(hertz((float)i / Rate));
                var (lows, mids, highs) = filter.Split(Samples[i]);
                if (pass == 1)
                    Samples[i] = low * lows + band * mids + high * highs;
            }
        }
        return this;
    }
}
