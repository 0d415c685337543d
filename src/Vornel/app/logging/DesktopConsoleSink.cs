using Engine;

/// <summary>
/// The console of a desktop program: every line goes to the run's log file; the terminal gets warnings and errors on
/// standard error, and the notice that the game is ready on standard output, with where the log is. Verbose, the
/// terminal gets every line as well. Without a log file (the folder cannot be written) the terminal says so once.
/// </summary>
#pragma warning disable RS0030 // the log is the one writer to the console
public sealed class DesktopConsoleSink : IConsoleSink, IDisposable
{
    private readonly LogFile? _file;
    private readonly bool _verbose;
    private readonly TextWriter _out;
    private readonly TextWriter _error;
    private readonly IConsoleSink _previous;
    private int _fileFailed;

    private DesktopConsoleSink(LogFile? file, bool verbose, TextWriter output, TextWriter error)
    {
        _file = file;
        _verbose = verbose;
        _out = output;
        _error = error;
        _previous = EngineConsole.Sink;
    }

    /// <summary>Routes the engine console here until disposed.</summary>
    /// <param name="output">Standard output unless a test gives its own; <paramref name="error"/> likewise.</param>
    public static DesktopConsoleSink Install(DataFolder dataFolder, AppIdentity identity, bool verbose,
        TextWriter? output = null, TextWriter? error = null)
    {
        LogFile? file = null;
        string? failure = null;
        try
        {
            file = LogFile.Open(dataFolder, identity.DataFolderName);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            failure = e.Message;
        }
        var sink = new DesktopConsoleSink(file, verbose, output ?? Console.Out, error ?? Console.Error);
        EngineConsole.Sink = sink;
        if (failure is not null)
            sink.Warning($"No log file in {dataFolder.FileOf(LogFile.FolderName)} ({failure}); warnings and errors still show here.");
        else
            file!.WriteLine($"{identity.Name} {identity.Version}, started {TimeProvider.System.GetUtcNow():u}");
        return sink;
    }

    public string? LogPath => _file?.Path;

    public void Debug(string line) => Quiet(line);

    public void Info(string line) => Quiet(line);

    public void Warning(string line) => Loud(line);

    public void Error(string line) => Loud(line);

    public void Notice(string line)
    {
        ToFile(line);
        _out.WriteLine(_file is null ? line : $"{line} The log is in {_file.Path}.");
    }

    public void Dispose()
    {
        if (ReferenceEquals(EngineConsole.Sink, this))
            EngineConsole.Sink = _previous;
        _file?.Dispose();
    }

    private void Quiet(string line)
    {
        ToFile(line);
        if (_verbose)
            _out.WriteLine(line);
    }

    private void Loud(string line)
    {
        ToFile(line);
        _error.WriteLine(line);
    }

    private void ToFile(string line)
    {
        if (_file is null || _file.WriteLine(line) || Interlocked.Exchange(ref _fileFailed, 1) == 1)
            return;
        _error.WriteLine($"The log file {_file.Path} cannot be written any more; warnings and errors still show here.");
    }
}
#pragma warning restore RS0030
