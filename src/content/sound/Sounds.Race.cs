/*
 * Declares the race's signal clips, each mixed from note patterns, noise or other layers into a
 * wave of fixed length. In a pattern each entry between spaces takes one step of the given
 * seconds, a dot sounds no note and a plus joins notes into a chord. A note's time is therefore
 * its place, counted from zero, times the step. Whoosh also serves the menu sounds.
 */
using TwinRuts.Content.Sound.Scores;
using TwinRuts.Content.Sound.Synthesis;
using static TwinRuts.Content.Sound.Synthesis.Clips;
using static TwinRuts.Content.Sound.Synthesis.Wave;

namespace TwinRuts.Content.Sound;

// The signals of a race: pickups, the countdown and the endings.
public static partial class Sounds
{
    public static AudioClip Coin { get; } =
        Shot("coin", 0.45f, -21, wave => wave.Play(Instruments.Glockenspiel, 0.055f, "G5 D6 - - -"));

    /// <summary>The soft ticking of points being counted, under the coin.</summary>
    public static AudioClip CountUp { get; } =
        Shot("count-up", 0.4f, -33, wave => wave.Play(Instruments.Blip, 0.04f, ". . G6 . A6 . B6 . D7"));

    /// <summary>Fuel glugging into the tank, and a chime when it is full.</summary>
    public static AudioClip Fuel { get; } =
        Shot(
            "fuel",
            1,
            -18,
            wave =>
                wave.Mix(Bubble(230))
                    .Mix(Bubble(290), at: 0.08f)
                    .Mix(Bubble(370), at: 0.16f)
                    .Mix(Bubble(470), at: 0.24f)
                    .Level(0)
                    .Play(Instruments.Marimba, 0.08f, ". . . . G5 C6 - -")
        );

    public static AudioClip LowFuel { get; } =
        Shot("low-fuel", 0.5f, -24, wave => wave.Play(Instruments.Blip, 0.1f, "A5 . A5"));

    /// <summary>The beep of three, two and one.</summary>
    public static AudioClip Countdown { get; } =
        Shot("countdown", 0.45f, -17, wave => wave.Play(Instruments.Beacon, 0.25f, "D5"));

    /// <summary>
    /// The countdown's D5 returns with A5 and D6 above it, on a step three times as long: 0.75 s
    /// against 0.25 s.
    /// </summary>
    public static AudioClip Go { get; } =
        Shot("go", 1.1f, -15, wave => wave.Play(Instruments.Beacon, 0.75f, "D5+A5+D6"));

    public static AudioClip Checkpoint { get; } =
        Shot("checkpoint", 0.9f, -20, wave => wave.Play(Instruments.Marimba, 0.08f, "C5 G5 C6+E6 - -"));

    /// <summary>A whoosh past the line, a fanfare and a cheer.</summary>
    public static AudioClip Finish { get; } =
        Shot(
            "finish",
            3,
            -16,
            wave =>
                wave.Play(Instruments.Brass, 0.1f, "G4+C5 . G4+C5 G4+D5 G4+C5+E5+G5 - - - - - - - - -")
                    .Mix(Whoosh(0.5f, 2600, 400).Level(-4))
                    .Mix(Audience(Silence(3), 1.2f, 24).Fade(0.3f, 1.5f).Level(-2))
        );

    /// <summary>
    /// The brass, tuba and glockenspiel meet on step 12, and the cymbal is mixed in at 12 * 0.11 =
    /// 1.32 s to strike with them. Adding or dropping a step before that chord means moving all
    /// four.
    /// </summary>
    public static AudioClip Win { get; } =
        Shot(
            "win",
            3,
            -16,
            wave =>
                wave.Play(
                        Instruments.Brass,
                        0.11f,
                        "G4 C5 E5 C5+E5+G5 - - C5+F5+A5 - - D5+G5+B5 - - E5+G5+C6 - - - - - - - -"
                    )
                    .Play(Instruments.Tuba, 0.11f, ". . . C3 - - F2 - - G2 - - C3 - - - - - - - -")
                    .Play(Instruments.Glockenspiel, 0.11f, ". . . . . . . . . . . . C6 E6 G6 C7 - - -", -7)
                    .Mix(Drums.Cymbal.Strike(), 0.3f, 12 * 0.11f)
        );

    /// <summary>
    /// Both parts move on every second step, so the last chord falls on step 6, at 1.02 s. The
    /// patterns must keep the same step and spacing to stay together.
    /// </summary>
    public static AudioClip Lose { get; } =
        Shot(
            "lose",
            2.6f,
            -19,
            wave =>
                wave.Play(Instruments.Brass, 0.17f, "Eb4+G4 - D4+F#4 - Db4+F4 - C4+Eb4 - - - - - -")
                    .Play(Instruments.Tuba, 0.17f, "C3 - B2 - Bb2 - C2 - - - - - -")
        );

    /// <summary>A truck set back on its wheels.</summary>
    public static AudioClip Revive { get; } =
        Shot(
            "revive",
            1.2f,
            -19,
            wave =>
                wave.Play(Instruments.Marimba, 0.06f, "C5 E5 G5 C6 E6 G6 - -")
                    .Mix(Whoosh(0.5f, 400, 3000).Level(-6))
        );

    /// <summary>
    /// The filter glides from the first pitch to the second, so their order gives a rise (500 to
    /// 2800 for Swish) or a fall (2600 to 400 for Finish). The fades take 35 and 65 percent and
    /// together fill the sound: 0.175 s and 0.325 s of 0.5 s.
    /// </summary>
    private static Wave Whoosh(float seconds, float fromHertz, float toHertz) =>
        Noise(seconds, 91)
            .BandPass(Glide(fromHertz, toHertz, seconds / 2), 1.6f)
            .Fade(seconds * 0.35f, seconds * 0.65f);
}
