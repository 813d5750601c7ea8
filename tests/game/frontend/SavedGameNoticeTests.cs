namespace TwinRuts.Tests.Game.Frontend;

/// <summary>The menu tells the player what the store could not do, in the game's own dialog.</summary>
public sealed class SavedGameNoticeTests : IDisposable
{
    private const string Saved =
        """{ "first": 1, "Kayit": 1, "birkez": 1, "OyuncuAdi": "Mira", "Money": 70000 }""";

    private readonly string folder = Directory.CreateTempSubdirectory("twinruts-").FullName;
    private readonly GameDriver driver;

    public SavedGameNoticeTests()
    {
        File.WriteAllText(Path.Combine(folder, "preferences.json"), Saved[..20]);
        File.WriteAllText(Path.Combine(folder, "preferences.spare.json"), Saved);
        driver = new GameDriver(store: new Preferences(folder, new RecordingLog()));
    }

    public void Dispose()
    {
        driver.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void EachProblemIsShownOnceAndTheMenuGoesOnAfterIt()
    {
        driver.Start().Play(1.5f);
        Assert.Equal("Your save was damaged; the last good copy is in use.", driver.Read("Panel/Text"));
        Assert.Equal(70000, driver.Store.GetInt(Keys.Money));
        driver.PressEach("OK");
        Assert.True(driver.CanPress("Play"));

        foreach (var path in new[] { "preferences.json", "preferences.spare.json" })
            Directory.CreateDirectory(WholeFile.DraftOf(Path.Combine(folder, path)));
        driver.Store.SetInt(Keys.Money, 69000);
        driver.Store.Flush();
        driver.Frames(2);
        Assert.StartsWith("Progress cannot be saved", driver.Read("Panel/Text"));
        driver.PressEach("OK");

        driver.Game.Scenes.Load(SceneIndex.Menu);
        driver.Play(1.5f);
        Assert.False(driver.Shows("Progress cannot be saved"));
        Assert.True(driver.CanPress("Play"));
    }
}
