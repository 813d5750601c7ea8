/*
 * Builds the farmland song once, from two chord lists and two tunes that are each used in two of
 * its four sections. Band plays throughout; Opening and Roll join it in the first, second and last
 * sections and rest in the third, where the banjo takes the melody. The part fields must stay
 * above Score, whose initialiser spreads Band into each section's list and would otherwise find it
 * null.
 */
using TwinRuts.Content.Sound.Scores;
using static TwinRuts.Content.Sound.Scores.Drums;
using static TwinRuts.Content.Sound.Scores.Instruments;

namespace TwinRuts.Content.Sound.Songs;

/// <summary>Farmland on a summer morning: a hoedown in G for harmonica and banjo, over a train beat.</summary>
internal static class VillageSong
{
    private const string VerseChords = "G G C G G Em D G";
    /// <summary>
    /// Bar three repeats the shape of bar one a fourth higher, as the chord moves from G to C: G B
    /// D B D E becomes C E G E G A.
    /// </summary>
    private const string Verse = """
        G4 - B4 D5 - B4 D5 E5 | D5 - B4 G4 - - A4 B4 | C5 - E5 G5 - E5 G5 A5 | G5 - D5 B4 - - . .
        G4 - B4 D5 - B4 D5 E5 | G5 - E5 B4 - - D5 E5 | F#5 - D5 A4 - C5 B4 A4 | G4 - - - . . . .
        """;

    private const string ChorusChords = "C C G G Am Em D D7";
    /// <summary>
    /// The last bar climbs A, C, D, F#, the four notes of D7, and so leads back to the verse's G.
    /// </summary>
    private const string Chorus = """
        E5 - - G5 - - E5 G5  | A5 - G5 - E5 - C5 - | D5 - - G5 - - D5 G5     | B5 - A5 - G5 - D5 -
        C5 - E5 - A5 - G5 A5 | G5 - E5 - B4 - D5 E5 | F#5 - A5 - F#5 - E5 D5 | A4 - C5 - D5 - F#5 -
        """;

    /// <summary>
    /// Brush and snare meet on beats two and four: step 5 of the brush's sixteen is the same moment
    /// as step 3 of the snare's eight.
    /// </summary>
    private static readonly Part[] Band =
    [
        new Figure(PluckedBass, new(-3, Room: 0), "E1", "8 . 5 . | 8 . 5 . | 8 . 5 . | 8 1 3 5"),
        new Figure(Guitar, new(-8, -0.45f), "G3", ". . x . . . x x"),
        new Beat(Kick, new(-7, Room: 0), "x...x..."),
        new Beat(Brush, new(-12, 0.2f), "o.ooxoo.o.ooxooo"),
        new Beat(Snare, new(-12), "..x...x. | ..x...x. | ..x...x. | ....x.......xoxx"),
    ];

    /// <summary>
    /// After the opening 1, the group 5 8 10 comes four times in a row, so threes run across the
    /// four beats; 8 5 8 then fills the bar to sixteen steps.
    /// </summary>
    private static readonly Part Roll = new Figure(
        Banjo,
        new(-11, 0.5f),
        "D3",
        "1 5 8 10 5 8 10 5 8 10 5 8 10 8 5 8"
    );
    private static readonly Part Opening = new Beat(Cymbal, new(-17, -0.3f), "x|.|.|.|.|.|.|.");

    public static Song Score { get; } =
        new(
            "village",
            132,
            new(VerseChords, [.. Band, Opening, Roll, new Tune(Harmonica, new(-3, -0.1f, 0.25f), Verse)]),
            new(
                ChorusChords,
                [
                    .. Band,
                    Opening,
                    Roll,
                    new Tune(Whistle, new(-3, 0, 0.3f), Chorus),
                    new Tune(Harmonica, new(-9, -0.3f), Chorus, Octaves: -1),
                ]
            ),
            new(
                VerseChords,
                [
                    .. Band,
                    new Tune(Banjo, new(-1, 0.25f, 0.25f), Verse),
                    new Figure(Harmonica, new(-13, -0.3f, 0.3f), "B3", "x - - . x . x ."),
                ]
            ),
            new(
                ChorusChords,
                [
                    .. Band,
                    Opening,
                    Roll,
                    new Tune(Harmonica, new(-3, -0.1f, 0.25f), Chorus),
                    new Beat(Clap, new(-12, 0.3f, 0.3f), ".x.x"),
                ]
            )
        );
}
