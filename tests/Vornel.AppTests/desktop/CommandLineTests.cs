/*
 * Starts the built program as a separate process and judges it by its exit code, its two output
 * streams and the files it leaves in its data folder. Runs that end by themselves go through Run,
 * which starts the process, collects both streams and waits. Runs that must be alive while the
 * test acts use RunningProgram, whose constructor returns after loading and whose End sends a
 * signal. Start builds the command line for both, and WaitForExit puts a limit on the wait. The
 * expected codes are 0 for a normal end, 1 for a failure to run, 2 for a bad command line and 3
 * for a data folder in use.
 */
using System.Diagnostics;
using Engine;

namespace Vornel.Tests.desktop;

/// <summary>The program run headless from its command line, as a new user would: what it says and how it ends.</summary>
public sealed class CommandLineTests : IDisposable
{
    private readonly string _work = Directory.CreateTempSubdirectory("zelvra-cli-").FullName;

    public void Dispose() => Directory.Delete(_work, recursive: true);

    private string In(string name) => Path.Combine(_work, name);

    /// <summary>
    /// These rows are static and know nothing of the test's own folder, so they write {work} where
    /// its path belongs and the test fills it in. The frame count 99999999999 is beyond
    /// int.MaxValue, 2147483647.
    /// </summary>
    public static TheoryData<string, string[], int, string> Refusals => new()
    {
        { "frames beyond the counter", ["--frames", "99999999999"], 2, "too large" },
        { "an empty data folder", ["--data-dir", ""], 2, "--data-dir needs a folder" },
        { "a data folder that is a file", ["--data-dir", "{work}/a-file"], 2, "is a file, not a folder" },
        { "a data folder below a file", ["--data-dir", "{work}/a-file/below"], 2, "is a file" },
        { "an unknown option", ["--fast"], 2, "unknown option" },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_bad_command_line_says_what_is_wrong_and_exits_2(string what, string[] args, int exitCode, string message)
    {
        // Two of the rows need this file to exist: one names it as the data folder, the other a
        // folder below it.
        File.WriteAllText(In("a-file"), "");

        var (code, stdout, stderr) = Run([.. args.Select(arg => arg.Replace("{work}", _work))]);

        Assert.True(code == exitCode, $"{what}: exit code {code}\n{stdout}\n{stderr}");
        Assert.Contains(message, stderr);
        // Lines of a .NET stack trace begin with "   at ", so this shows that the user gets a
        // message and not an exception dump.
        Assert.DoesNotContain("   at ", stderr);
    }

    [Fact]
    public void Help_prints_every_option()
    {
        var (code, stdout, _) = Run(["--help"]);

        Assert.Equal(0, code);
        foreach (var option in (string[])["--headless", "--frames N", "--screenshot", "--data-dir DIR", "--safe-area-insets", "--help"])
            Assert.Contains(option, stdout);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_headless_run_of_a_few_seconds_of_frames_gets_past_loading(bool verbose)
    {
        // The clock also counts the start of the process, so it can only prove a lower bound. At
        // 60 frames a second 180 frames take 3 seconds, and 2.9 leaves a little room for timing.
        var clock = Stopwatch.StartNew();
        var (code, stdout, stderr) = Run(["--headless", "--frames", "180", "--data-dir", AcceptedPolicyFolder.At(In("data")), .. verbose ? ["--verbose"] : Array.Empty<string>()]);

        Assert.True(code == 0, $"exit code {code}\n{stdout}\n{stderr}");
        Assert.True(clock.Elapsed >= TimeSpan.FromSeconds(2.9), $"180 frames took only {clock.Elapsed.TotalSeconds:F1} s: not paced to 60 per second");
        var log = Path.Combine(In("data"), LogFile.FolderName, "zelvra.log");
        Assert.Contains($"Loading finished. The log is in {log}.", stdout);
        Assert.Contains("[Debug] Tracking: TrackLoadingEnd", File.ReadAllText(log));
        // Without --verbose, stdout must hold exactly one line. It is cut before " The log"
        // because the path after that differs in each run. A line without those words gives an
        // index of -1, and the slice then throws, so an extra line fails the test as well.
        if (verbose)
            Assert.Contains("[Debug] Tracking: TrackLoadingEnd", stdout);
        else
            Assert.Equal(["Loading finished."], Lines(stdout).Select(line => line[..line.IndexOf(" The log", StringComparison.Ordinal)]));
    }

    /// <summary>
    /// The first run, of 120 frames, makes the player a returning one and leaves a log behind. The
    /// second runs 3600 frames, a minute at 60 a second, and must rename that log to zelvra.1.log
    /// instead of overwriting it.
    /// </summary>
    [Fact]
    public void A_returning_players_minute_of_play_prints_at_most_three_lines_and_logs_everything_in_its_file()
    {
        var data = AcceptedPolicyFolder.At(In("data"));
        var store = new DeviceStore(new DataFolder(data));
        store.SetInt("Zelvra.CompletedLevels", 12);
        store.SetInt("Zelvra.HighestLevel", 12);
        store.Save();
        Assert.Equal(0, Run(["--headless", "--frames", "120", "--data-dir", data]).ExitCode);

        var (code, stdout, stderr) = Run(["--headless", "--frames", "3600", "--data-dir", data]);

        Assert.True(code == 0, $"exit code {code}\n{stdout}\n{stderr}");
        var printed = Lines(stdout).Concat(Lines(stderr)).ToArray();
        Assert.True(printed.Length <= 3, $"{printed.Length} lines printed:\n{string.Join("\n", printed)}");
        // Whatever reaches stderr in a healthy run has to be a warning; one line of another level
        // fails the test.
        Assert.DoesNotContain(Lines(stderr), line => !line.Contains("[Warn]", StringComparison.Ordinal));
        var logs = Path.Combine(data, LogFile.FolderName);
        Assert.Contains("[Debug] ", File.ReadAllText(Path.Combine(logs, "zelvra.log")));
        Assert.True(File.Exists(Path.Combine(logs, "zelvra.1.log")), "the first run's log kept");
    }

    /// <summary>
    /// Folders take the names of the store file and the device id file, so neither can be opened
    /// for writing, whatever rights the process has.
    /// </summary>
    [Fact]
    public void A_data_folder_it_cannot_write_in_says_so_once_and_plays_on()
    {
        // What a read-only folder does to a process that may write anywhere: every write there fails.
        Directory.CreateDirectory(Path.Combine(In("data"), DeviceStore.FileName));
        Directory.CreateDirectory(Path.Combine(In("data"), DeviceInfo.DeviceIdFileName));

        var (code, stdout, stderr) = Run(["--headless", "--frames", "150", "--data-dir", In("data")]);

        Assert.True(code == 0, $"exit code {code}\n{stdout}\n{stderr}");
        // Both streams are searched together, so the test does not depend on which one carries a
        // message, and Assert.Single makes a repeated message fail.
        var lines = (stdout + stderr).Split('\n');
        Assert.Single(lines, line => line.Contains("Could not save") && line.Contains("without saving"));
        Assert.Single(lines, line => line.Contains("Could not keep the device id"));
        Assert.DoesNotContain(lines, line => line.StartsWith("   at ", StringComparison.Ordinal));
        // Nothing can keep the player's acceptance there, so start-up stays at the privacy policy, still running.
    }

    [Theory]
    [MemberData(nameof(UndecodableStoreFiles.Cases), MemberType = typeof(UndecodableStoreFiles))]
    public void A_save_with_an_entry_whose_bytes_make_no_text_plays_on_with_the_rest(string entry)
    {
        UndecodableStoreFiles.Write(In("data"), entry);

        var (code, stdout, stderr) = Run(["--headless", "--frames", "90", "--data-dir", In("data")]);

        Assert.True(code == 0, $"exit code {code}\n{stdout}\n{stderr}");
        // The three checks belong together: the user is told, the good entry is still in the store
        // after the run, and the bad one is described in the file for rejected entries.
        Assert.Contains("stored value is left out", stdout + stderr);
        Assert.Contains("Zelvra.CompletedLevels\": 2", File.ReadAllText(Path.Combine(In("data"), DeviceStore.FileName)));
        Assert.Contains("not valid text", File.ReadAllText(Path.Combine(In("data"), "store.rejected.json")));
    }

    /// <summary>
    /// At 60 frames a second a million frames last over four and a half hours, so it is the signal
    /// that ends this run. The constructor of RunningProgram returns after loading, which keeps the
    /// signal from arriving during start-up.
    /// </summary>
    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    public async Task A_signal_to_end_quits_as_closing_the_window_does_with_the_quit_save_and_exit_code_0(string signal)
    {
        var data = AcceptedPolicyFolder.At(In("data"));
        using var program = new RunningProgram(["--headless", "--frames", "1000000", "--data-dir", data]);
        // What only the quit writes: the store's session start, which the start wrote too, is gone unless it runs.
        File.Delete(Path.Combine(data, DeviceStore.FileName));

        var (code, output) = await program.End(signal);

        Assert.True(code == 0, $"exit code {code}\n{output}");
        Assert.Contains(SessionsService.LastSessionKey, File.ReadAllText(Path.Combine(data, DeviceStore.FileName)));
    }

    /// <summary>
    /// The marker is in the store the first game loads, so that game carries it in memory and would
    /// write it again with any save. The folder is then deleted and made anew at the same path for
    /// the second game. Finding the marker there at the end would mean that the first game had
    /// written into a folder it no longer owns.
    /// </summary>
    [Fact]
    public async Task A_game_whose_data_folder_is_deleted_says_so_once_and_saves_no_more_there_so_the_next_game_owns_it_alone()
    {
        const string marker = "Test.FirstGame";
        var data = AcceptedPolicyFolder.At(In("data"));
        var store = new DeviceStore(new DataFolder(data));
        store.SetInt(marker, 1);
        store.Save();
        using var first = new RunningProgram(["--headless", "--frames", "1000000", "--data-dir", data]);

        Directory.Delete(data, recursive: true);
        using var second = new RunningProgram(["--headless", "--frames", "1000000", "--data-dir", AcceptedPolicyFolder.At(data)]);
        // A few of the first game's saves, each second's and the quit's, would land there.
        await Task.Delay(TimeSpan.FromSeconds(3));
        var (firstCode, firstOutput) = await first.End();
        var (secondCode, secondOutput) = await second.End();

        Assert.True((firstCode, secondCode) == (0, 0), $"exit codes {firstCode} and {secondCode}\n{firstOutput}\n{secondOutput}");
        // Several saves come due during the three seconds, yet the message may appear once only.
        Assert.Single(Lines(firstOutput), line => line.Contains("was removed"));
        Assert.DoesNotContain(marker, File.ReadAllText(Path.Combine(data, DeviceStore.FileName)));
    }

    [Fact]
    public void A_second_game_on_a_data_folder_in_use_says_so_and_exits_3()
    {
        // The test process itself holds the lock until the method ends, so no first game has to be
        // started.
        using var running = DataFolderLock.Take(new DataFolder(In("data")));

        var (code, _, stderr) = Run(["--headless", "--frames", "5", "--data-dir", In("data")]);

        Assert.Equal(3, code);
        Assert.Contains("already running", stderr);
    }

    /// <summary>
    /// A null value leaves the variable out of the child's environment, while ":97" names a
    /// display. WAYLAND_DISPLAY is removed in both cases, so the program cannot open its window
    /// there on a machine that has one.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(":97")]
    public void A_window_without_a_display_says_so_in_one_line_suggesting_headless_and_exits_1(string? display)
    {
        var (code, stdout, stderr) = Run(["--frames", "5", "--data-dir", AcceptedPolicyFolder.At(In("data"))],
            environment: new() { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null });

        Assert.True(code == 1, $"exit code {code}\n{stdout}\n{stderr}");
        Assert.Single(stderr.Split('\n'), line => line.Contains("window") && line.Contains("--headless"));
        // With no display named, that message must be all the program prints. With ":97" other
        // lines may stand beside it.
        if (display is null) Assert.Single((stdout + stderr).Trim().Split('\n'));
    }

    [Theory]
    // Read before start-up sets logging up, and after.
    [InlineData("config", "AppConfig.json")]
    [InlineData("levels", "LevelNames.json")]
    public void A_broken_packaged_file_ends_a_headless_run_at_once_with_exit_code_1_and_its_reason_on_stderr(string folder, string file)
    {
        var program = In("program");
        // The whole program is copied and the file broken in the copy, because the other tests
        // start the program from the base directory and need its content whole.
        foreach (var path in Directory.EnumerateFiles(System.AppContext.BaseDirectory, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(program, Path.GetRelativePath(System.AppContext.BaseDirectory, path));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(path, copy);
        }
        File.WriteAllText(Path.Combine(program, "content", folder, file), "garbage");

        // A million frames would take hours at 60 a second: only the failure ends this run.
        var (code, stdout, stderr) = Run(["--headless", "--frames", "1000000", "--data-dir", AcceptedPolicyFolder.At(In("data"))], program);

        Assert.True(code == 1, $"exit code {code}\n{stdout}\n{stderr}");
        Assert.Contains(file, stderr);
        Assert.Contains("[Error] GameCannotRun: ", stderr);
    }

    /// <summary>
    /// Trims each line and drops the empty ones, so a final newline or a carriage return does not
    /// count as a line.
    /// </summary>
    private static IEnumerable<string> Lines(string text) => text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    /// <summary>
    /// Both streams are read while the program runs. If they were read after the wait, a program
    /// that filled a pipe would block on writing and never exit.
    /// </summary>
    private static (int ExitCode, string Stdout, string Stderr) Run(string[] args, string? programFolder = null,
        Dictionary<string, string?>? environment = null)
    {
        using var process = Start(args, programFolder, environment);
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        WaitForExit(process);
        return (process.ExitCode, stdout.Result, stderr.Result);
    }

    /// <summary>
    /// The dll's folder is also the working directory, so a copied program runs entirely from its
    /// copy. Arguments go through ArgumentList, which passes each one on as it is: the empty data
    /// folder of the refusals arrives as an empty argument and paths with spaces need no quoting.
    /// </summary>
    private static Process Start(string[] args, string? programFolder = null, Dictionary<string, string?>? environment = null)
    {
        var folder = programFolder ?? System.AppContext.BaseDirectory;
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = folder,
        };
        start.ArgumentList.Add(Path.Combine(folder, "zelvra.dll"));
        foreach (var arg in args)
            start.ArgumentList.Add(arg);
        foreach (var (name, value) in environment ?? [])
            start.Environment[name] = value;
        return Process.Start(start)!;
    }

    // A program run until its start-up has finished, then ended by a signal.
    private sealed class RunningProgram : IDisposable
    {
        private readonly Process _process;
        /// <summary>
        /// Reading starts in the constructor, before the wait for loading, so that much output on
        /// stderr cannot block the program.
        /// </summary>
        private readonly Task<string> _stderr;
        private readonly System.Text.StringBuilder _stdout = new();

        public RunningProgram(string[] args)
        {
            _process = Start(args);
            _stderr = _process.StandardError.ReadToEndAsync();
            // Reads until the loading message or the end of the stream. The line is appended
            // inside the condition, before the message is looked for, so the collected output
            // includes the last line read; AppendLine returns the builder, so its null check
            // always passes. A program that ends early also ends the loop.
            while (_process.StandardOutput.ReadLine() is { } line && _stdout.AppendLine(line) is not null && !line.Contains("Loading finished."))
            {
            }
        }

        /// <summary>
        /// Uses the kill command because Process.Kill ends a program by force on Unix, leaving it
        /// no chance to make its quit save. The rest of stdout is added to what the constructor
        /// already read, so the output is complete.
        /// </summary>
        public async Task<(int ExitCode, string Output)> End(string signal = "TERM")
        {
            await Process.Start("kill", ["-" + signal, _process.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)])!.WaitForExitAsync();
            _stdout.Append(await _process.StandardOutput.ReadToEndAsync());
            WaitForExit(_process);
            return (_process.ExitCode, _stdout + await _stderr);
        }

        /// <summary>
        /// Kills the program only if it still runs, as when a test fails before it reaches End.
        /// Otherwise it would play on for hours.
        /// </summary>
        public void Dispose()
        {
            if (!_process.HasExited) _process.Kill(entireProcessTree: true);
            _process.Dispose();
        }
    }

    /// <summary>
    /// Returns only when the process has exited, so callers can read ExitCode afterwards. At the
    /// limit it kills the process with its children, so that nothing outlives the failed test.
    /// </summary>
    private static void WaitForExit(Process process)
    {
        if (process.WaitForExit(AppHarness.HangAllowance)) return;
        process.Kill(entireProcessTree: true);
        Assert.Fail($"the program did not exit within {AppHarness.HangAllowance.TotalMinutes} minutes");
    }
}
