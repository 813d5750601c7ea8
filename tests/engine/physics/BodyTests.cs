/*
 * Checks rigid bodies and joints against results that can be worked out by hand from mass, gravity
 * and time. The constructor starts an empty scene at 50 frames per second, and each test adds its
 * bodies and plays on. Most expected values follow from a default mass of 1 and a gravity of 9.81.
 * Several tests change a body after a first stretch of play, to see that the running simulation
 * takes up the change.
 */
namespace TwinRuts.Tests.Engine.Physics;

public sealed class BodyTests : GameTest
{
    public BodyTests()
    {
        Driver.FramesPerSecond = 50;
        Driver.Start(_ => { });
    }

    [Fact]
    public void WritingAPoseMovesTheBodiesBelowButASimulatedBodyDragsNone()
    {
        Driver.Scene.Physics.Gravity = default;
        var upper = Driver.Scene.AddBody(default);
        var lower = upper.Owner.AddChild("Lower", new(0, 0, 1)).Add(new RigidBody());
        upper.Velocity = new(1, 0, 0);
        Driver.Play(1);
        Assert.Equal(1, upper.Owner.Position.X, 0.05f);
        // The simulation moved the upper body by 1 m, yet its child has a body of its own and
        // stays put. Only a position written from outside, as below, carries the child along.
        Assert.Equal(0, lower.Owner.Position.X, 1e-4f);

        upper.Owner.Position += new Vector3(0, 7, 0);
        Driver.Play(1);
        Assert.Equal(7, lower.Owner.Position.Y, 1e-4f);

        upper.Owner.Active = false;
        var parked = upper.Owner.Position;
        Driver.Play(1);
        // The velocity of 1 m/s is still set, so a body that went on being simulated would have
        // left this place.
        Assert.Equal(parked, upper.Owner.Position);
    }

    [Fact]
    public void PushesActForOneStepAndDoNotPileUpInAPause()
    {
        Driver.Scene.Physics.Gravity = default;
        var body = Driver.Scene.AddBody(default);
        (body.Mass, body.Inertia, body.AngularDrag) = (10, new Vector3(4), 0);
        body.AddForce(new(500, 0, 0));
        body.AddAcceleration(new(0, 50, 0));
        body.AddTorque(new(0, 0, 200));
        body.AddAngularAcceleration(new(0, 0, 50));
        Driver.Frames(5);
        Driver.Game.Time.Scale = 0;
        // Pushed while time stands still, this force must be dropped; if it were kept, the speed
        // along x would end at 2.
        body.AddForce(new(500, 0, 0));
        Driver.Game.Time.Scale = 1;
        Driver.Frames(5);

        // A step takes 0.02 s: 500 / 10 * 0.02 = 1 along x and 50 * 0.02 = 1 along y. The spin
        // gets 200 / 4 * 0.02 = 1 from the torque and 1 more from the angular acceleration.
        Assert.Equal(0, Vector3.Distance(new(1, 1, 0), body.Velocity), 1e-4f);
        Assert.Equal(2, body.AngularVelocity.Z, 1e-4f);
    }

    [Fact]
    public void AColliderIsSceneryWhileItsBodyIsDisabled()
    {
        var shelf = Driver.Scene.AddBody(default, new BoxCollider());
        Driver.Frames();
        shelf.Enabled = false;
        var ball = Driver.Scene.AddBody(new(0, 1.5f, 0), new SphereCollider());
        Driver.Play(1);
        // The shelf's top is at 0.5 and the ball's radius is 0.5, so the ball rests at 1 on a
        // shelf that does not fall.
        Assert.Equal(1, ball.Owner.Position.Y, 0.03f);

        shelf.Enabled = true;
        Driver.Play(1);
        // Once enabled, the shelf drops away and the ball follows it, about 4.9 m in a second.
        Assert.InRange(ball.Owner.Position.Y, -4.5f, -3);
    }

    [Fact]
    public void ASprungJointSagsByItsLoadAndStopsAtItsLimit()
    {
        var body = Driver.Scene.AddBody(default);
        body.Owner.Add(
            new ConfigurableJoint
            {
                SlidingY = JointMotion.Limited,
                LinearLimit = new(0.3f),
                YDrive = new(Spring: 98.1f, Damper: 15),
            }
        );
        Driver.Play(2);
        // The spring gives way by 1 * 9.81 / 98.1 = 0.1 m. With a mass of 50 it would be 5 m, so
        // the limit of 0.3 holds the body instead.
        Assert.Equal(-0.1f, body.Owner.Position.Y, 0.003f);

        body.Mass = 50;
        Driver.Play(2);
        Assert.Equal(-0.3f, body.Owner.Position.Y, 0.003f);
    }

    [Fact]
    public void AWheelIsSteeredWhileItSpins()
    {
        var wheel = Driver.Scene.AddBody(default);
        // The joint's x axis points up and does the steering, while its z axis is the axle and
        // turns freely. The target of 60 degrees lies beyond the limit, so the steering must
        // settle at 30.
        wheel.Owner.Add(
            new ConfigurableJoint
            {
                Axis = Vector3.UnitY,
                CrossAxis = -Vector3.UnitX,
                TurningX = JointMotion.Limited,
                AngularXLimit = new(-30, 30),
                AngularXDrive = new(1e10f, 0, 20),
                TargetRotation = Rotations.Euler(60, 0, 0),
                TurningZ = JointMotion.Free,
                AngularZDrive = new(0, 50),
                TargetAngularVelocity = new(0, 0, 9),
            }
        );
        Driver.Play(2);

        var axle = wheel.Owner.Forward;
        Assert.Equal(
            0,
            Vector3.Distance(Vector3.Transform(Vector3.UnitZ, Rotations.Euler(0, 30, 0)), axle),
            0.03f
        );
        Assert.Equal(9, Vector3.Dot(wheel.AngularVelocity, axle), 0.6f);
    }

    [Fact]
    public void AJointBreaksOnlyAboveItsBreakForce()
    {
        var body = Driver.Scene.AddBody(default);
        body.Owner.Add(new ConfigurableJoint { BreakForce = 30 });
        Driver.Play(1);
        Assert.Equal(0, body.Owner.Position.Y, 1e-3f);

        // The weight rises from 9.8 to 39.2, past the break force of 30; the joint is then removed
        // and the body falls.
        body.Mass = 4;
        Driver.Play(1);
        Assert.Null(body.Owner.TryGet<ConfigurableJoint>());
        Assert.True(body.Owner.Position.Y < -3);
    }
}
