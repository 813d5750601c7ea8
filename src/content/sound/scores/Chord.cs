namespace TwinRuts.Content.Sound.Scores;

/// <summary>A chord read from its symbol: <c>G</c>, <c>F#m</c>, <c>D7</c>, <c>Am7</c> or <c>Fmaj7</c>.</summary>
internal sealed class Chord
{
    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
    };

    private readonly int root;
    private readonly int[] intervals;

    public Chord(string symbol)
    {
        root = Notation.PitchClass(symbol, out var quality);
        intervals = Qualities[quality];
    }

    /// <summary>
    /// The keys of one step of a figure, no lower than a floor. <c>x</c> is the whole chord, folded into the
    /// octave over the floor so that it moves little from chord to chord; <c>1</c>, <c>3</c>, <c>5</c>,
    /// <c>8</c> and <c>10</c> count up from the root, and join with <c>+</c>.
    /// </summary>
    public int[] Keys(string step, int floor) =>
        step == "x"
            ? [.. intervals.Select(interval => Above(floor, root + interval)).Order()]
            : [.. step.Split('+').Select(degree => Above(floor, root) + Interval(int.Parse(degree)))];

    private int Interval(int degree) => degree >= 8 ? 12 + Interval(degree - 7) : intervals[degree / 2];

    private static int Above(int floor, int pitchClass) => floor + ((pitchClass - floor) % 12 + 12) % 12;
}
