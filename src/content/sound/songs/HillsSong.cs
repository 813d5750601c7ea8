/*
 * Writes out one song as data: two eight-bar chord rows, a melody for each, and the parts that
 * play them. Score lines up verse, chorus, verse, chorus, 32 bars or about 56 seconds, with more
 * players the second time round. Nothing sounds here; Song.ToClip hands the score to a Studio.
 */
using TwinRuts.Content.Sound.Scores;
using static TwinRuts.Content.Sound.Scores.Drums;
using static TwinRuts.Content.Sound.Scores.Instruments;

namespace TwinRuts.Content.Sound.Songs;

/// <summary>The canyon in late sun: a galloping western in D minor, for twanging guitar and a whistler.</summary>
internal static class HillsSong
{
    private const string VerseChords = "Dm Dm C Dm Dm F A A";
    /// <summary>
    /// Eight steps to a bar make each a quaver. A line end parts bars just as a stroke does, so the
    /// rows need none at their ends. There must be eight bars to match the chords.
    /// </summary>
    private const string Verse = """
        D4 - - A3 D4 - F4 - | A4 - - - - - G4 F4 | G4 - - E4 C4 - E4 - | D4 - - - - - . .
        D4 - - A3 D4 - F4 - | A4 - - C5 - - A4 G4 | A4 - - E4 C#4 - E4 G4 | A4 - - - . A3 B3 C#4
        """;

    private const string ChorusChords = "Bb F Gm Dm Bb C A A7";
    /// <summary>
    /// Closes on C sharp over A7, which pulls back to the D minor of the verse, also where the song
    /// loops.
    /// </summary>
    private const string Chorus = """
        F5 - - - D5 - F5 G5 | A5 - - - F5 - C5 -  | D5 - G5 - Bb5 - A5 G5 | A5 - - - - - . .
        Bb5 - - - F5 - Bb5 A5 | G5 - - - E5 - C5 D5 | E5 - - - A5 - G5 F5 | E5 - - - C#5 - . .
        """;

    /// <summary>
    /// Shared by all four sections. Patterns shorter than a section repeat, so the four-bar tom
    /// fills come twice. Bass and kick send nothing to the room, which keeps the low end dry. Over
    /// Dm the bass figure's 1, 5 and 8 are D2, A2 and D3, counted from the first D above F1.
    /// </summary>
    private static readonly Part[] Band =
    [
        new Figure(PluckedBass, new(-3, Room: 0), "F1", "1 - 1 1 5 - 8 5"),
        new Figure(Guitar, new(-9, 0.5f), "F3", "x - x x x - x x x - x x x - x x"),
        new Beat(Kick, new(-5, Room: 0), "x...x..o"),
        new Beat(Snare, new(-9, 0, 0.3f), "..xo..x."),
        new Beat(HighTom, new(-9, 0.35f), ". | . | . | ........xoxo...."),
        new Beat(LowTom, new(-8, -0.35f), "......o. | . | ......o. | ............xoxx"),
        new Beat(Hat, new(-21, -0.4f), "x.oox.oox.oox.oo"),
    ];

    /// <summary>
    /// The rests fill out eight bars, so the cymbal marks only a section's first beat; a lone x
    /// would strike in every bar.
    /// </summary>
    private static readonly Part Opening = new Beat(Cymbal, new(-15, 0.3f), "x|.|.|.|.|.|.|.");
    private static readonly Part Lead = new Tune(Twang, new(-1, -0.15f, 0.45f), Verse);
    /// <summary>
    /// One chord held for each bar, folded into the octave over A3: Dm becomes A3, D4 and F4.
    /// </summary>
    private static readonly Part Pad = new Figure(Strings, new(-11, -0.3f, 0.4f), "A3", "x");

    /// <summary>
    /// Must stay below the fields it uses: static initialisers run in the order written, and a part
    /// declared later would still be null here.
    /// </summary>
    public static Song Score { get; } =
        new(
            "hills",
            136,
            new(VerseChords, [.. Band, Opening, Lead]),
            new(ChorusChords, [.. Band, Pad, new Tune(Whistle, new(-3, 0.1f, 0.5f), Chorus)]),
            new(
                VerseChords,
                [
                    .. Band,
                    Lead,
                    new Figure(PowerChord, new(-10, -0.55f), "E2", "1 - - 1 - - 1 -"),
                    new Tune(Whistle, new(-10, 0.3f, 0.5f), Verse, Octaves: 1),
                ]
            ),
            new(
                ChorusChords,
                [
                    .. Band,
                    Opening,
                    Pad,
                    new Tune(Brass, new(-3, 0.1f, 0.4f), Chorus),
                    new Tune(Twang, new(-7, -0.3f, 0.4f), Chorus, Octaves: -1),
                ]
            )
        );
}
