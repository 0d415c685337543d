namespace Vornel.Tests.TestSupport;

/// <summary>
/// A file that is there but cannot be read: sparse, and larger than one read of all its bytes may be, so reading it
/// fails with an <see cref="IOException"/> as a failing disk would. It takes no room on the disk.
/// </summary>
public static class UnreadableFile
{
    public static void Make(string path)
    {
        using var file = File.Create(path);
        file.SetLength(3L << 30);
    }
}
