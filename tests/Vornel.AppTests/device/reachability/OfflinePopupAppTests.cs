/*
 * Takes a booted app offline and back online against a local HTTP server whose status code the
 * test flips from 500 to 200. Each frame moves a manual wall clock on, so the probes come round
 * without real waiting. The loaded configuration is swapped for one that probes this server, which
 * needs the configuration to be there first and comes before the wait for the services. After that
 * the test only waits for states, taps and reads the popup.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vornel.Tests.device.reachability;

[Collection(AppCollection.Name)]
public class OfflinePopupAppTests
{
    /// <summary>
    /// The server callback reads this on each request, so a new value counts from the next probe
    /// on. Volatile, because the callback need not run on the test's thread.
    /// </summary>
    private volatile int _status = 500;

    [Fact]
    public void Offline_play_pauses_behind_the_popup_whose_retry_shows_the_overlay_and_coming_back_online_closes_it()
    {
        using var server = new LocalHttpServer(context => LocalHttpServer.Answer(context, _status));
        // The probes back off on the wall clock; a second a frame keeps each pause a few frames long.
        var wall = new ManualTimeProvider(TimeProvider.System.GetUtcNow()) { JumpOverWaits = true };
        // Declared before the app and so disposed after it: the app shuts down with this clock
        // still in place.
        using var clocks = new EngineClockScope(wall);
        using var app = AppHarness.Boot(configure: host => host.AddTicker(new FrameDrivenWallClock(wall, TimeSpan.FromSeconds(1))));
        app.RunUntil(() => app.Contexts.config.hasAppConfig, "the app configuration");
        app.Contexts.config.ReplaceAppConfig(ProbingConfig((AssetAppConfig)app.Contexts.config.app, server.BaseAddress));

        app.RunUntil(() => app.Contexts.app.areAllServicesInitialized, "all services initialised");

        app.RunUntil(() => app.Contexts.app.reachability.Value == Reachability.Offline, "the offline state");
        Assert.True(app.Contexts.gameState.isPause);
        app.RunUntil(() => Popup(app)?.RetryButton.Responds == true, "the offline popup shown");
        var popup = Popup(app)!;
        Assert.Equal(["You are offline", "Connect to the internet to continue.", "Retry"],
            [Text(popup, "Title"), Text(popup, "Copy"), popup.RetryButton.Text]);

        app.Tap("RetryButton");
        Assert.True(app.Contexts.app.isAsyncLoading);
        app.RunUntil(() => !app.Contexts.app.isAsyncLoading, "the retry overlay cleared");
        // The server still answers 500, so the retry ends where it began and the popup stays.
        Assert.Equal(Reachability.Offline, app.Contexts.app.reachability.Value);

        _status = 200;
        // Nothing is tapped here: a probe answered with 200 has to close the popup. The instance
        // found earlier is watched, so another popup could not stand in for it.
        app.RunUntil(() => popup.SceneObject.IsDestroyed, "the offline popup's removal");
        Assert.Equal(Reachability.Online, app.Contexts.app.reachability.Value);
        // Play resumes through the game's own pause controls, not by itself.
        Assert.True(app.Contexts.gameState.isPause);
    }

    private static ReachabilityPopupView? Popup(AppHarness app) => app.Host.Scenes.FindObjectOfType<ReachabilityPopupView>();

    private static string Text(ReachabilityPopupView popup, string child) =>
        popup.SceneObject.Transform.Find(child)!.SceneObject.GetComponent<UiLabel>()!.Text;

    /// <summary>The loaded configuration with reachability on, probing <paramref name="host"/> without pauses.</summary>
    private static AssetAppConfig ProbingConfig(AssetAppConfig loaded, string host)
    {
        // The round trip through JSON yields a new object, so the loaded configuration is left
        // alone and only the keys set below differ.
        var json = JsonSerializer.SerializeToNode(loaded, ConfigJson.Options)!.AsObject();
        json["ReachabilityHost"] = host;
        json["UseReachability"] = true;
        json["ReachabilityOnlineInterval"] = 0f;
        json["ReachabilityOfflineInterval"] = 0f;
        return json.Deserialize<AssetAppConfig>(ConfigJson.Options)!;
    }
}
