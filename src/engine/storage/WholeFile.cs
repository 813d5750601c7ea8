namespace TwinRuts.Engine.Storage;

/// <summary>Writing that a crash or a full disk cannot leave half done.</summary>
public static class WholeFile
{
    private const string DraftEnding = ".new";

    /// <summary>
    /// Replaces a file whole or not at all, by write, flush and rename. The draft is named after this process, so
    /// that two programs writing the same file never take each other's draft.
    /// </summary>
    public static void Replace(string path, ReadOnlySpan<byte> contents)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var draft = DraftOf(path);
        try
        {
            using (var handle = File.OpenHandle(draft, FileMode.Create, FileAccess.Write))
            {
                RandomAccess.Write(handle, contents, fileOffset: 0);
                RandomAccess.FlushToDisk(handle);
            }
            File.Move(draft, path, overwrite: true);
        }
        catch
        {
            Forget(draft);
            throw;
        }
    }

    /// <summary>The name under which this process writes a file before it takes the file's place.</summary>
    public static string DraftOf(string path) => $"{path}.{Environment.ProcessId}{DraftEnding}";

    /// <summary>
    /// Deletes the drafts of a file that were left by a program that ended while writing. Only one that alone writes
    /// the file may call this.
    /// </summary>
    public static void ForgetDrafts(string path)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        if (!Directory.Exists(folder))
            return;
        foreach (var draft in Directory.EnumerateFiles(folder, $"{Path.GetFileName(path)}.*{DraftEnding}"))
            Forget(draft);
    }

    private static void Forget(string draft)
    {
        try
        {
            File.Delete(draft);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // What cannot be deleted is in a folder that takes no writes, where it does no harm.
        }
    }
}
