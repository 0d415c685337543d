using System.Diagnostics;
using System.Text.Json;

namespace Vornel.Tests.Desktop;

/// <summary>
/// Runs the real program headless in its own process, where the logging library starts empty as it does for a
/// player, so lines written before the console appender exists can be seen to reach the console.
/// </summary>
public class EarlyLogTests
{
    [Theory]
    [InlineData("Vornel.App.Install")]
    [InlineData("Vornel.Session.LastSession")]
    public void An_unreadable_stored_time_read_by_an_early_loader_logs_its_error(string key)
    {
        var data = Directory.CreateTempSubdirectory("zelvra-early-log-");
        try
        {
            File.WriteAllText(Path.Combine(data.FullName, "store.json"), JsonSerializer.Serialize(new
            {
                ints = new Dictionary<string, int>(),
                floats = new Dictionary<string, float>(),
                strings = new Dictionary<string, string> { [key] = "garbage" },
            }));

            var output = RunHeadless(data.FullName, frames: 20000);

            Assert.Contains($"[Error] StoredTicks: The stored value \"garbage\" of {key} is not a time", output);
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    private static string RunHeadless(string dataDir, int frames)
    {
        var start = new ProcessStartInfo("dotnet") { WorkingDirectory = System.AppContext.BaseDirectory };
        foreach (var argument in (string[])[Path.Combine(System.AppContext.BaseDirectory, "zelvra.dll"), "--headless",
                     "--frames", frames.ToString(), "--data-dir", dataDir])
            start.ArgumentList.Add(argument);
        return VirtualDisplay.RunToSuccess(start);
    }
}
