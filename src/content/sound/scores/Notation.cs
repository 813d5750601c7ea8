using TwinRuts.Content.Sound.Synthesis;

namespace TwinRuts.Content.Sound.Scores;

/// <summary>Something written in a line of a score, with its start and length in bars.</summary>
internal readonly record struct Mark(string Text, float Start, float Length);

/// <summary>
/// Reads the lines of a score. Bars are parted by <c>|</c> and shared equally among their steps. A step
/// is a rest (<c>.</c>), a hold of the step before (<c>-</c>), or what is to sound: a note such as
/// <c>F#4</c>, or several joined by <c>+</c>.
/// </summary>
internal static class Notation
{
    private const StringSplitOptions Tidy =
        StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries;
    private const string Scale = "C D EF G A B";
    private const int ConcertA = 69;

    private static string[] Bars(string line) => line.Split(['|', '\n'], Tidy);

    public static string[] Steps(string bar) => bar.Split(' ', Tidy);

    /// <summary>The marks of a line, which is repeated as often as it takes to fill the bars.</summary>
    public static List<Mark> Read(string line, int barCount, Func<string, string[]> stepsOf)
    {
        var bars = Bars(line);
        var marks = new List<Mark>();
        for (var bar = 0; bar < barCount; bar++)
        {
            var steps = stepsOf(bars[bar % bars.Length]);
            var length = 1f / steps.Length;
            for (var step = 0; step < steps.Length; step++)
            {
                if (steps[step] == "-")
                    marks[^1] = marks[^1] with { Length = marks[^1].Length + length };
                else if (steps[step] != ".")
                    marks.Add(new(steps[step], bar + step * length, length));
            }
        }
        return marks;
    }

    /// <summary>The keys of a step such as <c>C4+Eb4</c>, counted in semitones with middle C at 60.</summary>
    public static int[] Keys(string step) =>
        Array.ConvertAll(
            step.Split('+'),
            note => PitchClass(note, out var octave) + 12 * (int.Parse(octave) + 1)
        );

    /// <summary>The semitone above C that a name begins with, and the rest of the name.</summary>
    public static int PitchClass(string name, out string rest)
    {
        var accidental = name[1..] switch
        {
            ['#', ..] => 1,
            ['b', ..] => -1,
            _ => 0,
        };
        rest = name[(accidental == 0 ? 1 : 2)..];
        return Scale.IndexOf(name[0]) + accidental;
    }

    public static float Hertz(int key) => 440 * MathF.Pow(2, (key - ConcertA) / 12f);

    /// <summary>Plays a short phrase into a wave, for a jingle or a signal.</summary>
    public static Wave Play(
        this Wave wave,
        Instrument instrument,
        float stepSeconds,
        string phrase,
        float decibels = 0
    )
    {
        var seconds = Steps(phrase).Length * stepSeconds;
        foreach (var mark in Read(phrase, 1, Steps))
            wave.Mix(
                instrument.Sound(Keys(mark.Text), mark.Length * seconds),
                Wave.Amplitude(decibels),
                mark.Start * seconds
            );
        return wave;
    }
}
