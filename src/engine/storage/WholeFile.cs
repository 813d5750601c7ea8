namespace TwinRuts.Engine.Storage;

/// <summary>Writing that a crash or a full disk cannot leave half done.</summary>
public static class WholeFile
{
    /// <summary>Replaces a file whole or not at all, by write, flush and rename.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> contents)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var draft = path + ".new";
        using (var handle = File.OpenHandle(draft, FileMode.Create, FileAccess.Write))
        {
            RandomAccess.Write(handle, contents, fileOffset: 0);
            RandomAccess.FlushToDisk(handle);
        }
        File.Move(draft, path, overwrite: true);
    }
}
