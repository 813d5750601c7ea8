namespace TwinRuts.Game.Shared;

/// <summary>The log lines that stand where calls into removed services stood.</summary>
public static class Erased
{
    public const string Analytics = "The analytics service is erased";
    public const string GameServices = "The game-services package is erased";
    public const string Networking = "The networking service is erased";
    public const string Particles = "Particles are erased";
}
