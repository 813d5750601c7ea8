/*
 * Builds the stadium song once, as verse, refrain, verse, refrain. The refrain is a finished
 * section that is used twice, while the two verses share chords and melody but differ in
 * instruments and backing. Initialisers run in the order they are written: Band and the single
 * parts come first, then Refrain, which reads them, then Score, which reads them all.
 */
using TwinRuts.Content.Sound.Scores;
using static TwinRuts.Content.Sound.Scores.Drums;
using static TwinRuts.Content.Sound.Scores.Instruments;

namespace TwinRuts.Content.Sound.Songs;

/// <summary>The stadium under floodlights: driving synthesiser rock in A minor.</summary>
internal static class SpeedtrackSong
{
    private const string VerseChords = "Am Am F G Am Am F E";
    /// <summary>
    /// The last bar has G#, the third of its E chord, where bar four has the plain G of its G
    /// chord.
    /// </summary>
    private const string Verse = """
        A4 - . A4 C5 - E5 - | D5 C5 - E5 - - . .  | A4 - . A4 C5 - F5 - | E5 D5 - B4 - - G4 -
        A4 - . A4 C5 - E5 - | G5 E5 - A5 - - . .  | A5 - G5 F5 - E5 D5 - | E5 - - - G#4 - B4 -
        """;

    private const string ChorusChords = "F G C Am F G E E";
    /// <summary>
    /// The chords end with two bars of E, and the dashes that open bar eight hold the B5 of bar
    /// seven across the bar line, for eight steps in all. Dots there would cut it short.
    /// </summary>
    private const string Chorus = """
        A5 - - F5 - - C5 -  | B4 - D5 - G5 - A5 - | G5 - - E5 - - C5 D5 | E5 - - - . C5 E5 G5
        A5 - - F5 - - A5 C6 | B5 - - G5 - - D5 -  | E5 - G#5 - B5 - - - | - - - - G#5 E5 D5 B4
        """;

    /// <summary>
    /// The snare is written out for all eight bars so that its sixteen-step fill comes only in the
    /// last one. A four-bar pattern would bring it round twice.
    /// </summary>
    private static readonly Part[] Band =
    [
        new Figure(SynthBass, new(-5, Room: 0), "E1", "1 8 1 8 1 8 5 8"),
        new Beat(Kick, new(-3, Room: 0), "xxxx"),
        new Beat(
            Snare,
            new(-7, 0, 0.25f),
            ".x.x | .x.x | .x.x | .x.x | .x.x | .x.x | .x.x | ....x...ooxoxxxx"
        ),
        new Beat(OpenHat, new(-19, 0.35f), ".x.x.x.x"),
        new Beat(Cymbal, new(-14, -0.35f), "x|.|.|.|o|.|.|."),
    ];

    /// <summary>
    /// Strokes on steps 1, 4, 7 and 8 group the eight steps as three, three and two, against the
    /// kick's even four.
    /// </summary>
    private static readonly Part Riff = new Figure(PowerChord, new(-9, -0.5f), "E2", "1 - . 1 - . 1 1");
    private static readonly Part Arpeggio = new Figure(
        SynthPluck,
        new(-12, 0.55f, 0.3f),
        "E3",
        "1 5 8 10 8 5 8 10 1 5 8 10 12 10 8 5"
    );
    private static readonly Part Pad = new Figure(Strings, new(-11, 0.2f, 0.4f), "A3", "x");
    private static readonly Section Refrain = new(
        ChorusChords,
        [.. Band, Riff, Arpeggio, Pad, new Tune(SynthLead, new(-2, 0, 0.3f), Chorus)]
    );

    public static Song Score { get; } =
        new(
            "speedtrack",
            150,
            new(VerseChords, [.. Band, Riff, Arpeggio, new Tune(SynthLead, new(-3, 0, 0.25f), Verse)]),
            Refrain,
            new(
                VerseChords,
                [
                    .. Band,
                    Pad,
                    new Tune(SynthPluck, new(-3, -0.2f, 0.45f), Verse, Octaves: 1),
                    new Beat(Hat, new(-20, -0.4f), "xoooxoooxoooxooo"),
                ]
            ),
            Refrain
        );
}
