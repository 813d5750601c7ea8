/*
 * Checks how Preferences keeps its values in a main and a spare file, and what it does when a file
 * is damaged, blocked, unreadable or already held by another store. Each test works in its own
 * temporary folder: SaveMoney leaves a first save there, the test spoils something, and Open makes
 * the store under test. Results are read from a further store, from either copy alone through
 * MoneyInEachCopy, or from the store's Problems and the log. A store opened while an earlier one
 * holds the folder can read it but not save.
 */
using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace TwinRuts.Tests.Engine.Storage;

public sealed class PreferencesTests : IDisposable
{
    private const string Damaged = "Your save was damaged; the last good copy is in use.";

    private readonly string folder = Directory.CreateTempSubdirectory("twinruts-").FullName;
    private readonly RecordingLog log = new();
    private readonly List<Preferences> opened = [];

    private string MainFile => Path.Combine(folder, "preferences.json");
    private string SpareFile => Path.Combine(folder, "preferences.spare.json");

    public void Dispose()
    {
        // The stores are closed first, so that none still holds or writes a file in the folder
        // when it is deleted.
        opened.ForEach(store => store.Dispose());
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void EachTypeComesBackAsItselfAndReadsAsNothingElse()
    {
        var store = Open();
        store.SetInt("Money", -7);
        store.SetFloat("whole", 3);
        store.SetString("name", "Çağrı \"1\"");
        store.Flush();

        // The first store is still open here, so these values come from what Flush put on the
        // disk.
        store = Open();
        Assert.Equal(
            (-7, 3f, "Çağrı \"1\""),
            (store.GetInt("Money"), store.GetFloat("whole"), store.GetString("name"))
        );
        // Keys differ by case, so money is not Money. A float that happens to be whole is still no
        // int, and a value of another type reads as the default.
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

        var store = Open();
        // Opening alone leaves the damaged file where it is. It is set aside at the next flush,
        // which also writes a new main file although no value was changed.
        Assert.DoesNotContain(log.Lines, line => line.Contains("set aside"));
        store.Flush();
        Assert.Contains(log.Lines, line => line.Contains("set aside"));
        Assert.Equal([Damaged], store.Problems);
        // With the spare gone, 1234 can only come from the rewritten main file.
        File.Delete(SpareFile);

        Assert.Equal(1234, Open().GetInt("Money"));
        Assert.Equal(damage, File.ReadAllText(MainFile + ".unreadable-1"));
    }

    [Fact]
    public void ADiskThatRefusesIsReportedOnceLosesNothingAndIsTriedAgain()
    {
        SaveMoney(1);
        // A directory under the draft's name stops the draft from being written, which blocks the
        // main copy and the spare separately.
        var obstacles = Array.ConvertAll(
            [MainFile, SpareFile],
            path => Directory.CreateDirectory(WholeFile.DraftOf(path))
        );
        var store = Open();
        store.SetInt("Money", 2);
        store.Flush();
        // The second failing flush adds neither a problem nor a log line, and the disk still holds
        // the old 1.
        store.Flush();
        Assert.Equal(
            [
                "Progress cannot be saved: the game is not allowed to write to its folder. The game keeps trying.",
            ],
            store.Problems
        );
        Assert.Single(log.Lines);
        Assert.Equal(1, Open().GetInt("Money"));

        obstacles[0].Delete();
        // No value is set again before this flush: the 2 that failed earlier is still waiting and
        // now reaches the main copy, while the spare stays at 1.
        store.Flush();
        Assert.Equal((2, 1), MoneyInEachCopy());
        Assert.Contains("the other copy alone is saved", log.Lines.Last());

        obstacles[1].Delete();
        store.SetInt("Money", 3);
        store.Flush();
        Assert.Equal((3, 3), MoneyInEachCopy());
        Assert.Single(store.Problems);
        Assert.Empty(FilesOf("*.new"));
    }

    [Fact]
    public void AFullDiskIsNamedAndLeavesBothCopiesWhole()
    {
        SaveMoney(1);
        var store = Open();
        // Writing to /dev/full fails with a full-disk error, and the link leads the draft there.
        // The copies themselves can only stay at 1 if they are not touched before their draft is
        // complete.
        foreach (var path in new[] { MainFile, SpareFile })
            File.CreateSymbolicLink(WholeFile.DraftOf(path), "/dev/full");
        store.SetInt("Money", 2);
        store.Flush();

        Assert.Equal(["Progress cannot be saved: the disk is full. The game keeps trying."], store.Problems);
        Assert.Equal((1, 1), MoneyInEachCopy());
    }

    [Fact]
    public void ACopyThatCannotBeWrittenDoesNotKeepTheOtherFromTheProgress()
    {
        SaveMoney(1);
        File.Delete(MainFile);
        // A directory in place of the main file can be neither read nor replaced as a file, so
        // both the old and the new value must go through the spare. One good copy is enough for no
        // problem to be shown.
        Directory.CreateDirectory(MainFile);

        var store = Open();
        Assert.Equal(1, store.GetInt("Money"));
        store.SetInt("Money", 2);
        store.Flush();

        Assert.Equal(2, Open().GetInt("Money"));
        Assert.Empty(store.Problems);
    }

    [Fact]
    public void ASecondGameOnTheFolderSavesNothingAndSaysSo()
    {
        SaveMoney(1);
        var first = Open();
        var second = Open();
        first.SetInt("Upg10", 1);
        second.SetInt("Music", 3);
        first.Flush();
        second.Flush();

        var saved = Open();
        Assert.Equal((1, 0), (saved.GetInt("Upg10"), saved.GetInt("Music")));
        Assert.Empty(first.Problems);
        Assert.Contains("open in another window", Assert.Single(second.Problems));

        // Closing the first store frees the folder. The third can then save although the second is
        // still open, because the second never got hold of it.
        first.Dispose();
        var third = Open();
        third.SetInt("Music", 4);
        third.Flush();
        saved = Open();
        Assert.Equal((1, 4), (saved.GetInt("Upg10"), saved.GetInt("Music")));
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void AFileTheGameMayNotReadIsLeftAsItIsAndNotWrittenOver()
    {
        SaveMoney(1234);
        var saved = File.ReadAllText(MainFile);
        // Another user's: the folder can be looked into, and the files neither read nor written.
        File.SetUnixFileMode(folder, (UnixFileMode)0b111_101_101);
        File.SetUnixFileMode(MainFile, UnixFileMode.None);
        File.SetUnixFileMode(SpareFile, UnixFileMode.None);

        Preferences store;
        // Only the opening runs as the other user. The later flush does not, so it is the store's
        // memory of the refused read that must keep it from writing over the files.
        using (AsAnotherUser())
            store = Open();
        Assert.Equal(0, store.GetInt("Money"));
        store.SetInt("Money", 5000);
        store.Flush();

        // The pattern ends in a star so that a copy set aside as unreadable would show up here
        // too.
        Assert.Equal(["preferences.json", "preferences.spare.json"], FilesOf("*.json*"));
        Assert.Equal((saved, saved), (File.ReadAllText(MainFile), File.ReadAllText(SpareFile)));
        Assert.Equal(
            "Your save cannot be opened: the game is not allowed to read it. It is left as it is, and nothing you do now will be saved.",
            Assert.Single(store.Problems)
        );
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

    private Preferences Open()
    {
        var store = new Preferences(folder, log);
        opened.Add(store);
        return store;
    }

    /// <summary>
    /// There is no flush here: closing the store at the end of the method is what writes the value,
    /// to both copies.
    /// </summary>
    private void SaveMoney(int money)
    {
        using var store = new Preferences(folder, log);
        store.SetInt("Money", money);
    }

    private (int Main, int Spare) MoneyInEachCopy() =>
        (Parse(MainFile).GetInt("Money"), Parse(SpareFile).GetInt("Money"));

    /// <summary>Reads one copy alone, as the store would if it were the only one.</summary>
    private static Preferences Parse(string path)
    {
        // The copy takes the main file's name in a folder without a spare, so nothing else can
        // supply the value. The store is returned closed and its folder deleted, so callers can
        // only read what it holds in memory.
        var alone = Directory.CreateTempSubdirectory("twinruts-").FullName;
        File.Copy(path, Path.Combine(alone, "preferences.json"));
        using var store = new Preferences(alone, new RecordingLog());
        Directory.Delete(alone, recursive: true);
        return store;
    }

    /// <summary>
    /// Sorted, because the file system promises no order.
    /// </summary>
    private string[] FilesOf(string pattern) =>
        [.. Directory.GetFiles(folder, pattern).Select(Path.GetFileName).Order()!];

    /// <summary>
    /// Makes this thread meet the files as a user who owns none of them, as another user's game would. Root passes
    /// every permission, so it takes the file system's user of a nobody; anyone else is refused by the modes alone.
    /// </summary>
    private static Restore AsAnotherUser() => new((uint)SetFileSystemUser(Nobody));

    private const uint Nobody = 65534;

    [DllImport("libc", EntryPoint = "setfsuid")]
    private static extern int SetFileSystemUser(uint user);

    private readonly struct Restore(uint user) : IDisposable
    {
        public void Dispose() => SetFileSystemUser(user);
    }
}
