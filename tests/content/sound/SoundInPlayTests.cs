/*
 * Listens to a short menu visit and race through SoundCheck, which reports the loudest peak and
 * the longest gap, and expects a peak of exactly zero at level 0.
 */
namespace TwinRuts.Tests.Content.Sound;

/// <summary>A short sample of what <c>playtest record</c> checks.</summary>
public sealed class SoundInPlayTests
{
    [Fact]
    public void AMenuVisitAndARaceAreHeardWithoutClippingOrAGap()
    {
        var heard = SoundCheck.Visit(level: 6, drivingSeconds: 5);

        Assert.InRange(heard.Peak, 0.3f, 0.98f);
        Assert.InRange(heard.LongestGap, 0, 0.1f);
    }

    [Fact]
    public void WithBothLevelsAtZeroNothingIsHeard() =>
        Assert.Equal(0, SoundCheck.Visit(level: 0, drivingSeconds: 5).Peak);
}
