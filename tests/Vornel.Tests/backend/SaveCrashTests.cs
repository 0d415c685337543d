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
            foreach (var command in new[] { "save 3", "save 5", "write 9" })
            {
                process.StandardInput.WriteLine(command);
                Assert.Equal(command, process.StandardOutput.ReadLine());
            }
        }
        finally
        {
            // SIGKILL: no quit hook runs, so only what was saved can survive.
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
        }

        var store = new DeviceStore(new DataFolder(_folder), new EngineLog { WritesToConsole = false });
        Assert.Equal(5, store.GetInt("Zelvra.Level.Progress"));
        Assert.Equal(5, store.GetInt("Game.Currency.GC"));
        Assert.False(File.Exists(store.FilePath + ".tmp"));
    }
}
