using TwinRuts.Game.Vehicle;

namespace TwinRuts.Game.Race;

/// <summary>
/// The race manager, on the HUD object of every race scene. It turns what the menu left in the store into a
/// running race, applies the rules once a frame and credits the result. Each job has a file of its own.
/// </summary>
public sealed partial class oyunici : Component
{
    /// <summary>The root of the player's truck; in a duel it is unset for the first seconds.</summary>
    public SceneObject? player;

    /// <summary>
    /// The holder of the player's driver figures, which carries <see cref="adam_oldu"/>; found when the race takes
    /// the player's truck, so it stays empty in a duel.
    /// </summary>
    public SceneObject? arac_karakteri;

    /// <summary>The points of the run.</summary>
    public int puan;

    /// <summary>The run has ended.</summary>
    public bool finished;

    /// <summary>The run ended out of fuel.</summary>
    public bool benzindip;

    /// <summary>The mode of this race.</summary>
    private GameMode Oyun_modu;

    private SceneObject Chassis = null!;
    private truckk_yeni truck = null!;
    private HudVisibility hud;

    /// <summary>Whether the HUD is shown.</summary>
    public HudVisibility Hud => hud;

    /// <summary>The run is failing by a crash. A run that is already ending in another way cannot crash.</summary>
    public bool olme
    {
        get;
        set => field = value && RaceEnding.MayCrash;
    }

    /// <summary>The run's ending, and the race's time scale.</summary>
    public RaceEnding RaceEnding => field ??= new(Time);

    /// <summary>The ending under way. A run has one at a time.</summary>
    public RunEnding Ending => RaceEnding.Way;

    /// <summary>The metres driven, as the HUD shows them.</summary>
    public int Distance => mesafe.Number;

    /// <summary>The player's truck controller, once <see cref="player"/> is set.</summary>
    public truckk_yeni Truck => truck;

    private adam_oldu Driver => DriverFigure.Get<adam_oldu>();

    private SceneObject DriverFigure =>
        arac_karakteri ?? throw new InvalidOperationException("The race has not taken a truck.");

    protected override void OnLateFrame()
    {
        Game.ScreenNeverSleeps = true;
        RunMissionClock();
        GrantVideoRewards();
        StartDuelWhenReady();
        if (player is not null)
        {
            WatchForTrouble();
            ShowLowFuel();
            KickCountdown();
            HoldAutomaticThrottle();
            FreeWheelsOnDrive();
            DispatchEnding();
            TestMissionGoal();
            StartResult();
            ShowRun();
        }
        NoticeRivalGone();
    }

    private static float PositionOf(SceneObject truck) => TruckRig.ChassisOf(truck).Position.X;
}
