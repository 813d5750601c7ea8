using TwinRuts.Game.Samples;

namespace TwinRuts.Tests.Game.Samples;

public sealed class UtilityTests : IDisposable
{
    private readonly GameDriver driver = new();

    public void Dispose() => driver.Dispose();

    [Fact]
    public void TheTimedHiderCountsScaledTime()
    {
        var sign = driver.Start(scene => scene.AddRoot("sign").Add(new KAPANMA())).Scene.Find("sign")!;
        driver.Game.Time.Scale = 0.5f;
        driver.Play(47.9f);
        Assert.True(sign.Active);
        driver.Play(0.2f);
        Assert.False(sign.Active);
    }

    [Fact]
    public void EachLoadLeavesAnotherKeptObjectWithItsChildrenOff()
    {
        driver.Start(scene => scene.AddRoot("kept").Add(new dontdestroy()).Owner.AddChild("child"));
        driver.Game.Scenes.Reload();
        driver.Frames();

        Assert.Equal(2, driver.Scene.FindAll<dontdestroy>().Count);
        Assert.Null(driver.Scene.Find("child"));
    }

    [Fact]
    public void EveryEnableDrawsAPointAnewAndAWatcherKeepsFacingIt()
    {
        var scene = driver.Start(_ => { }).Scene;
        SceneObject[] points = [scene.AddRoot("a", Vector3.UnitX), scene.AddRoot("b", -Vector3.UnitZ)];
        var hopper = scene.AddRoot("hopper").Add(new rastgele { point = points }).Owner;
        var watcher = scene.AddRoot("watcher").Add(new deneme { target = hopper }).Owner;
        var visited = new HashSet<Vector3>();
        for (var i = 0; i < 20; i++)
        {
            hopper.Active = false;
            hopper.Active = true;
            driver.Frames();
            visited.Add(hopper.Position);
            Assert.Equal(1, Vector3.Dot(watcher.Forward, hopper.Position), 0.001f);
        }
        Assert.Equal(points.Select(point => point.Position).ToHashSet(), visited);
    }
}
