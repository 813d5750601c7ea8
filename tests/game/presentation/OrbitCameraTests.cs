/*
 * Puts one orbit camera through drags, idleness, an obstacle and a change of target, and checks
 * where it ends up. The constructor builds a fresh scene for each test: a touch area wired to the
 * camera, an image that it fades with, and the camera 4 units from its target. The tests then
 * advance simulated time through Driver and read the camera's properties or Distance, so 4 is the
 * undisturbed value that they compare with.
 */
using TwinRuts.Content.Art.Ui;
using TwinRuts.Game.Presentation;

namespace TwinRuts.Tests.Game.Presentation;

public sealed class OrbitCameraTests : GameTest
{
    private readonly bl_CameraOrbitx orbit = new() { CollisionRadius = 0.5f };

    public OrbitCameraTests() =>
        Driver.Start(scene =>
        {
            var canvas = scene.AddCanvas("Canvas");
            var area = canvas.AddGroup("Area");
            area.Add(new TouchControlx { CameraOrbit = orbit, UI_Element = area });
            orbit.FadeTexture = canvas.AddImage("Fade", null, At.Fill());
            orbit.Target = scene.AddRoot("Target");
            scene.AddRoot("Camera", new(0, 0, -4)).Add(orbit);
        });

    private float Distance => Vector3.Distance(orbit.Owner.Position, orbit.Target!.Position);

    [Fact]
    public void ADragTurnsTheCameraWithinItsLimitsAndTheReleaseFlingsIt()
    {
        Driver.Frames();
        Driver.Drag("Area", new Vector2(40, 400));
        Assert.Equal(9, orbit.Horizontal, tolerance: 1.2);
        Assert.Equal(20, orbit.AutoRotSpeed);

        Driver.Play(12);
        // The angle reads 340 because Euler angles run from 0 to 360: it is -20 degrees, where the
        // long upward part of the drag is held.
        Assert.Equal(340, orbit.Owner.EulerAngles.X, tolerance: 0.1);
        Assert.Equal(5, orbit.AutoRotSpeed, tolerance: 0.1);
        Assert.Equal(4, Distance, tolerance: 0.01);
    }

    [Fact]
    public void LeftAloneItSettlesBehindAndAboveTheTarget()
    {
        orbit.timmer = true;
        orbit.Target!.EulerAngles = new Vector3(0, 70, 0);
        Driver.Play(2.9f);
        // The two plays straddle three seconds of idleness: at 2.9 s nothing has turned, at 3.1 s
        // the camera is already at pitch 40 and the target's own yaw of 70.
        Assert.Equal(0, orbit.Vertical);
        Driver.Play(0.2f);
        Assert.Equal(
            0,
            Rotations.DegreesBetween(orbit.Owner.Rotation, Rotations.Euler(40, 70, 0)),
            tolerance: 0.1
        );
    }

    [Fact]
    public void AnObstacleShortensTheDistanceUntilItIsGone()
    {
        orbit.AutoRotate = false;
        var wall = Driver.Scene.AddRoot("Wall", new(0, 0, -3));
        wall.Layer = PhysicsLayer.Loose;
        wall.Add(new BoxCollider { Size = new Vector3(5, 5, 1) });
        Driver.Frames(3);
        // The wall is 1 thick around z = -3, so its near face is at -2.5, and the collision radius
        // of 0.5 leaves 2.
        Assert.Equal(2, Distance, tolerance: 0.05);

        wall.Active = false;
        Driver.Play(0.3f);
        // The way back is gradual: 0.3 s after the wall has gone the distance is still about 2.
        Assert.Equal(2, Distance, tolerance: 0.05);
        Driver.Play(4);
        Assert.Equal(4, Distance, tolerance: 0.05);
    }

    [Fact]
    public void TheTargetChangesWhileThePictureIsFadedOut()
    {
        Driver.Play(1);
        Assert.False(orbit.FadeTexture!.Enabled);

        var other = Driver.Scene.AddRoot("Other", new(30, 0, 0));
        orbit.SetTarget(other);
        Driver.PlayUntil(() => orbit.Target == other, 1);
        Assert.True(orbit.FadeTexture is { Enabled: true, Color.A: > 0.9f });

        Driver.Play(1);
        Assert.False(orbit.FadeTexture.Enabled);
        Assert.Equal(4, Distance, tolerance: 0.01);
    }
}
