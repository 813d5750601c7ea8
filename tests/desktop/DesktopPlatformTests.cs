/*
 * Checks on the running machine that DesktopPlatform reports a plausible processor clock and
 * graphics memory, the latter read through an offscreen window.
 */
using TwinRuts.Desktop;
using TwinRuts.Desktop.Window;

namespace TwinRuts.Tests.Desktop;

public sealed class DesktopPlatformTests
{
    [Fact]
    public void ThisMachineTellsItsClockAndItsGraphicsMemory()
    {
        using var window = GlWindow.Offscreen();
        IDevice device = new DesktopPlatform(new RecordingLog(), window.GraphicsMemoryMegabytes);

        Assert.InRange(device.ProcessorMegahertz, 100, 10_000);
        Assert.InRange(device.GraphicsMemoryMegabytes, 1, 1_000_000);
    }
}
