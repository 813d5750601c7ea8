/*
 * Checks small scene components one at a time, each in a scene built in code with only the objects
 * it needs.
 */
using TwinRuts.Game.Samples;

namespace TwinRuts.Tests.Game.Samples;

public sealed class UtilityTests : GameTest
{
    [Fact]
    public void TheTimedHiderCountsScaledTime()
    {
        var sign = Driver.Start(scene => scene.AddRoot("sign").Add(new KAPANMA())).Scene.Find("sign")!;
        Driver.Game.Time.Scale = 0.5f;
        // At half speed 47.9 seconds count as 23.95 and the next 0.2 bring it to 24.05, so the
        // sign has to vanish between the two.
        Driver.Play(47.9f);
        Assert.True(sign.Active);
        Driver.Play(0.2f);
        Assert.False(sign.Active);
    }

    [Fact]
    public void EachLoadLeavesAnotherKeptObjectWithItsChildrenOff()
    {
        Driver.Start(scene => scene.AddRoot("kept").Add(new dontdestroy()).Owner.AddChild("child"));
        // The first object outlives the reload while the scene builds a second, hence the count of
        // 2.
        Driver.Game.Scenes.Reload();
        Driver.Frames();

        Assert.Equal(2, Driver.Scene.FindAll<dontdestroy>().Count);
        Assert.Null(Driver.Scene.Find("child"));
    }

    [Fact]
    public void EveryEnableDrawsAPointAnewAndAWatcherKeepsFacingIt()
    {
        var scene = Driver.Start(_ => { }).Scene;
        SceneObject[] points = [scene.AddRoot("a", Vector3.UnitX), scene.AddRoot("b", -Vector3.UnitZ)];
        var hopper = scene.AddRoot("hopper").Add(new rastgele { point = points }).Owner;
        var watcher = scene.AddRoot("watcher").Add(new deneme { target = hopper }).Owner;
        var visited = new HashSet<Vector3>();
        for (var i = 0; i < 20; i++)
        {
            hopper.Active = false;
            hopper.Active = true;
            Driver.Frames();
            visited.Add(hopper.Position);
            // Both points lie one unit from the origin, where the watcher stands, so the product
            // reaches 1 only when it faces the hopper.
            Assert.Equal(1, Vector3.Dot(watcher.Forward, hopper.Position), 0.001f);
        }
        // If both points are equally likely, 20 draws miss one of them about once in 500,000 runs.
        Assert.Equal(points.Select(point => point.Position).ToHashSet(), visited);
    }
}
