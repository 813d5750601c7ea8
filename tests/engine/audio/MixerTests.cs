/*
 * Runs an audio source in a small scene with a camera as listener and inspects the samples that
 * the mixer returns. Listen alternates one game frame with one read of a sixtieth of a second, so
 * game time and sound advance together, and tests may join the results of several calls. The clip
 * is a synthesised tone with a peak of 0.5, which makes the expected loudness easy to work out. A
 * counter in its synthesis shows whether the samples were ever asked for.
 */
namespace TwinRuts.Tests.Engine.Audio;

public sealed class MixerTests : GameTest
{
    private const int FrameSamples = Mixer.SampleRate / 60 * Mixer.Channels;

    private AudioSource source = null!;
    private int syntheses;

    public MixerTests() =>
        Driver.Start(scene =>
        {
            scene.AddRoot("Camera").Add(new Camera());
            source = scene.AddRoot("Speaker").Add(new AudioSource { Clip = Hum(0.5f) });
        });

    [Fact]
    public void AnUnheardSourceKeepsTimeByItsPitchAndSynthesisesNothing()
    {
        // Stopping game time must not stop the sound's own clock. At pitch 2 the one-second clip
        // lasts 0.5 s, so it still plays at 0.45 s and has ended by 0.55 s.
        Driver.Game.Time.Scale = 0;
        source.Pitch = 2;
        source.Play();
        Driver.Play(0.45f);
        Assert.True(source.IsPlaying);

        Driver.Play(0.1f);
        Assert.False(source.IsPlaying);
        Assert.Equal(0, syntheses);
    }

    [Fact]
    public void ALoopChangesVolumeRestartsAndStopsWithoutAClick()
    {
        source.Loop = true;
        source.Play();
        // Longer than the clip, so the seam of the loop is heard too; the tone has 100 whole
        // cycles and joins smoothly.
        var heard = Listen(1.5f);
        source.Volume = 0.2f;
        heard.AddRange(Listen(0.12f));
        source.Volume = 1;
        source.Play();
        heard.AddRange(Listen(0.12f));
        source.Owner.Active = false;
        heard.AddRange(Listen(0.2f));

        Assert.Equal(0.5f, heard.Max(), 0.02f);
        // Samples of the two channels alternate, so skipping two compares neighbours in one
        // channel. The tone itself rises by at most about 314 / SampleRate per sample; a click
        // would be a larger step.
        Assert.InRange(heard.Zip(heard.Skip(2), (a, b) => Math.Abs(a - b)).Max(), 0, 0.012f);
        Assert.Equal(0, heard[^1]);
    }

    [Fact]
    public void ManyLoudSourcesStayUnderFullScale()
    {
        for (var i = 0; i < 150; i++)
            source.Owner.Add(new AudioSource { Clip = source.Clip, PlayOnEnable = true });

        // The 150 tones run in phase and would add up to a peak of 75. The lower bound checks that
        // holding them down does not make them quiet.
        Assert.InRange(Listen(0.5f).Max(Math.Abs), 0.6f, 0.98f);
    }

    [Fact]
    public void AMinimisedGameIsSilentAndGoesOnWhereItWas()
    {
        source.Play();
        Listen(0.5f);
        Driver.Game.InBackground = true;
        // Leaves a moment for the sound to fade before silence is demanded.
        Listen(0.05f);
        Assert.Equal(0, Listen(2).Max());

        Driver.Game.InBackground = false;
        // Half of the clip was left, less than the time spent in the background, so hearing it at
        // full strength shows that its position was kept.
        Assert.Equal(0.5f, Listen(0.3f).Max(), 0.02f);
    }

    [Fact]
    public void ASoundInTheWorldFadesWithDistanceAndComesFromItsSide()
    {
        source.Range = 10;
        source.Owner.Position = new Vector3(20, 0, 0);
        source.Play();
        var frames = Listen(0.2f).Chunk(2).ToList();

        // At 20, twice the range, a quarter of the peak remains. The source lies towards positive
        // x, so the second channel is the louder one.
        Assert.Equal(0.5f / 4, frames.Max(frame => frame[1]), 0.01f);
        Assert.InRange(frames.Max(frame => frame[0]), 0.01f, 0.06f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyAnEnabledReverbFilterLeavesAnEcho(bool enabled)
    {
        source.Owner.SetParent(Driver.Scene.AddRoot("Chassis"));
        source.Owner.Parent!.Add(new ReverbFilter { Enabled = enabled });
        source.Play();
        // Runs past the end of the one-second clip, so whatever is heard next can only be echo.
        Listen(1.05f);

        Assert.Equal(enabled, Listen(0.2f).Max() > 0.001f);
    }

    /// <summary>One second of 100 Hz.</summary>
    private AudioClip Hum(float amplitude) =>
        new(
            "hum",
            1,
            () =>
            {
                syntheses++;
                return
                [
                    [
                        .. Enumerable
                            .Range(0, Mixer.SampleRate)
                            .Select(i => amplitude * MathF.Sin(MathF.Tau * 100 * i / Mixer.SampleRate)),
                    ],
                ];
            }
        );

    private List<float> Listen(float seconds)
    {
        var mixer = Driver.Game.Audio.OpenMixer();
        mixer.WaitsForClips = true;
        List<float> heard = [];
        var frame = new float[FrameSamples];
        while (heard.Count < seconds * Mixer.SampleRate * Mixer.Channels)
        {
            Driver.Frames();
            mixer.Read(frame);
            heard.AddRange(frame);
        }
        return heard;
    }
}
