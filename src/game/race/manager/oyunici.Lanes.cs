namespace TwinRuts.Game.Race;

// Holds the truck on its lane, and steers it across to the other one.
public sealed partial class oyunici
{
    // Headings in degrees toward the other lane.
    private const float SteeringHeading = 35;
    private const float StraighteningHeading = 2;
    private const float ReturningHeading = -7;

    private const float HeadingRate = 4.5f;
    private const float LeanRate = 3;

    // Metres across the road.
    private const float ArrivalWindow = 0.1f;
    private const float OvershootMargin = 0.03f;
    private const float RollBackMargin = 0.04f;

    /// <summary>Moving a truck throws away its contacts, which a drift of less than this is not worth.</summary>
    private const float ToleratedDrift = 0.001f;

    /// <summary>The lane button.</summary>
    public SceneObject direksiyon = null!;

    /// <summary>A lane change is in progress.</summary>
    public bool yerdegis;

    /// <summary>The player's lane: 0 the near one, 1 the far one.</summary>
    public int yer_deger;

    /// <summary>The truck's heading in degrees during a lane change.</summary>
    public float degerz;

    private ConfigurableJoint DriverJoint
    {
        get
        {
            var bone = DriverFigure.Child(DriverRig.Seated).Children[^1];
            foreach (var index in DriverRig.BackPath)
                bone = bone.Child(index);
            return bone.Get<ConfigurableJoint>();
        }
    }

    /// <summary>The z of lane 0 or 1.</summary>
    public float LaneZ(int lane) => (lane == 0 ? spawn_vs_1 : spawn_vs_2).Position.Z;

    /// <summary>The lane button's click: starts a change to the other lane.</summary>
    public void yeri_degistir()
    {
        yerdegis = true;
        direksiyon.Get<Button>().Interactable = false;
    }

    protected override void OnStep()
    {
        if (player is null || yer_deger is not (0 or 1))
            return;
        if (yerdegis)
            ChangeLane();
        else
            HoldLane();
    }

    private void HoldLane()
    {
        var position = truck.Owner.Position;
        if (MathF.Abs(position.Z - LaneZ(yer_deger)) > ToleratedDrift)
            truck.Owner.Position = position with { Z = LaneZ(yer_deger) };
    }

    private void ChangeLane()
    {
        var (from, to) = (yer_deger, 1 - yer_deger);
        var side = to - from;
        var width = LaneZ(1) - LaneZ(0);
        var crossed = (Chassis.Position.Z - LaneZ(from)) * side;
        var speed = Chassis.Get<RigidBody>().Velocity.X;

        if (crossed < width / 2 && crossed > -RollBackMargin && speed > 0)
        {
            Log.Debug(side > 0 ? "sag" : "sol");
            Steer(SteeringHeading * side, new Quaternion(0, side, 0, 1));
            truck.nitro_efekt?.Active = true;
            truck.nitro_efekt2.Active = truck.nitro_efekt3.Active = true;
        }
        else if (crossed > width + OvershootMargin)
        {
            if (speed < 0)
                EaseHeading(ReturningHeading * side);
            else
                EndLaneChange(to);
        }
        else if (crossed >= width - ArrivalWindow)
            EndLaneChange(to);
        else if (crossed <= -RollBackMargin)
        {
            Log.Debug(side > 0 ? "gerii" : "geri22");
            EndLaneChange(from);
        }
        else
            Steer(StraighteningHeading * side, Quaternion.Identity);
    }

    private void Steer(float towardFarLane, Quaternion lean)
    {
        EaseHeading(towardFarLane);
        ApplyHeading();
        var joint = DriverJoint;
        joint.TargetRotation = Ease.Lerp(joint.TargetRotation, lean, Time.StepLength * LeanRate);
    }

    /// <summary>A negative angle about y turns the nose toward the far lane.</summary>
    private void EaseHeading(float towardFarLane) =>
        degerz = Ease.Lerp(degerz, -towardFarLane, Time.StepLength * HeadingRate);

    private void ApplyHeading() => truck.Owner.EulerAngles = truck.Owner.EulerAngles with { Y = degerz };

    private void EndLaneChange(int lane)
    {
        (yer_deger, yerdegis, degerz) = (lane, false, 0);
        ApplyHeading();
        HoldLane();
        DriverJoint.TargetRotation = Quaternion.Identity;
        direksiyon.Get<Button>().Interactable = true;
        foreach (var body in truckBodies)
            body.Velocity = body.Velocity with { Z = 0 };
    }
}
