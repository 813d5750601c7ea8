/*
 * Defines each drum as a recipe that runs only when Drum.Strike calls it, and again at every call.
 * Strike then levels the result to 0 dB, so the gains here only balance layers within a drum; a
 * part's Seat sets how loud it is in a song.
 */
using static TwinRuts.Content.Sound.Synthesis.Wave;
using static TwinRuts.Content.Sound.Synthesis.Waveform;

namespace TwinRuts.Content.Sound.Scores;

/// <summary>The drum kit.</summary>
internal static class Drums
{
    /// <summary>
    /// A sine dropping from 190 to 52 Hz in 22 ms gives the thump, and a 20 ms burst of noise the
    /// click of the beater.
    /// </summary>
    public static readonly Drum Kick = new(() =>
        Tone(Sine, 0.28f, Glide(190, 52, 0.022f))
            .Decay(0.07f)
            .Drive(1.8f)
            .Mix(Noise(0.02f, 1).BandPass(2800, 1).Decay(0.004f), 0.4f)
    );

    public static readonly Drum Snare = new(() =>
        Noise(0.28f, 2)
            .HighPass(900)
            .LowPass(7500)
            .Decay(0.055f)
            .Mix(Tone(Triangle, 0.15f, Glide(280, 185, 0.015f)).Decay(0.035f), 0.8f)
    );

    public static readonly Drum Brush = new(() => Noise(0.16f, 3).BandPass(3400, 0.7f).Decay(0.035f, 0.004f));

    /// <summary>
    /// The shape falls from 1 to 0 three times, 10 ms each, then stays at 1, like several hands not
    /// quite together: at 4 ms the gain is 0.6, at 12 ms 0.8.
    /// </summary>
    public static readonly Drum Clap = new(() =>
        Noise(0.25f, 4).BandPass(1400, 1.2f).Shape(time => time < 0.03f ? 1 - time * 100 % 1 : 1).Decay(0.05f)
    );

    public static readonly Drum Hat = new(() => Noise(0.08f, 5).HighPass(7000).LowPass(12000).Decay(0.016f));

    public static readonly Drum OpenHat = new(() =>
        Noise(0.3f, 6).HighPass(6500).LowPass(12000).Decay(0.07f)
    );

    public static readonly Drum Cymbal = new(() =>
        Noise(1.8f, 7)
            .HighPass(3800)
            .Resonate(5300, 8, 3)
            .Resonate(7900, 8, 2)
            .LowPass(Glide(13000, 6000, 0.8f))
            .Decay(0.42f)
    );

    public static readonly Drum HighTom = new(() =>
        Tone(Sine, 0.35f, Glide(260, 165, 0.04f)).Decay(0.08f).Drive(1.5f)
    );

    public static readonly Drum LowTom = new(() =>
        Tone(Sine, 0.45f, Glide(175, 105, 0.05f)).Decay(0.11f).Drive(1.5f)
    );

    public static readonly Drum WoodBlock = new(() => Struck(880, 0.022f, (1, 1), (2.6f, 0.4f)));

    /// <summary>
    /// Multiplying two random numbers crowds the 22 strokes towards the start: their mean delay is
    /// 15 ms, with a limit of 60.
    /// </summary>
    public static readonly Drum SleighBells = new(() =>
        Silence(0.3f)
            .Scatter(
                22,
                8,
                random =>
                    (
                        Struck(5200 + random.Next(3400), 0.035f, (1, 1)),
                        1,
                        random.NextSingle() * random.NextSingle() * 0.06f
                    )
            )
    );
}
