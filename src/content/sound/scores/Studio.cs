/*
 * Turns a song into stereo samples: Record walks the sections, each Part performs its strokes and
 * calls back into Play for pitched notes, and the private Record places every stroke on the desk.
 * Master runs last, because it measures the level of the whole mix.
 */
using TwinRuts.Content.Sound.Synthesis;

namespace TwinRuts.Content.Sound.Scores;

/// <summary>Records one song as a stereo loop. A note that recurs is synthesised only once.</summary>
internal sealed class Studio(Song song)
{
    private readonly Dictionary<(Instrument, string Keys, float Length), Wave> notes = [];
    private readonly MixingDesk desk = new(Wave.Frames(song.Seconds));
    /// <summary>
    /// A fixed seed, so the small differences in loudness are the same at each recording.
    /// </summary>
    private readonly Random touch = new(1);

    public short[][] Record()
    {
        var bar = 0;
        foreach (var section in song.Sections)
        {
            var chords = Array.ConvertAll(Notation.Steps(section.Chords), symbol => new Chord(symbol));
            foreach (var part in section.Parts)
                Record(part, chords, bar);
            bar += section.Bars;
        }
        return desk.Master();
    }

    /// <summary>A mark as an instrument plays it, leaning a little on the beats.</summary>
    public Stroke Play(Instrument instrument, int[] keys, Mark mark)
    {
        // The keys are joined into a string because arrays compare by reference and equal chords
        // would never match.
        var note = (instrument, string.Join(' ', keys), mark.Length);
        if (!notes.TryGetValue(note, out var wave))
            notes[note] = wave = instrument.Sound(keys, mark.Length * song.BarSeconds);
        return new(wave, mark.Start, mark.Start * 4 % 1 == 0 ? 1 : 0.85f);
    }

    private void Record(Part part, Chord[] chords, int firstBar)
    {
        var (decibels, pan, send) = part.Seat;
        // Sine and cosine keep the total power constant across the pan: -1 gives left 1 and right
        // 0, and 0 gives both 0.707.
        var (toRight, toLeft) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        foreach (var (wave, start, strength) in part.Perform(chords, this))
        {
            var gain = Wave.Amplitude(decibels) * strength * touch.Between(0.88f, 1);
            desk.Place(wave, TimeOf(firstBar + start), gain * toLeft, gain * toRight, gain * send);
        }
    }

    private float TimeOf(float bars)
    {
        var beats = bars * 4;
        // Rises from 0 on the beat to 1 halfway and back, so notes between are delayed in
        // proportion. With a swing of a sixth, beat 1.5 moves to 1.667 and 1.25 to 1.333.
        var offBeatness = 1 - MathF.Abs(beats % 1 * 2 - 1);
        return (beats + song.Swing * offBeatness) / 4 * song.BarSeconds;
    }
}
