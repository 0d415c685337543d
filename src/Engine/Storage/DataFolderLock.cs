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
    private readonly DataFolder _folder;
    private bool _lost;

    private DataFolderLock(FileStream? file, DataFolder folder)
    {
        _file = file;
        _folder = folder;
    }

    /// <exception cref="DataFolderInUseException">Another game holds the folder.</exception>
    public static DataFolderLock Take(DataFolder folder)
    {
        try
        {
            return new DataFolderLock(new FileStream(folder.FileOf(FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None), folder);
        }
        catch (UnauthorizedAccessException)
        {
            return new DataFolderLock(null, folder);
        }
        catch (IOException e) when (e is not (FileNotFoundException or DirectoryNotFoundException))
        {
            throw new DataFolderInUseException(folder.Path, e);
        }
    }

    /// <summary>
    /// Whether the folder is still this game's: not once its lock file is gone from the path, with the folder or
    /// alone, since a second game could then make a folder and a lock of its own there. Said once, when first found.
    /// </summary>
    public bool StillHolds(EngineLog log)
    {
        if (_file is null || _lost) return !_lost;
        if (!IsRemoved(_file) && File.Exists(_folder.FileOf(FileName))) return true;
        _lost = true;
        log.Error($"The data folder '{_folder.Path}' was removed while the game ran; nothing more is saved there.");
        return false;
    }

    // The system names an open file that was deleted, alone or with its folder, so.
    private static bool IsRemoved(FileStream file) =>
        OperatingSystem.IsLinux() && File.ResolveLinkTarget($"/proc/self/fd/{file.SafeFileHandle.DangerousGetHandle()}", returnFinalTarget: false)
            is { } target && target.FullName.EndsWith(" (deleted)", StringComparison.Ordinal);

    public void Dispose() => _file?.Dispose();
}

/// <summary>The data folder is locked by another running game.</summary>
public sealed class DataFolderInUseException(string folder, Exception inner)
    : IOException($"The game is already running with the data folder '{folder}'.", inner);
