/*
 * Checks which lines DesktopConsoleSink sends to the terminal and which to the log file. Install
 * makes the sink the current one of the static EngineConsole, and disposing it takes it out again,
 * so each test must dispose its sink. Terminal output goes to two string writers, and the log to a
 * temporary folder made for each test case.
 */
using Engine;

namespace Vornel.Tests.app.logging;

/// <summary>The desktop console: a quiet terminal, every line in the run's log file.</summary>
public sealed class DesktopConsoleSinkTests : IDisposable
{
    private static readonly AppIdentity Identity = new("Game", "game", "GAME_DATA_DIR", "com.example.game", "Game", "1.2.3");

    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("desktop-console-");
    private readonly StringWriter _out = new();
    private readonly StringWriter _error = new();

    /// <summary>
    /// Runs after the test method has ended and its sink has been disposed, so the log is no longer
    /// being written when the folder goes.
    /// </summary>
    public void Dispose() => _data.Delete(recursive: true);

    private string LogText() => File.ReadAllText(Path.Combine(_data.FullName, LogFile.FolderName, "game.log"));

    private DesktopConsoleSink Install(bool verbose) =>
        DesktopConsoleSink.Install(new DataFolder(_data.FullName), Identity, verbose, _out, _error);

    [Theory]
    [InlineData(false, "", "warning\nerror\n")]
    [InlineData(true, "debug\ninfo\n", "warning\nerror\n")]
    public void The_terminal_gets_warnings_and_errors_and_verbose_everything_while_the_file_gets_every_line(
        bool verbose, string output, string error)
    {
        // The sink is disposed before the checks, so the last one can see that it is no longer
        // installed.
        using (var sink = Install(verbose))
        {
            EngineConsole.Debug("debug");
            EngineConsole.Info("info");
            EngineConsole.Warning("warning");
            EngineConsole.Error("error");
            Assert.Same(sink, EngineConsole.Sink);
        }

        // The writers use the platform's line ending, so it is evened out here. The log is
        // compared as it is and must hold plain "\n".
        Assert.Equal(output, _out.ToString().ReplaceLineEndings("\n"));
        Assert.Equal(error, _error.ToString().ReplaceLineEndings("\n"));
        Assert.EndsWith("debug\ninfo\nwarning\nerror\n", LogText());
        Assert.StartsWith("Game 1.2.3, started ", LogText());
        Assert.IsNotType<DesktopConsoleSink>(EngineConsole.Sink);
    }

    [Fact]
    public void The_ready_notice_shows_and_says_where_the_log_is()
    {
        using var sink = Install(verbose: false);

        EngineConsole.Notice("Loading finished.");

        // Only the terminal line gets the path added; the file keeps the bare notice. The log is
        // read while the sink is still open, so lines must reach it without waiting for disposal.
        Assert.Equal($"Loading finished. The log is in {sink.LogPath}.", _out.ToString().TrimEnd());
        Assert.EndsWith("Loading finished.\n", LogText());
    }

    [Fact]
    public void Without_a_log_file_the_terminal_says_so_once_and_still_shows_warnings()
    {
        // A file under the folder's name keeps the log folder from being created.
        File.WriteAllText(Path.Combine(_data.FullName, LogFile.FolderName), "a file where the folder belongs");
        using var sink = Install(verbose: false);

        EngineConsole.Info("info");
        EngineConsole.Warning("warning");

        Assert.Null(sink.LogPath);
        var lines = _error.ToString().ReplaceLineEndings("\n").Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // One line reports the missing log, the other is the warning. The info line shows nowhere
        // and does not repeat the report.
        Assert.Equal(2, lines.Length);
        Assert.StartsWith("No log file in ", lines[0]);
        Assert.Equal("warning", lines[1]);
        Assert.Empty(_out.ToString());
    }
}
