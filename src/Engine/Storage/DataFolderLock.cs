namespace Engine;

/// <summary>
/// One running game per data folder: held on a file in the folder while the game runs, and let go by the system
/// when the process ends however it ends. A folder the game cannot write to cannot be locked, nor can anything be
/// saved there, so two games on it do no harm and it is used without the lock.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "instance.lock";

    private readonly FileStream? _file;

    private DataFolderLock(FileStream? file) => _file = file;

    /// <exception cref="DataFolderInUseException">Another game holds the folder.</exception>
    public static DataFolderLock Take(DataFolder folder)
    {
        try
        {
            return new DataFolderLock(new FileStream(folder.FileOf(FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (UnauthorizedAccessException)
        {
            return new DataFolderLock(null);
        }
        catch (IOException e) when (e is not (FileNotFoundException or DirectoryNotFoundException))
        {
            throw new DataFolderInUseException(folder.Path, e);
        }
    }

    public void Dispose() => _file?.Dispose();
}

/// <summary>The data folder is locked by another running game.</summary>
public sealed class DataFolderInUseException(string folder, Exception inner)
    : IOException($"The game is already running with the data folder '{folder}'.", inner);
