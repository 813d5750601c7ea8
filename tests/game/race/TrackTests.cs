using TwinRuts.Game.Race;

namespace TwinRuts.Tests.Game.Race;

public sealed class TrackTests : RaceTest
{
    [Fact]
    public void TheEndlessTrackGrowsOutOfSightAndItsCansKeepTheTruckGoing()
    {
        var watch = new RunWatch(Driver.StartRace(new RaceChoice()));
        DriveUntil(() => Race.Truck.Benzin < 20);
        DriveUntil(() => Race.Truck.Benzin > 90);
        DriveUntil(() => Race.Distance > 1300);

        Assert.Equal((0, 0, 0), (watch.PiecesAppearedInView, watch.FramesOutOfPicture, watch.FramesOffRoad));
        Assert.InRange(watch.WorstSeam, 0, 0.03f);
        Assert.True(watch.ShortestView > 0.7f * 17);
        Assert.True(Race.Truck.Benzin > 0 && Race.puan > 500);
        Assert.Equal(2, Driver.Scene.FindTagged(Tags.PieceContainer)!.Children.Count(piece => piece.Active));
    }

    [Fact]
    public void APieceIsAppendedAfterTheOneUnderTheTruckEvenIfTheLastLookUpIsStale()
    {
        var builder = Driver.StartRace(new RaceChoice()).Chassis.Child(TruckRig.Probe).Get<level_yapici>();
        var under = builder.seviye.Single(piece => piece.Active);
        DriveUntil(() => Race.Distance > 80);
        builder.son = (under.SiblingIndex + 1) % builder.seviye.Count;
        builder.spawn();

        var next = builder.seviye.Single(piece => piece.Active && piece != under);
        Assert.Equal(under.Get<level_ic>().son.Position, next.Position);
    }

    [Theory]
    [InlineData(0, 3f)]
    [InlineData(0, 9f)]
    [InlineData(6, 30f)]
    public void LaneChangesOneAfterAnotherCompleteAtAnySpeed(int truck, float speed)
    {
        var watch = new RunWatch(Driver.StartRace(new RaceChoice { Truck = truck }));
        using var pilot = new Autopilot(Driver) { Lanes = LaneHabit.Weave, CruisingSpeed = speed };
        Driver.PlayUntil(() => watch.LaneChanges == 20, withinSeconds: 90);

        Assert.InRange(watch.FailedLaneChanges, 0, 1);
        Assert.Equal(0, watch.FramesOffRoad);
    }

    [Fact]
    public void ACoinIsWorthTenPointsOnceUntilItsPieceIsUsedAgain()
    {
        Driver.StartRace(new RaceChoice());
        var pickup = Driver.Scene.FindAll<coin>()[^1].Owner;
        pickup.Position = Driver.Chassis.Position + Vector3.UnitX * 2;
        Driver.Play(2);
        Assert.Equal(10, Race.puan);
        Assert.False(pickup.Get<BoxCollider>().Enabled);

        var piece = Driver.Find<spawner_ac>().Owner;
        piece.Active = false;
        piece.Active = true;
        Assert.True(pickup.Get<BoxCollider>().Enabled && pickup.Get<MeshRenderer>().Enabled);
    }

    [Theory]
    [InlineData(MissionGoal.DistanceInTime, true)]
    [InlineData(MissionGoal.DistanceOnOneTank, false)]
    public void ADroppedCanRefillsTheTankExceptInAOneTankMission(MissionGoal goal, bool refilled)
    {
        Driver.StartRace(RaceChoice.Mission(goal, 1000));
        Race.Truck.Benzin = 19;
        Driver.Hold(Key.Right, 3.5f);

        Assert.Equal(refilled, Race.Truck.Benzin > 90);
        Assert.Equal(!refilled, Race.fuel_image.Active);
    }

    [Fact]
    public void ABoostPadRaisesTheTopSpeedOnceAndItEbbsAway()
    {
        Driver.StartRace(new RaceChoice());
        var normal = Race.Truck.MaxAngularVel;
        var pad = Driver.Scene.AddRoot("Pad", new Vector3(15, 0, 0));
        pad.Layer = PhysicsLayer.BoostPad;
        pad.Add(new BoxCollider { Size = new Vector3(8, 0.02f, 4) });

        DriveUntil(() => Race.Distance >= 17);
        Assert.Equal(normal + 15, Race.Truck.MaxAngularVel);
        Driver.Play(2.5f);
        Assert.Equal(normal, Race.Truck.MaxAngularVel, 0.2f);
    }
}
