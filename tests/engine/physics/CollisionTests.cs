/*
 * Drops, slides and rolls bodies on ground pieces and boxes, and checks where they end up and what
 * they report on the way. Shape supplies small colliders by name, sized so that each of them rests
 * with its centre 0.1 above the ground. TouchDiary components note contacts as lines of text,
 * which lets tests compare the order of events. The last test only asks ray and sphere queries,
 * without playing a single frame.
 */
namespace TwinRuts.Tests.Engine.Physics;

public sealed class CollisionTests : GameTest
{
    private static Collider Shape(string kind) =>
        kind switch
        {
            "box" => new BoxCollider { Size = new(0.5f, 0.2f, 0.4f) },
            "sphere" => new SphereCollider { Radius = 0.1f },
            "capsule" => new CapsuleCollider
            {
                Radius = 0.1f,
                Height = 0.6f,
                Axis = Axis.X,
            },
            "wheel" => new CylinderCollider
            {
                Radius = 0.1f,
                Height = 0.3f,
                Axis = Axis.Z,
            },
            _ => new CylinderCollider { Radius = 0.3f, Height = 0.2f },
        };

    public CollisionTests() => Driver.Start(_ => { });

    [Theory]
    [InlineData("box")]
    [InlineData("sphere")]
    [InlineData("capsule")]
    [InlineData("wheel")]
    [InlineData("drum")]
    public void AShapeThrownHardAtTheGroundComesToRestOnIt(string kind)
    {
        Driver.Scene.AddGround(-5, 10);
        // A second floor of another kind: one huge box with its top at 0, far enough along z for
        // the two bodies not to meet.
        Driver.Scene.AddRoot("Floor", new(0, -1, 50)).Add(new BoxCollider { Size = new(40_000, 2, 20) });
        RigidBody[] bodies =
        [
            Driver.Scene.AddBody(new(0.3f, 3, 0), Shape(kind)),
            Driver.Scene.AddBody(new(0.3f, 3, 50), Shape(kind)),
        ];
        // At 60 m/s a body covers 1.2 m in 0.02 s, many times its own height, so it could pass
        // through the ground between two steps.
        foreach (var body in bodies)
            body.Velocity = new(0, -60, 0);

        Driver.Play(2);

        Assert.All(bodies, body => Assert.Equal(0.1f, body.Owner.Position.Y, 0.012f));
        Assert.All(bodies, body => Assert.True(body.Velocity.Length() < 0.02f, $"{body.Velocity}"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARestingBodyFallsWhenItsGroundIsMovedAwayOrSwitchedOff(bool moved)
    {
        var ground = Driver.Scene.AddGround(-5, 10);
        var crate = Driver.Scene.AddBody(new(0, 0.1f, 0), Shape("box"));
        // Lets the crate settle first, since a body at rest must still notice that its support has
        // gone.
        Driver.Play(1);

        if (moved)
            ground.Position += new Vector3(200, 0, 0);
        else
            ground.Active = false;
        Driver.Play(1);

        Assert.InRange(crate.Owner.Position.Y, -5, -4);
    }

    [Fact]
    public void BodiesStackUnlessTheirLayersIgnoreEachOther()
    {
        Driver.Scene.AddGround(-5, 10);
        // The ghost is put on layer 5 before the first frame, so it falls through the box to the
        // ground, while the other crate stays on layer 0 and rests on the box's top at 1 + 0.1.
        Driver.Scene.Physics.IgnoreCollisions(0, 5);
        Driver.Scene.AddBody(new(0, 0.5f, 0), new BoxCollider());
        var stacked = Driver.Scene.AddBody(new(0.2f, 1.5f, 0), Shape("box"));
        var ghost = Driver.Scene.AddBody(new(-0.2f, 1.5f, 0), Shape("box"));
        ghost.Owner.Layer = 5;

        Driver.Play(2);

        Assert.Equal(1.1f, stacked.Owner.Position.Y, 0.03f);
        Assert.Equal(0.1f, ghost.Owner.Position.Y, 0.02f);
    }

    [Fact]
    public void ABallRollsOverAJoinAndStopsAtAKerb()
    {
        Driver.Scene.AddGround(0, 10).Name = "First";
        Driver.Scene.AddGround(10, 20).Name = "Second";
        Driver.Scene.AddRoot("Kerb", new(15, 0, 0)).Add(new BoxCollider { Size = new(1, 0.9f, 8) });
        var ball = Driver.Scene.AddBody(new(5, 0.5f, 0), new SphereCollider());
        var diary = ball.Owner.Add(new TouchDiary());
        (ball.Velocity, ball.AngularVelocity) = (new(3, 0, 0), new(0, 0, -6));

        Driver.Play(4);

        // At the join the ball touches both pieces for a moment, so the second begins before the
        // first ends. Only four lines are compared, as bouncing off the kerb may add more.
        Assert.Equal(["begin First", "begin Second", "end First", "begin Kerb"], diary.Lines.Take(4));
        // The kerb's near side is at 14.5 and the ball's radius is 0.5, so its centre can get no
        // further than about 14.
        Assert.InRange(ball.Owner.Position.X, 12, 14.05f);
    }

    [Theory]
    [InlineData(1f, 0.2f, 0.2f)]
    [InlineData(0.2f, 1f, 0.2f)]
    [InlineData(0.8f, null, 0.8f)]
    public void TheSmallerFrictionStopsASlide(float own, float? ground, float expected)
    {
        Driver.Scene.AddGround(-5, 30).Get<Collider>().Material = ground is { } f
            ? new() { DynamicFriction = f }
            : null;
        var crate = Driver.Scene.AddBody(new(0, 0.1f, 0), Shape("box"));
        crate.Owner.Get<Collider>().Material = new() { DynamicFriction = own };
        crate.Velocity = new(5, 0, 0);

        Driver.Play(3);

        // Sliding distance is speed squared over 2 * friction * gravity: 25 / (2 * 0.2 * 9.81) is
        // about 6.4 m. That slide takes some 2.5 s, so the 3 s played are enough.
        var distance = 25 / (2 * expected * 9.81f);
        Assert.Equal(distance, crate.Owner.Position.X, distance * 0.1f);
    }

    [Fact]
    public void TriggersAreHeardOnBothSidesAndEndWhenSwitchedOff()
    {
        Driver.Scene.AddGround(-5, 10);
        var zone = Driver.Scene.AddRoot("Zone", new(0, 3, 0));
        zone.Add(new BoxCollider { IsTrigger = true });
        var pool = Driver.Scene.AddRoot("Pool");
        pool.Add(new BoxCollider { IsTrigger = true, Size = new(4, 3, 4) });
        var body = Driver.Scene.AddBody(new(0, 5, 0), Shape("box"));
        var feeler = body.Owner.AddChild("Feeler", new(0, -0.1f, 0));
        feeler.Add(new SphereCollider { IsTrigger = true, Radius = 0.1f });
        var (ofZone, ofFeeler, ofBody) = (
            zone.Add(new TouchDiary()),
            feeler.Add(new TouchDiary()),
            body.Owner.Add(new TouchDiary())
        );

        Driver.Play(2);
        // Switching a trigger off has to send the exit as well, though the body never left it; the
        // short play afterwards gives it time to arrive.
        pool.Active = false;
        Driver.Play(0.1f);

        Assert.Equal(["enter Body", "exit Body"], ofZone.Lines);
        // The feeler is a trigger itself and hears nothing of the zone or the pool, as two
        // triggers do not report each other.
        Assert.Equal(["enter Ground"], ofFeeler.Lines);
        // The body also hears what its child feels: the feeler reaches 0.1 lower than the box, so
        // "enter Ground" comes before the solid contact "begin Ground".
        Assert.Equal(
            ["enter Zone", "exit Zone", "enter Pool", "enter Ground", "begin Ground", "exit Pool"],
            ofBody.Lines
        );
    }

    [Fact]
    public void RaysSkipTriggersAndWhatTheyStartInAndFollowMovedScenery()
    {
        var physics = Driver.Scene.Physics;
        var ground = Driver.Scene.AddGround(-5, 10, x => x / 10);
        Driver.Scene.AddRoot("Zone", new(0, 2, 0)).Add(new BoxCollider { IsTrigger = true });
        var crate = Driver.Scene.AddBody(new(0, 4, 0), new BoxCollider()).Owner;
        var down = -Vector3.UnitY;

        Assert.True(physics.CastRay(new(0, 4, 0), down, out var hit));
        // The ray starts inside the crate and crosses the trigger zone, and both are passed over.
        // Ground height is (x + 5) / 10, so 0.5 here, 3.5 below the start.
        Assert.Equal((ground, 3.5f), (hit.Object, MathF.Round(hit.Distance, 3)));
        Assert.True(physics.CastRay(new(0, 9, 0), down, out hit));
        Assert.Equal((crate, 4.5f), (hit.Object, MathF.Round(hit.Point.Y, 2)));
        // The mask leaves out the crate, and the ground is 8.5 away, just beyond the reach of 8.
        Assert.False(
            physics.CastRay(new(0, 9, 0), down, out _, maxDistance: 8, layerMask: 1 << PhysicsLayer.Ground)
        );
        // The crate's side is at x 0.5, so a sphere of radius 0.6 at x 1 catches it. At x 3 it
        // misses, and the ground at 0.8 stops it after 9 - 0.8 - 0.6 = 7.6.
        Assert.True(physics.CastSphere(new(1, 9, 0), 0.6f, down, out hit));
        Assert.Same(crate, hit.Object);
        Assert.True(physics.CastSphere(new(3, 9, 0), 0.6f, down, out hit));
        Assert.Equal(7.6f, hit.Distance, 0.02f);

        // No frame is played between the changes and the queries, so moved or disabled scenery
        // must count at once.
        ground.Position += new Vector3(9000, 0, 0);
        Assert.False(physics.CastRay(new(3, 9, 0), down, out _));
        Assert.True(physics.CastRay(new(9000, 9, 0), down, out hit));
        Assert.Equal(0.5f, hit.Point.Y, 0.002f);
        ground.Get<Collider>().Enabled = false;
        Assert.False(physics.CastRay(new(9000, 9, 0), down, out _));
    }
}
