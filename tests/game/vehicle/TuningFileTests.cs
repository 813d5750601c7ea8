/*
 * Checks that TuningFile writes and reads one exact binary layout and refuses whatever departs
 * from it. Stream assembles the expected bytes from hexadecimal records, and its parameters let a
 * test swap a single record to make a variant or a foreign file. Tests put such bytes at a
 * temporary path and load them: wrong contents must end in InvalidDataException, and a path that
 * is no regular file in IOException.
 */
using System.Diagnostics;
using System.Text;
using TwinRuts.Game.Vehicle;

namespace TwinRuts.Tests.Game.Vehicle;

public sealed class TuningFileTests : IDisposable
{
    private const string Texts =
        "11 03000000 0A000000  06 05000000 0131  09 05000000  0A 0A 0A 0A 0A 0A 0A  06 06000000 0132";
    private const string Sliders = "0F 04000000 02000000 0B 0000803F 000000C0";

    /// <summary>
    /// Ten texts, the second equal to the first, so the file can hold one text and a reference to
    /// it, and seven nulls in a row.
    /// </summary>
    private static readonly string?[] Expected = ["1", "1", null, null, null, null, null, null, null, "2"];

    /// <summary>
    /// GetTempFileName also creates the file, so a test that wants something else at this path must
    /// delete it first.
    /// </summary>
    private readonly string path = Path.GetTempFileName();

    /// <summary>
    /// Each entry departs from a valid stream in one respect. The huge count must be refused
    /// without first reserving memory for it, and the oversized file is valid up to its 40,000
    /// surplus bytes.
    /// </summary>
    public static TheoryData<string, byte[]> Foreign =>
        new()
        {
            { "another class", Stream(className: "Save") },
            { "another member", Stream(secondMember: "_dbl") },
            { "nine texts", Stream(texts: "11 03000000 09000000 0D 09") },
            { "two thousand million texts", Stream(texts: "11 03000000 00000070 0E 00000070") },
            { "one slider", Stream(sliders: "0F 04000000 01000000 0B 0000803F") },
            { "integer sliders", Stream(sliders: "0F 04000000 02000000 08 01000000 02000000") },
            { "oversized", [.. Stream(), .. new byte[40_000]] },
        };

    public void Dispose() => File.Delete(path);

    [Fact]
    public void WritesThePublishedRecordsWithSharedAndNullTexts()
    {
        TuningFile.Save(path, new Data { _vls = Expected, _flt = [1, -2] });

        // The library name is the one part that depends on the build, so it is taken from the
        // running assembly.
        Assert.Equal(Stream(library: typeof(Data).Assembly.FullName!), File.ReadAllBytes(path));
    }

    /// <summary>
    /// The library name does not matter when reading. The last case stores the seven nulls as one
    /// counted run instead of one by one.
    /// </summary>
    [Theory]
    [InlineData("Scripts, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null", Texts)]
    [InlineData("not, an = assembly's name", Texts)]
    [InlineData("A", "11 03000000 0A000000  06 05000000 0131  09 05000000  0D 07  06 06000000 0132")]
    public void ReadsAnyLibraryNameAndRunsOfNulls(string library, string texts)
    {
        File.WriteAllBytes(path, Stream(library, texts: texts));

        var data = TuningFile.Load(path);

        Assert.Equal(Expected, data._vls);
        Assert.Equal([1, -2], data._flt);
    }

    [Theory]
    [MemberData(nameof(Foreign))]
    public void RefusesAForeignFile(string what, byte[] contents)
    {
        File.WriteAllBytes(path, contents);

        Assert.True(Record.Exception(() => TuningFile.Load(path)) is InvalidDataException, what);
    }

    /// <summary>A device could give bytes without end, and a pipe none until some other program writes to it.</summary>
    [Theory]
    [InlineData("a link to /dev/zero")]
    [InlineData("a named pipe")]
    [InlineData("a folder")]
    public async Task RefusesAnythingButARegularFileWithoutReadingIt(string what)
    {
        File.Delete(path);
        switch (what)
        {
            case "a link to /dev/zero":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "a named pipe":
                Process.Start("mkfifo", path).WaitForExit();
                break;
            default:
                Directory.CreateDirectory(path);
                break;
        }

        // Runs on another thread, because a load that waits for the pipe or reads the device
        // endlessly would otherwise hang the test.
        var loading = Task.Run(() => TuningFile.Load(path));
        try
        {
            var ended = await Task.WhenAny(loading, Task.Delay(TimeSpan.FromSeconds(30))) == loading;
            Assert.True(ended, $"Reading {what} did not end.");
            // IsType wants exactly IOException, not a type derived from it.
            Assert.IsType<IOException>(await Record.ExceptionAsync(() => loading));
        }
        finally
        {
            // Opening the pipe for writing and closing it gives a stuck reader its end of file, so
            // its thread can finish.
            if (what == "a named pipe" && !loading.IsCompleted)
                File.OpenWrite(path).Dispose();
            // File.Delete in Dispose cannot remove a folder.
            if (what == "a folder")
                Directory.Delete(path);
        }
    }

    [Fact]
    public void RefusesEveryTruncationAndFailsInNoOtherWayWhenAByteIsDamaged()
    {
        var whole = Stream();
        // The cut at zero is the empty file. The cuts stop one byte short of the whole, which is
        // valid.
        for (var at = 0; at < whole.Length; at++)
        {
            File.WriteAllBytes(path, whole[..at]);
            Assert.Throws<InvalidDataException>(() => TuningFile.Load(path));
            foreach (var damage in (byte[])[0, 1, 3, 4, 7, 9, 13, 0x7F, 0xFF])
            {
                File.WriteAllBytes(path, [.. whole[..at], damage, .. whole[(at + 1)..]]);
                // Some damage still loads, such as a changed character or a byte replaced by its
                // own value, so only the kind of failure is checked.
                if (Record.Exception(() => TuningFile.Load(path)) is { } error)
                    Assert.IsType<InvalidDataException>(error);
            }
        }
    }

    private static byte[] Stream(
        string library = "Scripts",
        string className = "Data",
        string secondMember = "_flt",
        string texts = Texts,
        string sliders = Sliders
    )
    {
        string[] records =
        [
            "00 01000000 FFFFFFFF 01000000 00000000",
            $"0C 02000000 {Text(library)}",
            $"05 01000000 {Text(className)} 02000000 {Text("_vls")} {Text(secondMember)} 06 07 0B 02000000",
            "09 03000000  09 04000000",
            texts,
            sliders,
            "0B",
        ];
        // The blanks merely group the digits for the reader and have to go before the conversion.
        return Convert.FromHexString(string.Concat(records).Replace(" ", ""));

        // Writes the length as one byte and counts characters, not bytes, so it suits short ASCII
        // texts only.
        static string Text(string text) =>
            $"{text.Length:X2}{Convert.ToHexString(Encoding.UTF8.GetBytes(text))}";
    }
}
