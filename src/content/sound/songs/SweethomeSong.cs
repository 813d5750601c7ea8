/*
 * Builds the playroom song once, as two rounds of verse and chorus with a different lead
 * instrument in each section. The verses share one chord list and tune, and so do the choruses, so
 * an edit to either text changes two sections. Band runs under all four, and the choruses add
 * Claps. Score is initialised last because it reads those fields.
 */
using TwinRuts.Content.Sound.Scores;
using static TwinRuts.Content.Sound.Scores.Drums;
using static TwinRuts.Content.Sound.Scores.Instruments;

namespace TwinRuts.Content.Sound.Songs;

/// <summary>The playroom floor: a toy band's swinging rag in F, for xylophone and tuba.</summary>
internal static class SweethomeSong
{
    private const string VerseChords = "F F D7 D7 G7 C7 F C7";
    /// <summary>
    /// Accidentals follow the chords: F in the first two bars becomes F# over D7, and the B of G7
    /// becomes Bb over C7.
    /// </summary>
    private const string Verse = """
        C5 D5 F5 A5 . F5 A5 . | G#5 A5 F5 D5 C5 - . . | D5 E5 F#5 A5 . F#5 A5 . | C6 A5 F#5 E5 D5 - . .
        B4 D5 F5 G5 . F5 D5 . | C5 E5 G5 Bb5 . G5 E5 . | F5 . A5 . F5 C5 D5 F5  | E5 . G5 . C5 . . .
        """;

    private const string ChorusChords = "Bb Bbm F D7 Gm C7 F F7";
    /// <summary>
    /// D drops to Db as Bb turns to Bbm, and the closing Eb is the seventh of F7, which pulls on
    /// toward Bb.
    /// </summary>
    private const string Chorus = """
        D5 - F5 Bb5 - - F5 - | Db5 - F5 Bb5 - - G5 - | A5 - F5 C5 - D5 F5 - | F#5 - A5 - C6 - A5 -
        Bb5 - G5 D5 - G5 Bb5 - | G5 - E5 C5 - D5 E5 - | F5 - C5 - A4 - C5 -  | F5 - . . Eb5 - . .
        """;

    private static readonly Part[] Band =
    [
        new Figure(Tuba, new(-3, Room: 0.05f), "F1", "8 . 5 . | 8 . 5 . | 8 . 5 . | 8 5 3 5"),
        new Figure(ElectricPiano, new(-6, -0.4f), "A3", ". . x . . . x ."),
        new Beat(Kick, new(-8, Room: 0), "x.x."),
        new Beat(Brush, new(-13, 0.3f), "o.xoo.xo"),
        new Beat(WoodBlock, new(-13, 0.55f), "..o...o. | ..o..xo. | ..o...o. | x.xx.x.x"),
    ];

    /// <summary>
    /// Falls on beats two and four, which the kick leaves empty.
    /// </summary>
    private static readonly Part Claps = new Beat(Clap, new(-12, -0.2f, 0.25f), ".x.x");

    public static Song Score { get; } =
        new(
            "sweethome",
            152,
            new(VerseChords, [.. Band, new Tune(Xylophone, new(-1, 0.1f, 0.25f), Verse)]),
            new(ChorusChords, [.. Band, Claps, new Tune(Harmonica, new(-4, 0.1f, 0.25f), Chorus)]),
            new(
                VerseChords,
                [
                    .. Band,
                    new Tune(Whistle, new(-4, 0.1f, 0.25f), Verse),
                    new Figure(Banjo, new(-11, 0.5f), "C4", "x . x x . x x ."),
                ]
            ),
            new(
                ChorusChords,
                [
                    .. Band,
                    Claps,
                    new Tune(Glockenspiel, new(-3, -0.1f, 0.3f), Chorus),
                    new Figure(Xylophone, new(-10, 0.4f), "A3", "1 3 5 8 5 3 5 8"),
                ]
            )
        )
        {
            // Set after the constructor has returned but before Score is assigned, so no reader of
            // Score sees the song without it. The patterns above are written in even steps.
            Swing = 0.14f,
        };
}
