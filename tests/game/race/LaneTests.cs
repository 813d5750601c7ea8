using TwinRuts.Game.Race;

namespace TwinRuts.Tests.Game.Race;

/// <summary>The ways out of a lane change other than a plain arrival.</summary>
public sealed class LaneTests : RaceTest
{
    /// <summary>Metres across, from the lane the change began on toward the other one, beyond the whole width.</summary>
    private const float Beyond = 0.2f;

    private float LaneWidth => Race.LaneZ(1) - Race.LaneZ(0);

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ATruckThatRollsBackPastItsLaneEndsTheChangeOnIt(int from)
    {
        StartChangingLanesFrom(from);
        PutAcross(from, -Beyond, speed: -1);

        AssertHeldOn(from);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ATruckThatOvershootsWhileReversingTurnsBackAndIsCaughtOnTheOtherLane(int from)
    {
        var side = StartChangingLanesFrom(from);
        var width = LaneWidth;
        PutAcross(from, width + Beyond, speed: -1, frames: 20);

        Assert.True(Race.yerdegis);
        Assert.Equal(from, Race.yer_deger);
        Assert.InRange(Race.degerz * side, 1, 7);
        Assert.Equal(Race.LaneZ(from) + side * (width + Beyond), Race.player!.Position.Z, 0.02f);

        PutAcross(from, width - 0.05f, speed: -1);
        AssertHeldOn(1 - from);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ATruckThatOvershootsGoingForwardIsPutOnTheOtherLane(int from)
    {
        StartChangingLanesFrom(from);
        PutAcross(from, LaneWidth + Beyond, speed: 1);

        AssertHeldOn(1 - from);
    }

    /// <summary>Puts the truck on a lane at a standstill and presses the lane button; gives the side it heads to.</summary>
    private int StartChangingLanesFrom(int lane)
    {
        Driver.StartRace(new RaceChoice());
        Race.yer_deger = lane;
        Driver.Play(1);
        Assert.Equal(Race.LaneZ(lane), Race.player!.Position.Z, 0.01f);
        Driver.Press("Lane");
        Driver.Frames(2);
        Assert.True(Race.yerdegis);
        Assert.False(Driver.CanPress("Lane"));
        return Toward(lane);
    }

    /// <summary>Moves the truck across the road and keeps it rolling along it at a speed, for some frames.</summary>
    private void PutAcross(int from, float crossed, float speed, int frames = 3)
    {
        var side = Toward(from);
        var chassis = Driver.Chassis;
        Race.player!.Position += Vector3.UnitZ * (Race.LaneZ(from) + side * crossed - chassis.Position.Z);
        for (var i = 0; i < frames; i++)
        {
            foreach (var body in Race.player.GetAllBelow<RigidBody>())
                body.Velocity = body.Velocity with { X = speed };
            Driver.Frames();
        }
    }

    /// <summary>The side, across the road, from a lane toward the other one.</summary>
    private static int Toward(int lane) => lane == 0 ? 1 : -1;

    private void AssertHeldOn(int lane)
    {
        Assert.False(Race.yerdegis);
        Assert.Equal(lane, Race.yer_deger);
        Assert.Equal(Race.LaneZ(lane), Race.player!.Position.Z, 0.01f);
        Assert.Equal(0, Race.degerz);
        Assert.Equal(0, MathF.IEEERemainder(Race.player.EulerAngles.Y, 360), 0.01f);
        Assert.True(Driver.CanPress("Lane"));
    }
}
