using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace TwinRuts.Engine.Storage;

/// <summary>
/// The store on disk: a flat JSON object, and a spare copy to fall back on if that is ever damaged. One program at a
/// time holds the folder and writes to it; any other only reads.
/// </summary>
internal sealed class PreferenceFile(string folder, ILogger log) : IDisposable
{
    private const string HoldName = "preferences.lock";

    // The errors that a lock held by another program gives: EWOULDBLOCK on Linux and on macOS, and Windows' own.
    private const int WouldBlockOnLinux = 11,
        WouldBlockOnMac = 35,
        SharingViolation = unchecked((int)0x80070020),
        LockViolation = unchecked((int)0x80070021);

    // The errors of a disk that is full: ENOSPC and EDQUOT, and Windows' own; and of one that is read-only, EROFS.
    private const int NoSpaceLeft = 28,
        OverQuota = 122,
        DiskFull = unchecked((int)0x80070070),
        ReadOnlyDisk = 30;

    private static readonly JsonWriterOptions Readable = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly string[] paths =
    [
        Path.Combine(folder, "preferences.json"),
        Path.Combine(folder, "preferences.spare.json"),
    ];

    /// <summary>Damaged files that are still in their place, and so must not be written over.</summary>
    private readonly List<string> damaged = [];

    /// <summary>Damaged files that could not be renamed, and copies that could not be written, each told once.</summary>
    private readonly HashSet<string> stuck = [];
    private readonly ArrayBufferWriter<byte> buffer = new();
    private readonly Lock told = new();
    private string[] problems = [];
    private FileStream? hold;
    private bool failing;

    /// <summary>A file could not be read, and has yet to be set aside and replaced.</summary>
    public bool IsDamaged => damaged.Count > 0;

    /// <summary>False when another program holds the folder, or when a file is there that could not be read.</summary>
    public bool Saves { get; private set; } = true;

    /// <summary>What the player should be told, oldest first. It only grows, and may be read from any thread.</summary>
    public IReadOnlyList<string> Problems => Volatile.Read(ref problems);

    public Dictionary<string, StoredValue> Load()
    {
        Hold();
        Dictionary<string, StoredValue>? values = null;
        foreach (var path in paths.Where(File.Exists))
        {
            try
            {
                values = Parse(File.ReadAllText(path));
                break;
            }
            catch (Exception error) when (error is JsonException or InvalidOperationException)
            {
                log.LogWarning("{Path} is damaged: {Reason}", path, error.Message);
                damaged.Add(path);
            }
            catch (Exception error) when (IsDiskError(error))
            {
                // The file may be whole, and only out of reach just now: it is no more written over than set aside.
                if (Saves)
                    Tell(
                        $"Your save cannot be opened: {WhyNotRead(error)}. It is left as it is, and nothing you do now will be saved.",
                        $"{path}: {error.Message}"
                    );
                Saves = false;
            }
        }
        if (damaged.Count > 0)
            Tell(
                values is null
                    ? "Your save was damaged and no good copy was left, so a new game begins."
                    : "Your save was damaged; the last good copy is in use."
            );
        return values ?? [];
    }

    /// <summary>Writes every copy that takes it. A disk that takes none is reported once, not at every try.</summary>
    public bool TryWrite(KeyValuePair<string, StoredValue>[] values)
    {
        var stuckAside = SetDamagedAside();
        Serialise(values);
        var written = new List<string>();
        var refused = new List<(string Path, Exception Error)>();
        foreach (var path in paths.Except(damaged))
        {
            try
            {
                WholeFile.Replace(path, buffer.WrittenSpan);
                written.Add(path);
                stuck.Remove(path);
            }
            catch (Exception error) when (IsDiskError(error))
            {
                refused.Add((path, error));
            }
        }
        var refusal = refused.FirstOrDefault().Error ?? stuckAside;
        if (written.Count == 0 && !failing && refusal is not null)
            Tell(
                $"Progress cannot be saved: {WhyNotWritten(refusal)}. The game keeps trying.",
                $"{folder}: {refusal.Message}"
            );
        if (written.Count > 0)
        {
            foreach (var (path, error) in refused)
            {
                if (stuck.Add(path))
                    log.LogWarning(
                        "{Path} cannot be written, and the other copy alone is saved: {Reason}",
                        path,
                        error.Message
                    );
            }
        }
        failing = written.Count == 0;
        return !failing;
    }

    public void Dispose() => hold?.Dispose();

    private static bool IsDiskError(Exception error) => error is IOException or UnauthorizedAccessException;

    private static bool IsHeldElsewhere(IOException error) =>
        error.HResult is WouldBlockOnLinux or WouldBlockOnMac or SharingViolation or LockViolation;

    private static string WhyNotRead(Exception error) =>
        error is UnauthorizedAccessException
            ? "the game is not allowed to read it"
            : "the disk reports an error";

    private static string WhyNotWritten(Exception error) =>
        error switch
        {
            UnauthorizedAccessException => "the game is not allowed to write to its folder",
            IOException { HResult: NoSpaceLeft or OverQuota or DiskFull } => "the disk is full",
            IOException { HResult: ReadOnlyDisk } => "the disk is read-only",
            _ => "the disk refuses it",
        };

    /// <summary>Only the first program to open the folder writes to it.</summary>
    private void Hold()
    {
        try
        {
            Directory.CreateDirectory(folder);
            hold = new FileStream(
                Path.Combine(folder, HoldName),
                FileMode.OpenOrCreate,
                FileAccess.ReadWrite,
                FileShare.None
            );
        }
        catch (IOException error) when (IsHeldElsewhere(error))
        {
            Saves = false;
            Tell(
                "This saved game is open in another window of the game, so nothing you do in this one will be saved.",
                folder
            );
            return;
        }
        catch (Exception error) when (IsDiskError(error))
        {
            // A folder that takes no lock takes no saves either, and that is told when the first one fails.
        }
        foreach (var path in paths)
            WholeFile.ForgetDrafts(path);
    }

    /// <summary>Tells the player, and keeps it in the log with what lies behind it.</summary>
    private void Tell(string problem, string? detail = null)
    {
        if (detail is null)
            log.LogWarning("{Problem}", problem);
        else
            log.LogWarning("{Problem} ({Detail})", problem, detail);
        lock (told)
            Volatile.Write(ref problems, [.. problems, problem]);
    }

    private static Dictionary<string, StoredValue> Parse(string json)
    {
        using var document = JsonDocument.Parse(json);
        var values = new Dictionary<string, StoredValue>();
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            if (StoredValue.Read(entry.Value) is { } value)
                values[entry.Name] = value;
        }
        return values;
    }

    private void Serialise(KeyValuePair<string, StoredValue>[] values)
    {
        Array.Sort(values, static (a, b) => string.CompareOrdinal(a.Key, b.Key));
        buffer.ResetWrittenCount();
        using var writer = new Utf8JsonWriter(buffer, Readable);
        writer.WriteStartObject();
        foreach (var (key, value) in values)
        {
            writer.WritePropertyName(key);
            value.Write(writer);
        }
        writer.WriteEndObject();
    }

    /// <summary>A damaged file that cannot be renamed stays where it is, and is not written over.</summary>
    private Exception? SetDamagedAside()
    {
        Exception? refusal = null;
        foreach (var path in damaged.ToArray())
        {
            try
            {
                if (File.Exists(path))
                    SetAside(path);
                damaged.Remove(path);
            }
            catch (Exception error) when (IsDiskError(error))
            {
                refusal ??= error;
                if (stuck.Add(path))
                    log.LogWarning(
                        "{Path} is damaged, and stays where it is since it cannot be renamed: {Reason}",
                        path,
                        error.Message
                    );
            }
        }
        return refusal;
    }

    private void SetAside(string path)
    {
        var aside = FreeAsideName(path);
        File.Move(path, aside);
        log.LogWarning("{Path} is set aside as {Name}", path, Path.GetFileName(aside));
    }

    /// <summary>The first of the path with ".unreadable-1", ".unreadable-2" and so on that no file has yet.</summary>
    private static string FreeAsideName(string path)
    {
        for (var number = 1; ; number++)
        {
            var aside = $"{path}.unreadable-{number}";
            if (!File.Exists(aside))
                return aside;
        }
    }
}
