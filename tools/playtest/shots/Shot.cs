using TwinRuts.Desktop.Rendering;

namespace TwinRuts.Playtest;

/// <summary>A picture of the game: a name, and the steps that lead a fresh driver to the moment.</summary>
public sealed record Shot(string Name, Action<GameDriver> Steps)
{
    /// <summary>The scenes of the game to drive, if not the usual ones.</summary>
    public SceneList? Scenes { get; init; }

    public bool Matches(string prefix) => Name.StartsWith(prefix, StringComparison.OrdinalIgnoreCase);

    public Pixels Take(OffscreenScreen screen)
    {
        using var driver = new GameDriver(scenes: Scenes);
        driver.Game.ScreenSize = screen.Size.ToVector();
        Steps(driver);
        screen.Draw(driver.Game);
        return screen.Read();
    }
}
