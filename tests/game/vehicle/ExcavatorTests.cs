/*
 * Drives the excavator in its own scene by keys and levers, and checks where its joints stop and
 * how its swivel gathers and loses speed. The constructor starts the scene, and the tests read the
 * joints from the arm component after playing a set time.
 */
using TwinRuts.Content.Rigs;
using TwinRuts.Game.Vehicle;

namespace TwinRuts.Tests.Game.Vehicle;

public sealed class ExcavatorTests : GameTest
{
    public ExcavatorTests() => Driver.Start(ExcavatorSite.Name);

    private Physic_OldTruck Arm => Driver.Find<Physic_OldTruck>();

    /// <summary>
    /// The four joints turn about different axes, two about X and two about Z, but share one limit.
    /// </summary>
    private float[] Curls =>
        [
            Arm.x_2.LocalEulerAngles.X,
            Arm.z_1.LocalEulerAngles.Z,
            Arm.z_3.LocalEulerAngles.Z,
            Arm.x_4.LocalEulerAngles.X,
        ];

    [Theory]
    [InlineData(Key.W, 1, 8, 5.1f, 44)]
    [InlineData(Key.S, -1, 51, 3, 9)]
    public void TheArmStopsWithinAStepOfItsLimitsAndRestsOnThem(
        Key boom,
        int levers,
        float pitch,
        float reach,
        float curl
    )
    {
        Driver.Frames();
        Driver.PullLever("Slide", levers);
        Driver.PullLever("Bucket", levers);
        Driver.Game.Input.PressKey(boom);
        // Twelve seconds bring the joints to their limits and keep pushing there, so overshoot
        // shows; the tolerance is wide here and tight after the release.
        Driver.Play(12);
        AssertAtLimits(degrees: 0.6f, units: 0.01f);

        Driver.Game.Input.ReleaseKey(boom);
        Driver.Release("Slide");
        Driver.Release("Bucket");
        Driver.Play(3);
        AssertAtLimits(degrees: 0.01f, units: 0.0001f);
        // Released levers spring back to their middle, 0.5.
        Assert.Equal((0.5f, 0.5f), (Arm.UzatmaScrool.Value, Arm.KepceScrool.Value));

        void AssertAtLimits(float degrees, float units)
        {
            Assert.Equal(pitch, Arm.X_Dön.EulerAngles.X, degrees);
            Assert.Equal(reach, Arm.Z_ileri.LocalPosition.Z, units);
            Assert.All(Curls, angle => Assert.Equal(curl, angle, degrees));
        }
    }

    [Fact]
    public void TheSwivelJumpsToFullSpeedCoastsAndKnocksBarrelsOver()
    {
        var top = Driver.Scene.FindAll<CylinderCollider>().MaxBy(barrel => barrel.Owner.Position.Y)!.Owner;
        Driver.Game.Input.PressKey(Key.A);
        // After 4.3 s the turn matches a climb of 0.1 a second. That climb would give 0.45 at 4.5
        // s, but 0.54 is expected, which is the jump.
        Assert.Equal(-0.43f, TurnInOneFrameAfter(4.3f), 0.01f);
        Assert.Equal(-0.54f, TurnInOneFrameAfter(0.2f), 0.001f);
        Driver.Play(0.7f);
        Assert.True(top.Position.Y > 1.5f);

        Driver.Game.Input.ReleaseKey(Key.A);
        // Still coasting five seconds after the release, and exactly still half a second later.
        Assert.Equal(-0.04f, TurnInOneFrameAfter(5), 0.01f);
        Assert.Equal(0, TurnInOneFrameAfter(0.5f));
        Assert.True(top.Position.Y < 1.5f);
    }

    private float TurnInOneFrameAfter(float seconds)
    {
        Driver.Play(seconds);
        var before = Arm.Y_Dön.EulerAngles.Y;
        Driver.Frames();
        return Arm.Y_Dön.EulerAngles.Y - before;
    }
}
