/*
 * Builds the menu song once, as three sections of eight bars: verse, chorus, verse. Chords and
 * tunes are kept as text, and a tune's bar sits over the chord at the same place in the chord
 * list. Band plays in all three sections while the tune and extra parts change around it. Static
 * initialisers run from top to bottom, so Score must stay below the parts it reads.
 */
using TwinRuts.Content.Sound.Scores;
using static TwinRuts.Content.Sound.Scores.Drums;
using static TwinRuts.Content.Sound.Scores.Instruments;

namespace TwinRuts.Content.Sound.Songs;

/// <summary>The garage with its doors open: easy-going funk in C, whistled over an electric piano.</summary>
internal static class MenuSong
{
    private const string VerseChords = "C Am7 Dm7 G C Am7 F G";
    /// <summary>
    /// Eight steps fill a bar; a dash holds the note before it and a dot is silent. The A5 that
    /// ends bar one is held for two steps of bar two, so it lasts three.
    /// </summary>
    private const string Verse = """
        E5 - G5 - . E5 G5 A5 | - - G5 E5 - - C5 -  | D5 - F5 - . D5 F5 A5 | G5 - - - . . . .
        E5 - G5 - . E5 G5 C6 | - - B5 A5 - - E5 -  | F5 - A5 - G5 F5 E5 C5 | D5 - - - . . . .
        """;

    private const string ChorusChords = "Fmaj7 G Em7 Am7 Dm7 Em7 F G7";
    /// <summary>
    /// The last bar falls through D, B, G and F, the four notes of its G7, which leads back to the
    /// C that opens the next verse.
    /// </summary>
    private const string Chorus = """
        A5 - - G5 A5 - C6 -  | B5 - - G5 - - D5 -  | G5 - - E5 G5 - B5 - | A5 - - E5 - - . .
        F5 - E5 F5 - A5 - -  | G5 - E5 G5 - B5 - - | C6 - A5 C6 - A5 C6 - | D6 - B5 - G5 - F5 -
        """;

    private static readonly Part[] Band =
    [
        new Figure(
            PluckedBass,
            new(-4, Room: 0),
            "F1",
            "1 - . 1 . . 8 . 1 - . 5 . 5 8 . | 1 - . 1 . . 8 . 1 - . . 3 - 5 -"
        ),
        new Figure(ElectricPiano, new(-5, -0.35f, 0.25f), "G3", "x - - x - . x - | . x - . x - . ."),
        new Beat(Kick, new(-5, Room: 0), "x.....o.x.o....."),
        new Beat(
            Clap,
            new(-9, 0.1f, 0.3f),
            "....x.......x... | ....x.......x... | ....x.......x... | ....x.......x.oo"
        ),
        new Beat(Hat, new(-20, 0.4f), "o.x.o.xoo.x.o.xo"),
    ];

    private static readonly Part Chops = new Figure(
        Guitar,
        new(-13, 0.55f),
        "E4",
        ". . x . . . x x . . x . . . x ."
    );
    /// <summary>
    /// One stroke and seven empty bars match the section's eight chords, so the cymbal marks only
    /// its start.
    /// </summary>
    private static readonly Part Opening = new Beat(Cymbal, new(-17, -0.3f), "x|.|.|.|.|.|.|.");

    public static Song Score { get; } =
        new(
            "menu",
            112,
            new(VerseChords, [.. Band, new Tune(Marimba, new(-1, 0.15f, 0.3f), Verse)]),
            new(
                ChorusChords,
                [
                    .. Band,
                    Opening,
                    Chops,
                    new Tune(Brass, new(-3, 0.1f, 0.3f), Chorus, Octaves: -1),
                    new Tune(Glockenspiel, new(-10, -0.2f, 0.4f), Chorus),
                ]
            ),
            new(
                VerseChords,
                [
                    .. Band,
                    Opening,
                    Chops,
                    new Tune(Whistle, new(-3, 0.15f, 0.35f), Verse),
                    new Figure(Marimba, new(-11, -0.5f), "G3", "1 5 8 5 10 8 5 8"),
                ]
            )
        );
}
