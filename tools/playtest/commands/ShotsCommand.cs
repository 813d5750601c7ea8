/*
 * Gathers the shots of every IShotList, narrows them to the requested name prefixes, and renders
 * them one after another on a single offscreen screen. Choose runs before Run, so an unknown
 * prefix stops the command before the folder is made. Each picture becomes a PNG file named after
 * its shot, and the exit code is 0 only if all were taken.
 */
using System.CommandLine;
using SkiaSharp;
using TwinRuts.Desktop;
using TwinRuts.Desktop.Rendering;

namespace TwinRuts.Playtest;

/// <summary>Takes pictures of the real game, without a display.</summary>
internal sealed class ShotsCommand : Command
{
    private readonly Argument<DirectoryInfo> folder = new("DIR") { Description = "Where the pictures go" };
    private readonly Argument<string[]> names = new("NAME")
    {
        Description = "Only the pictures whose names begin like this",
        Arity = ArgumentArity.ZeroOrMore,
    };
    private readonly SizeOption size = new("The size of the pictures");

    public ShotsCommand()
        : base("shots", "Takes pictures of the game's screens, maps and models.")
    {
        Add(folder);
        Add(names);
        Add(size);
        SetAction(line =>
            Run(line.GetRequiredValue(folder), Choose(line.GetValue(names) ?? []), line.GetValue(size))
        );
    }

    private static List<Shot> Choose(string[] prefixes)
    {
        var all = Discovery.All<IShotList>().SelectMany(list => list.Shots).ToList();
        if (prefixes.FirstOrDefault(prefix => !all.Exists(shot => shot.Matches(prefix))) is { } unknown)
            throw new PlaytestFailure(
                $"No shot {unknown}. There are: {string.Join(", ", all.Select(shot => shot.Name))}."
            );
        // Keeps the order of the lists, and takes a shot once even if two prefixes match it.
        return prefixes.Length == 0 ? all : all.FindAll(shot => prefixes.Any(shot.Matches));
    }

    private static int Run(DirectoryInfo folder, List<Shot> shots, PixelSize size)
    {
        folder.Create();
        using var screen = new OffscreenScreen(size);
        // The counting does the work: the predicate takes and saves each picture, and a false
        // result moves on to the next.
        var taken = shots.Count(shot =>
            TryTake(shot, screen, Path.Combine(folder.FullName, $"{shot.Name}.png"))
        );
        Console.WriteLine($"{taken} of {shots.Count} pictures taken");
        return taken == shots.Count ? 0 : 1;
    }

    private static bool TryTake(Shot shot, OffscreenScreen screen, string path)
    {
        // Only a PlaytestFailure is limited to its own shot; any other exception ends the whole
        // command.
        try
        {
            Save(shot.Take(screen), path);
            Console.WriteLine($"{path}: {screen.Load}");
            return true;
        }
        catch (PlaytestFailure failure)
        {
            Console.Error.WriteLine($"{shot.Name} failed: {failure.Message}");
            return false;
        }
    }

    private static void Save(Pixels pixels, string path)
    {
        // Four bytes a pixel in the order R, G, B, A, so 100 by 50 pixels take 20,000 bytes.
        // Opaque means that alpha is ignored.
        var format = new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(format, pixels.Rgba);
        using var png = image.Encode();
        File.WriteAllBytes(path, png.AsSpan());
    }
}
