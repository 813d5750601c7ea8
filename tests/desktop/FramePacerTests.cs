/*
 * Feeds FramePacer a simulated clock, so nothing sleeps, and checks that after a five-second stall
 * the expected number of frames fills one second.
 */
using TwinRuts.Desktop;

namespace TwinRuts.Tests.Desktop;

public sealed class FramePacerTests
{
    [Theory]
    [InlineData(300, 60)]
    [InlineData(-1, 60)]
    [InlineData(30, 30)]
    public void FramesKeepTheirRateAndDoNotRushAfterAStall(int wanted, int expected)
    {
        var pacer = new FramePacer();
        var stall = TimeSpan.FromSeconds(5);
        var now = stall + pacer.WaitAfterFrame(stall, wanted);
        for (var frame = 0; frame < expected; frame++)
        {
            // Work of 0 to 9 ms fits within a frame, so the wait must absorb its variation.
            now += TimeSpan.FromMilliseconds(frame % 10);
            now += pacer.WaitAfterFrame(now, wanted);
        }

        Assert.Equal(1, (now - stall).TotalSeconds, tolerance: 0.001);
    }
}
