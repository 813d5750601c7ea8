namespace TwinRuts.Game.Race;

// Notices that a run is over, and decides which ending it gets.
public sealed partial class oyunici
{
    private const float StuckSeconds = 5;

    /// <summary>Metres a second below which a truck stands still.</summary>
    private const float StandingSpeed = 0.25f;

    /// <summary>Radians a second above which a wheel spins.</summary>
    private const float SpinningSpeed = 20;

    /// <summary>A chassis below this height has left the track.</summary>
    public float FallHeight = -25;

    /// <summary>A crash, or the end of the fuel offer, has yet to be handled.</summary>
    public bool kontrol = true;

    /// <summary>An empty tank has yet to be handled.</summary>
    public bool kontrol1 = true;

    /// <summary>A free run or a mission has yet to be credited.</summary>
    public bool once6 = true;

    /// <summary>The truck is stuck, and its timer runs.</summary>
    private bool takildi;

    /// <summary>The stuck timer.</summary>
    private Routine? dur;

    private bool IsRaceMission => RunKind.IsRaceMission(Oyun_modu, mission.tur);

    private bool IsEndless => RunKind.IsEndless(Oyun_modu, mission.tur);

    /// <summary>Ends the run at the finish, where nothing can fail it any more, unless it has failed already.</summary>
    public bool CrossFinishLine() => RaceEnding.ReachGoal(failing: olme);

    /// <summary>Ends the run as a crash if the truck is stuck.</summary>
    public void takildi_fonk()
    {
        if (takildi && !RaceEnding.IsUnderWay)
            kontrol = olme = true;
    }

    /// <summary>The stuck timer.</summary>
    private IEnumerable<Wait> takildi_fonk2()
    {
        yield return Wait.Seconds(StuckSeconds);
        takildi_fonk();
    }

    private void WatchForTrouble()
    {
        if (Chassis.Position.Y < FallHeight)
            olme = true;
        if (Store.IsOnlineDuel)
            return;
        if (takildi)
        {
            if (MathF.Abs(truck.Wheels[0].Get<RigidBody>().Velocity.X) > StandingSpeed)
                StopStuckTimer();
        }
        else if (SpinsOnTheSpot(truck.Wheels[1].Get<RigidBody>()))
        {
            takildi = true;
            dur = Run(takildi_fonk2());
        }
    }

    private static bool SpinsOnTheSpot(RigidBody wheel) =>
        MathF.Abs(wheel.AngularVelocity.Z) > SpinningSpeed && MathF.Abs(wheel.Velocity.X) < StandingSpeed;

    private void StopStuckTimer()
    {
        dur?.Stop();
        takildi = false;
    }

    private void DispatchEnding()
    {
        if (olme && kontrol)
            HandleCrash();
        else if (benzindip && kontrol)
            HandleFuelGone();
        else if (!truck.HasFuel && kontrol1 && !RaceEnding.IsUnderWay && !finished)
            HandleEmptyTank();
        else if (finished && IsRaceMission)
            StartRaceResult();
        else if (finished && Oyun_modu == GameMode.Mission && once6 && !RaceEnding.IsUnderWay)
            WinEndlessMission();
    }

    private void HandleCrash()
    {
        RaceEnding.Crash();
        crash.Active = true;
        oldunn = Run(PlayOutCrash());
        if (IsEndless && once6)
            CreditEndlessRun();
        if (IsEndless && Oyun_modu == GameMode.Mission)
            Log.Debug("buraya girme");
        if (IsRaceMission && finished)
        {
            Log.Debug("finshhim");
            StartRaceResult();
        }
        kontrol = false;
    }

    private void HandleEmptyTank()
    {
        Log.Debug("benzinbit");
        benzin_bittii = Run(PlayOutEmptyTank());
        kontrol1 = false;
    }

    /// <summary>The fuel offer has run out.</summary>
    private void HandleFuelGone()
    {
        if (IsEndless && once6)
        {
            CreditEndlessRun();
            Log.Debug("benzindip");
            kontrol = false;
        }
        else if (IsRaceMission && finished)
        {
            StartRaceResult();
            kontrol = false;
        }
    }
}
