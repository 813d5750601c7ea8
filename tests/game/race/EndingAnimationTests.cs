using TwinRuts.Game.Race;

namespace TwinRuts.Tests.Game.Race;

public sealed class EndingAnimationTests : RaceTest
{
    /// <summary>
    /// An empty tank comes before a crash, and a crash before the finish. The choice is made in the first frame
    /// that has one, and kept, whatever the run does next.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, son_anim.OutOfFuel)]
    [InlineData(true, false, false, son_anim.OutOfFuel)]
    [InlineData(false, true, true, son_anim.Crashed)]
    [InlineData(false, false, true, son_anim.Finished)]
    [InlineData(false, false, false, null)]
    public void TheDriverOnTheStageActsOutHowTheRunEnded(
        bool fuelOut,
        bool crashed,
        bool finished,
        string? controller
    )
    {
        Driver.StartIntro(new RaceChoice()).Game.Time.Scale = 0;
        // The race's own ending flows stay out of it.
        Race.kontrol = Race.kontrol1 = false;
        var figure = Race.son_karakter.Child(EndingPose.Drivers).Children[0];
        var animator = figure.Get<Animator>();
        var before = animator.Controller;
        (Race.benzindip, Race.olme, Race.finished) = (fuelOut, crashed, finished);
        Race.son_karakter.Active = figure.Active = true;
        Driver.Frames();

        Assert.Same(controller is null ? before : Driver.Scene.Resources[controller], animator.Controller);
        Assert.Equal(controller is not null, animator.RealTime);

        (Race.benzindip, Race.olme, Race.finished) = (!fuelOut, !crashed, true);
        Driver.Frames();
        var then = controller ?? son_anim.OutOfFuel;
        Assert.Same(Driver.Scene.Resources[then], animator.Controller);
        Assert.True(animator.RealTime);
    }
}
