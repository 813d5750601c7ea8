using TwinRuts.Content.Sound.Scores;
using TwinRuts.Content.Sound.Synthesis;
using static TwinRuts.Content.Sound.Synthesis.Clips;

namespace TwinRuts.Content.Sound;

// The sounds of the interface, all short and soft.
public static partial class Sounds
{
    public static AudioClip Click { get; } =
        Shot("click", 0.12f, -27, wave => wave.Mix(Bubble(620)).Mix(Ting(1900, 0.008f), 0.4f));

    public static AudioClip Back { get; } =
        Shot("back", 0.3f, -27, wave => wave.Play(Instruments.Marimba, 0.05f, "G5 C5"));

    /// <summary>A panel sliding in, or the showroom turning to the next truck.</summary>
    public static AudioClip Swish { get; } =
        Shot("swish", 0.25f, -30, wave => wave.Mix(Whoosh(0.25f, 500, 2800)));

    public static AudioClip SelectMap { get; } =
        Shot("select-map", 0.55f, -23, wave => wave.Play(Instruments.Marimba, 0.06f, "C5 G5 C6 -"));

    public static AudioClip SelectDriver { get; } =
        Shot("select-driver", 0.45f, -25, wave => wave.Play(Instruments.Whistle, 0.08f, "G5 . C6 -"));

    /// <summary>A ratchet being turned.</summary>
    public static AudioClip Settings { get; } = Shot("settings", 0.3f, -28, Ratchet);

    /// <summary>A till: the drawer, the bell and a few coins.</summary>
    public static AudioClip Purchase { get; } =
        Shot(
            "purchase",
            1,
            -21,
            wave =>
                wave.Mix(Clang(420, 0.02f), 0.5f)
                    .Mix(Ting(2093, 0.16f), 0.7f, 0.07f)
                    .Mix(Ting(2637, 0.18f), 0.6f, 0.13f)
                    .Scatter(
                        9,
                        101,
                        random =>
                            (Ting(random.Between(3300, 5200), 0.025f), 0.2f, random.Between(0.15f, 0.5f))
                    )
        );

    /// <summary>A part bolted on.</summary>
    public static AudioClip Upgrade { get; } =
        Shot(
            "upgrade",
            0.9f,
            -21,
            wave => Ratchet(wave).Level(-3).Play(Instruments.Marimba, 0.07f, ". . . E5 G5 C6 - -")
        );

    /// <summary>A padlock springing open.</summary>
    public static AudioClip Unlock { get; } =
        Shot(
            "unlock",
            1.1f,
            -21,
            wave =>
                wave.Mix(Clang(700, 0.02f))
                    .Mix(Clang(480, 0.04f), at: 0.08f)
                    .Level(-2)
                    .Play(Instruments.Glockenspiel, 0.07f, ". . . G5 C6 E6 G6 - -")
        );

    /// <summary>A gift or a bonus being paid.</summary>
    public static AudioClip Reward { get; } =
        Shot(
            "reward",
            1.4f,
            -20,
            wave => wave.Play(Instruments.Glockenspiel, 0.07f, "C5 E5 G5 C6 G5 C6 E6+G6 - - -")
        );

    /// <summary>Something that cannot be done or paid for.</summary>
    public static AudioClip Refused { get; } =
        Shot("refused", 0.4f, -25, wave => wave.Play(Instruments.Beacon, 0.07f, "E3 . C3 -"));

    private static Wave Ratchet(Wave wave)
    {
        for (var tooth = 0; tooth < 5; tooth++)
            wave.Mix(Clang(820 + 60 * tooth, 0.009f), at: tooth * 0.04f);
        return wave;
    }
}
