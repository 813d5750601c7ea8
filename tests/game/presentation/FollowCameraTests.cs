/*
 * Checks the race cameras by placing objects, running the game for exact times and comparing
 * positions. The side camera is tested in a real race, both on the truck and on the thrown driver.
 * The close camera and the intro camera get small scenes of their own, built in the callback of
 * Driver.Start, so their delays and speeds can be worked out by hand. Most timed checks look just
 * before and just after the expected moment, which catches a change that comes too early as well
 * as one too late.
 */
using TwinRuts.Game.Presentation;
using TwinRuts.Game.Race;
using TwinRuts.Tests.Game.Race;

namespace TwinRuts.Tests.Game.Presentation;

public sealed class FollowCameraTests : RaceTest
{
    [Fact]
    public void TheSideCameraPullsInOnTheThrownDriverAndIsBackAtTheTruckAfterAContinue()
    {
        // Exactly the price of one continue, so that Pay can be pressed after the crash.
        Store.SetInt(Keys.Money, oyunici.ContinueMoney);
        Driver.StartRace(new RaceChoice()).Play(2);
        var rig = Driver.Find<SmoothFollow2D>().Owner;
        // Noted before the crash, because the camera has to return to this depth and rotation.
        var (depth, rotation) = (rig.Position.Z, rig.Rotation);

        Suffer(Mishap.Crash);
        WaitFor(Race.gecis_oldun);
        var ragdoll = Race.arac_karakteri!.Get<adam_oldu>().adam2!;
        Assert.Equal(ragdoll.Position.Z - 2.5f, rig.Position.Z, 0.5f);
        Assert.InRange(rig.EulerAngles.Y, 0, 2);

        Driver.Press("Pay");
        // Two frames leave no time for a slow glide, so the camera must jump back to the truck.
        Driver.Frames(2);
        Assert.Equal(Driver.Chassis.Position.X - 0.16f, rig.Position.X, 0.001f);
        Assert.Equal((depth, rotation), (rig.Position.Z, rig.Rotation));
    }

    /// <summary>Above or below by more than a unit the height catches up faster, and faster still when sinking.</summary>
    [Theory]
    [InlineData(3, 3.8f)]
    [InlineData(-3, 2.4f)]
    [InlineData(0.9f, 1)]
    [InlineData(-0.9f, 1)]
    public void TheSideCameraTracksTheTruckAndCatchesUpItsHeightAtARateThatHangsOnTheGap(
        float cameraAbove,
        float rate
    )
    {
        Driver.StartRace(new RaceChoice()).Play(1);
        var follower = Driver.Find<SmoothFollow2D>();
        var rig = follower.Owner;
        var (depth, rotation) = (rig.Position.Z, rig.Rotation);

        foreach (var _ in Enumerable.Range(0, 5))
        {
            // The height is set again on each pass, so the gap stays on the same side of the limit
            // and the rate cannot change as the camera catches up.
            var from = Driver.Chassis.Position.Y + cameraAbove;
            rig.Position = rig.Position with { Y = from };
            Driver.Frames();
            // The camera follows where the truck is after the frame, so the goal is worked out
            // from the new position but the step starts from the old height.
            var chassis = Driver.Chassis.Position;
            var goal = chassis.Y + follower.m_YOffset;

            Assert.Equal(rate, follower.m_DampTime);
            // The camera covers a share of the gap equal to rate times frame time: with 3.8 and
            // 0.02 s that is 7.6 percent per frame.
            Assert.Equal(from + (goal - from) * rate * Driver.Game.Time.FrameTime, rig.Position.Y, 0.001f);
            Assert.Equal((chassis.X - SmoothFollow2D.Lag, depth), (rig.Position.X, rig.Position.Z));
            Assert.Equal(rotation, rig.Rotation);
        }
    }

    [Theory]
    [InlineData(0, 0.1f)]
    [InlineData(1, 2)]
    public void TheCloseCameraJumpsToTheTruckAfterItsDelayAndClosesInEvenWhilePaused(int multi, float delay)
    {
        // Read by the camera at its start, so it is set before the scene is built.
        this[Keys.Multi] = multi;
        SceneObject camera = null!,
            chassis = null!;
        Driver.Start(scene =>
        {
            var truck = scene.AddRoot("Truck");
            chassis = truck.AddChild("Chassis", new Vector3(10, 2, 0));
            var manager = scene.AddRoot("Idle race manager");
            // An inactive manager does not run its race, yet the camera can still reach the truck
            // through its player field.
            manager.Active = false;
            manager.Add(new oyunici { player = truck });
            camera = scene.AddRoot("Camera");
            camera.Add(new kamera_takip { canvas = manager });
        });

        Driver.Play(delay - 0.05f);
        Assert.Equal(Vector3.Zero, camera.Position);
        Driver.Play(0.1f);
        Assert.Equal(chassis.Position + kamera_takip.Offset, camera.Position);

        // With the time scale at 0 a camera that used scaled time would stand still.
        Driver.Game.Time.Scale = 0;
        chassis.Position += new Vector3(5, 0, 0);
        Driver.Frames(10);
        // Each frame leaves 1 - 3 * 0.02 = 0.94 of the gap. After ten frames about 0.54 of the 5
        // units remain, so the camera has moved about 2.31 from its x of 9.7.
        Assert.Equal(5 * (1 - MathF.Pow(1 - 3 * 0.02f, 10)), camera.Position.X - 9.7f, 0.01f);
    }

    /// <summary>Only x is compared: the hand-over may come with the height, depth and rotation still apart.</summary>
    [Theory]
    [InlineData(20.01f, 3, -2, 13)]
    [InlineData(17, 0, 0, 16)]
    public void AnIntroCameraHandsOverOnceItsXMatchesTheMainOnes(float x, float y, float z, float handOver)
    {
        SceneObject intro = null!;
        Driver.Start(scene =>
        {
            // The tag marks the camera that takes over, and it stands at x 20 to give the intro
            // camera its goal.
            scene.AddRoot("Main", new Vector3(20, 0, 0)).Add(new Camera()).Owner.Tag = Tags.MainCamera;
            intro = scene.AddRoot("Intro", new Vector3(x, y, z));
            intro.Rotation = Rotations.Euler(0, 40, 0);
            intro.Add(new Camera());
            intro.Add(new kamera_Anim { ucus_yolu = scene.AddRoot("Path") });
        });

        // The approach starts at 13 seconds and covers one unit per second: from 20.01 it is there
        // at once, and from 17 the three units take until 16.
        Driver.Play(handOver - 0.05f);
        Assert.Equal("Intro", Camera.Showing(Driver.Scene)!.Owner.Name);
        Driver.Play(0.1f);
        Assert.Equal("Main", Camera.Showing(Driver.Scene)!.Owner.Name);
        Assert.False(intro.Active);
        Assert.InRange(MathF.Abs(intro.Position.X - 20), 0, 0.0121f);
        Assert.Equal(y, intro.Position.Y, 0.2f);
    }

    [Fact]
    public void AnIntroCameraThatIsTooFarAwayCutsToTheMainOneAtEighteenSeconds()
    {
        Driver.Start(scene =>
        {
            scene.AddRoot("Main", new Vector3(20, 0, 0)).Add(new Camera()).Owner.Tag = Tags.MainCamera;
            var intro = scene.AddRoot("Intro");
            intro.Add(new Camera());
            intro.Add(new kamera_Anim { ucus_yolu = scene.AddRoot("Path") });
        });

        Driver.Play(17.9f);
        // Five seconds of approach at one unit per second cover only about 5 of the 20 units, so
        // the cut at 18 seconds comes from the time limit and not from a match.
        Assert.Equal(4.9f, Camera.Showing(Driver.Scene)!.Owner.Position.X, 0.05f);
        Driver.Play(0.2f);
        Assert.Equal("Main", Camera.Showing(Driver.Scene)!.Owner.Name);
    }

    [Fact]
    public void EveryRivalOfABattleShowsBesideThePlayerOnTheGrid()
    {
        Driver.StartIntro(new RaceChoice(GameMode.Battle)).Play(14);
        var camera = Camera.Showing(Driver.Scene)!;
        // Positions are fractions of the picture's width, sorted from left to right so that
        // neighbours can be compared.
        var across = Race.yapay_battle.Select(truck => camera.ToViewport(truck.Position).X).Order().ToList();

        Assert.All(across, x => Assert.InRange(x, 0.1f, 0.9f));
        // Pairs each rival with the next one and asks for more than 4 percent of the width between
        // them, so none hides another.
        Assert.All(across.Zip(across.Skip(1)), pair => Assert.True(pair.Second - pair.First > 0.04f));
    }
}
