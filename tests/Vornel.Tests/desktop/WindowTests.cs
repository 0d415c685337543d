/*
 * Launches zelvra.dll through xvfb-run, asks it for 20 frames and a screenshot, and judges the run
 * by its exit code and the picture. FindOnPath decides first whether the test can run, and
 * CountColours then tells a drawn frame from a blank one. Everything the program writes through
 * its arguments goes into a temporary folder, which is deleted however the test ends.
 */
using System.Diagnostics;
using StbImageSharp;

namespace Vornel.Tests.Desktop;

/// <summary>Opens the real program in a window under a virtual X server and looks at what it drew.</summary>
public class WindowTests
{
    [SkippableFact]
    public void ProgramDrawsAFrameThatIsNotBlank()
    {
        var required = Environment.GetEnvironmentVariable("ZELVRA_REQUIRE_WINDOW_TEST") == "1";
        var xvfb = FindOnPath("xvfb-run");
        if (xvfb is null)
        {
            // When the variable is set, a missing tool fails here; otherwise this assertion passes
            // and the skip below throws, so xvfb is not null afterwards.
            Assert.False(required, "xvfb-run is missing; install the xvfb package to run the window test");
            Skip.If(true, "xvfb-run is not installed");
        }

        var workDir = Directory.CreateTempSubdirectory("zelvra-window-");
        try
        {
            var screenshot = Path.Combine(workDir.FullName, "frame.png");
            var program = Path.Combine(System.AppContext.BaseDirectory, "zelvra.dll");
            var start = new ProcessStartInfo(xvfb)
            {
                ArgumentList = { "-a", "-s", "-screen 0 1280x1024x24", "dotnet", program,
                    "--frames", "20", "--screenshot", screenshot, "--data-dir", Path.Combine(workDir.FullName, "data") },
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                WorkingDirectory = System.AppContext.BaseDirectory,
            };
            using var process = Process.Start(start)!;
            // Both pipes are drained while the program runs, because a child that fills an unread
            // pipe blocks and would never exit.
            var stdout = process.StandardOutput.ReadToEndAsync();
            var stderr = process.StandardError.ReadToEndAsync();
            Assert.True(process.WaitForExit(TimeSpan.FromMinutes(2)), "the program did not exit");
            Assert.True(process.ExitCode == 0, $"exit code {process.ExitCode}\n{stdout.Result}\n{stderr.Result}");
            Assert.True(File.Exists(screenshot), "no screenshot was written\n" + stdout.Result);

            var image = ImageResult.FromMemory(File.ReadAllBytes(screenshot), ColorComponents.RedGreenBlue);
            Assert.True(image.Width > 0 && image.Height > image.Width, $"expected a portrait frame, got {image.Width}x{image.Height}");
            Assert.True(CountColours(image.Data, limit: 8) >= 8, "the frame has almost no distinct colours: nothing was drawn");
        }
        finally
        {
            workDir.Delete(recursive: true);
        }
    }

    private static int CountColours(byte[] rgb, int limit)
    {
        var seen = new HashSet<int>();
        // Each pixel is three bytes packed into one int, so 1, 2, 3 becomes 0x010203. Seven bytes
        // give two pixels and the odd byte is ignored. Counting stops at the limit, which spares
        // the rest of a colourful frame.
        for (var i = 0; i + 2 < rgb.Length && seen.Count < limit; i += 3)
            seen.Add(rgb[i] << 16 | rgb[i + 1] << 8 | rgb[i + 2]);
        return seen.Count;
    }

    private static string? FindOnPath(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
        .Select(dir => Path.Combine(dir, name))
        .FirstOrDefault(File.Exists);
}
