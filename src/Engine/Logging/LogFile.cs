namespace Engine;

/// <summary>
/// A run's log in the data folder's "logs" folder. "NAME.log" is this run's; opening moves the earlier runs' files up
/// one ("NAME.1.log" is the run before) and drops the oldest past <see cref="KeptFiles"/>. A file that reaches its
/// size limit moves up the same way and a new one begins, so the folder never holds much more than KeptFiles times
/// the limit. Each line reaches the file as it is written: a crash loses none.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const string FolderName = "logs";
    public const int KeptFiles = 5;
    public const long MaxBytes = 2 * 1024 * 1024;

    private readonly Lock _gate = new();
    private readonly string _folder;
    private readonly string _name;
    private readonly long _maxBytes;
    private StreamWriter? _writer;

    private LogFile(string folder, string name, long maxBytes)
    {
        _folder = folder;
        _name = name;
        _maxBytes = maxBytes;
        Path = PathOf(0);
    }

    /// <summary>This run's file.</summary>
    public string Path { get; }

    /// <exception cref="IOException">The folder or the file cannot be made or moved.</exception>
    /// <exception cref="UnauthorizedAccessException">The data folder may not be written.</exception>
    public static LogFile Open(DataFolder dataFolder, string name, long maxBytes = MaxBytes)
    {
        var folder = dataFolder.FileOf(FolderName);
        Directory.CreateDirectory(folder);
        var file = new LogFile(folder, name, maxBytes);
        file.Roll();
        return file;
    }

    /// <summary>
    /// False when the line could not be written (a full disk, a folder deleted under the game): the file is then
    /// closed and later lines are not tried, so a failing disk costs one attempt.
    /// </summary>
    public bool WriteLine(string line)
    {
        lock (_gate)
        {
            if (_writer is null)
                return false;
            try
            {
                if (_writer.BaseStream.Length > 0 && _writer.BaseStream.Length + line.Length >= _maxBytes)
                    Roll();
                _writer.WriteLine(line);
                return true;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Close();
                return false;
            }
        }
    }

    public void Dispose()
    {
        lock (_gate)
            Close();
    }

    private string PathOf(int age) => System.IO.Path.Combine(_folder, age == 0 ? $"{_name}.log" : $"{_name}.{age}.log");

    private void Roll()
    {
        Close();
        File.Delete(PathOf(KeptFiles - 1));
        for (var age = KeptFiles - 2; age >= 0; age--)
            if (File.Exists(PathOf(age)))
                File.Move(PathOf(age), PathOf(age + 1));
        _writer = new StreamWriter(new FileStream(Path, FileMode.CreateNew, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete))
        {
            AutoFlush = true,
        };
    }

    private void Close()
    {
        var writer = _writer;
        _writer = null;
        try
        {
            writer?.Dispose();
        }
        catch (IOException)
        {
            // The last buffered bytes of a file on a full disk; nothing more can be done for them.
        }
    }
}
