using TwinRuts.Desktop.Window;
using static SDL.SDL3;

namespace TwinRuts.Desktop;

/// <summary>The real machine, its browser, its clock and its environment variables.</summary>
/// <param name="graphicsMemoryMegabytes">What the graphics driver tells of its memory; where it tells nothing,
/// the machine is taken to have <see cref="GraphicsMemory.Assumed"/> megabytes.</param>
public sealed class DesktopPlatform(ILogger log, int? graphicsMemoryMegabytes = null) : IDevice, IBrowser
{
    private readonly NetworkWatch network = new();

    public GraphicsInterface Graphics => GraphicsInterface.OpenGL;
    public int MemoryMegabytes => SDL_GetSystemRAM();
    public int ProcessorCount => Environment.ProcessorCount;
    public int ProcessorMegahertz { get; } = ProcessorClock.Megahertz();
    public int GraphicsMemoryMegabytes { get; } = graphicsMemoryMegabytes ?? GraphicsMemory.Assumed;

    public bool IsOnline => network.IsAvailable;

    public PlatformServices Services(string dataFolder) =>
        new()
        {
            Device = this,
            Browser = this,
            Clock = TimeProvider.System,
            Setting = name =>
                Environment.GetEnvironmentVariable(name) is { Length: > 0 } value ? value : null,
            DataFolder = dataFolder,
        };

    public void Open(WebAddress address)
    {
        if (!SDL_OpenURL(address.ToString()))
            log.LogWarning("{Address} could not be opened: {Reason}", address, SDL_GetError());
    }
}
