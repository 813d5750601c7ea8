/*
 * Holds the truck's clips and the small builders they share with the other parts of Sounds, such
 * as Thud for a blow and Clang for struck metal. Each clip is a recipe that mixes layers into the
 * wave handed to it; Takes also hands over a random source and gives an array of variants. Wheel
 * refers to two clips declared above it and must stay below them, because static initialisers run
 * in textual order. That order is not defined between parts of a partial class, so a clip should
 * not read one declared in another part.
 */
using TwinRuts.Content.Sound.Synthesis;
using static TwinRuts.Content.Sound.Synthesis.Clips;
using static TwinRuts.Content.Sound.Synthesis.Wave;

namespace TwinRuts.Content.Sound;

/// <summary>The catalogue of sound effects. This file holds the noises of a truck.</summary>
public static partial class Sounds
{
    /// <summary>Tyres crunching over grit; a loop.</summary>
    public static AudioClip WheelRoll { get; } =
        Loop(
            "wheel-roll",
            2.5f,
            -33,
            ring =>
                ring.Mix(NoiseRing(ring.Seconds, 11).LowPass(260), 2.5f)
                    .Scatter(
                        420,
                        12,
                        random => (Grit(random), random.Between(0.1f, 0.7f), random.Between(0, ring.Seconds))
                    )
        );

    /// <summary>A tyre landing and throwing grit.</summary>
    public static AudioClip WheelContact { get; } =
        Shot(
            "wheel-contact",
            0.45f,
            -31,
            wave =>
                wave.Mix(Thud(130, 0.045f))
                    .Scatter(
                        50,
                        13,
                        random => (Grit(random), 0.25f, random.Between(0, 0.4f) * random.NextSingle())
                    )
        );

    /// <summary>A wheel's clips as its ground sensor takes them: rolling, then contact.</summary>
    public static AudioClip[] Wheel { get; } = [WheelRoll, WheelContact];

    /// <summary>A coil spring squeezed to its stop.</summary>
    public static AudioClip[] Springs { get; } =
        Takes(
            4,
            "spring",
            0.5f,
            -31,
            (wave, random) =>
            {
                // Creak and twang are both built on this one pitch, so they stay related within a
                // take while the pitch varies.
                var pitch = random.Between(190, 300);
                // At a pitch of 200 the creak glides from 400 towards 600 Hz.
                var creak = Tone(Waveform.Saw, 0.16f, Glide(pitch * 2, pitch * 3, 0.08f))
                    .BandPass(1500, 3)
                    .Fade(0.03f, 0.1f);
                // The 0.4 * time term bends the pitch upwards while the sine wobbles it by 12
                // percent, 21 times a second: 200 Hz has drifted to 236 by 0.45 s.
                var twang = Tone(
                    Waveform.Triangle,
                    0.45f,
                    time => pitch * (1 + 0.12f * MathF.Sin(MathF.Tau * 21 * time) + 0.4f * time)
                );
                // The twang starts 0.02 s after the thud and ends at 0.47 s, within the clip's 0.5
                // s.
                return wave.Mix(Thud(110, 0.03f), 0.7f)
                    .Mix(creak, 0.7f)
                    .Mix(twang.Decay(0.09f, 0.01f), 0.5f, 0.02f);
            }
        );

    /// <summary>The chassis striking the ground.</summary>
    public static AudioClip[] Impacts { get; } =
        Takes(
            4,
            "impact",
            0.55f,
            -21,
            (wave, random) =>
                wave.Mix(Thud(random.Between(95, 135), 0.07f))
                    .Mix(Clang(random.Between(210, 380), 0.08f), 0.45f)
                    .Mix(Noise(0.2f, random.Next()).BandPass(1300, 0.7f).Decay(0.03f), 0.9f)
                    .Drive(2)
        );

    /// <summary>A wreck: the blow, buckling panels, glass, and a hubcap that rolls away.</summary>
    public static AudioClip Crash { get; } =
        Shot(
            "crash",
            1.7f,
            -14,
            wave =>
                wave.Mix(Thud(90, 0.16f), 1.3f)
                    .Mix(Noise(1, 21).LowPass(Glide(6000, 500, 0.14f)).Decay(0.2f), 1.2f)
                    .Scatter(
                        9,
                        22,
                        random =>
                            (
                                Clang(random.Between(170, 620), 0.09f),
                                0.3f,
                                random.Between(0, 0.6f) * random.NextSingle()
                            )
                    )
                    .Drive(2.5f)
                    .Scatter(
                        26,
                        23,
                        random =>
                            (
                                Ting(random.Between(2800, 6200), 0.03f),
                                random.Between(0.02f, 0.09f),
                                random.Between(0.05f, 0.9f)
                            )
                    )
                    .Mix(
                        Clang(540, 0.16f)
                            .Shape(time => 0.5f + 0.5f * MathF.Sin(50 * time + 90 * time * time)),
                        0.14f,
                        0.75f
                    )
        );

    /// <summary>The boost flame catching and roaring.</summary>
    public static AudioClip Boost { get; } =
        Shot(
            "boost",
            2.2f,
            -17,
            wave =>
                wave.Mix(Thud(120, 0.08f), 0.6f)
                    .Mix(Noise(2.2f, 31).BandPass(Glide(350, 2400, 0.35f), 1.4f).Decay(0.6f, 0.05f), 1.4f)
                    .Mix(Noise(2.2f, 32).LowPass(320).Decay(1, 0.05f), 2.5f)
                    .Mix(
                        Tone(Waveform.Saw, 1.5f, Glide(160, 760, 0.4f)).LowPass(1800).Decay(0.4f, 0.05f),
                        0.16f
                    )
        );

    /// <summary>
    /// The tone runs five times the decay time, so the tail has room to die away before the cut.
    /// Thud(130, 0.045f) lasts 0.225 s and drops from 247 towards 71.5 Hz.
    /// </summary>
    private static Wave Thud(float hertz, float seconds) =>
        Tone(Waveform.Sine, seconds * 5, Glide(hertz * 1.9f, hertz * 0.55f, seconds * 0.6f)).Decay(seconds);

    /// <summary>
    /// Each pair starts with a multiple of hertz. Multiples that are not whole numbers make the
    /// ring metallic: at 540 Hz the second partial is about 859 Hz and the top one about 3845.
    /// </summary>
    private static Wave Clang(float hertz, float seconds) =>
        Struck(
            hertz,
            seconds,
            (1, 1),
            (1.59f, 0.8f),
            (2.31f, 0.7f),
            (3.47f, 0.55f),
            (4.83f, 0.4f),
            (7.12f, 0.3f)
        );

    /// <summary>
    /// Two partials ring thinner than Clang's six; for 2093 Hz the upper one is about 5777 Hz.
    /// </summary>
    private static Wave Ting(float hertz, float seconds) => Struck(hertz, seconds, (1, 1), (2.76f, 0.25f));

    /// <summary>
    /// Draws the noise seed first and the filter's centre second from the caller's generator, which
    /// then supplies the grain's time as well. Adding or reordering draws here would change the
    /// later grains in WheelRoll and WheelContact.
    /// </summary>
    private static Wave Grit(Random random) =>
        Noise(0.025f, random.Next()).BandPass(random.Between(500, 2600), 2).Decay(0.005f);
}
