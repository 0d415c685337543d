/*
 * Kills a child process while it saves to a device store and checks what the next reader of the
 * same folder finds. The child takes commands on standard input and answers on standard output,
 * and each answered save counts as done. StartChild, Kill and ReadStore share one folder per test,
 * so a store outlives the process that wrote it. Progress and coins are written as equal numbers,
 * so a difference between them reveals a mixed save.
 */
using System.Diagnostics;
using Engine;

namespace Vornel.Tests.backend;

public class SaveCrashTests : IDisposable
{
    private const string ProgressKey = "Zelvra.Level.Progress";
    private const string CoinsKey = "Game.Currency.GC";

    private readonly string _folder = Path.Combine(Path.GetTempPath(), "vornel-crash-" + Guid.NewGuid().ToString("N"));

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private Process StartChild() =>
        Process.Start(new ProcessStartInfo("dotnet", [Path.Combine(System.AppContext.BaseDirectory, "SaveCrashChild.dll"), _folder])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            UseShellExecute = false,
        })!;

    // SIGKILL: no quit hook runs, so only what was saved can survive.
    private static void Kill(Process process)
    {
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
    }

    /// <summary>
    /// Opens the folder afresh, as the next start of the game would, including any clean-up done on
    /// opening.
    /// </summary>
    private DeviceStore ReadStore() => new(new DataFolder(_folder), new EngineLog { WritesToConsole = false });

    [Fact]
    public void A_process_killed_between_saves_keeps_the_last_saved_progress_and_coins()
    {
        using var process = StartChild();
        try
        {
            Assert.Equal("ready 0", process.StandardOutput.ReadLine());
            // The last command changes the values without saving them, so both keys must read 5
            // afterwards, not 9.
            foreach (var command in new[] { "save 3", "save 5", "write 9" })
            {
                process.StandardInput.WriteLine(command);
                Assert.Equal(command, process.StandardOutput.ReadLine());
            }
        }
        finally
        {
            Kill(process);
        }

        var store = ReadStore();
        Assert.Equal(5, store.GetInt(ProgressKey));
        Assert.Equal(5, store.GetInt(CoinsKey));
        Assert.False(File.Exists(store.FilePath + ".tmp"));
    }

    [Fact]
    public void Processes_killed_at_random_moments_of_their_saves_never_lose_saved_progress_nor_leave_the_store_unreadable()
    {
        // The seed fixes the number of answers awaited and the delays, but the exact moment of
        // each kill still depends on the machine.
        var random = new RandomService(20261229);
        var saved = 0;
        var killedDuringAWrite = 0;
        for (var kill = 0; kill < 16; kill++)
        {
            using var process = StartChild();
            var ready = process.StandardOutput.ReadLine();
            process.StandardInput.WriteLine("loop");
            for (var answers = random.Int(1, 40); answers > 0; answers--)
                process.StandardOutput.ReadLine();
#pragma warning disable RS0030 // the kill lands a few milliseconds into the child's next saves, at a moment the seed picks
            Thread.Sleep(random.Int(0, 4));
#pragma warning restore RS0030
            Kill(process);
            // Every save the child answered had ended before the kill, so each counts as saved.
            while (process.StandardOutput.ReadLine() is { } answer)
                saved = int.Parse(answer.Split(' ')[1]);
            // Must be looked at before ReadStore, because opening the store removes a leftover
            // temporary file.
            var temporary = Path.Combine(_folder, DeviceStore.FileName + ".tmp");
            if (File.Exists(temporary)) killedDuringAWrite++;

            var store = ReadStore();
            Assert.False(File.Exists(temporary), $"kill {kill}: the next start left the cut-short save's temporary file");
            var progress = store.GetInt(ProgressKey);
            // The folder is kept between rounds, so the progress a child reports on starting is a
            // floor for what is read after its kill.
            Assert.True(ready is not null && int.Parse(ready.Split(' ')[1]) <= progress, $"kill {kill}: went back from {ready}");
            // A kill can fall after a save reached the disk but before its answer was sent: with
            // 41 as the last answer, 41 and 42 are both right.
            Assert.InRange(progress, saved, saved + 1);
            Assert.Equal(progress, store.GetInt(CoinsKey));
            Assert.Equal(new string('a', 120), store.GetString("Filler.0"));
            Assert.Empty(Directory.GetFiles(_folder, "*.corrupt-*"));
            // The next round starts from what is really on disk, which may be one ahead of the
            // last answer.
            saved = progress;
        }

        // Without at least one interrupted write the rounds would prove nothing about cut-short
        // saves.
        Assert.True(killedDuringAWrite > 0, "no kill fell while a save was writing its file");
    }

    /// <summary>
    /// The number of answers awaited sets how long the churn runs before the kill, from its very
    /// start to well under way.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(20)]
    [InlineData(200)]
    public void A_process_killed_while_saves_hand_over_snapshots_faster_than_they_are_written_keeps_one_whole_snapshot(int answers)
    {
        using var process = StartChild();
        try
        {
            Assert.Equal("ready 0", process.StandardOutput.ReadLine());
            process.StandardInput.WriteLine("save 5");
            Assert.Equal("save 5", process.StandardOutput.ReadLine());
            process.StandardInput.WriteLine("churn");
            for (var answer = 0; answer < answers; answer++)
                Assert.StartsWith("churn ", process.StandardOutput.ReadLine());
        }
        finally
        {
            Kill(process);
        }

        var store = ReadStore();
        var progress = store.GetInt(ProgressKey);
        // Save 5 was answered before the churn began, so 5 is the least that may remain; how far
        // the churn got is left open.
        Assert.InRange(progress, 5, int.MaxValue);
        // Both from one snapshot: a save never mixes two moments.
        Assert.Equal(progress, store.GetInt(CoinsKey));
        Assert.Empty(Directory.GetFiles(_folder, "*.corrupt-*"));
    }
}
