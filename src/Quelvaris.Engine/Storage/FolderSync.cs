using System.Runtime.InteropServices;

namespace Quelvaris.Engine.Storage;

/// <summary>Writes a folder's entries to the disk, which the framework offers no way to do.</summary>
internal static partial class FolderSync
{
    private const string Library = "libc";
    private const int ReadOnly = 0;

    /// <summary>The same number on Linux and macOS: the file system cannot sync a folder.</summary>
    private const int Unsupported = 22;

    /// <summary>Does nothing on Windows, where a folder cannot be opened to be synced and the file system keeps renames.</summary>
    /// <exception cref="IOException">The folder cannot be opened or synced.</exception>
    public static void Sync(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;
        int handle = Open(folder, ReadOnly);
        if (handle < 0)
            throw Failure(folder);
        try
        {
            if (FSync(handle) != 0 && Marshal.GetLastPInvokeError() != Unsupported)
                throw Failure(folder);
        }
        finally
        {
            _ = Close(handle);
        }
    }

    private static IOException Failure(string folder) =>
        new($"{folder} cannot be synced: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}");

    [LibraryImport(Library, EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport(Library, EntryPoint = "fsync", SetLastError = true)]
    private static partial int FSync(int handle);

    [LibraryImport(Library, EntryPoint = "close")]
    private static partial int Close(int handle);
}
