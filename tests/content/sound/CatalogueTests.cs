/*
 * Builds each effect, engine sound and listed song and measures the raw samples. Both tests pass
 * their clips to AssertClean, which checks length, loudness, offset and the seam of the loop
 * channel by channel; songs must also last 30 seconds and have no silent stretch.
 */
using TwinRuts.Content.Sound;

namespace TwinRuts.Tests.Content.Sound;

/// <summary>Synthesises every sound, since a slip in a recipe or a score would otherwise show only as silence.</summary>
public sealed class CatalogueTests
{
    [Fact]
    public void EveryEffectIsClean()
    {
        // Reflection picks up new properties of Sounds without a change here. Each must hold a
        // clip or an array of clips, as anything else fails the cast.
        var effects = typeof(Sounds)
            .GetProperties()
            .Select(property => property.GetValue(null))
            .SelectMany(value => value as AudioClip[] ?? [(AudioClip)value!]);
        var engines = EngineSounds.All.SelectMany(engine =>
            (AudioClip[])[engine.Idle, engine.Running, engine.Start]
        );

        Assert.All(effects.Concat(engines), AssertClean);
    }

    [Theory]
    [InlineData(SceneIndex.Menu)]
    [InlineData(SceneIndex.Village)]
    [InlineData(SceneIndex.Speedtrack)]
    [InlineData(SceneIndex.Hills)]
    [InlineData(SceneIndex.Snow)]
    [InlineData(SceneIndex.Sweethome)]
    public void EverySongIsALongCleanLoopWithoutAGap(int scene)
    {
        var song = Music.ForScene(scene);

        Assert.True(song.Seconds >= 30);
        AssertClean(song);
        // The last quarter second is skipped because Chunk may leave it shorter than the rest.
        Assert.All(
            song.Channels[0].Chunk(Mixer.SampleRate / 4).SkipLast(1),
            quarter => Assert.True(quarter.Max() > 300)
        );
    }

    /// <summary>Of its stated length, audible, under full scale, without offset, and with no jump from its end to its start.</summary>
    private static void AssertClean(AudioClip clip)
    {
        foreach (var samples in clip.Channels)
        {
            Assert.Equal(clip.Seconds, (float)samples.Length / Mixer.SampleRate, 0.001f);
            Assert.InRange(
                samples.Max(sample => Math.Abs((int)sample)),
                0.03 * short.MaxValue,
                0.9 * short.MaxValue
            );
            Assert.InRange(samples.Average(sample => sample), -5, 5);

            // The last 200 samples followed by the first 200 give 399 steps, and step 199 is the
            // one from end to start. It may exceed the largest other step by no more than 2.
            short[] seam = [.. samples[^200..], .. samples[..200]];
            var steps = seam.Zip(seam.Skip(1), (a, b) => Math.Abs(a - b)).ToList();
            Assert.InRange(steps[199], 0, 2 + steps.Where((_, index) => index != 199).Max());
        }
    }
}
