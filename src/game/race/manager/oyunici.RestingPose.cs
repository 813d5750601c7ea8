namespace TwinRuts.Game.Race;

// Remembers how the truck's parts stood at the start, and puts a continued truck back like that.
public sealed partial class oyunici
{
    private const float ReviveLift = 0.5f;

    /// <summary>From the chassis's centre to just below the tyres of a level truck.</summary>
    private const float RideClearance = 0.8f;

    /// <summary>From the chassis's centre to just beyond either bumper.</summary>
    private const float HalfLength = 1.2f;

    /// <summary>How far above a wreck the search for the road begins.</summary>
    private const float Headroom = 2.5f;

    /// <summary>How far ahead a truck that has fallen off the track is put, at most.</summary>
    private const float LongestRescue = 400;

    private const float AboveEverything = 200;

    /// <summary>Metres of rise for each metre that every truck can pull away on.</summary>
    private const float GentleClimb = 0.15f;

    /// <summary>The local positions of the suspension parts and of the wheels at set-up.</summary>
    public Vector3[] temp_pos_sus = [],
        temp_pos_wheel = [];

    /// <summary>The local rotations of the suspension parts and of the wheels at set-up.</summary>
    public Quaternion[] temp_rot_sus = [],
        temp_rot_wheel = [];

    /// <summary>From the suspension group, and from the wheel group, to the chassis at set-up.</summary>
    public Vector3 sase_sus_pos,
        sase_wheel_pos;

    private List<RigidBody> truckBodies = [];

    private SceneObject SuspensionGroup => truck.Owner.Child(TruckRig.SuspensionGroup);
    private SceneObject WheelGroup => truck.Owner.Child(TruckRig.WheelGroup);

    private void SaveRestingPose()
    {
        temp_pos_wheel = [.. truck.Wheels.Select(wheel => wheel.LocalPosition)];
        temp_rot_wheel = [.. truck.Wheels.Select(wheel => wheel.LocalRotation)];
        temp_pos_sus = [.. SuspensionGroup.Children.Select(part => part.LocalPosition)];
        temp_rot_sus = [.. SuspensionGroup.Children.Select(part => part.LocalRotation)];
        sase_sus_pos = Chassis.Position - SuspensionGroup.Position;
        sase_wheel_pos = Chassis.Position - WheelGroup.Position;
        truckBodies = truck.Owner.GetAllBelow<RigidBody>();
    }

    private void StandUpright(float lift)
    {
        var place = ClearOfTheRoad(Chassis.Position + lift * Vector3.UnitY);
        truck.Owner.SetPose(place, Quaternion.Identity);
        Chassis.SetPose(place, Quaternion.Identity);
        SuspensionGroup.SetPose(place - sase_sus_pos, Quaternion.Identity);
        WheelGroup.SetPose(place - sase_wheel_pos, Quaternion.Identity);
        for (var i = 0; i < SuspensionGroup.ChildCount; i++)
            SuspensionGroup.Child(i).SetLocalPose(temp_pos_sus[i], temp_rot_sus[i]);
        for (var i = 0; i < truck.Wheels.Length; i++)
            truck.Wheels[i].SetLocalPose(temp_pos_wheel[i], temp_rot_wheel[i]);
        foreach (var body in truckBodies)
            body.Velocity = body.AngularVelocity = Vector3.Zero;
    }

    /// <summary>
    /// On a slope the lift alone would leave one axle in the ground, so the truck is lifted clear of the road
    /// where it stands. Only a truck that has fallen off the track is put back on it, ahead.
    /// </summary>
    private Vector3 ClearOfTheRoad(Vector3 place)
    {
        if (place.Y < FallHeight + Headroom)
            place = FirstFooting(place);
        var searchFrom = place.Y + Headroom;
        foreach (var along in (ReadOnlySpan<float>)[-HalfLength, 0, HalfLength])
        {
            if (RoadHeight(new Vector3(place.X + along, searchFrom, place.Z)) is { } road)
                place.Y = MathF.Max(place.Y, road + RideClearance);
        }
        return place;
    }

    /// <summary>The first place ahead where the road carries both axles and the truck can pull away.</summary>
    private Vector3 FirstFooting(Vector3 stranded)
    {
        for (var ahead = 0f; ahead < LongestRescue; ahead += HalfLength)
        {
            var centre = new Vector3(stranded.X + ahead, AboveEverything, stranded.Z);
            var carriesTheRear = RoadHeight(centre - 2 * HalfLength * Vector3.UnitX) is not null;
            if (carriesTheRear && ClimbBelow(centre) < GentleClimb && RoadHeight(centre) is { } road)
                return centre with { Y = road + RideClearance };
        }
        return stranded;
    }

    /// <summary>The road's rise for each metre from bumper to bumper; none where either hangs over a gap.</summary>
    private float? ClimbBelow(Vector3 centre) =>
        (RoadHeight(centre + HalfLength * Vector3.UnitX) - RoadHeight(centre - HalfLength * Vector3.UnitX))
        / (2 * HalfLength);

    private float? RoadHeight(Vector3 from) =>
        Physics.CastRay(from, -Vector3.UnitY, out var hit, from.Y - FallHeight, PhysicsLayer.TrackMask)
            ? hit.Point.Y
            : null;
}
