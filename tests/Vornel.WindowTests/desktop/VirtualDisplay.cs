using System.Diagnostics;
using StbImageSharp;

namespace Vornel.Tests.desktop;

/// <summary>
/// Runs a program of the test folder in a window under a virtual X server and reads back the frame it saved.
/// Without xvfb-run the calling test skips, unless ZELVRA_REQUIRE_WINDOW_TEST=1 makes that a failure.
/// </summary>
internal static class VirtualDisplay
{
    // xvfb-run -a picks a free display number by looking; two started at once can pick the same one.
    private static readonly Lock OneServerAtATime = new();

    /// <param name="program">A dll beside the tests.</param>
    /// <param name="arguments">Given the screenshot path and the work folder, the program's arguments.</param>
    public static ImageResult Screenshot(string program, Func<string, string, string[]> arguments) =>
        Screenshots(program, 1, (screenshots, workDir) => arguments(screenshots[0], workDir))[0];

    /// <summary>As <see cref="Screenshot"/>, for a program that saves several frames, in the order of their paths.</summary>
    public static ImageResult[] Screenshots(string program, int count, Func<string[], string, string[]> arguments)
    {
        ImageResult[] images = [];
        Run(program, workDir =>
        {
            var screenshots = Enumerable.Range(1, count).Select(i => Path.Combine(workDir, $"frame{i}.png")).ToArray();
            return (arguments(screenshots, workDir), output => images = [.. screenshots.Select(screenshot =>
            {
                Assert.True(File.Exists(screenshot), $"{Path.GetFileName(screenshot)} was not written\n" + output);
                return ImageResult.FromMemory(File.ReadAllBytes(screenshot), ColorComponents.RedGreenBlue);
            })]);
        });
        return images;
    }

    /// <summary>
    /// Runs a program in a window in a work folder of its own; it must end with <paramref name="exitCode"/>.
    /// Answers what it wrote to standard output and standard error.
    /// </summary>
    public static string Output(string program, Func<string, string[]> arguments, int exitCode = 0)
    {
        var output = "";
        Run(program, workDir => (arguments(workDir), written => output = written), exitCode);
        return output;
    }

    // The check reads the work folder before it is removed.
    private static void Run(string program, Func<string, (string[] Arguments, Action<string> Check)> plan, int exitCode = 0)
    {
        var required = Environment.GetEnvironmentVariable("ZELVRA_REQUIRE_WINDOW_TEST") == "1";
        var xvfb = FindOnPath("xvfb-run");
        if (xvfb is null)
        {
            Assert.False(required, "xvfb-run is missing; install the xvfb package to run the window test");
            Skip.If(true, "xvfb-run is not installed");
        }

        var workDir = Directory.CreateTempSubdirectory("zelvra-window-");
        try
        {
            var (arguments, check) = plan(workDir.FullName);
            var start = new ProcessStartInfo(xvfb!)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                WorkingDirectory = System.AppContext.BaseDirectory,
            };
            // An authority file in the work folder: xvfb-run then makes no temporary folder of its own, whose removal
            // can fail after the program has ended and turn its exit code into xvfb-run's.
            var authority = Path.Combine(workDir.FullName, "Xauthority");
            File.WriteAllText(authority, "");
            foreach (var argument in (string[])["-a", "-f", authority, "-s", "-screen 0 1280x1024x24", "dotnet",
                         Path.Combine(System.AppContext.BaseDirectory, program), .. arguments])
                start.ArgumentList.Add(argument);
            using var scope = OneServerAtATime.EnterScope();
            using var process = Process.Start(start)!;
            var stdout = process.StandardOutput.ReadToEndAsync();
            var stderr = process.StandardError.ReadToEndAsync();
            if (!process.WaitForExit(AppHarness.HangAllowance))
            {
                process.Kill(entireProcessTree: true);
                Assert.Fail($"the program did not exit within {AppHarness.HangAllowance.TotalMinutes} minutes");
            }
            Assert.True(process.ExitCode == exitCode, $"exit code {process.ExitCode}\n{stdout.Result}\n{stderr.Result}");
            check(stdout.Result + stderr.Result);
        }
        finally
        {
            workDir.Delete(recursive: true);
        }
    }

    /// <summary>The red, green and blue bytes of one pixel, counted from the top left.</summary>
    public static (byte R, byte G, byte B) Pixel(this ImageResult image, int x, int y)
    {
        var at = (y * image.Width + x) * 3;
        return (image.Data[at], image.Data[at + 1], image.Data[at + 2]);
    }

    private static string? FindOnPath(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
        .Select(dir => Path.Combine(dir, name))
        .FirstOrDefault(File.Exists);
}
