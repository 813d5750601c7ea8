using TwinRuts.Content;
using TwinRuts.Game.Race;

namespace TwinRuts.Playtest;

/// <summary>
/// A player without a plan. Its seed decides the front end, the saved game and every step, so a failure repeats.
/// Now and then the game is killed, and started again on what it had stored.
/// </summary>
/// <param name="fixture">Scenes to play in place of those that the seed would choose.</param>
public sealed partial class Monkey(int seed, Coverage coverage, SceneList? fixture = null)
{
    private const int StepsKept = 14;
    private const float ShortestLaunch = 40;
    private const float LongestLaunch = 600;

    /// <summary>The chance of each step that the monkey stops to look for the way to the main screen.</summary>
    private const float Homesickness = 0.006f;

    private readonly RandomSource random = new(seed);
    private readonly Queue<string> lastSteps = [];
    private GameDriver driver = null!;

    /// <summary>The game time played so far.</summary>
    public double Seconds { get; private set; }

    public IEnumerable<string> LastSteps => lastSteps;

    private RunningGame Game => driver.Game;

    /// <exception cref="PlaytestFailure">The game broke one of the rules of <see cref="SoundnessWatch"/>, or has no way out.</exception>
    public void Play(float seconds)
    {
        var (scenes, first) = fixture is null ? ChooseScenes() : (fixture, null);
        var isLegacy = scenes == SceneLists.Legacy;
        var kind = random.Pick(Enum.GetValues<SavedGameKind>());
        var saved = new SavedGame(random, isLegacy, kind);
        coverage.Count("starts", first is null ? $"{kind}{(isLegacy ? " legacy" : "")}" : $"{kind} by name");
        while (Seconds < seconds)
        {
            var until = Math.Min(Seconds + random.Range(ShortestLaunch, LongestLaunch), seconds);
            using (driver = new GameDriver(random.Range(0, int.MaxValue), scenes, saved.ForNextLaunch()))
            {
                Note($"launch on a {kind} store{saved.LastDamage}");
                Launch(first?.Name);
                PlayUntil(until, mustFindHome: first is null || scenes.Numbered.Contains(first));
            }
        }
    }

    /// <summary>Most seeds start in a menu; some in a scene opened by name, on a store that no menu has repaired.</summary>
    private (SceneList Scenes, SceneDefinition? First) ChooseScenes() =>
        (seed % 10) switch
        {
            3 or 7 => (SceneLists.Legacy, null),
            8 => (SceneLists.Live, random.Pick(SceneLists.Live.Numbered)),
            9 => (SceneLists.Live, random.Pick(SceneLists.Live.Unnumbered)),
            _ => (SceneLists.Live, null),
        };

    private void Launch(string? scene)
    {
        driver.Platform.IsOnline = random.Chance(0.8f);
        driver.Start(scene);
        var watch = new SoundnessWatch(driver);
        var sightings = new Sightings(driver, coverage);
        driver.FrameEnded += () => Seconds += 1 / driver.FramesPerSecond;
        driver.FrameEnded += watch.Check;
        driver.FrameEnded += sightings.Look;
        ChangeFrameRate();
        driver.Frames();
        // The tuning panel is meant to log an error when it is told to load a file that was never saved.
        if (driver.CanPress("save"))
            driver.Press("save");
    }

    private void PlayUntil(double until, bool mustFindHome)
    {
        while (Seconds < until && !Game.QuitRequested)
        {
            if (mustFindHome && !IsDriving && random.Chance(Homesickness))
                FindWayHome();
            else
                TakeStep();
        }
        if (mustFindHome)
            FindWayHome();
    }

    private void TakeStep()
    {
        if (IsDriving && random.Chance(0.75f))
            Drive();
        else
            Choose(Gestures, gesture => gesture.Weight).Make();
        Wait(random.Chance(0.04f) ? random.Range(2f, 12f) : random.Range(0f, 0.4f));
    }

    /// <summary>The pedals are within reach, and the truck may answer them.</summary>
    private bool IsDriving =>
        Game.Overlay is null && !Game.Scene.Live<oyunici>().IsEmpty && driver.CanPress("Brake");

    private void Wait(float seconds) => driver.Play(seconds);

    private T Choose<T>(IReadOnlyList<T> choices, Func<T, float> weight)
    {
        var left = random.Range(0, choices.Sum(weight));
        return choices.FirstOrDefault(choice => (left -= weight(choice)) <= 0, choices[^1]);
    }

    private void Note(string step)
    {
        lastSteps.Enqueue(step);
        if (lastSteps.Count > StepsKept)
            lastSteps.Dequeue();
    }
}
