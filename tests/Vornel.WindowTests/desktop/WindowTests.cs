/*
 * Runs zelvra.dll twice through VirtualDisplay, with game data inside each run's temporary work
 * folder: one test judges the saved frame's shape and colours, the other the exit code and message
 * of a failed save.
 */
namespace Vornel.Tests.desktop;

/// <summary>Opens the real program in a window under a virtual X server and looks at what it drew.</summary>
public class WindowTests
{
    [SkippableFact]
    public void ProgramDrawsAFrameThatIsNotBlank()
    {
        var image = VirtualDisplay.Screenshot("zelvra.dll", (screenshot, workDir) =>
            ["--frames", "20", "--screenshot", screenshot, "--data-dir", AcceptedPolicyFolder.At(Path.Combine(workDir, "data"))]);

        Assert.True(image.Width > 0 && image.Height > image.Width, $"expected a portrait frame, got {image.Width}x{image.Height}");
        Assert.True(CountColours(image.Data, limit: 8) >= 8, "the frame has almost no distinct colours: nothing was drawn");
    }

    [SkippableFact]
    public void A_screenshot_that_cannot_be_written_fails_the_run()
    {
        var output = VirtualDisplay.Output("zelvra.dll", workDir =>
        {
            // A plain file stands where the screenshot's folder would have to be, so no path below
            // it can be written.
            File.WriteAllText(Path.Combine(workDir, "a-file"), "");
            return ["--frames", "5", "--screenshot", Path.Combine(workDir, "a-file", "shot.png"), "--data-dir", Path.Combine(workDir, "data")];
        }, exitCode: 1);

        Assert.Contains("Could not write the screenshot", output);
    }

    /// <summary>
    /// Packs each pixel's three bytes into one int, so (1, 2, 3) becomes 66051, and stops once the
    /// limit is reached: a result of 8 means at least 8.
    /// </summary>
    private static int CountColours(byte[] rgb, int limit)
    {
        var seen = new HashSet<int>();
        for (var i = 0; i + 2 < rgb.Length && seen.Count < limit; i += 3)
            seen.Add(rgb[i] << 16 | rgb[i + 1] << 8 | rgb[i + 2]);
        return seen.Count;
    }
}
