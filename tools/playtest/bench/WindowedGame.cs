using System.Globalization;
using TwinRuts.Content;
using TwinRuts.Content.Art;
using TwinRuts.Desktop;
using TwinRuts.Desktop.Window;
using TwinRuts.Game.Frontend;

namespace TwinRuts.Playtest.Bench;

/// <summary>
/// A driven game at its main screen, in the real window, with the executable's frame loop, renderer and mixer and a
/// store on the disk. Its frames are uncapped, and each stands for a sixtieth of a second.
/// </summary>
internal sealed class WindowedGame : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("twinruts-bench-");
    private readonly DesktopHost host = new(
        new WindowSettings("Benchmark", GameIcon.Paint(), PixelSize.Default, FullScreen: false)
    );
    private readonly FrameLoop loop;

    public WindowedGame(SettingLevel level)
    {
        Driver = new GameDriver(store: new Preferences(folder.FullName, new RecordingLog()));
        loop = host.Attach(Driver.Game);
        loop.Uncap();
        Driver.RunFrame = loop.RunFrame;
        foreach (var mapLock in MapLocks.All)
            Driver.Store.SetInt(mapLock.Key, 1);
        Driver.StartAtMainScreen();
        Driver.Store.SetInt(Keys.Graphic, (int)level);
        Driver.Game.Quality.Level = level;
        Driver.Play(1);
    }

    public GameDriver Driver { get; }

    /// <summary>A map's name as on its card, which is its scene's with a capital.</summary>
    public static string NameOf(int map) =>
        CultureInfo.InvariantCulture.TextInfo.ToTitleCase(SceneLists.Live.Numbered[map].Name);

    /// <summary>Goes from the main screen to the maps of a mode, which is named as on its button.</summary>
    public void OpenMaps(string mode)
    {
        foreach (var button in (string[])["Play", mode])
        {
            Driver.Press(button);
            Driver.Play(1);
        }
    }

    /// <summary>Presses a map's card, and returns once the race's first picture is on the screen.</summary>
    public void Choose(int map)
    {
        Driver.Press(NameOf(map));
        Driver.PlayUntil(() => Driver.Scene.BuildIndex == map, withinSeconds: 5);
    }

    /// <summary>Goes from the main screen through a race's countdown, and hands over to the autopilot.</summary>
    public Autopilot StartRace(string mode, int map)
    {
        OpenMaps(mode);
        Choose(map);
        Driver.WaitForGo().KeepTankFull();
        return new Autopilot(Driver);
    }

    public void Dispose()
    {
        loop.Dispose();
        Driver.Dispose();
        host.Dispose();
        folder.Delete(recursive: true);
    }
}
