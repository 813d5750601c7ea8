namespace TwinRuts.Game.Shared;

/// <summary>The timings of a race's start, which the race manager, the cameras and the trucks keep to.</summary>
public static class RaceStart
{
    /// <summary>The length of the intro, from the scene's load to the countdown.</summary>
    public const float IntroSeconds = 13;

    /// <summary>The countdown's beats: three, two and one, each shown for <see cref="BeatSeconds"/>.</summary>
    public const int Beats = 3;

    public const float BeatSeconds = 1;

    /// <summary>From the scene's load to the start, when the wheels are let go.</summary>
    public const float GoSeconds = IntroSeconds + Beats * BeatSeconds;
}
