namespace TwinRuts.Tests.Engine.Physics;

public sealed class BodyTests : IDisposable
{
    private readonly GameDriver game = new GameDriver { FramesPerSecond = 50 }.Start(_ => { });

    public void Dispose() => game.Dispose();

    [Fact]
    public void WritingAPoseMovesTheBodiesBelowButASimulatedBodyDragsNone()
    {
        game.Scene.Physics.Gravity = default;
        var upper = game.Scene.AddBody(default);
        var lower = upper.Owner.AddChild("Lower", new(0, 0, 1)).Add(new RigidBody());
        upper.Velocity = new(1, 0, 0);
        game.Play(1);
        Assert.Equal(1, upper.Owner.Position.X, 0.05f);
        Assert.Equal(0, lower.Owner.Position.X, 1e-4f);

        upper.Owner.Position += new Vector3(0, 7, 0);
        game.Play(1);
        Assert.Equal(7, lower.Owner.Position.Y, 1e-4f);

        upper.Owner.Active = false;
        var parked = upper.Owner.Position;
        game.Play(1);
        Assert.Equal(parked, upper.Owner.Position);
    }

    [Fact]
    public void PushesActForOneStepAndDoNotPileUpInAPause()
    {
        game.Scene.Physics.Gravity = default;
        var body = game.Scene.AddBody(default);
        (body.Mass, body.Inertia, body.AngularDrag) = (10, new Vector3(4), 0);
        body.AddForce(new(500, 0, 0));
        body.AddAcceleration(new(0, 50, 0));
        body.AddTorque(new(0, 0, 200));
        body.AddAngularAcceleration(new(0, 0, 50));
        game.Frames(5);
        game.Game.Time.Scale = 0;
        body.AddForce(new(500, 0, 0));
        game.Game.Time.Scale = 1;
        game.Frames(5);

        Assert.Equal(0, Vector3.Distance(new(1, 1, 0), body.Velocity), 1e-4f);
        Assert.Equal(2, body.AngularVelocity.Z, 1e-4f);
    }

    [Fact]
    public void AColliderIsSceneryWhileItsBodyIsDisabled()
    {
        var shelf = game.Scene.AddBody(default, new BoxCollider());
        game.Frames();
        shelf.Enabled = false;
        var ball = game.Scene.AddBody(new(0, 1.5f, 0), new SphereCollider());
        game.Play(1);
        Assert.Equal(1, ball.Owner.Position.Y, 0.03f);

        shelf.Enabled = true;
        game.Play(1);
        Assert.InRange(ball.Owner.Position.Y, -4.5f, -3);
    }

    [Fact]
    public void ASprungJointSagsByItsLoadAndStopsAtItsLimit()
    {
        var body = game.Scene.AddBody(default);
        body.Owner.Add(
            new ConfigurableJoint
            {
                YMotion = JointMotion.Limited,
                LinearLimit = new(0.3f),
                YDrive = new(Spring: 98.1f, Damper: 15),
            }
        );
        game.Play(2);
        Assert.Equal(-0.1f, body.Owner.Position.Y, 0.003f);

        body.Mass = 50;
        game.Play(2);
        Assert.Equal(-0.3f, body.Owner.Position.Y, 0.003f);
    }

    [Fact]
    public void AWheelIsSteeredWhileItSpins()
    {
        var wheel = game.Scene.AddBody(default);
        wheel.Owner.Add(
            new ConfigurableJoint
            {
                Axis = Vector3.UnitY,
                SecondaryAxis = -Vector3.UnitX,
                AngularXMotion = JointMotion.Limited,
                AngularXLimit = new(-30, 30),
                AngularXDrive = new(1e10f, 0, 20),
                TargetRotation = Rotations.Euler(60, 0, 0),
                AngularZMotion = JointMotion.Free,
                AngularZDrive = new(0, 50),
                TargetAngularVelocity = new(0, 0, 9),
            }
        );
        game.Play(2);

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
        var body = game.Scene.AddBody(default);
        body.Owner.Add(new ConfigurableJoint { BreakForce = 30 });
        game.Play(1);
        Assert.Equal(0, body.Owner.Position.Y, 1e-3f);

        body.Mass = 4;
        game.Play(1);
        Assert.Null(body.Owner.TryGet<ConfigurableJoint>());
        Assert.True(body.Owner.Position.Y < -3);
    }
}
