using System.Diagnostics;
using System.Text.Json;
using TwinRuts.Desktop;

namespace TwinRuts.Playtest.Bench;

/// <summary>Runs trials in processes of their own, under software OpenGL, on a virtual display and a mute sound device.</summary>
internal sealed class TrialRunner : IDisposable
{
    /// <summary>The option that makes the benchmark run one trial and print its figures.</summary>
    public const string TrialOption = "--trial";

    private readonly Process server = StartDisplay();
    private readonly string display;

    public TrialRunner() => display = $":{server.StandardOutput.ReadLine()}";

    /// <summary>The best of several runs, figure by figure.</summary>
    public List<Figure> BestOf(int runs, Trial trial) =>
        [
            .. Enumerable
                .Range(0, runs)
                .SelectMany(_ => Run(trial))
                .GroupBy(figure => figure.What, (_, same) => same.MinBy(figure => figure.Shortfall)!),
        ];

    public void Dispose()
    {
        server.Kill();
        server.WaitForExit();
        server.Dispose();
    }

    private static Process StartDisplay()
    {
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{PixelSize.Default}x24", "-noreset"];
        try
        {
            // It complains of every display number that it finds taken.
            return Process.Start(
                new ProcessStartInfo("Xvfb", arguments)
                {
                    RedirectStandardOutput = true,
                    RedirectStandardError = true,
                }
            )!;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            throw new PlaytestFailure("The benchmark needs Xvfb.");
        }
    }

    private List<Figure> Run(Trial trial)
    {
        var start = new ProcessStartInfo(
            Path.Combine(AppContext.BaseDirectory, "playtest"),
            ["bench", TrialOption, JsonSerializer.Serialize(trial)]
        )
        {
            RedirectStandardOutput = true,
            Environment =
            {
                ["DISPLAY"] = display,
                ["SDL_VIDEO_DRIVER"] = "x11",
                ["SDL_AUDIO_DRIVER"] = "dummy",
                ["LIBGL_ALWAYS_SOFTWARE"] = "1",
            },
        };
        using var process = Process.Start(start)!;
        var figures = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0
            ? JsonSerializer.Deserialize<List<Figure>>(figures)!
            : throw new PlaytestFailure($"{trial} failed.");
    }
}
