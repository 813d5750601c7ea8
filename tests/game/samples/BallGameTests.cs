using TwinRuts.Content.Rigs;
using TwinRuts.Game.Samples;

namespace TwinRuts.Tests.Game.Samples;

public sealed class BallGameTests : IDisposable
{
    private readonly GameDriver driver = new GameDriver().Start(BallCourt.Name);

    private RigidBody Ball => driver.Find<BallController>().Owner.Get<RigidBody>();

    public void Dispose() => driver.Dispose();

    [Fact]
    public void TheGameCanBeWonRestartedAndWonAgainWhileTheCoinsCountOn()
    {
        driver.RollIntoEveryCoin();
        Assert.True(driver.Shows("Coins: 4") && driver.Shows("Game Over. Want to play again?"));
        Assert.False(driver.CanPress("▲"));
        Assert.True(Ball.Velocity.Length() < 0.1f);

        driver.Press("Restart Game");
        Assert.Equal(0, Vector3.Distance(new(0, 0.5f, 0), Ball.Owner.Position), 0.02f);
        driver.RollIntoEveryCoin();
        Assert.True(driver.Shows("Coins: 8"));

        driver.Press("Dismiss");
        driver.Frames();
        Assert.True(driver.CanPress("▲"));
        Assert.Empty(driver.Scene.FindAll<Rotator>());
    }

    [Fact]
    public void RightAndDownWinOverTheirOppositesAndTheCameraKeepsItsDistance()
    {
        var camera = driver.Find<CameraController>().Owner;
        var offset = camera.Position - Ball.Owner.Position;
        driver.Frames();
        foreach (var arrow in (string[])["▲", "◀", "▶", "▼"])
            driver.Hold(arrow);
        driver.Play(0.4f);

        Assert.True(Ball.Velocity is { X: > 1, Z: < -1 });
        Assert.Equal(0, Vector3.Distance(offset, camera.Position - Ball.Owner.Position), 0.001f);
    }
}
