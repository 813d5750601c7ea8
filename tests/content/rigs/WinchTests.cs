/*
 * Tests the winch on its own rig, from hooking a tree and pulling the truck uphill to cutting,
 * snapping and losing the rope. The constructor opens the rig for each test, and the properties
 * below look up trees, rope and buttons anew at each use. Tests go by tree index, while the hook
 * buttons count from 1, so Hook 3 belongs to Trees[2].
 */
using TwinRuts.Content.Rigs;
using TwinRuts.Game.Vehicle;

namespace TwinRuts.Tests.Content.Rigs;

public sealed class WinchTests : GameTest
{
    private const float FirstCrest = 17;

    public WinchTests() => Driver.Start(WinchRig.Name);

    private List<Agac_SON> Trees => Driver.Scene.FindAll<Agac_SON>();
    private LineRenderer Rope => Driver.Find<LineRenderer>();
    private bool ShowsRope => Rope.Width > 0 && Driver.CanPress("Pull") && Driver.CanPress("Cut");
    /// <summary>
    /// This is not the plain opposite of ShowsRope: a drawn rope with one button missing satisfies
    /// neither. Tests therefore assert the state they want and do not negate the other.
    /// </summary>
    private bool HidesRope => Rope.Width == 0 && !Driver.CanPress("Pull") && !Driver.CanPress("Cut");

    [Fact]
    public void TheRopePullsTheTruckUpABankThatItCannotDriveUp()
    {
        var chassis = Driver.RigChassis;
        Driver.Game.Input.PressKey(Key.W);
        // The attempt has to fail: 15 seconds of W must not bring the truck past X 13. Without
        // this the winch would prove nothing.
        Assert.False(Driver.TryPlayUntil(() => chassis.Position.X > FirstCrest - 4, 15));
        Driver.Game.Input.ReleaseKey(Key.W);

        Driver.Winch(1, pull: 0.8f, untilX: FirstCrest);

        Assert.InRange(chassis.Position.Y, 5, 7);
        Assert.True(ShowsRope);
        Assert.Equal(Trees[0].Owner.Position, Rope.From);
    }

    [Fact]
    public void ASlackRopeIsDrawnWithoutPullingUntilItIsCut()
    {
        // The truck stands near 0 and so is past the goal of -1 from the outset; with no pull it
        // must stay within 20 cm.
        Driver.Winch(1, pull: 0, untilX: -1).Play(2);
        Assert.True(ShowsRope);
        Assert.InRange(Driver.RigChassis.Position.X, -0.2f, 0.2f);

        Driver.Press("Cut");
        Assert.True(HidesRope);
    }

    [Fact]
    public void TheRopeSnapsWhenTheCrestComesBetweenTreeAndTruck()
    {
        Driver.Winch(1, 0.8f, untilX: 16).Press("Cut");
        Driver.DriveTo(22).Winch(2, 0.8f, untilX: 31);
        Driver.PlayUntil(() => Driver.CanPress("Hook 3"), 3);

        Driver.Press("Hook 3");
        Driver.Frames();

        Assert.True(HidesRope);
        // The tree must let go as well, and not merely the drawing of the rope.
        Assert.DoesNotContain(Trees, tree => tree.Tiklandi);
    }

    [Fact]
    public void ATreeThatIsLeftBehindDoesNotTakeTheRopeFromTheNext()
    {
        Driver.Winch(1, 0.8f, untilX: 16).Press("Cut");
        Driver.DriveTo(22).Winch(2, 0.8f, untilX: 40).Play(0.1f);
        Driver.Slide("Pull", 0);
        Driver.DriveTo(44).Play(0.3f);

        // Only the second tree may still count as hooked, although the first was used before it
        // and left behind.
        Assert.Equal([false, true, false, false, false], Trees.Select(tree => tree.Tiklandi));
        Assert.False(Trees[0].Owner.Child(0).Active);
        Assert.True(ShowsRope);
    }

    [Fact]
    public void ARammedPineFallsAndIsLeftLyingAsAModelThatStopsNothing()
    {
        Driver.FellFirstPine();
        var pine = Trees[2].Owner;
        // The swap of models is pinned between 3.4 and 3.9 seconds after the felling: the first
        // child is still active here, and only the second of the first three afterwards.
        Driver.Play(3.4f);
        Assert.True(pine.Child(0).Active);

        Driver.Play(0.5f);

        Assert.Equal([false, true, false], pine.Children.Take(3).Select(part => part.Active));
        // An up axis with Y within 0.5 of zero leans at least 60° from upright.
        Assert.InRange(pine.Child(1).Up.Y, -0.5f, 0.5f);
        Assert.False(Driver.CanPress("Hook 3"));
    }

    [Fact]
    public void OnlyANearTreeOffersItsHookAndOnlyWhileTheWinchIsAvailable()
    {
        Driver.Play(0.5f);
        Assert.Equal([true, false, false, false, false], Trees.Select(tree => tree.Target.Owner.Active));

        // The store changes while the rig is running, so the hook has to vanish without a new
        // start.
        Store.SetInt(Keys.WinchAvailable, 0);
        Driver.Play(0.5f);
        Assert.False(Driver.CanPress("Hook 1"));
    }
}
