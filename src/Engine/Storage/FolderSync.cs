using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// Flushes a folder's own entries to disk, so that a file renamed into it is still there after a power cut. Unix
/// needs this after a rename; elsewhere the rename itself is journalled and there is nothing to do.
/// </summary>
internal static class FolderSync
{
    private const int ReadOnly = 0;

    /// <summary>False when the folder could not be opened or flushed; the rename stands, only its durability is less sure.</summary>
    public static bool Sync(string folder)
    {
        if (OperatingSystem.IsWindows()) return Directory.Exists(folder);
        var descriptor = open(folder, ReadOnly);
        if (descriptor < 0) return false;
        var flushed = fsync(descriptor) == 0;
        close(descriptor);
        return flushed;
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int fsync(int descriptor);

    [DllImport("libc", SetLastError = true)]
    private static extern int close(int descriptor);
}
