/*
 * Runs command lines through GameCommand and checks the LaunchOptions that reach its callback.
 * Launch does this for most checks: it keeps the options that the callback receives and returns
 * null if the callback never ran. The refusal test invokes the command itself, since it needs the
 * error text that Launch throws away.
 */
using TwinRuts.App;
using TwinRuts.Content;

namespace TwinRuts.Tests.App;

public sealed class GameCommandTests
{
    [Fact]
    public void TheLegacyFrontEndKeepsItsStoreInAFolderInsideTheDataFolder()
    {
        var chosen = Path.GetFullPath("saves");
        var (live, legacy) = (Launch("--data-dir saves")!, Launch("--data-dir saves --legacy")!);

        Assert.Equal((chosen, SceneLists.Live), (live.DataFolder, live.Scenes));
        Assert.Equal((Path.Combine(chosen, "legacy"), SceneLists.Legacy), (legacy.DataFolder, legacy.Scenes));
        // With no folder given, the legacy store still goes one level below the default one.
        Assert.Equal(Path.Combine(Launch("")!.DataFolder, "legacy"), Launch("--legacy")!.DataFolder);
    }

    [Theory]
    [InlineData("--scene winch", "winch")]
    [InlineData("--legacy --scene snow-2", "snow-2")]
    [InlineData("--scene snow-2", null)]
    public void OnlyASceneOfTheChosenListIsOpened(string line, string? opened) =>
        Assert.Equal(opened, Launch(line)?.FirstScene.Name);

    [Fact]
    public void ASeedThatIsNoNumberIsRefusedInWords()
    {
        var error = new StringWriter();
        new GameCommand(_ => 0).Parse("--seed abc").Invoke(new() { Output = TextWriter.Null, Error = error });

        Assert.Contains("--seed takes a whole number", error.ToString());
        // A "System." here would mean that an exception's type name had leaked into the message.
        Assert.DoesNotContain("System.", error.ToString());
        // The leading minus must be read as part of the value, not as the start of another option.
        Assert.Equal(-7, Launch("--seed -7")!.Seed);
    }

    /// <summary>Null when the line is refused.</summary>
    private static LaunchOptions? Launch(string line)
    {
        LaunchOptions? launched = null;
        new GameCommand(options =>
        {
            launched = options;
            return 0;
        }).Parse(line).Invoke(new() { Output = TextWriter.Null, Error = TextWriter.Null });
        return launched;
    }
}
