/*
 * Runs one session, from the parsed options to the exit code. The window opens first, since the
 * platform reads its graphics memory; the services and the saved preferences follow, and then the
 * game that needs them all. Leaving the try block disposes the game before the window, and the
 * logger factory last. A DisplayException becomes a line on standard error and exit code 1, while
 * other exceptions pass through.
 */
using TwinRuts.Content.Art;
using TwinRuts.Desktop;
using TwinRuts.Desktop.Window;

namespace TwinRuts.App;

/// <summary>Wires the game's content to the desktop, and plays.</summary>
internal static class Launcher
{
    private const string Title = "Twin Ruts";

    /// <summary>Returns the exit code of the process.</summary>
    public static int Run(LaunchOptions options)
    {
        using var logging = ConsoleLogging(options.Verbose);
        var log = logging.CreateLogger("twinruts");
        try
        {
            using var host = new DesktopHost(
                new WindowSettings(Title, GameIcon.Paint(), options.Size, options.FullScreen)
            );
            var device = new DesktopPlatform(log, host.GraphicsMemoryMegabytes);
            log.Debug(
                $"{device.ProcessorCount} processors at {device.ProcessorMegahertz} MHz, {device.MemoryMegabytes} MB, "
                    + $"{device.GraphicsMemoryMegabytes} MB of graphics memory"
                    + (host.GraphicsMemoryMegabytes is null ? " (assumed)" : "")
            );
            var platform = device.Services(options.DataFolder);
            var store = new Preferences(options.DataFolder, log);
            // A scene opened by name does not pass the menu, which would choose its mode.
            store.ForgetDuel();
            using var game = new RunningGame(options.Scenes, platform, store, log, options.Seed);
            log.Debug($"Seed {options.Seed}, data in {options.DataFolder}");
            host.Play(game, options.FirstScene);
            return 0;
        }
        catch (DisplayException problem)
        {
            Console.Error.WriteLine($"{Title} cannot start. {problem.Message}");
            return 1;
        }
    }

    /// <summary>
    /// Warnings and worse go to standard error, lower levels to standard output, which therefore
    /// gets log lines only when verbose. Both console calls configure the same provider, so no line
    /// is printed twice.
    /// </summary>
    private static ILoggerFactory ConsoleLogging(bool verbose) =>
        LoggerFactory.Create(logging =>
            logging
                .SetMinimumLevel(verbose ? LogLevel.Debug : LogLevel.Warning)
                .AddSimpleConsole(format => format.SingleLine = true)
                .AddConsole(console => console.LogToStandardErrorThreshold = LogLevel.Warning)
        );
}
