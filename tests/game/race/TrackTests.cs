/*
 * Drives a truck through real races and checks how the track is laid ahead, how it ends behind,
 * and what coins, cans and boost pads do to score, fuel and speed. Tests start a race through
 * Driver, play until a condition on Race holds, and then read the scene, a RunWatch or the
 * builder. Active children of the piece container are the laid track; a piece's level_ic.son marks
 * where the next one joins on, which is how the tests follow or check the chain.
 */
using TwinRuts.Content.Maps;
using TwinRuts.Game.Race;

namespace TwinRuts.Tests.Game.Race;

public sealed class TrackTests : RaceTest
{
    [Fact]
    public void TheEndlessTrackGrowsOutOfSightAndItsCansKeepTheTruckGoing()
    {
        var watch = new RunWatch(Driver.StartRace(new RaceChoice()));
        // Falling below 20 and then rising above 90 proves that a can was picked up; the last wait
        // shows that the run goes on afterwards.
        DriveUntil(() => Race.Truck.Benzin < 20);
        DriveUntil(() => Race.Truck.Benzin > 90);
        DriveUntil(() => Race.Distance > 1300);

        Assert.Equal(
            (0, 0, 0, 0),
            (
                watch.PiecesAppearedInView,
                watch.PiecesSeenUnfinished,
                watch.FramesOutOfPicture,
                watch.FramesOffRoad
            )
        );
        Assert.InRange(watch.WorstSeam, 0, 0.03f);
        // The shortest view ahead has to stay above 0.7 * 17 = 11.9.
        Assert.True(watch.ShortestView > 0.7f * 17);
        Assert.True(Race.Truck.Benzin > 0 && Race.puan > 500);
        Assert.Equal(2, Driver.Scene.FindTagged(Tags.PieceContainer)!.Children.Count(piece => piece.Active));
    }

    public static TheoryData<int> Maps =>
        [SceneIndex.Village, SceneIndex.Speedtrack, SceneIndex.Hills, SceneIndex.Snow, SceneIndex.Sweethome];

    [Theory]
    [MemberData(nameof(Maps))]
    public void ALongReverseEndsAgainstAWallWithTheMapStillInThePictureBehindIt(int map)
    {
        Driver.StartRace(new RaceChoice { Map = map });
        Driver.KeepTankFull();
        DriveUntil(() => Race.Distance > 900, withinSeconds: 150);
        // Watch captures these locals and updates them each frame, so the waits and asserts below
        // read its latest values.
        var (from, laidFrom, lowest, standing, voidInView) = (
            Race.Distance,
            0f,
            float.PositiveInfinity,
            0f,
            0
        );
        // Attached after the forward drive, so that `lowest` and `voidInView` cover the reversing
        // alone.
        Driver.FrameEnded += Watch;

        Driver.Hold("Brake");
        // Stops when the run ends, when the truck has stood for more than 3 seconds, or when it
        // has backed up over 400 units without meeting a wall.
        Driver.PlayUntil(
            () => Race.Ending != RunEnding.None || standing > 3 || Race.Distance < from - 400,
            withinSeconds: 120
        );
        Driver.Release("Brake");
        // Watch stays attached through this wait, so the picture is still checked after the run
        // has ended.
        if (Race.Ending != RunEnding.None)
            WaitFor(Race.gecis_oldun);
        Driver.FrameEnded -= Watch;

        Assert.Equal(0, voidInView);
        Assert.True(lowest > -10, $"The truck fell to {lowest}");
        // The truck must come to rest no more than 100 units in front of the track's start and not
        // behind it. An infinite `laidFrom` fails here as well.
        Assert.InRange(Driver.Chassis.Position.X - laidFrom, 0, 100);

        // What lies behind the laid track must stay out of the picture, to the full depth of its land.
        void Watch()
        {
            var truck = Driver.Chassis.Position;
            lowest = MathF.Min(lowest, truck.Y);
            // With no piece behind the truck the start counts as infinitely far ahead.
            laidFrom = UnbrokenTrackBehind()?.Position.X ?? float.PositiveInfinity;
            // Adds one frame's length while the truck hardly moves; a single faster frame sets it
            // back to zero, so the 3 seconds have to be unbroken.
            standing =
                MathF.Abs(Driver.Chassis.Get<RigidBody>().Velocity.X) < 0.1f
                    ? standing + 1 / Driver.FramesPerSecond
                    : 0;
            // Takes the far corner of the track's first edge. A positive X and Z mean that it has
            // come past the picture's border and lies in front of the camera, so bare space would
            // show beside it.
            var edge = new Vector3(laidFrom, truck.Y, TwinRuts.Content.Maps.Track.LandDepth);
            if (Camera.Showing(Driver.Scene)!.ToViewport(edge) is { X: > 0, Z: > 0 })
                voidInView++;
        }
    }

    /// <summary>The first of the pieces that reach without a break to the one under the truck.</summary>
    private SceneObject? UnbrokenTrackBehind()
    {
        var laid = Driver
            .Scene.FindTagged(Tags.PieceContainer)!
            .Children.Where(piece => piece.Active)
            .ToList();
        // Of the pieces that start behind the truck, the one farthest along is the one it stands
        // on.
        var first = laid.Where(piece => piece.Position.X < Driver.Chassis.Position.X)
            .MaxBy(piece => piece.Position.X);
        // Steps back to the piece whose end lies on this one's start. With joined pieces starting
        // at 0, 100 and 200 and the truck at 250, it goes from 200 to 100 to 0; a gap over 0.01
        // ends the walk early.
        while (
            first is not null
            && laid.Find(piece =>
                Vector3.Distance(piece.Get<level_ic>().son.Position, first.Position) < 0.01f
            )
                is { } before
        )
            first = before;
        return first;
    }

    [Fact]
    public void ANewPieceHasItsWholeGroundAtOnceAndItsSceneryAChunkAtATime()
    {
        var village = MapCatalogue.ForScene(SceneIndex.Village);
        Driver.StartRace(new RaceChoice(), village with { Pieces = village.Pieces[..2] });
        var pieces = Driver.Scene.FindTagged(Tags.PieceContainer)!.Children;
        using var pilot = new Autopilot(Driver);

        // The second piece is new; the third is the first again.
        for (var change = 0; change < 2; change++)
        {
            var newest = Newest();
            Driver.PlayUntil(() => Newest() != newest, withinSeconds: 30);
            var piece = Newest();
            var stages = piece.Child(0).Children;
            var ground = stages.Count(stage => stage.TryGet<MeshCollider>() is not null);
            int Done() => stages.Count(stage => stage.Active);

            // Holds the number of active stages per frame, beginning with the frame in which the
            // piece appeared; the 600 limit ends the loop if a stage never comes.
            var done = new List<int> { Done() };
            while (done[^1] < stages.Count && done.Count < 600)
            {
                Driver.Frames();
                done.Add(Done());
            }

            // The ground is whole at once; the scenery comes a stage at a time.
            Assert.Equal(ground, done[0]);
            // At one stage a frame, 10 stages with 4 of ground need 6 more frames, which makes 7
            // entries, more than 10 - 4.
            Assert.True(done.Count > stages.Count - ground);
            Assert.Equal(stages.Count, done[^1]);
            Assert.True(piece.GetAllBelow<MeshCollider>().All(mesh => mesh.Enabled));
            // A step of 0 or 1 means that no frame adds two stages and none takes one away.
            Assert.All(done.Zip(done.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 0, 1));
            // Measured once the piece is complete, so its scenery was finished while it was still
            // at least 40 units ahead.
            Assert.InRange(piece.Position.X - Driver.Chassis.Position.X, 40, 200);
        }

        SceneObject Newest() => pieces.Where(piece => piece.Active).MaxBy(piece => piece.Position.X)!;
    }

    [Fact]
    public void APieceIsAppendedAfterTheOneUnderTheTruckEvenIfTheLastLookUpIsStale()
    {
        var builder = Driver.StartRace(new RaceChoice()).Chassis.Child(TruckRig.Probe).Get<level_yapici>();
        // Single also checks that the race starts with exactly one laid piece.
        var under = builder.seviye.Single(piece => piece.Active);
        DriveUntil(() => Race.Distance > 80);
        // Points the builder at a piece the truck is not on, wrapping to 0 after the last, so that
        // spawn goes wrong if it trusts this index.
        builder.son = (under.SiblingIndex + 1) % builder.seviye.Count;
        builder.spawn();

        // Single fails if spawn has left more than one piece active besides `under`.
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
        // Placed just ahead of the truck, so the test need not drive to find a coin.
        pickup.Position = Driver.Chassis.Position + Vector3.UnitX * 2;
        Driver.Play(2);
        Assert.Equal(10, Race.puan);
        Assert.False(pickup.Get<BoxCollider>().Enabled);

        var piece = Driver.Find<spawner_ac>().Owner;
        // Switching the piece off and on stands for its reuse, which has to bring back the coin's
        // collider and its picture.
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

        // A refill shows as a level above 90; without one, fuel_image has to be on instead.
        Assert.Equal(refilled, Race.Truck.Benzin > 90);
        Assert.Equal(!refilled, Race.fuel_image.Active);
    }

    [Fact]
    public void ABoostPadRaisesTheTopSpeedOnceAndItEbbsAway()
    {
        Driver.StartRace(new RaceChoice());
        var normal = Race.Truck.MaxAngularVel;
        // Centred on X 15 and 8 long, the pad reaches from 11 to 19.
        var pad = Driver.Scene.AddRoot("Pad", new Vector3(15, 0, 0));
        pad.Layer = PhysicsLayer.BoostPad;
        pad.Add(new BoxCollider { Size = new Vector3(8, 0.02f, 4) });

        DriveUntil(() => Race.Distance >= 17);
        // An exact match shows that the boost was added only once and has not begun to fade.
        Assert.Equal(normal + 15, Race.Truck.MaxAngularVel);
        Driver.Play(2.5f);
        Assert.Equal(normal, Race.Truck.MaxAngularVel, 0.2f);
    }
}
