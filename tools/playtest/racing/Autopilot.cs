using TwinRuts.Game.Race;
using TwinRuts.Game.Vehicle;

namespace TwinRuts.Playtest;

/// <summary>
/// A driver who sees the road and has only the two pedals and the lane button, by their keys. It drives from
/// its creation until it is disposed, through as many races as the game plays meanwhile.
/// </summary>
public sealed class Autopilot : IDisposable
{
    private const float Gravity = 9.81f;

    /// <summary>Degrees above the road's slope at which it lifts off the gas.</summary>
    private const float WheelieLimit = 28;

    /// <summary>Degrees by which the truck may miss the landing's slope before a pedal corrects it.</summary>
    private const float LandingTolerance = 12;

    private const float StalledSpeed = 0.4f;
    private const float PatienceSeconds = 1.5f;
    private const float BackOffSeconds = 1.3f;

    private readonly GameDriver driver;
    private float stalledFor;
    private float backingOffFor;
    private bool gasHeld;
    private bool brakeHeld;

    public Autopilot(GameDriver driver)
    {
        this.driver = driver;
        driver.FrameEnded += Drive;
    }

    private enum Pedal
    {
        None,
        Gas,
        Brake,
    }

    /// <summary>Without skill it only holds the gas.</summary>
    public bool Skilled { get; init; } = true;

    public LaneHabit Lanes { get; init; }

    /// <summary>Metres a second above which it coasts.</summary>
    public float CruisingSpeed { get; set; } = float.PositiveInfinity;

    private RoadReader Road => new(driver.Scene);

    public void Dispose()
    {
        driver.FrameEnded -= Drive;
        Press(Pedal.None);
    }

    private void Drive()
    {
        if (driver.Scene.Live<oyunici>() is not [{ player: not null, fren_ust.Active: true } race])
        {
            Press(Pedal.None);
            return;
        }
        if (race.Ending != RunEnding.None || driver.Game.Time.Scale == 0)
            Press(Pedal.None);
        else if (!Skilled)
            Press(Pedal.Gas);
        else
            DriveWell(race, race.Truck.MainMesh.Get<RigidBody>());
    }

    private void DriveWell(oyunici race, RigidBody chassis)
    {
        var grounded = IsGrounded(race.Truck);
        Press(grounded ? OnTheGround(chassis) : InTheAir(chassis));
        var wantsOtherLane = Lanes switch
        {
            LaneHabit.Chase => grounded && new LaneChoice(race, chassis).OtherLaneIsBetter(),
            LaneHabit.Weave => true,
            _ => false,
        };
        if (wantsOtherLane && !race.yerdegis)
        {
            driver.Game.Input.PressKey(Key.Space);
            driver.Game.Input.ReleaseKey(Key.Space);
        }
    }

    private Pedal OnTheGround(RigidBody chassis)
    {
        var seconds = driver.Game.Time.FrameTime;
        stalledFor = MathF.Abs(chassis.Velocity.X) < StalledSpeed ? stalledFor + seconds : 0;
        if (stalledFor > PatienceSeconds)
            (stalledFor, backingOffFor) = (0, BackOffSeconds);
        backingOffFor -= seconds;
        if (backingOffFor > 0)
            return Pedal.Brake;

        var wheelie = PitchAfter(chassis, 0.25f) - Road.SlopeAt(chassis.Owner.Position);
        return wheelie > 2 * WheelieLimit ? Pedal.Brake
            : wheelie > WheelieLimit || chassis.Velocity.X > CruisingSpeed ? Pedal.None
            : Pedal.Gas;
    }

    /// <summary>In the air the gas lifts the nose and the brake drops it.</summary>
    private Pedal InTheAir(RigidBody chassis)
    {
        var (seconds, place) = Landing(chassis);
        var miss = PitchAfter(chassis, MathF.Min(seconds, 0.6f)) - Road.SlopeAt(place);
        var isHop = seconds < 0.2f;
        return miss > (isHop ? WheelieLimit : LandingTolerance) ? Pedal.Brake
            : miss < (isHop ? LandingTolerance : 0) ? Pedal.Gas
            : Pedal.None;
    }

    private (float Seconds, Vector3 Place) Landing(RigidBody chassis)
    {
        const float Interval = 0.1f;
        const float LongestFlight = 3;
        const float RideHeight = 0.65f;
        for (var seconds = 0f; ; seconds += Interval)
        {
            var fall = Gravity * seconds * seconds / 2 * Vector3.UnitY;
            var place = chassis.Owner.Position + chassis.Velocity * seconds - fall;
            if (seconds >= LongestFlight || place.Y - RideHeight <= Road.HeightAt(place))
                return (seconds, place);
        }
    }

    /// <summary>The degrees by which the nose will point above level, if the truck keeps turning as it does.</summary>
    private static float PitchAfter(RigidBody chassis, float seconds) =>
        float.RadiansToDegrees(
            MathF.Atan2(chassis.Owner.Right.Y, chassis.Owner.Right.X) + chassis.AngularVelocity.Z * seconds
        );

    private static bool IsGrounded(truckk_yeni truck)
    {
        foreach (var wheel in truck.Wheels)
        {
            if (wheel.Get<IsGround>().Ground)
                return true;
        }
        return false;
    }

    private void Press(Pedal pedal)
    {
        SetKey(Key.Right, ref gasHeld, pedal == Pedal.Gas);
        SetKey(Key.Left, ref brakeHeld, pedal == Pedal.Brake);
    }

    private void SetKey(Key key, ref bool held, bool wanted)
    {
        if (wanted && !held)
            driver.Game.Input.PressKey(key);
        else if (held && !wanted)
            driver.Game.Input.ReleaseKey(key);
        held = wanted;
    }
}
