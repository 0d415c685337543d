using System.Diagnostics;
using System.Text.Json;

namespace Vornel.Tests.desktop;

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

            var expected = $"[Error] StoredTicks: The stored value \"garbage\" of {key} is not a time";

            var output = RunHeadlessUntil(data.FullName, expected, TimeSpan.FromMinutes(1));

            Assert.Contains(expected, output);
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Runs the program headless until it writes a line holding <paramref name="expected"/>, or exits, or the time
    /// is up; loading takes real time however fast the frames run, so a frame count alone cannot say when to stop.
    /// </summary>
    private static string RunHeadlessUntil(string dataDir, string expected, TimeSpan limit)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            WorkingDirectory = System.AppContext.BaseDirectory,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var argument in (string[])[Path.Combine(System.AppContext.BaseDirectory, "zelvra.dll"), "--headless",
                     "--data-dir", dataDir])
            start.ArgumentList.Add(argument);
        var output = new System.Text.StringBuilder();
        using var seen = new ManualResetEventSlim();
        void Read(object _, DataReceivedEventArgs line)
        {
            if (line.Data is null)
                return;
            lock (output)
                output.AppendLine(line.Data);
            if (line.Data.Contains(expected, StringComparison.Ordinal))
                seen.Set();
        }

        using var process = new Process { StartInfo = start };
        process.OutputDataReceived += Read;
        process.ErrorDataReceived += Read;
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        try
        {
            var clock = Stopwatch.StartNew();
            while (!seen.Wait(TimeSpan.FromMilliseconds(100)) && !process.HasExited && clock.Elapsed < limit)
            {
            }
        }
        finally
        {
            if (!process.HasExited)
                process.Kill(entireProcessTree: true);
            process.WaitForExit();
        }
        lock (output)
            return output.ToString();
    }
}
