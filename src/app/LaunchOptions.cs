using TwinRuts.Desktop;

namespace TwinRuts.App;

/// <summary>What the command line asked for.</summary>
internal sealed record LaunchOptions(
    string DataFolder,
    PixelSize Size,
    bool FullScreen,
    SceneList Scenes,
    SceneDefinition FirstScene,
    int Seed,
    bool Verbose
);
