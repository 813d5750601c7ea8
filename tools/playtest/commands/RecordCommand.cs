/*
 * Makes two recordings of the same visit, one at full level and one at level 0, and measures the
 * engine's notes separately. Run turns these into a table of figures with verdicts, prints every
 * row even after a failed one, and exits with 0 only if all passed.
 */
using System.CommandLine;

namespace TwinRuts.Playtest;

/// <summary>Records a menu visit and a race through the real mixer, and checks what it heard.</summary>
internal sealed class RecordCommand : Command
{
    private const int FullLevel = 6;
    private const float DrivingSeconds = 30;
    private const float HighestPeak = 0.98f;
    /// <summary>
    /// Compared with the absolute offset, so a shift to either side counts.
    /// </summary>
    private const float LargestOffset = 0.001f;
    /// <summary>
    /// In seconds; the report multiplies by 1000, so the limit reads as 100 ms.
    /// </summary>
    private const float LongestGap = 0.1f;

    /// <summary>By the drive's rule, 15 m/s more raise the engine's note by half; it takes some seconds to get there.</summary>
    private const float LeastPitchRise = 1.25f;

    private readonly Argument<FileInfo?> file = new("FILE")
    {
        Description = "A WAV file to keep the recording in",
        Arity = ArgumentArity.ZeroOrOne,
    };

    public RecordCommand()
        : base("record", "Records a menu visit and a race, and checks the sound.")
    {
        Add(file);
        SetAction(line => Run(line.GetValue(file)));
    }

    private static int Run(FileInfo? file)
    {
        var loud = SoundCheck.Visit(FullLevel, DrivingSeconds);
        var muted = SoundCheck.Visit(level: 0, DrivingSeconds);
        // Only the first and last notes are judged: from 80 Hz the last must reach 80 * 1.25 = 100
        // Hz. Those between are just printed.
        var notes = SoundCheck.EngineNotes(seconds: 6);
        // Saved before the checks are judged, so a recording that fails them can still be listened
        // to.
        if (file is not null)
            loud.Save(file.FullName);

        Console.WriteLine($"{loud.Seconds:0} s recorded at a mean level of {loud.Decibels:0.0} dB");
        var climb = string.Join(", ", notes.Select(note => $"{note.Hertz} Hz at {note.Speed:0} m/s"));
        (string Figure, bool Passed)[] checks =
        [
            ($"peak {loud.Peak:0.00}", loud.Peak < HighestPeak),
            ($"offset {loud.Offset:0.00000}", Math.Abs(loud.Offset) < LargestOffset),
            ($"longest gap {loud.LongestGap * 1000:0} ms", loud.LongestGap < LongestGap),
            ($"engine {climb}", notes[^1].Hertz >= notes[0].Hertz * LeastPitchRise),
            ($"peak with both levels at 0: {muted.Peak}", muted.Peak == 0),
        ];
        foreach (var (figure, passed) in checks)
            Console.WriteLine($"{(passed ? "ok    " : "FAILED")} {figure}");
        Console.WriteLine($"{checks.Count(check => check.Passed)} of {checks.Length} checks passed");
        return checks.All(check => check.Passed) ? 0 : 1;
    }
}
