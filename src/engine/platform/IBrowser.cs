namespace TwinRuts.Engine.Platform;

/// <summary>The player's web browser.</summary>
public interface IBrowser
{
    void Open(WebAddress address);
}
