namespace TwinRuts.Engine.Platform;

/// <summary>What the machine draws with.</summary>
public enum GraphicsInterface
{
    OpenGL,
    OpenGLES3,
}

/// <summary>The machine that the game runs on.</summary>
public interface IDevice
{
    GraphicsInterface Graphics { get; }
    int MemoryMegabytes { get; }
    int ProcessorCount { get; }

    /// <summary>0 on a machine that does not tell.</summary>
    int ProcessorMegahertz => 0;

    /// <summary>0 on a machine that does not tell.</summary>
    int GraphicsMemoryMegabytes => 0;

    /// <summary>Whether the machine is on a network. Asking contacts nothing.</summary>
    bool IsOnline { get; }
}
