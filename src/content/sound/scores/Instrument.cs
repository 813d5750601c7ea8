using TwinRuts.Content.Sound.Synthesis;

namespace TwinRuts.Content.Sound.Scores;

/// <summary>A pitched instrument: makes a note from its frequency and how long it is held.</summary>
internal sealed class Instrument(Func<float, float, Wave> note)
{
    /// <summary>One note or several together. Every instrument comes out at 0 dB, so a score sets the balance.</summary>
    public Wave Sound(int[] keys, float seconds)
    {
        var notes = Array.ConvertAll(keys, key => note(Notation.Hertz(key), seconds));
        var chord = Wave.Silence(notes.Max(wave => wave.Seconds));
        foreach (var wave in notes)
            chord.Mix(wave);
        return chord.Level(0);
    }
}

/// <summary>An unpitched instrument.</summary>
internal sealed class Drum(Func<Wave> strike)
{
    /// <summary>One stroke, at 0 dB.</summary>
    public Wave Strike() => strike().Level(0);
}
