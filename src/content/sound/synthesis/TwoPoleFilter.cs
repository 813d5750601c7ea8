namespace TwinRuts.Content.Sound.Synthesis;

/// <summary>A state-variable filter, which parts a signal into what lies below, at and above a frequency.</summary>
internal struct TwoPoleFilter
{
    /// <summary>The resonance at which nothing is lifted.</summary>
    public const float Flat = 0.707f;

    private readonly float damping;
    private float tunedTo;
    private float tuning;
    private float scale = 1;
    private float bandState;
    private float lowState;

    public TwoPoleFilter(float hertz, float resonance = Flat)
    {
        damping = 1 / resonance;
        Tune(hertz);
    }

    public void Tune(float hertz)
    {
        if (hertz == tunedTo)
            return;
        tunedTo = hertz;
        tuning = MathF.Tan(MathF.PI * Math.Min(hertz / Wave.Rate, 0.45f));
        scale = 1 / (1 + tuning * (tuning + damping));
    }

    /// <summary>Takes the next sample.</summary>
    public (float Lows, float Mids, float Highs) Split(float sample)
    {
        // The speck added to the input keeps a dying state from turning denormal and slow.
        var highs = (sample + 1e-15f - (damping + tuning) * bandState - lowState) * scale;
        var mids = tuning * highs + bandState;
        var lows = tuning * mids + lowState;
        bandState = tuning * highs + mids;
        lowState = tuning * mids + lows;
        return (lows, damping * mids, highs);
    }
}
