/*
 * Runs both menus on a real preferences folder to check that a damaged save and a failed write are
 * each reported once. Each case has its own temporary folder, deleted afterwards.
 */
using TwinRuts.Content;

namespace TwinRuts.Tests.Game.Frontend;

/// <summary>Either menu tells the player what the store could not do, in the game's own dialog.</summary>
public sealed class SavedGameNoticeTests : IDisposable
{
    private const string Notice = "Saved game notice/Panel/Text";

    private readonly string folder = Directory.CreateTempSubdirectory("twinruts-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData(false, """{ "first": 1, "Kayit": 1, "birkez": 1, "OyuncuAdi": "Mira", "Money": 70000 }""")]
    [InlineData(true, """{ "durum_bas": 1, "tutorial": 1, "Money": 70000 }""")]
    public void EachProblemIsShownOnceAndTheMenuGoesOnAfterIt(bool legacy, string saved)
    {
        // Cutting the text after 12 characters leaves broken JSON, such as { "first": 1 without
        // its closing brace, while the spare copy stays whole.
        File.WriteAllText(Path.Combine(folder, "preferences.json"), saved[..12]);
        File.WriteAllText(Path.Combine(folder, "preferences.spare.json"), saved);
        using var driver = new GameDriver(
            scenes: legacy ? SceneLists.Legacy : SceneLists.Live,
            store: new Preferences(folder, new RecordingLog())
        );

        driver.Start().Play(1.5f);
        Assert.Equal("Your save was damaged; the last good copy is in use.", driver.Read(Notice));
        Assert.Equal(70000, driver.Store.GetInt(Keys.Money));
        driver.PressEach("Saved game notice/Panel/OK");
        Assert.False(driver.Shows("Your save was damaged"));

        // Pending changes are written while that still works, so the failure below belongs to the
        // new balance alone.
        driver.Store.Flush();
        // A directory where the draft file should go makes the write fail for both copies.
        foreach (var path in new[] { "preferences.json", "preferences.spare.json" })
            Directory.CreateDirectory(WholeFile.DraftOf(Path.Combine(folder, path)));
        driver.Store.SetInt(Keys.Money, 69000);
        driver.Store.Flush();
        driver.Frames(2);
        Assert.StartsWith("Progress cannot be saved", driver.Read(Notice));
        driver.PressEach("Saved game notice/Panel/OK");

        // The reloaded menu must not repeat a notice that was already closed.
        driver.Game.Scenes.Reload();
        driver.Play(1.5f);
        Assert.False(driver.Shows("Progress cannot be saved"));
    }
}
