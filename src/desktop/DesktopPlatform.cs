using static SDL.SDL3;

namespace TwinRuts.Desktop;

/// <summary>The real machine, its browser, its clock and its environment variables.</summary>
public sealed class DesktopPlatform(ILogger log) : IDevice, IBrowser
{
    private readonly NetworkWatch network = new();

    public GraphicsInterface Graphics => GraphicsInterface.OpenGL;
    public int MemoryMegabytes => SDL_GetSystemRAM();
    public int ProcessorCount => Environment.ProcessorCount;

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
