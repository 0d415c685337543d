/*
 * Checks that saved progress survives a process that is killed without warning. Each test has
 * RunChildThenKill start SaveCrashChild on a temporary folder and kill it, then opens the same
 * folder with OpenStore and reads what is left. The child answers each command with a line, which
 * tells the test how far it got before the kill.
 */
using System.Diagnostics;
using Engine;

namespace Vornel.Tests.backend;

public class SaveCrashTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "vornel-crash-" + Guid.NewGuid().ToString("N"));

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void A_process_killed_between_saves_keeps_the_last_saved_progress_and_coins()
    {
        // The 9 is written but not saved, so the 5 of the last save must come back.
        RunChildThenKill(["save 3", "save 5", "write 9"], churnLines: 0);

        var store = OpenStore();
        Assert.Equal(5, store.GetInt("Zelvra.Level.Progress"));
        Assert.Equal(5, store.GetInt("Game.Currency.GC"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(20)]
    [InlineData(200)]
    public void A_process_killed_while_background_writes_run_keeps_a_whole_save_no_older_than_the_last_one_done(int churnLines)
    {
        RunChildThenKill(["save 5"], churnLines);

        var store = OpenStore();
        var progress = store.GetInt("Zelvra.Level.Progress");
        // The churn may have completed newer saves before the kill, so any value from 5 up is
        // valid.
        Assert.InRange(progress, 5, int.MaxValue);
        // Both from one snapshot: a save never mixes two moments.
        Assert.Equal(progress, store.GetInt("Game.Currency.GC"));
        Assert.DoesNotContain(Directory.GetFiles(_folder), file => file.Contains(".corrupt-"));
    }

    // SIGKILL: no quit hook runs, so only what was saved can survive.
    private void RunChildThenKill(string[] commands, int churnLines)
    {
        var child = Path.Combine(System.AppContext.BaseDirectory, "SaveCrashChild.dll");
        using var process = Process.Start(new ProcessStartInfo("dotnet", [child, _folder])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            UseShellExecute = false,
        })!;
        try
        {
            Assert.Equal("ready", process.StandardOutput.ReadLine());
            foreach (var command in commands)
            {
                process.StandardInput.WriteLine(command);
                // Waiting for the echo makes sure the child has handled the command before the
                // next one or the kill.
                Assert.Equal(command, process.StandardOutput.ReadLine());
            }
            // The finally block still kills the child on this early return.
            if (churnLines == 0) return;
            process.StandardInput.WriteLine("churn 6");
            // The number of lines awaited shifts the moment of the kill within the churn.
            for (var line = 0; line < churnLines; line++)
                Assert.StartsWith("churn ", process.StandardOutput.ReadLine());
        }
        finally
        {
            process.Kill(entireProcessTree: true);
            // The child must be gone before the folder is read and later deleted.
            process.WaitForExit();
        }
    }

    private DeviceStore OpenStore()
    {
        var store = new DeviceStore(new DataFolder(_folder), new EngineLog { WritesToConsole = false });
        // A kill during a save can leave a temporary file behind; none may remain once the store
        // is open.
        Assert.False(File.Exists(store.FilePath + ".tmp"));
        return store;
    }
}
