using TwinRuts.Content.Sound.Synthesis;

namespace TwinRuts.Content.Sound.Scores;

/// <summary>Records one song as a stereo loop. A note that recurs is synthesised only once.</summary>
internal sealed class Studio(Song song)
{
    /// <summary>The mean level of every song, in decibels of full scale.</summary>
    private const float MasterDecibels = -22;
    private const float RoomSeconds = 1.6f;

    private readonly Dictionary<(Instrument, string Keys, float Length), Wave> notes = [];
    private readonly Wave left = Wave.Ring(song.Seconds);
    private readonly Wave right = Wave.Ring(song.Seconds);
    private readonly Wave room = Wave.Ring(song.Seconds);
    private readonly Random touch = new(1);

    public float[][] Record()
    {
        var bar = 0;
        foreach (var section in song.Sections)
        {
            var chords = Array.ConvertAll(Notation.Steps(section.Chords), symbol => new Chord(symbol));
            foreach (var part in section.Parts)
                Record(part, chords, bar);
            bar += section.Bars;
        }
        return Master();
    }

    /// <summary>A mark as an instrument plays it, leaning a little on the beats.</summary>
    public Stroke Play(Instrument instrument, int[] keys, Mark mark)
    {
        var note = (instrument, string.Join(' ', keys), mark.Length);
        if (!notes.TryGetValue(note, out var wave))
            notes[note] = wave = instrument.Sound(keys, mark.Length * song.BarSeconds);
        return new(wave, mark.Start, mark.Start * 4 % 1 == 0 ? 1 : 0.85f);
    }

    private void Record(Part part, Chord[] chords, int firstBar)
    {
        var (decibels, pan, send) = part.Seat;
        var (toRight, toLeft) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        foreach (var (wave, start, strength) in part.Perform(chords, this))
        {
            var gain = Wave.Amplitude(decibels) * strength * touch.Between(0.88f, 1);
            var at = TimeOf(firstBar + start);
            left.Mix(wave, gain * toLeft, at);
            right.Mix(wave, gain * toRight, at);
            room.Mix(wave, gain * send, at);
        }
    }

    private float TimeOf(float bars)
    {
        var beats = bars * 4;
        var offBeatness = 1 - MathF.Abs(beats % 1 * 2 - 1);
        return (beats + song.Swing * offBeatness) / 4 * song.BarSeconds;
    }

    private float[][] Master()
    {
        AddRoom();
        float[][] channels = [left.HighPass(30).Samples, right.HighPass(30).Samples];
        var power = channels.Average(channel => channel.Average(sample => sample * sample));
        var gain = Wave.Amplitude(MasterDecibels) / MathF.Sqrt(power);
        foreach (var channel in channels)
        {
            foreach (ref var sample in channel.AsSpan())
                sample = Limiter.RoundOff(sample * gain);
        }
        return channels;
    }

    /// <summary>The room hears the song's end first, so that its echo hangs over the beginning as it will in a loop.</summary>
    private void AddRoom()
    {
        var feed = room.HighPass(220).Samples;
        var reverb = new Reverb(RoomSeconds);
        foreach (var sample in feed.AsSpan(^Wave.Frames(RoomSeconds * 2)))
            reverb.Answer(sample);
        for (var frame = 0; frame < feed.Length; frame++)
        {
            var echo = reverb.Answer(feed[frame]);
            left.Samples[frame] += echo.Left;
            right.Samples[frame] += echo.Right;
        }
    }
}
