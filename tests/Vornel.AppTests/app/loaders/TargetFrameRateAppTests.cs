/*
 * Checks how the configured TargetFrameRate reaches the host and how a run paced to real time
 * keeps to it. Both tests edit a copy of the packaged content before booting from it.
 */
using System.Diagnostics;
using Engine;

namespace Vornel.Tests.app.loaders;

[Collection(AppCollection.Name)]
public sealed class TargetFrameRateAppTests
{
    /// <summary>
    /// A positive rate is taken as it is; zero and negative rates leave the engine's default and
    /// log one line.
    /// </summary>
    [Theory]
    [InlineData(30, 30, false)]
    [InlineData(0, EngineHost.DefaultTargetFrameRate, true)]
    [InlineData(-5, EngineHost.DefaultTargetFrameRate, true)]
    public void Start_up_sets_the_configured_frame_rate_and_says_once_when_it_keeps_the_default(int configured, int expected, bool logged)
    {
        using var content = new PackagedContentCopy();
        content.EditJson("config/AppConfig.json", json => json["TargetFrameRate"] = configured);
        var name = typeof(InitAppSystemsLoader).FullName!;
        var before = LogRecorder.Shared.MessagesOf(name).Count;
        // The host starts at 1, which no row expects, so the test passes only if start-up really
        // sets the rate.
        using var app = AppHarness.Boot(contentRoot: content.Root, configure: host => host.TargetFrameRate = 1);

        app.RunUntil(() => app.Contexts.app.areAllServicesInitialized, "all services initialised");

        Assert.Equal(expected, app.Host.TargetFrameRate);
        var lines = LogRecorder.Shared.MessagesOf(name).Skip(before).Where(line => line.Message.Contains("TargetFrameRate")).ToList();
        Assert.Equal(logged ? 1 : 0, lines.Count);
    }

    [Fact]
    public void A_headless_run_paced_to_real_time_keeps_the_configured_rate()
    {
        using var content = new PackagedContentCopy();
        content.EditJson("config/AppConfig.json", json => json["TargetFrameRate"] = 30);
        using var app = AppHarness.Boot(contentRoot: content.Root, pacedToRealTime: true);
        app.RunUntil(() => app.Contexts.app.areAllServicesInitialized, "all services initialised");

        var clock = Stopwatch.StartNew();
        app.Frames(30);

        // Thirty frames at 30 per second take about 1 s, and the 29 gaps between them alone about
        // 0.97 s, so 0.95 leaves a little slack. Only running too fast fails.
        Assert.True(clock.Elapsed.TotalSeconds >= 0.95, $"30 frames at 30 per second took only {clock.Elapsed.TotalSeconds:F2} s");
    }
}
