using System.Globalization;
using System.Text.RegularExpressions;

namespace Vornel.Tests.desktop;

/// <summary>The window keeps to the frame rate the app configuration asks for.</summary>
public partial class FrameRateWindowTests
{
    [SkippableFact]
    public void A_configured_30_frames_per_second_holds_in_the_window()
    {
        using var content = new PackagedContentCopy();
        content.EditJson("config/AppConfig.json", json => json["TargetFrameRate"] = 30);

        var output = VirtualDisplay.Output("CubePlayChild.dll", workDir =>
            ["unused-start.png", "unused-play.png", Path.Combine(workDir, "data"), "--content", content.Root, "--menu-fps-seconds", "3"]);

        var match = MeasuredRate().Match(output);
        Assert.True(match.Success, "no frame rate was reported:\n" + output);
        // Above 30 only by the measure's rounding; a busy machine may draw fewer, never the default 60.
        var rate = double.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture);
        Assert.True(rate is > 5 and <= 32, $"measured {rate} frames per second:\n{output}");
    }

    [GeneratedRegex(@"fps at the host's rate: ([0-9.]+)")]
    private static partial Regex MeasuredRate();
}
