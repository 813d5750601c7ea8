/*
 * Plays the ball court scene through its on-screen buttons, reading results from the labels, the
 * ball's body and the camera. Coins and the ball are found afresh in the scene, so the same steps
 * work before and after a restart.
 */
using TwinRuts.Content.Rigs;
using TwinRuts.Game.Samples;

namespace TwinRuts.Tests.Game.Samples;

public sealed class BallGameTests : GameTest
{
    public BallGameTests() => Driver.Start(BallCourt.Name);

    private RigidBody Ball => Driver.Find<BallController>().Owner.Get<RigidBody>();

    [Fact]
    public void TheGameCanBeWonRestartedAndWonAgainWhileTheCoinsCountOn()
    {
        Driver.RollIntoEveryCoin();
        Assert.True(Driver.Shows("Coins: 4") && Driver.Shows("Game Over. Want to play again?"));
        Assert.False(Driver.CanPress("▲"));
        Assert.True(Ball.Velocity.Length() < 0.1f);

        Driver.Press("Restart Game");
        // The ball has to be back at its starting point before the second round; the coin count is
        // not reset, so four more make 8.
        Assert.Equal(0, Vector3.Distance(new(0, 0.5f, 0), Ball.Owner.Position), 0.02f);
        Driver.RollIntoEveryCoin();
        Assert.True(Driver.Shows("Coins: 8"));

        Driver.Press("Dismiss");
        Driver.Frames();
        Assert.True(Driver.CanPress("▲"));
        Assert.Empty(Driver.Scene.FindAll<Rotator>());
    }

    [Fact]
    public void RightAndDownWinOverTheirOppositesAndTheCameraKeepsItsDistance()
    {
        var camera = Driver.Find<CameraController>().Owner;
        // Taken before the ball moves, as the distance to be kept.
        var offset = camera.Position - Ball.Owner.Position;
        Driver.Frames();
        // Both opposite pairs are held together, so the signs of the velocity show which arrow of
        // each pair wins.
        foreach (var arrow in (string[])["▲", "◀", "▶", "▼"])
            Driver.Hold(arrow);
        Driver.Play(0.4f);

        Assert.True(Ball.Velocity is { X: > 1, Z: < -1 });
        Assert.Equal(0, Vector3.Distance(offset, camera.Position - Ball.Owner.Position), 0.001f);
    }
}
