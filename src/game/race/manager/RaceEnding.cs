namespace TwinRuts.Game.Race;

/// <summary>
/// The ending of the run and the race's time scale. A run has one ending at a time, and the time scale of a race
/// changes only here, by the method that names why: a pause, the slow motion of a crash or of the finish, the beat
/// of an empty tank, the offer, the revive, the ending stage, the result or leaving the scene.
/// </summary>
public sealed class RaceEnding(GameClock time)
{
    private const float FuelBeatTimeScale = 0.03f;
    private const float FinishTimeScale = 0.02f;
    private const float FinishSlowingRate = 20;

    /// <summary>The ending under way.</summary>
    public RunEnding Way { get; private set; }

    public bool IsUnderWay => Way != RunEnding.None;

    /// <summary>Only a run that is not ending in another way can crash.</summary>
    public bool MayCrash => Way is RunEnding.None or RunEnding.Crash;

    /// <summary>The ending stage has taken the place of the track.</summary>
    public bool IsOnStage { get; private set; }

    /// <summary>The race has just been set up, and runs at full speed.</summary>
    public void BeginRace() => time.Scale = 1;

    /// <summary>Stops the race behind the pause panel, unless the run is playing out its ending.</summary>
    public bool Pause()
    {
        if (IsUnderWay)
            return false;
        time.Scale = 0;
        return true;
    }

    /// <summary>Goes on after a pause.</summary>
    public void Resume() => time.Scale = 1;

    /// <summary>The driver has hit the ground: the race takes one step toward a stop, and the crash plays out.</summary>
    public void Crash()
    {
        Way = RunEnding.Crash;
        time.Scale = Ease.Lerp(time.Scale, 0, time.RealFrameTime);
    }

    /// <summary>The crash banner comes down, and time runs again until the offer stops it.</summary>
    public void EndCrashBanner() => time.Scale = 1;

    /// <summary>The tank is empty for good: the race slows almost to a stop for a beat.</summary>
    public void RunOutOfFuel()
    {
        Way = RunEnding.FuelOut;
        time.Scale = FuelBeatTimeScale;
    }

    /// <summary>The run has reached its finish or its goal, unless it is failing already.</summary>
    public bool ReachGoal(bool failing)
    {
        if (Way == RunEnding.None && !failing)
            Way = RunEnding.Goal;
        return Way == RunEnding.Goal;
    }

    /// <summary>Eases the race toward a near stop, once a frame, while the finish line's slow motion lasts.</summary>
    public void SlowAtFinish() =>
        time.Scale = Ease.Lerp(time.Scale, FinishTimeScale, time.StepLength * FinishSlowingRate);

    /// <summary>The race stands still behind a continue offer.</summary>
    public void HoldForOffer() => time.Scale = 0;

    /// <summary>A continue is taken: the run has no ending any more, and goes on at full speed.</summary>
    public void Revive()
    {
        time.Scale = 1;
        Way = RunEnding.None;
    }

    /// <summary>
    /// The race stands still behind the ending stage, so that the result is the one that the pose shows. Tells
    /// whether the stage has yet to be set.
    /// </summary>
    public bool EnterStage()
    {
        time.Scale = 0;
        var entering = !IsOnStage;
        IsOnStage = true;
        return entering;
    }

    /// <summary>The stage gives way to the result panel, behind which the race stands still.</summary>
    public void LeaveStage()
    {
        IsOnStage = false;
        time.Scale = 0;
    }

    /// <summary>A mission on the endless track is won, and the race stands still behind its panel.</summary>
    public void WinOnTheTrack()
    {
        Way = RunEnding.Goal;
        time.Scale = 0;
    }

    /// <summary>The scene is left, and the next one starts at full speed.</summary>
    public void LeaveScene() => time.Scale = 1;
}
