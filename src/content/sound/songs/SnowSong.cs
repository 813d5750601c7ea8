/*
 * Builds the alpine song once, as verse and chorus played twice, with new lead instruments the
 * second time. Four sections share Band, and each adds its tune and any extra parts to a copy of
 * that list, so a change to Band is heard throughout. A chord list and its tune must keep the same
 * count of eight bars, or the melody drifts off its harmony. Score reads the part fields while it
 * is being initialised, so they must be declared above it.
 */
using TwinRuts.Content.Sound.Scores;
using static TwinRuts.Content.Sound.Scores.Drums;
using static TwinRuts.Content.Sound.Scores.Instruments;

namespace TwinRuts.Content.Sound.Songs;

/// <summary>The alpine pass: a sleigh ride in D, all bells and strings.</summary>
internal static class SnowSong
{
    private const string VerseChords = "D A Bm F#m G D Em A";
    /// <summary>
    /// The first four bars use only notes of their chords, such as F#, A and D over D, then E, A
    /// and C# over A. Changing a chord there means changing its bar of the tune too.
    /// </summary>
    private const string Verse = """
        F#5 - A5 - D6 - A5 F#5 | E5 - A5 - C#6 - - -  | D5 - F#5 - B5 - F#5 D5 | C#5 - F#5 - A5 - - -
        B4 D5 G5 - B5 - A5 G5  | A5 - F#5 - D5 - E5 F#5 | G5 - E5 - B5 - A5 G5 | E5 - - - . A4 C#5 E5
        """;

    private const string ChorusChords = "Bm G D A Bm G Em7 A7";
    private const string Chorus = """
        B5 - - - F#5 - B5 C#6 | D6 - - - B5 - G5 - | A5 - - - F#5 - A5 B5 | C#6 - - - A5 - E5 -
        B5 - - - F#5 - B5 C#6 | D6 - - E6 - - D6 - | B5 - - G5 - - B5 -   | A5 - - - G5 - E5 -
        """;

    /// <summary>
    /// Bars of one pattern may be cut into different numbers of steps. The snare's four-step bars
    /// strike on beats two and four; its sixteen-step bar strikes the same beats at steps 5 and 13,
    /// then adds two quick strokes.
    /// </summary>
    private static readonly Part[] Band =
    [
        new Figure(PluckedBass, new(-3, Room: 0), "F#1", "1 - . 1 5 - 8 ."),
        new Figure(Strings, new(-9, -0.3f, 0.5f), "A3", "x"),
        new Beat(Kick, new(-5, Room: 0), "x..ox..."),
        new Beat(Snare, new(-11, 0, 0.4f), ".x.x | .x.x | .x.x | ....x.......x.ox"),
        new Beat(SleighBells, new(-17, 0.45f, 0.3f), "xoxoxoxo"),
    ];

    /// <summary>
    /// Climbs from 1 to 12 over five steps and returns through 10, 8 and 5, so that the next round
    /// begins on 1 again.
    /// </summary>
    private static readonly Part Flurry = new Figure(
        Guitar,
        new(-9, 0.4f, 0.35f),
        "F#3",
        "1 5 8 10 12 10 8 5"
    );
    private static readonly Part Opening = new Beat(Cymbal, new(-17, -0.3f, 0.3f), "x|.|.|.|.|.|.|.");

    public static Song Score { get; } =
        new(
            "snow",
            140,
            new(
                VerseChords,
                [.. Band, Opening, Flurry, new Tune(Glockenspiel, new(-2, -0.1f, 0.45f), Verse)]
            ),
            new(
                ChorusChords,
                [
                    .. Band,
                    Flurry,
                    new Tune(Whistle, new(-4, 0, 0.5f), Chorus),
                    new Beat(WoodBlock, new(-16, -0.5f), "x.oox.o."),
                ]
            ),
            new(
                VerseChords,
                [
                    .. Band,
                    new Tune(Marimba, new(-1, 0.1f, 0.4f), Verse),
                    new Figure(ElectricPiano, new(-9, 0.4f, 0.3f), "D4", ". x . x . x . x"),
                ]
            ),
            new(
                ChorusChords,
                [
                    .. Band,
                    Opening,
                    Flurry,
                    new Tune(Brass, new(-4, 0.1f, 0.45f), Chorus, Octaves: -1),
                    new Tune(Glockenspiel, new(-5, -0.2f, 0.45f), Chorus),
                ]
            )
        );
}
