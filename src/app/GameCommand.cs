/*
 * Declares the game's options, checks what was typed and turns it into the LaunchOptions passed to
 * the launch function, whose result becomes the exit code. ParseSeed and CheckScene report bad
 * input as parse errors, and any such error keeps the action, and so Read, from running.
 * CheckScene and Read both choose their scene list through ScenesOf, so a name that passed the
 * check is looked up again in the same list.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using TwinRuts.Content;
using TwinRuts.Desktop;

namespace TwinRuts.App;

/// <summary>The game's command line.</summary>
internal sealed class GameCommand : RootCommand
{
    /// <summary>The two front ends give some keys different meanings, so they must never share a store.</summary>
    private const string LegacyFolder = "legacy";

    private readonly Option<DirectoryInfo> dataFolder = new("--data-dir")
    {
        Description = "The folder of the saved game",
        HelpName = "DIR",
        DefaultValueFactory = _ => UsualDataFolder(),
    };
    private readonly SizeOption size = new("The size of the window");
    private readonly Option<bool> fullScreen = new("--fullscreen")
    {
        Description = "Fill the screen (F11 switches)",
    };
    private readonly Option<string> scene = new("--scene")
    {
        Description = "The scene to open in place of the menu",
        HelpName = "NAME",
    };
    private readonly Option<bool> legacy = new("--legacy")
    {
        Description = $"Start the older front end, with its saved game in the subfolder '{LegacyFolder}'",
    };
    private readonly Option<int> seed = new("--seed")
    {
        Description = "The seed of all that is left to chance",
        HelpName = "N",
        CustomParser = ParseSeed,
    };
    private readonly Option<bool> verbose = new("--verbose") { Description = "Print debug lines" };

    public GameCommand(Func<LaunchOptions, int> launch)
        : base("Twin Ruts, an off-road truck game.")
    {
        foreach (var option in new Option[] { dataFolder, size, fullScreen, scene, legacy, seed, verbose })
            Add(option);
        Validators.Add(CheckScene);
        SetAction(line => launch(Read(line)));
    }

    private static DirectoryInfo UsualDataFolder()
    {
        // DoNotVerify gives the path even when the folder does not exist yet. The default would
        // give an empty string, and the game would save under the working directory.
        var userData = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify
        );
        return new DirectoryInfo(Path.Combine(userData, "twinruts"));
    }

    private static int ParseSeed(ArgumentResult result)
    {
        // Takes digits with an optional sign, whatever the system's language: -7 passes, while
        // 1,000 and 3000000000 (too big for an int) end in the error.
        if (
            int.TryParse(
                result.Tokens[0].Value,
                NumberStyles.AllowLeadingSign,
                CultureInfo.InvariantCulture,
                out var number
            )
        )
            return number;
        result.AddError($"--seed takes a whole number, from {int.MinValue} to {int.MaxValue}, such as 42.");
        return 0;
    }

    private static SceneList ScenesOf(bool isLegacy) => isLegacy ? SceneLists.Legacy : SceneLists.Live;

    private void CheckScene(CommandResult line)
    {
        var scenes = ScenesOf(isLegacy: line.GetValue(legacy));
        // Without --scene there is no result, so nothing is checked.
        if (line.GetResult(scene)?.Tokens is [{ Value: var name }] && scenes.Find(name) is null)
            line.AddError(
                $"There is no scene '{name}'. The scenes are: {string.Join(", ", scenes.All.Select(known => known.Name))}."
            );
    }

    /// <summary>
    /// With --legacy, a data folder /d becomes /d/legacy. The seed is judged by whether the option
    /// was given, not by its value, so that --seed 0 stays a repeatable seed and is not replaced by
    /// a random one.
    /// </summary>
    private LaunchOptions Read(ParseResult line)
    {
        var isLegacy = line.GetValue(legacy);
        var scenes = ScenesOf(isLegacy);
        var folder = line.GetRequiredValue(dataFolder).FullName;
        return new LaunchOptions(
            isLegacy ? Path.Combine(folder, LegacyFolder) : folder,
            line.GetValue(size),
            line.GetValue(fullScreen),
            scenes,
            line.GetValue(scene) is { } name ? scenes.Find(name)! : scenes.Numbered[0],
            line.GetResult(seed) is null ? Random.Shared.Next() : line.GetValue(seed),
            line.GetValue(verbose)
        );
    }
}
