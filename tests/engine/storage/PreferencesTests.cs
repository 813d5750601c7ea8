namespace TwinRuts.Tests.Engine.Storage;

public sealed class PreferencesTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("twinruts-").FullName;
    private readonly RecordingLog log = new();

    private string MainFile => Path.Combine(folder, "preferences.json");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void EachTypeComesBackAsItselfAndReadsAsNothingElse()
    {
        var store = Open();
        store.SetInt("Money", -7);
        store.SetFloat("whole", 3);
        store.SetString("name", "Çağrı \"1\"");
        store.Flush();

        store = Open();
        Assert.Equal(
            (-7, 3f, "Çağrı \"1\""),
            (store.GetInt("Money"), store.GetFloat("whole"), store.GetString("name"))
        );
        Assert.Equal(
            (0, 0, 0, ""),
            (store.GetInt("money"), store.GetInt("whole"), store.GetInt("name"), store.GetString("Money"))
        );
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"Money\": 12")]
    [InlineData("\0\u0001 garbage")]
    [InlineData("[1, 2]")]
    public void ADamagedFileIsSetAsideAndReplacedByTheLastSave(string damage)
    {
        SaveMoney(1234);
        File.WriteAllText(MainFile, damage);

        Open().Flush();
        File.Delete(Path.Combine(folder, "preferences.spare.json"));

        Assert.Equal(1234, Open().GetInt("Money"));
        Assert.Equal(damage, File.ReadAllText(MainFile + ".unreadable-1"));
    }

    [Fact]
    public void ADiskThatRefusesIsReportedOnceLosesNothingAndIsTriedAgain()
    {
        SaveMoney(1);
        var obstacle = Directory.CreateDirectory(MainFile + ".new");
        var store = Open();
        store.SetInt("Money", 2);
        store.Flush();
        store.Flush();
        Assert.Single(log.Lines);
        Assert.Equal(1, Open().GetInt("Money"));

        obstacle.Delete();
        store.Flush();
        Assert.Equal(2, Open().GetInt("Money"));
    }

    [Fact]
    public async Task AWriteReachesTheDiskWithinASecondOfPlayWithoutAnExit()
    {
        using var driver = new GameDriver(store: Open()).Start(_ => { });
        driver.Store.SetInt("Money", 99);
        driver.Play(1);

        // No more frames run, so only a save that has begun can still arrive.
        for (var tries = 0; tries < 3000 && !File.Exists(MainFile); tries++)
            await Task.Delay(10);
        Assert.Equal(99, Open().GetInt("Money"));
    }

    private Preferences Open() => new(folder, log);

    private void SaveMoney(int money)
    {
        var store = Open();
        store.SetInt("Money", money);
        store.Flush();
    }
}
