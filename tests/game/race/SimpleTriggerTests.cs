/*
 * Drops a ball onto a box at the origin of an otherwise empty scene and checks which components on
 * the box or ball answer. AddBox, Drop and Hidden build the pieces, and the layer given to the
 * ball or the box decides the expected result. The ball starts three units up, so a test has to
 * play on after Drop before it asserts.
 */
using TwinRuts.Content.Sound;
using TwinRuts.Game.Race;

namespace TwinRuts.Tests.Game.Race;

public sealed class SimpleTriggerTests : GameTest
{
    public SimpleTriggerTests() => Driver.Start(_ => { });

    [Theory]
    [InlineData(PhysicsLayer.TruckBody, true)]
    [InlineData(PhysicsLayer.TruckFitting, false)]
    public void TheSwitchesAnswerOnlyToATrucksBody(int layer, bool fired)
    {
        // ToArray runs Hidden just once per item; a lazy sequence would add fresh objects each
        // time it was read.
        var shown = Enumerable.Range(0, 5).Select(_ => Hidden()).ToArray();
        var rock = Driver.Scene.AddRoot("rock");
        var trigger = AddBox(isTrigger: true);
        trigger.Add(new kaybettin { KaybetPanel = shown[0], KaybetPanelbg = shown[1] });
        trigger.Add(new tas_kapat { tas = shown[2] });
        trigger.Add(new tas_trigger1 { tas = shown[3] });
        trigger.Add(new level7taskapat { level7tas = rock, level7sol = shown[4] });
        var flash = AddBox(isTrigger: true).Add(new flash_kapat()).Owner;

        Drop(layer);
        Driver.Play(1.5f);

        Assert.All(shown, each => Assert.Equal(fired, each.Active));
        Assert.Equal(!fired, rock.Active);
        // Expected off for both layers, so unlike the panels above it does not depend on `fired`.
        Assert.False(flash.Active);
    }

    [Fact]
    public void ACheckpointStoresItsPoseEveryTimeAndSoundsOnlyOnce()
    {
        var gate = AddBox(isTrigger: true);
        // Looping keeps the clip from running out, so IsPlaying still tells after 1.5 seconds
        // whether it was started.
        var sound = gate.Add(new AudioSource { Clip = Sounds.Checkpoint, Loop = true });
        gate.Add(new checkpoint());
        Drop(PhysicsLayer.TruckBody);
        Driver.Play(1.5f);
        Assert.True(sound.IsPlaying);

        // Stopped by hand, so that a playing source at the end could only mean that the second
        // ball had started it again.
        sound.Stop();
        // The components differ from one another, so a swapped or stale stored value would fail
        // the comparison below.
        gate.SetPose(new(0.1f, -0.2f, 0.3f), Quaternion.Normalize(new(1, 2, 3, 4)));
        Drop(PhysicsLayer.TruckBody);
        Driver.Play(1.5f);

        Assert.False(sound.IsPlaying);
        Assert.Equal(1, Store.GetInt("check"));
        Assert.Equal(gate.Position, new Vector3(Stored("posx"), Stored("posy"), Stored("posz")));
        Assert.Equal(
            gate.Rotation,
            new Quaternion(Stored("rotx"), Stored("roty"), Stored("rotz"), Stored("rotw"))
        );

        float Stored(string key) => Store.GetFloat($"check_{key}");
    }

    [Theory]
    [InlineData(PhysicsLayer.Ground, true)]
    [InlineData(PhysicsLayer.TruckBody, true)]
    [InlineData(PhysicsLayer.RoughGround, false)]
    public void ALoadIsLostWhenItHitsTheGroundOrATruck(int layer, bool lost)
    {
        var panel = Hidden();
        // Here the box is solid and carries the layer under test, while the ball keeps layer 0.
        AddBox(isTrigger: false).Layer = layer;
        Drop(layer: 0).Add(new bitis { Kaybettin = panel });
        Driver.Play(1.5f);
        Assert.Equal(lost, panel.Active);
    }

    private SceneObject Hidden()
    {
        var hidden = Driver.Scene.AddRoot("hidden");
        hidden.Active = false;
        return hidden;
    }

    private SceneObject AddBox(bool isTrigger) =>
        Driver.Scene.AddRoot("box").Add(new BoxCollider { IsTrigger = isTrigger }).Owner;

    private SceneObject Drop(int layer)
    {
        var ball = Driver.Scene.AddRoot("ball", new(0, 3, 0));
        ball.Layer = layer;
        ball.Add(new SphereCollider());
        return ball.Add(new RigidBody()).Owner;
    }
}
