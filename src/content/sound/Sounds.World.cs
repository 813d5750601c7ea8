/*
 * Builds one-shot and looping clips for water, mud, a hazard, spectators, birds, wind and a clock
 * out of noise and tones. Each public property gives Shot or Loop a name, a length in seconds, a
 * level and a function that fills the wave it is handed. The private methods make the single
 * voices and grains that those functions layer. Mix adds into the wave it is called on and returns
 * it, so calls chain; Scatter takes a count, a seed and a function that picks the sound, gain and
 * start second of each copy.
 */
using TwinRuts.Content.Sound.Synthesis;
using static TwinRuts.Content.Sound.Synthesis.Clips;
using static TwinRuts.Content.Sound.Synthesis.Wave;

namespace TwinRuts.Content.Sound;

// What stands beside the track and lies on it.
public static partial class Sounds
{
    /// <summary>
    /// The noise band slides up from 900 to 3200 Hz in a tenth of a second, so the burst opens out
    /// as it dies. The last bubble starts before 0.8 s and lasts 0.09 s, so it ends inside the 1.1
    /// s clip.
    /// </summary>
    public static AudioClip Splash { get; } =
        Shot(
            "splash",
            1.1f,
            -20,
            wave =>
                wave.Mix(Thud(140, 0.05f), 0.4f)
                    .Mix(Noise(1, 41).BandPass(Glide(900, 3200, 0.1f), 0.7f).Decay(0.2f, 0.015f))
                    .Scatter(
                        40,
                        42,
                        random =>
                            (
                                Bubble(random.Between(450, 1700)),
                                random.Between(0.04f, 0.16f),
                                random.Between(0.03f, 0.8f)
                            )
                    )
        );

    /// <summary>
    /// Built like the splash but heavier: the noise closes from 1900 down to 280 Hz, and the
    /// bubbles are fewer, lower and louder.
    /// </summary>
    public static AudioClip Mud { get; } =
        Shot(
            "mud",
            0.8f,
            -21,
            wave =>
                wave.Mix(Thud(100, 0.07f), 0.5f)
                    .Mix(Noise(0.6f, 43).LowPass(Glide(1900, 280, 0.1f), 4).Decay(0.14f, 0.012f), 1.2f)
                    .Scatter(
                        14,
                        44,
                        random =>
                            (
                                Bubble(random.Between(150, 420)),
                                random.Between(0.1f, 0.3f),
                                random.Between(0.05f, 0.55f)
                            )
                    )
        );

    /// <summary>A lane hazard erupting: a puff and a long hiss.</summary>
    public static AudioClip Hazard { get; } =
        Shot(
            "hazard",
            1.4f,
            -20,
            wave =>
                wave.Mix(Thud(85, 0.1f), 0.7f)
                    .Mix(Noise(1.4f, 51).BandPass(Glide(700, 3600, 0.2f), 0.9f).Decay(0.5f, 0.04f))
                    .Mix(Noise(1.2f, 52).LowPass(240).Decay(0.4f, 0.03f), 2)
        );

    /// <summary>A grandstand of voices, claps and whistles; a loop.</summary>
    public static AudioClip Crowd { get; } = Loop("crowd", 7, -25, ring => Audience(ring, ring.Seconds, 70));

    /// <summary>The crowd rising to its feet.</summary>
    public static AudioClip Cheer { get; } =
        Shot("cheer", 3.5f, -21, wave => Audience(wave, 1.6f, 36).Fade(0.15f, 2));

    /// <summary>Songbirds, near and far; a loop.</summary>
    public static AudioClip Birds { get; } =
        Loop(
            "birds",
            14,
            -33,
            ring =>
                ring.Scatter(
                    13,
                    71,
                    random => (BirdCall(random), random.Between(0.25f, 1), random.Between(0, ring.Seconds))
                )
        );

    /// <summary>Gusts over a pass or through a canyon; a loop.</summary>
    public static AudioClip Wind { get; } =
        Loop(
            "wind",
            10,
            -32,
            ring =>
            {
                // Both swings must fit the ten-second loop a whole number of times, here once and
                // three times, or the wind would jump at the seam. A new loop length needs new
                // figures here. The weights 0.6 and 0.4 keep the result within -1 and 1.
                float Gust(float time) =>
                    MathF.Sin(MathF.Tau * time / 10) * 0.6f + MathF.Sin(MathF.Tau * time * 0.3f) * 0.4f;
                // With the gust between -1 and 1, the band's centre stays within 320 and 800 Hz
                // and the gain within 0.3 and 1, so pitch and loudness swell together and the wind
                // never stops.
                return ring.Mix(
                        NoiseRing(ring.Seconds, 81).BandPass(time => 560 + 240 * Gust(time), 3).LowPass(1800)
                    )
                    .Shape(time => 0.65f + 0.35f * Gust(time));
            }
        );

    /// <summary>The tick and tock of a big clock; a loop.</summary>
    public static AudioClip WallClock { get; } =
        Loop("wall clock", 2, -40, ring => ring.Mix(Tick(1250), at: 0.1f).Mix(Tick(930), at: 1.1f));

    /// <summary>
    /// The upper partials are not whole multiples of the first, which makes a knock and not a note:
    /// 1250 Hz brings 2000 and 3375 Hz with it.
    /// </summary>
    private static Wave Tick(float hertz) => Struck(hertz, 0.018f, (1, 1), (1.6f, 0.5f), (2.7f, 0.3f));

    /// <summary>
    /// The pitch climbs in a straight line to 1.99 times its start over 0.09 s, nearly an octave:
    /// 450 Hz ends near 895 Hz.
    /// </summary>
    private static Wave Bubble(float hertz) =>
        Tone(Waveform.Sine, 0.09f, time => hertz * (1 + 11 * time)).Decay(0.02f, 0.003f);

    /// <summary>
    /// Shouts and whistles start within spreadSeconds, while the noise bed and the grit cover the
    /// whole wave. Cheer relies on this: its last shout starts before 1.6 s and lasts at most 1.8
    /// s, so it is over by 3.4 s of 3.5.
    /// </summary>
    private static Wave Audience(Wave wave, float spreadSeconds, int voices) =>
        wave.Mix(NoiseRing(wave.Seconds, 61).BandPass(850, 0.8f).LowPass(2400), 0.9f)
            .Scatter(
                voices,
                62,
                random => (Shout(random), random.Between(0.1f, 0.3f), random.Between(0, spreadSeconds))
            )
            .Scatter(
                voices * 4,
                63,
                random => (Grit(random), random.Between(0.2f, 0.8f), random.Between(0, wave.Seconds))
            )
            .Scatter(
                3,
                64,
                random => (Whistle(random.Between(1900, 2600)), 0.06f, random.Between(0, spreadSeconds))
            );

    /// <summary>One spectator: a rising and falling call through the two resonances of an open vowel.</summary>
    private static Wave Shout(Random random)
    {
        // Each draw moves the shared random on, so adding or reordering draws changes this voice
        // and whatever is drawn after it.
        var seconds = random.Between(0.8f, 1.8f);
        var pitch = random.Between(150, 420);
        var waver = random.Between(4, 8);
        // Dividing by the length gives long and short calls the same contour: up 22 per cent at
        // about 0.44 of the way, then down to some 10 per cent below the start. A 300 Hz voice
        // peaks near 366 and ends near 271, give or take the 2 per cent waver.
        return Tone(
                Waveform.Saw,
                seconds,
                time =>
                    pitch
                    * (
                        1
                        + 0.22f * MathF.Sin(3.6f * time / seconds)
                        + 0.02f * MathF.Sin(MathF.Tau * waver * time)
                    )
            )
            .Mix(Noise(seconds, random.Next()), 0.8f)
            .BandPass(random.Between(550, 850), 3)
            .Resonate(random.Between(1100, 1800), 5, 4)
            .Fade(seconds * 0.25f, seconds * 0.6f);
    }

    /// <summary>
    /// The pitch starts at 0.8 of hertz, peaks at 1.1 after 0.36 s and ends near 0.94: for 2000 Hz,
    /// 1600, 2200 and about 1890.
    /// </summary>
    private static Wave Whistle(float hertz) =>
        Tone(Waveform.Sine, 0.6f, time => hertz * (0.8f + 0.3f * MathF.Sin(4.4f * time))).Fade(0.08f, 0.2f);

    private static Wave BirdCall(Random random)
    {
        var pitch = random.Between(2400, 4200);
        // Drawn once for the call, so its chirps all slide the same way: below 1 they fall, above
        // 1 they rise.
        var slide = random.Between(0.65f, 1.4f);
        var spacing = random.Between(0.07f, 0.2f);
        // Long enough for the longest call: Next(2, 7) gives at most six chirps, the last starting
        // at 5 * 0.2 = 1 s and lasting 0.14 s.
        var call = Silence(1.4f);
        for (int chirp = 0, chirps = random.Next(2, 7); chirp < chirps; chirp++)
        {
            var from = pitch * random.Between(0.94f, 1.06f);
            // A note fills 0.7 of its spacing, which leaves a gap before the next chirp.
            var note = Tone(Waveform.Sine, spacing * 0.7f, Glide(from, from * slide, spacing / 3));
            call.Mix(note.Fade(0.008f, spacing * 0.4f), at: chirp * spacing);
        }
        return call;
    }
}
