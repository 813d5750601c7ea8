namespace TwinRuts.Content.Sound.Synthesis;

/// <summary>
/// Finishes waves into clips. Each clip carries its place in the mix as a level in decibels, so that a
/// source at volume 1 is already in balance with the rest.
/// </summary>
public static class Clips
{
    /// <summary>Under this nothing is heard; cutting it also removes any offset.</summary>
    private const float RumbleHertz = 28;

    /// <summary>A sound that plays once. The recipe is handed that much silence to mix into.</summary>
    public static AudioClip Shot(string name, float seconds, float decibels, Func<Wave, Wave> recipe) =>
        new(
            name,
            seconds,
            () =>
                Finish(
                    recipe(Wave.Silence(seconds)).HighPass(RumbleHertz).Fade(0.0005f, seconds / 6),
                    decibels
                )
        );

    /// <summary>A sound that repeats without a seam. The recipe is handed a silent ring to mix into.</summary>
    public static AudioClip Loop(string name, float seconds, float decibels, Func<Wave, Wave> recipe) =>
        new(name, seconds, () => Finish(recipe(Wave.Ring(seconds)).HighPass(RumbleHertz), decibels));

    /// <summary>Several takes of one sound, so that hearing it often does not grate.</summary>
    public static AudioClip[] Takes(
        int count,
        string name,
        float seconds,
        float decibels,
        Func<Wave, Random, Wave> recipe
    ) =>
        [
            .. Enumerable
                .Range(1, count)
                .Select(take =>
                    Shot($"{name}-{take}", seconds, decibels, wave => recipe(wave, new Random(take * 7919)))
                ),
        ];

    /// <summary>A uniform draw from a range.</summary>
    public static float Between(this Random random, float least, float most) =>
        float.Lerp(least, most, random.NextSingle());

    private static float[][] Finish(Wave wave, float decibels) =>
        [Array.ConvertAll(wave.Level(decibels).Samples, Limiter.RoundOff)];
}
