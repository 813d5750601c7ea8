using TwinRuts.Content.Maps;
using TwinRuts.Content.Race;
using TwinRuts.Game.Race;
using TwinRuts.Game.Vehicle;

namespace TwinRuts.Playtest;

/// <summary>Getting into a race, and into the situations that are hard to drive into on purpose.</summary>
public sealed partial class GameDriver
{
    private const float LongestStart = 20;

    /// <summary>The manager of the running race.</summary>
    public oyunici Race =>
        Game.Shared<CurrentRace>().oyunic ?? throw new PlaytestFailure("No race has begun.");

    /// <summary>The chassis of the player's truck.</summary>
    public SceneObject Chassis => TruckRig.ChassisOf(Race.player!);

    /// <summary>The metres by which the player is ahead of the best computer truck.</summary>
    public float Lead =>
        Chassis.Position.X
        - (Race.araclar_yapay ?? throw new PlaytestFailure("This race has no computer trucks."))
            .Children.Where(rival => rival.Active)
            .Max(rival => TruckRig.ChassisOf(rival).Position.X);

    /// <summary>Starts the game in the first moment of a race's intro.</summary>
    public GameDriver StartIntro(RaceChoice choice)
    {
        choice.WriteTo(Store);
        return Start(Game.Scenes.List.Numbered[choice.Map].Name);
    }

    /// <summary>Starts the game on a race, and waits through its intro and countdown.</summary>
    public GameDriver StartRace(RaceChoice choice) => StartIntro(choice).WaitForGo();

    /// <summary>The same, on a map made for the occasion.</summary>
    public GameDriver StartRace(RaceChoice choice, MapDescription map)
    {
        choice.WriteTo(Store);
        return Start(scene => RaceScene.Build(scene, map)).WaitForGo();
    }

    public GameDriver WaitForGo()
    {
        PlayUntil(() => Race.go.Active, LongestStart);
        return this;
    }

    public void KeepTankFull() => FrameEnded += () => Race.Truck.Benzin = truckk_yeni.FullTank;

    /// <summary>Throws the player's truck straight up, at a speed in metres a second.</summary>
    public void Toss(float speed)
    {
        foreach (var body in Race.player!.GetAllBelow<RigidBody>().Where(body => !body.Kinematic))
            body.Velocity = body.Velocity with { Y = speed };
    }

    /// <summary>Drops the player's truck on its roof, and waits for the crash.</summary>
    public void Overturn()
    {
        var (pivot, turn) = (Chassis.Position, Rotations.Euler(0, 0, 180 - Chassis.EulerAngles.Z));
        foreach (var group in (int[])[TruckRig.Chassis, TruckRig.WheelGroup, TruckRig.SuspensionGroup])
        {
            var part = Race.player!.Child(group);
            var place = pivot + Vector3.UnitY + Vector3.Transform(part.Position - pivot, turn);
            part.SetPose(place, turn * part.Rotation);
        }
        PlayUntil(() => Race.olme, withinSeconds: 5);
    }
}
