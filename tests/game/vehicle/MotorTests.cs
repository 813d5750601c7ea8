/*
 * Drives the buggy in its yard and checks its steering, the flag it takes from a rival and the
 * wrecking ball's hook. The constructor starts the scene; the tests set keys or positions, play
 * some time and read the bodies and joints.
 */
using TwinRuts.Content.Rigs;
using TwinRuts.Game.Vehicle;

namespace TwinRuts.Tests.Game.Vehicle;

public sealed class MotorTests : GameTest
{
    public MotorTests() => Driver.Start(MotorYard.Name);

    private motor Motor => Driver.Find<motor>();
    private RigidBody Body => Motor.chasis.Get<RigidBody>();

    [Theory]
    [InlineData(1, 0, Key.W)]
    [InlineData(-1, 0, Key.S)]
    [InlineData(0, 0, Key.W, Key.S)]
    [InlineData(1, 1, Key.W, Key.A)]
    [InlineData(1, -1, Key.W, Key.D)]
    public void TheKeysDriveAndSteerTheBuggy(int ahead, int left, params Key[] keys)
    {
        Driver.Play(1);
        Array.ForEach(keys, Driver.Game.Input.PressKey);
        Driver.Play(0.9f);

        // Speed below 1 and sideways turn below 0.2 count as zero, so W and S together must leave
        // the buggy nearly still.
        Assert.Equal((ahead, left), (Sense(Body.Velocity.X, 1), Sense(Body.Owner.Right.Z, 0.2f)));

        static int Sense(float value, float least) => MathF.Abs(value) < least ? 0 : MathF.Sign(value);
    }

    [Fact]
    public void TheSecondPairOfFourSteersAlikeAndStraightensFiveTimesMoreSlowly()
    {
        // Puts the same four wheels in both lists, so one set of joints shows both ways of
        // steering.
        Motor.tekerlerDonen = Motor.tekerler;
        Driver.Game.Input.PressKey(Key.A);
        Driver.Play(1);
        var turned = Angle(0);
        // The angle nears 90 degrees exponentially, at half of hiz a second.
        Assert.Equal(90 * (1 - MathF.Exp(-0.5f * Motor.hiz)), turned, 1f);
        Assert.Equal(turned, Angle(3));

        Driver.Game.Input.ReleaseKey(Key.A);
        Driver.Play(0.3f);
        // The logarithm of the remaining share is rate times time, so the quotient cancels the
        // time. If wheel 2 keeps 0.9 of its angle, wheel 1 keeps 0.9 to the fifth, about 0.59.
        Assert.Equal(5, MathF.Log(Angle(1) / turned) / MathF.Log(Angle(2) / turned), 0.3f);

        float Angle(int wheel) =>
            Rotations.DegreesBetween(
                Quaternion.Identity,
                Motor.tekerler[wheel].Get<ConfigurableJoint>().TargetRotation
            );
    }

    [Fact]
    public void BumpingTheRivalTakesItsFlag()
    {
        var rival = Driver.Scene.Find("Rival")!;
        // Three units short of the rival, at the buggy's own height; the flag must survive half a
        // second there, so that it is the drive that takes it.
        Motor.Owner.Position = (rival.Position - 3 * Vector3.UnitX) with { Y = Motor.Owner.Position.Y };
        Driver.Play(0.5f);
        Assert.True(rival.Child(0).Active);

        Driver.Hold(Key.W, 2);
        Assert.False(rival.Child(0).Active);
        Assert.True(Driver.Shows("FLAG TAKEN!"));
    }

    [Fact]
    public void TheWreckingBallsHookStaysInTheAir()
    {
        Driver.Play(20);
        Assert.Equal(0, Vector3.Distance(new(0, 10, 4), Driver.Scene.Find("Hook")!.Position), 0.01f);
        Assert.True(Driver.Scene.Find("Wrecking ball")!.Position.Y > 0.8f);
    }
}
