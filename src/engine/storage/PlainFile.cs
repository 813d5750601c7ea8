using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace TwinRuts.Engine.Storage;

/// <summary>
/// Reading a file that may have been swapped for something else. A link to a device could give bytes without
/// end, and a named pipe none until another program writes to it, so only a regular file is opened.
/// </summary>
public static partial class PlainFile
{
    /// <summary>The runtime's own native library, whose status of a file reads alike on every Unix.</summary>
    private const string Runtime = "libSystem.Native";

    private const int KindBits = 0xF000,
        RegularFile = 0x8000;

    /// <summary>At most <paramref name="limit"/> bytes from the start of a regular file.</summary>
    /// <exception cref="IOException">It cannot be read, or it is not a regular file.</exception>
    public static byte[] ReadStart(string path, int limit)
    {
        // Asked again of the open file, since the path may have been swapped in between.
        if (!IsRegular(path))
            throw NotRegular();
        using var file = File.OpenHandle(path, FileMode.Open, FileAccess.Read);
        if (!IsRegular(file))
            throw NotRegular();

        var start = new byte[limit];
        var length = 0;
        while (length < limit && RandomAccess.Read(file, start.AsSpan(length), length) is > 0 and var read)
            length += read;
        return start[..length];
    }

    private static IOException NotRegular() => new("It is not a regular file.");

    /// <summary>Whether it is a regular file, or at least not known to be anything else.</summary>
    /// <remarks>Opening it says why when it is missing or denied.</remarks>
    private static bool IsRegular(string path) =>
        OperatingSystem.IsWindows() || Stat(path, out var status) != 0 || IsRegular(status);

    private static bool IsRegular(SafeFileHandle file) =>
        OperatingSystem.IsWindows() || FStat(file, out var status) != 0 || IsRegular(status);

    private static bool IsRegular(in FileStatus status) => (status.Mode & KindBits) == RegularFile;

    [LibraryImport(Runtime, EntryPoint = "SystemNative_Stat", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Stat(string path, out FileStatus status);

    [LibraryImport(Runtime, EntryPoint = "SystemNative_FStat")]
    private static partial int FStat(SafeFileHandle file, out FileStatus status);

    /// <summary>The runtime's status of a file opens with its flags and its mode, and is far smaller than this.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct FileStatus
    {
        public int Flags;
        public int Mode;
        public Rest More;
    }

    [InlineArray(32)]
    private struct Rest
    {
        private long first;
    }
}
