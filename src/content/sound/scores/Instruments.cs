/*
 * Defines each pitched instrument as a function from a frequency and a held length to a wave.
 * Instrument.Sound calls it once for each key, mixes the notes into a wave as long as the longest,
 * and levels the chord to 0 dB, so gains here shape tone and not loudness in the song. A recipe
 * may return more than the held length; that tail sounds over whatever follows. Struck takes its
 * partials as pairs of frequency ratio and gain.
 */
using TwinRuts.Content.Sound.Synthesis;
using static TwinRuts.Content.Sound.Synthesis.Wave;
using static TwinRuts.Content.Sound.Synthesis.Waveform;

namespace TwinRuts.Content.Sound.Scores;

/// <summary>The band.</summary>
internal static class Instruments
{
    /// <summary>
    /// Adds no tail, so a bass note stops where its mark ends and does not blur into the next.
    /// </summary>
    public static readonly Instrument PluckedBass = new(
        (hertz, seconds) => Plucked(seconds, hertz, 0.7f, 0.6f).LowPass(1300).Drive(1.4f)
    );

    /// <summary>
    /// The cutoff drops from 2200 to 380 Hz in 60 ms, so each note has a bright front and a dull
    /// body.
    /// </summary>
    public static readonly Instrument SynthBass = new(
        (hertz, seconds) =>
            Tone(Saw, seconds, hertz).LowPass(Glide(2200, 380, 0.06f), 1.5f).Fade(0.003f, 0.03f)
    );

    /// <summary>
    /// Each note starts 4 per cent flat and reaches pitch in 20 ms, like lips settling: a 55 Hz
    /// note begins at 52.8.
    /// </summary>
    public static readonly Instrument Tuba = new(
        (hertz, seconds) =>
            Tone(Saw, seconds, Glide(hertz * 0.96f, hertz, 0.02f))
                .LowPass(Glide(900, 430, 0.12f), 1.2f)
                .Fade(0.02f, 0.07f)
    );

    /// <summary>
    /// Rings a quarter of a second past its mark, so picked notes overlap.
    /// </summary>
    public static readonly Instrument Banjo = new(
        (hertz, seconds) => Plucked(seconds + 0.25f, hertz, 0.3f, 1.15f).Resonate(1300, 2, 2)
    );

    public static readonly Instrument Guitar = new(
        (hertz, seconds) => Plucked(seconds + 0.05f, hertz, 0.6f, 0.75f)
    );

    /// <summary>A twanging lead guitar through a trembling amplifier.</summary>
    public static readonly Instrument Twang = new(
        (hertz, seconds) =>
            Plucked(seconds + 0.08f, hertz, 1.5f, 1)
                .Drive(2.5f)
                .Resonate(1900, 1.5f, 2)
                .LowPass(4200)
                .Shape(time => 0.85f + 0.15f * MathF.Cos(MathF.Tau * 6.5f * time))
    );

    /// <summary>An overdriven guitar that plays each note with its fifth.</summary>
    public static readonly Instrument PowerChord = new(
        (hertz, seconds) =>
            Plucked(seconds, hertz, 0.5f, 0.9f)
                .Mix(Plucked(seconds, hertz * 1.502f, 0.5f, 0.9f))
                .Drive(9)
                .HighPass(130)
                .LowPass(Glide(3400, 1500, 0.1f))
                .Fade(0.002f, 0.04f)
    );

    /// <summary>
    /// The quiet partial at seven times the pitch dies early and adds only a chime to the attack.
    /// </summary>
    public static readonly Instrument ElectricPiano = new(
        (hertz, seconds) =>
            Plucked(seconds + 0.1f, hertz, 0.9f, 0).Mix(Struck(hertz * 7, 0.04f, (1, 1)), 0.05f)
    );

    /// <summary>
    /// Ignores the held length, since a struck bar rings for its own time. The second partial lies
    /// two octaves up: 440 Hz brings 1760.
    /// </summary>
    public static readonly Instrument Marimba = new(
        (hertz, _) => Struck(hertz, 0.14f, (1, 1), (4, 0.3f), (9.2f, 0.06f))
    );

    /// <summary>
    /// A strong partial at three times the pitch, an octave and a fifth up, makes it harder and
    /// brighter than the marimba.
    /// </summary>
    public static readonly Instrument Xylophone = new(
        (hertz, _) => Struck(hertz, 0.11f, (1, 1), (3, 0.45f), (6.1f, 0.14f))
    );

    /// <summary>
    /// Longer notes ring longer, up to a limit: a note of 0.25 s gets 0.18, and from 0.925 s on it
    /// stays at 0.45.
    /// </summary>
    public static readonly Instrument Glockenspiel = new(
        (hertz, seconds) =>
            Struck(
                hertz,
                Math.Min(0.08f + seconds * 0.4f, 0.45f),
                (1, 1),
                (2, 0.3f),
                (3, 0.1f),
                (5.4f, 0.07f)
            )
    );

    /// <summary>
    /// The noise is filtered around the second harmonic, so the breath follows the note's pitch.
    /// </summary>
    public static readonly Instrument Whistle = new(
        (hertz, seconds) =>
            Tone(Sine, seconds + 0.04f, Vibrato(hertz, 0.009f))
                .Mix(Tone(Sine, seconds + 0.04f, Vibrato(hertz * 2, 0.009f)), 0.16f)
                .Mix(Noise(seconds + 0.04f, 1).BandPass(hertz * 2, 6), 0.2f)
                .Fade(0.025f, 0.07f)
    );

    /// <summary>A reed that scoops up to each note.</summary>
    public static readonly Instrument Harmonica = new(
        (hertz, seconds) =>
        {
            // A factor and not a frequency, so that it can be multiplied with the vibrato; both
            // are functions of time. The saw runs 0.3 per cent sharp of the square, and at 440 Hz
            // the two beat about 1.3 times a second.
            var scoop = Glide(0.97f, 1, 0.025f);
            var held = Vibrato(hertz, 0.006f);
            return Tone(Square, seconds, time => held(time) * scoop(time))
                .Mix(Tone(Saw, seconds, time => held(time) * scoop(time) * 1.003f), 0.7f)
                .Resonate(1500, 1.5f, 2)
                .LowPass(2800)
                .Fade(0.02f, 0.05f);
        }
    );

    /// <summary>
    /// The cutoff opens from the note's own pitch to about 2780 Hz above it in 40 ms, then sinks
    /// towards 1800 above, which gives the blare of the attack. Adding hertz keeps the fundamental
    /// of high notes from being cut.
    /// </summary>
    public static readonly Instrument Brass = new(
        (hertz, seconds) =>
            Saws(seconds + 0.05f, hertz, 0.003f)
                .LowPass(time =>
                    hertz + 3000 * Math.Min(time / 0.04f, 1) * (0.6f + 0.4f * MathF.Exp(-time * 5))
                )
                .Fade(0.015f, 0.08f)
    );

    /// <summary>
    /// The square sounds an octave below the saws and thickens the lead.
    /// </summary>
    public static readonly Instrument SynthLead = new(
        (hertz, seconds) =>
            Saws(seconds + 0.03f, hertz, 0.005f)
                .Mix(Tone(Square, seconds + 0.03f, hertz / 2), 0.6f)
                .LowPass(Glide(5200, 2600, 0.15f), 1.1f)
                .Fade(0.004f, 0.05f)
    );

    /// <summary>
    /// Has a fixed length of 0.3 s, whatever the mark says.
    /// </summary>
    public static readonly Instrument SynthPluck = new(
        (hertz, _) => Tone(Square, 0.3f, hertz).LowPass(Glide(5000, 700, 0.05f), 1.6f).Decay(0.08f)
    );

    /// <summary>
    /// The fade-out starts 0.1 s before the mark ends and runs 0.25 s beyond it, while the next
    /// chord takes 0.15 s to rise, so chords melt into one another.
    /// </summary>
    public static readonly Instrument Strings = new(
        (hertz, seconds) => Saws(seconds + 0.25f, hertz, 0.006f).LowPass(1900).Fade(0.15f, 0.35f)
    );

    /// <summary>The tone of a starting light.</summary>
    public static readonly Instrument Beacon = new(
        (hertz, seconds) =>
            Tone(Square, seconds + 0.1f, hertz)
                .LowPass(hertz * 3.5f)
                .Decay(seconds * 2, 0.004f)
                .Fade(0, 0.12f)
    );

    /// <summary>
    /// The fade-out is a share of the length, so even very short notes keep their shape.
    /// </summary>
    public static readonly Instrument Blip = new(
        (hertz, seconds) => Tone(Triangle, seconds, hertz).Fade(0.003f, seconds * 0.6f)
    );

    /// <summary>Three saws a little out of tune with one another, which sound like several players.</summary>
    private static Wave Saws(float seconds, float hertz, float spread) =>
        Tone(Saw, seconds, Vibrato(hertz, 0.004f))
            .Mix(Tone(Saw, seconds, hertz * (1 + spread)), 0.5f)
            .Mix(Tone(Saw, seconds, hertz * (1 - spread * 0.8f)), 0.5f);
}
