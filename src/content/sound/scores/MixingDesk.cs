using TwinRuts.Content.Sound.Synthesis;

namespace TwinRuts.Content.Sound.Scores;

/// <summary>Mixes sounds into a stereo loop of so many frames. It works a block at a time, since whole tracks would take 30 MB.</summary>
internal sealed class MixingDesk(int frames)
{
    /// <summary>The mean level of every song before its room is added, in decibels of full scale.</summary>
    private const float MasterDecibels = -22;
    private const float RoomSeconds = 1.6f;
    private const int BlockFrames = 8192;

    private readonly List<(Wave Wave, int Start, float Left, float Right, float Room)> sounds = [];
    private readonly float[] left = new float[BlockFrames];
    private readonly float[] right = new float[BlockFrames];
    private readonly float[] room = new float[BlockFrames];
    private readonly Reverb reverb = new(RoomSeconds);
    private TwoPoleFilter leftRumble = new(hertz: 30);
    private TwoPoleFilter rightRumble = new(hertz: 30);
    private TwoPoleFilter roomBass = new(hertz: 220);

    /// <summary>Adds a sound at a time, with its three gains. What overhangs the end comes in at the beginning.</summary>
    public void Place(Wave wave, float at, float toLeft, float toRight, float toRoom)
    {
        for (var start = Wave.Frames(at); start + wave.Samples.Length > 0; start -= frames)
            sounds.Add((wave, start, toLeft, toRight, toRoom));
    }

    /// <summary>The room hears the loop's end first, so that its echo hangs over the beginning as it will in play.</summary>
    public short[][] Master()
    {
        var gain = Wave.Amplitude(MasterDecibels) / MathF.Sqrt(MeanPower());
        short[][] channels = [new short[frames], new short[frames]];
        Record(channels, gain, from: frames - Wave.Frames(RoomSeconds * 2));
        Record(channels, gain, from: 0);
        return channels;
    }

    private float MeanPower()
    {
        var sum = 0d;
        for (var from = 0; from < frames; from += BlockFrames)
        {
            for (int i = 0, count = MixBlock(from); i < count; i++)
                sum += left[i] * left[i] + right[i] * right[i];
        }
        return (float)(sum / (2 * frames));
    }

    private void Record(short[][] channels, float gain, int from)
    {
        for (; from < frames; from += BlockFrames)
        {
            for (int i = 0, count = MixBlock(from); i < count; i++)
            {
                var echo = reverb.Answer(roomBass.Split(room[i]).Highs);
                channels[0][from + i] = Finish(leftRumble.Split(left[i] + echo.Left).Highs * gain);
                channels[1][from + i] = Finish(rightRumble.Split(right[i] + echo.Right).Highs * gain);
            }
        }

        static short Finish(float sample) => AudioClip.Quantise(Limiter.RoundOff(sample));
    }

    /// <summary>Mixes the block that begins at a frame, and tells how long it is.</summary>
    private int MixBlock(int from)
    {
        var to = Math.Min(from + BlockFrames, frames);
        Array.Clear(left);
        Array.Clear(right);
        Array.Clear(room);
        foreach (var sound in sounds)
        {
            var first = Math.Max(from, sound.Start);
            var count = Math.Min(to, sound.Start + sound.Wave.Samples.Length) - first;
            if (count <= 0)
                continue;
            var part = sound.Wave.Samples.AsSpan(first - sound.Start, count);
            Wave.Add(part, sound.Left, left.AsSpan(first - from));
            Wave.Add(part, sound.Right, right.AsSpan(first - from));
            Wave.Add(part, sound.Room, room.AsSpan(first - from));
        }
        return to - from;
    }
}
