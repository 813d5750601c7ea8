using TwinRuts.Content.Rigs;
using TwinRuts.Game.Vehicle;

namespace TwinRuts.Tests.Content.Rigs;

public sealed class CargoTests : IDisposable
{
    private const int FullLoad = 10;
    private const float Bay = 60;

    private readonly GameDriver game = new GameDriver().Start(CargoRig.Name);

    private int OnBoard => int.Parse(game.Read("On board amount"));

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_careful_driver_brings_the_whole_load_to_the_bay_and_tips_it_out()
    {
        game.DriveTo(Bay, speed: 2).Halt();
        Assert.Equal(FullLoad, OnBoard);

        game.Press("Tip");
        game.Play(3);
        game.DriveTo(Bay + 5, speed: 2);

        Assert.Equal(0, OnBoard);
        Assert.False(game.CanPress("Load"));
        Assert.All(
            game.Scene.FindAll<yuk_kontrol>(),
            piece => Assert.InRange(piece.Owner.Position.X, Bay - 5, Bay + 2)
        );
    }

    [Fact]
    public void A_load_that_was_shaken_off_is_put_back_as_it_stood()
    {
        game.Frames();
        var pieces = game.Scene.FindAll<yuk_kontrol>().ConvertAll(piece => piece.Owner);
        var places = pieces.ConvertAll(piece => piece.LocalPosition);
        game.DriveTo(Bay).Halt();
        var dropped = pieces.Count(piece => piece.Parent!.Name == ObjectNames.LoadGroup);
        Assert.InRange(dropped, 1, FullLoad - OnBoard);

        game.Press("Load");
        game.Play(1);

        Assert.Equal(FullLoad, OnBoard);
        Assert.All(
            pieces.Zip(places),
            pair => Assert.InRange(Vector3.Distance(pair.First.LocalPosition, pair.Second), 0, 0.1f)
        );
    }

    [Theory]
    [InlineData(60)]
    [InlineData(24)]
    [InlineData(12)]
    public void The_dump_body_opens_and_closes_in_turn_and_hides_its_button_meanwhile(float framesPerSecond)
    {
        game.FramesPerSecond = framesPerSecond;
        game.Play(0.5f);
        var body = game.Find<Dump_Kasa_Acma>().Owner;
        foreach (var goal in (float[])[1, 50, 1])
        {
            game.Press("Tip");
            Assert.False(game.CanPress("Tip"));
            game.PlayUntil(() => game.CanPress("Tip"), 6);
            Assert.Equal(goal, body.LocalEulerAngles.X, 0.01f);
        }
    }

    [Fact]
    public void A_tyre_is_squashed_where_it_stands_and_is_round_in_the_air()
    {
        game.Play(2);
        var tyre = game.Find<TekerYapis>();
        var squashed = Assert.Single(tyre.Teker, segment => segment.LocalScale.X > 1.2f);
        Assert.True(squashed.Up.Y > 0.9f);
        Assert.True(
            squashed.LocalPosition.Length() < tyre.Teker.Max(other => other.LocalPosition.Length()) - 0.03f
        );

        game.RigChassis.Parent!.Position += Vector3.UnitY * 5;
        game.Play(0.6f);

        Assert.All(tyre.Teker, segment => Assert.Equal(1, segment.LocalScale.X, 0.01f));
    }

    [Fact]
    public void The_hen_sways_on_her_mount_and_the_searchlight_follows_the_pole()
    {
        var (hen, lamp) = (game.Find<Tasi>(), game.Find<ORLUNE>().Owner);
        var sway = 0f;
        game.FrameEnded += () =>
            sway = MathF.Max(sway, Rotations.DegreesBetween(hen.Owner.Rotation, hen.BestPos.Rotation));

        game.DriveTo(25).Hold(Key.D, 2);

        Assert.InRange(sway, 3, 40);
        Assert.InRange(Vector3.Distance(hen.Owner.Position, hen.BestPos.Position), 0, 0.03f);
        Assert.InRange(lamp.LocalEulerAngles.Y, 70, 80);
    }
}
