using TwinRuts.Content.Rigs;
using TwinRuts.Game.Vehicle;

namespace TwinRuts.Tests.Content.Rigs;

public sealed class WinchTests : IDisposable
{
    private const float FirstCrest = 17;

    private readonly GameDriver game = new GameDriver().Start(WinchRig.Name);

    private List<Agac_SON> Trees => game.Scene.FindAll<Agac_SON>();
    private LineRenderer Rope => game.Find<LineRenderer>();
    private bool ShowsRope => Rope.Width > 0 && game.CanPress("Pull") && game.CanPress("Cut");
    private bool HidesRope => Rope.Width == 0 && !game.CanPress("Pull") && !game.CanPress("Cut");

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_rope_pulls_the_truck_up_a_bank_that_it_cannot_drive_up()
    {
        var chassis = game.RigChassis;
        game.Game.Input.PressKey(Key.W);
        Assert.False(game.TryPlayUntil(() => chassis.Position.X > FirstCrest - 4, 15));
        game.Game.Input.ReleaseKey(Key.W);

        game.Winch(1, pull: 0.8f, untilX: FirstCrest);

        Assert.InRange(chassis.Position.Y, 5, 7);
        Assert.True(ShowsRope);
        Assert.Equal(Trees[0].Owner.Position, Rope.From);
    }

    [Fact]
    public void A_slack_rope_is_drawn_without_pulling_until_it_is_cut()
    {
        game.Winch(1, pull: 0, untilX: -1).Play(2);
        Assert.True(ShowsRope);
        Assert.InRange(game.RigChassis.Position.X, -0.2f, 0.2f);

        game.Press("Cut");
        Assert.True(HidesRope);
    }

    [Fact]
    public void The_rope_snaps_when_the_crest_comes_between_tree_and_truck()
    {
        game.Winch(1, 0.8f, untilX: 16).Press("Cut");
        game.DriveTo(22).Winch(2, 0.8f, untilX: 31);
        game.PlayUntil(() => game.CanPress("Hook 3"), 3);

        game.Press("Hook 3");
        game.Frames();

        Assert.True(HidesRope);
        Assert.DoesNotContain(Trees, tree => tree.Tiklandi);
    }

    [Fact]
    public void A_tree_that_is_left_behind_does_not_take_the_rope_from_the_next()
    {
        game.Winch(1, 0.8f, untilX: 16).Press("Cut");
        game.DriveTo(22).Winch(2, 0.8f, untilX: 40).Play(0.1f);
        game.Slide("Pull", 0);
        game.DriveTo(44).Play(0.3f);

        Assert.Equal([false, true, false, false, false], Trees.Select(tree => tree.Tiklandi));
        Assert.False(Trees[0].Owner.Child(0).Active);
        Assert.True(ShowsRope);
    }

    [Fact]
    public void A_rammed_pine_falls_and_is_left_lying_as_a_model_that_stops_nothing()
    {
        game.FellFirstPine();
        var pine = Trees[2].Owner;
        game.Play(3.4f);
        Assert.True(pine.Child(0).Active);

        game.Play(0.5f);

        Assert.Equal([false, true, false], pine.Children.Take(3).Select(part => part.Active));
        Assert.InRange(pine.Child(1).Up.Y, -0.5f, 0.5f);
        Assert.False(game.CanPress("Hook 3"));
    }

    [Fact]
    public void Only_a_near_tree_offers_its_hook_and_only_while_the_winch_is_available()
    {
        game.Play(0.5f);
        Assert.Equal([true, false, false, false, false], Trees.Select(tree => tree.Target.Owner.Active));

        game.Store.SetInt(Keys.WinchAvailable, 0);
        game.Play(0.5f);
        Assert.False(game.CanPress("Hook 1"));
    }
}
