using TwinRuts.Content.Sound.Synthesis;

namespace TwinRuts.Content.Sound.Scores;

/// <summary>Where a player sits in the mix: level, pan from -1 to 1, and the share sent to the room.</summary>
internal readonly record struct Seat(float Decibels, float Pan = 0, float Room = 0.15f);

/// <summary>One sound of a part, starting so many bars into its section.</summary>
internal readonly record struct Stroke(Wave Wave, float Start, float Gain);

/// <summary>What one player plays during one section of a song.</summary>
internal abstract record Part(Seat Seat)
{
    /// <summary>The part's sounds over the section's chords, of which there is one to a bar.</summary>
    public abstract IEnumerable<Stroke> Perform(Chord[] chords, Studio studio);
}

/// <summary>A melody, written out note by note.</summary>
internal sealed record Tune(Instrument Instrument, Seat Seat, string Notes, int Octaves = 0) : Part(Seat)
{
    public override IEnumerable<Stroke> Perform(Chord[] chords, Studio studio) =>
        from mark in Notation.Read(Notes, chords.Length, Notation.Steps)
        let keys = Array.ConvertAll(Notation.Keys(mark.Text), key => key + 12 * Octaves)
        select studio.Play(Instrument, keys, mark);
}

/// <summary>A bass line or accompaniment that follows the chords, played from the note <c>Floor</c> upward.</summary>
internal sealed record Figure(Instrument Instrument, Seat Seat, string Floor, string Degrees) : Part(Seat)
{
    public override IEnumerable<Stroke> Perform(Chord[] chords, Studio studio) =>
        from mark in Notation.Read(Degrees, chords.Length, Notation.Steps)
        let keys = chords[(int)mark.Start].Keys(mark.Text, Notation.Keys(Floor)[0])
        select studio.Play(Instrument, keys, mark);
}

/// <summary>A drum pattern, a character to a step: <c>x</c> is a stroke and <c>o</c> a soft one.</summary>
internal sealed record Beat(Drum Drum, Seat Seat, string Pattern) : Part(Seat)
{
    private const float SoftGain = 0.45f;

    public override IEnumerable<Stroke> Perform(Chord[] chords, Studio studio)
    {
        var stroke = Drum.Strike();
        return from mark in Notation.Read(Pattern, chords.Length, bar => [.. bar.Select(char.ToString)])
            select new Stroke(stroke, mark.Start, mark.Text == "o" ? SoftGain : 1);
    }
}
