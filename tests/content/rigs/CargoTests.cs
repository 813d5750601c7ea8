/*
 * Tries out the cargo rig: carrying, tipping and reloading ten pieces, the moving dump body, the
 * tyre's shape and the parts that swing along. The constructor starts the rig afresh for each
 * test, as xUnit makes a new instance every time. The tests then work it through its buttons and
 * keys, and judge it by the amount on display and by the poses of scene objects.
 */
using TwinRuts.Content.Rigs;
using TwinRuts.Game.Vehicle;

namespace TwinRuts.Tests.Content.Rigs;

public sealed class CargoTests : GameTest
{
    private const int FullLoad = 10;
    private const float Bay = 60;

    public CargoTests() => Driver.Start(CargoRig.Name);

    private int OnBoard => int.Parse(Driver.Read("On board amount"));

    [Fact]
    public void ACarefulDriverBringsTheWholeLoadToTheBayAndTipsItOut()
    {
        Driver.DriveTo(Bay, speed: 2).Halt();
        Assert.Equal(FullLoad, OnBoard);

        Driver.Press("Tip");
        Driver.Play(3);
        // Driving on 5 m after tipping draws the body away from the pieces, which must stay behind
        // around the bay.
        Driver.DriveTo(Bay + 5, speed: 2);

        Assert.Equal(0, OnBoard);
        Assert.False(Driver.CanPress("Load"));
        Assert.All(
            Driver.Scene.FindAll<yuk_kontrol>(),
            piece => Assert.InRange(piece.Owner.Position.X, Bay - 5, Bay + 2)
        );
    }

    [Fact]
    public void ALoadThatWasShakenOffIsPutBackAsItStood()
    {
        Driver.Frames();
        var pieces = Driver.Scene.FindAll<yuk_kontrol>().ConvertAll(piece => piece.Owner);
        var places = pieces.ConvertAll(piece => piece.LocalPosition);
        Driver.DriveTo(Bay).Halt();
        var dropped = pieces.Count(piece => piece.Parent!.Name == ObjectNames.LoadGroup);
        // At least one piece must have fallen, or the reload would prove nothing. With 7 on board,
        // at most 3 may count as dropped.
        Assert.InRange(dropped, 1, FullLoad - OnBoard);

        Driver.Press("Load");
        Driver.Play(1);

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
    public void TheDumpBodyOpensAndClosesInTurnAndHidesItsButtonMeanwhile(float framesPerSecond)
    {
        Driver.FramesPerSecond = framesPerSecond;
        Driver.Play(0.5f);
        var body = Driver.Find<Dump_Kasa_Acma>().Owner;
        // Presses alternate between two angles: the first ends at 1°, the second at 50° and the
        // third at 1° again.
        foreach (var goal in (float[])[1, 50, 1])
        {
            Driver.Press("Tip");
            Assert.False(Driver.CanPress("Tip"));
            // The button's return marks the end of the movement, so the angle is read only then.
            Driver.PlayUntil(() => Driver.CanPress("Tip"), 6);
            Assert.Equal(goal, body.LocalEulerAngles.X, 0.01f);
        }
    }

    [Fact]
    public void ATyreIsSquashedWhereItStandsAndIsRoundInTheAir()
    {
        Driver.Play(2);
        var tyre = Driver.Find<TekerYapis>();
        // Exactly one segment may be widened: the one whose up axis points upwards and which sits
        // over 3 cm nearer the hub than the farthest.
        var squashed = Assert.Single(tyre.Teker, segment => segment.LocalScale.X > 1.2f);
        Assert.True(squashed.Up.Y > 0.9f);
        Assert.True(
            squashed.LocalPosition.Length() < tyre.Teker.Max(other => other.LocalPosition.Length()) - 0.03f
        );

        // Under ordinary gravity 0.6 s of falling takes less than 2 m, so after a lift of 5 m the
        // tyre is still in the air when it is measured.
        Driver.RigChassis.Parent!.Position += Vector3.UnitY * 5;
        Driver.Play(0.6f);

        Assert.All(tyre.Teker, segment => Assert.Equal(1, segment.LocalScale.X, 0.01f));
    }

    [Fact]
    public void TheHenSwaysOnHerMountAndTheSearchlightFollowsThePole()
    {
        var (hen, lamp) = (Driver.Find<Tasi>(), Driver.Find<ORLUNE>().Owner);
        var sway = 0f;
        // Keeps the largest angle of any frame, since the hen may hang still again by the time the
        // drive is over.
        Driver.FrameEnded += () =>
            sway = MathF.Max(sway, Rotations.DegreesBetween(hen.Owner.Rotation, hen.BestPos.Rotation));

        Driver.DriveTo(25).Hold(Key.D, 2);

        Assert.InRange(sway, 3, 40);
        Assert.InRange(Vector3.Distance(hen.Owner.Position, hen.BestPos.Position), 0, 0.03f);
        Assert.InRange(lamp.LocalEulerAngles.Y, 70, 80);
    }
}
