/*
 * Checks the order in which components are set up, enabled, started, run and disabled, and what
 * becomes of objects when they are switched off, moved to another parent or carried into another
 * scene. Most of the tests hang Witness components on a small hierarchy, step it with a GameDriver
 * and compare the shared calls list, read through Heard, with the expected sequence. Where only
 * later calls matter, the list is cleared after the frames that bring the scene up.
 */
namespace TwinRuts.Tests.Engine.Scenes;

public sealed class LifecycleTests
{
    private readonly List<string> calls = [];

    [Fact]
    public void EverySetUpRunsBeforeAnyStartAndPassesGoInHierarchyOrder()
    {
        using var driver = new GameDriver().Start(scene =>
        {
            var first = scene.AddRoot("a");
            // The component of c is added before that of b, so the expected order can only come
            // from the hierarchy, where a and its child b stand before c.
            scene.AddRoot("c").Add(new Witness(calls));
            first.AddChild("b").Add(new Witness(calls));
        });
        driver.Frames();

        Assert.Equal(
            "b set-up, b enable, c set-up, c enable, b start, c start, b frame, c frame, b late, c late",
            Heard()
        );
    }

    [Fact]
    public void AnObjectBelowASwitchedOffOneIsNeitherFoundNorCalledAndIsSetUpOnlyOnce()
    {
        SceneObject parent = null!;
        using var driver = new GameDriver().Start(scene =>
        {
            parent = scene.AddRoot("parent");
            parent.Active = false;
            parent.AddChild("x").Add(new Witness(calls));
        });
        driver.Frames();
        Assert.Null(driver.Scene.Find("x"));
        Assert.Empty(calls);

        // On and off again with no frame between: this yields set-up, enable and disable, but no
        // start, which waits for a frame. Switching on the second time repeats enable but not
        // set-up.
        parent.Active = true;
        parent.Active = false;
        driver.Frames();
        parent.Active = true;
        driver.Frames();
        Assert.Equal("x set-up, x enable, x disable, x enable, x start, x frame, x late", Heard());
    }

    [Fact]
    public void TheComponentsBelowAnObjectComeInHierarchyOrderAndLeaveOutWhatIsSwitchedOff()
    {
        using var driver = new GameDriver().Start(_ => { });
        var root = driver.Scene.AddRoot("root");
        root.Add(new Witness(calls));
        var a = root.AddChild("a");
        // The child gets its witness before its parent does, so finding a before a1 shows that the
        // order follows the hierarchy and not the time of adding.
        a.AddChild("a1").Add(new Witness(calls));
        a.Add(new Witness(calls));
        var off = root.AddChild("off");
        off.Active = false;
        off.Add(new Witness(calls));
        root.AddChild("b").Add(new Witness(calls));

        Assert.Equal(
            "root a a1 b",
            string.Join(' ', root.GetAllBelow<Witness>().Select(witness => witness.Owner.Name))
        );
    }

    [Fact]
    public void AChildThatItsParentHidesOnGoingOffIsDisabledAndLeftOutOfThePasses()
    {
        // Going off, the parent's ChildHider switches x off as well, so x has two reasons to be
        // disabled within one change. It must hear of it once, and get no frame or late call
        // afterwards.
        using var driver = new GameDriver().Start(scene =>
            scene.AddRoot("parent").Add(new ChildHider()).Owner.AddChild("x").Add(new Witness(calls))
        );
        driver.Frames();
        calls.Clear();

        driver.Scene.Find("parent")!.Active = false;
        driver.Frames();

        Assert.Equal("x disable", Heard());
    }

    [Fact]
    public void WhatWasToBeDestroyedDoesNotReachTheNextSceneBelowAKeptObject()
    {
        using var driver = new GameDriver().Start(_ => { });
        var kept = driver.Scene.AddRoot("kept");
        kept.KeptAcrossScenes = true;
        // The delay is still running when the scene is reloaded. The second played afterwards is
        // longer than the 0.5 left, so the child must be gone while its parent remains the very
        // same object.
        kept.AddChild("doomed").Destroy(delay: 0.5f);

        driver.Game.Scenes.Reload();
        driver.Play(1);

        Assert.Same(kept, driver.Scene.Find("kept"));
        Assert.Empty(kept.Children);
    }

    [Fact]
    public void ACallbackThatThrowsIsLoggedWithItsPathAndTheFrameGoesOn()
    {
        using var driver = new GameDriver().Start(scene =>
        {
            scene.AddRoot("truck").AddChild("wheel").Add(new Broken());
            scene.AddRoot("next").Add(new Witness(calls));
        });
        // Set before the frame that throws. One frame is run, so Broken throws once and a single
        // error is expected.
        driver.Log.ErrorsExpected = true;
        driver.Frames();

        Assert.Contains("truck/wheel", Assert.Single(driver.Log.Errors));
        Assert.Contains("next frame", calls);
    }

    [Fact]
    public void AHeldLoadWaitsAndOnlyKeptObjectsReachTheNextScene()
    {
        // A scene's place in this list is its build index: first is 0 and second is 1.
        var scenes = new SceneList([new("first", BuildFirst), new("second", _ => { })], []);
        using var driver = new GameDriver(scenes: scenes).Start();
        var load = driver.Game.Scenes.LoadInBackground(1);
        // While activation is held back the load gets as far as Ready and stops there, with scene
        // 0 still the present one.
        load.AllowActivation = false;
        driver.Play(1);
        Assert.Equal((0, SceneLoad.Ready), (driver.Scene.BuildIndex, load.Progress));

        load.AllowActivation = true;
        driver.Frames();
        calls.Clear();
        // One long step of 5 after the change of scene must come out as a single pass for the kept
        // object, with a real frame time of at most 0.02. Nothing may be heard from the lost
        // object.
        driver.Game.Advance(5);
        Assert.Equal(1, driver.Scene.BuildIndex);
        Assert.Equal("kept frame, kept late", Heard());
        Assert.InRange(driver.Game.Time.RealFrameTime, 0, 0.02f);

        void BuildFirst(Scene scene)
        {
            scene.AddRoot("kept").Add(new Witness(calls)).Owner.KeptAcrossScenes = true;
            scene.AddRoot("lost").Add(new Witness(calls));
        }
    }

    [Theory]
    [InlineData(12, 22, 0)]
    [InlineData(350, 200, 310)]
    [InlineData(0, 0, 180)]
    public void EulerAnglesReadBackAndAChangeOfParentKeepsTheWorldPose(float x, float y, float z)
    {
        using var driver = new GameDriver().Start(_ => { });
        var parent = driver.Scene.AddRoot("parent", new Vector3(5, 1, 2));
        parent.EulerAngles = new Vector3(10, 70, 30);
        var child = driver.Scene.AddRoot("child", new Vector3(1, 2, 3));
        child.EulerAngles = new Vector3(x, y, z);

        // The parent is both moved and turned, so the child's local pose has to change for its
        // world pose to stay. Angles are compared as plain numbers: 350 must read back as 350, and
        // the equal turn of -10 would fail.
        child.SetParent(parent);

        Assert.InRange(Vector3.Distance(new Vector3(1, 2, 3), child.Position), 0, 1e-4f);
        Assert.InRange(Vector3.Distance(new Vector3(x, y, z), child.EulerAngles), 0, 1e-2f);
    }

    private string Heard() => string.Join(", ", calls);

    /// <summary>
    /// Takes the test's own list, so that witnesses on several objects write into one sequence.
    /// </summary>
    private sealed class Witness(List<string> calls) : Component
    {
        protected override void OnSetUp() => Note("set-up");

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        protected override void OnFrame() => Note("frame");

        protected override void OnLateFrame() => Note("late");

        protected override void OnDisable() => Note("disable");

        private void Note(string call) => calls.Add($"{Owner.Name} {call}");
    }

    private sealed class ChildHider : Component
    {
        protected override void OnDisable() => Owner.Child(0).Active = false;
    }

    private sealed class Broken : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException("broken");
    }
}
