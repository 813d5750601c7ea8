namespace TwinRuts.Engine.Platform;

/// <summary>All that the game knows of the world outside it.</summary>
public sealed record PlatformServices
{
    public required IDevice Device { get; init; }
    public required IBrowser Browser { get; init; }
    public IWebClient Web { get; init; } = new HttpWebClient();
    public ISignIn SignIn { get; init; } = new NoSignIn();

    /// <summary>The wall clock.</summary>
    public required TimeProvider Clock { get; init; }

    /// <summary>Looks up a setting of the installation, such as an address; null when it is not set.</summary>
    public required Func<string, string?> Setting { get; init; }

    /// <summary>The folder of the store and of the game's other files.</summary>
    public required string DataFolder { get; init; }
}
