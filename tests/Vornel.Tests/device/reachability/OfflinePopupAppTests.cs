/*
 * Boots the whole app against a local HTTP server and follows one outage from start to finish. The
 * server first answers 500, which must bring the offline state, the pause and the popup; switching
 * _status to 200 must bring the online state and remove the popup. ProbingConfig points the app at
 * that server, and it has to be in place before the services initialise.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Engine;

namespace Vornel.Tests.device.reachability;

[Collection(AppCollection.Name)]
public class OfflinePopupAppTests
{
    /// <summary>
    /// The server's callback reads this for each request, so a change affects the next probe
    /// without a restart.
    /// </summary>
    private volatile int _status = 500;

    [Fact]
    public void An_unreachable_host_pauses_play_behind_the_offline_popup_and_a_reachable_one_removes_it()
    {
        using var server = new LocalHttpServer(context => LocalHttpServer.Answer(context, _status));
        using var app = AppHarness.Boot();
        app.RunUntil(() => app.Contexts.config.hasAppConfig, "the app configuration");
        app.Contexts.config.ReplaceAppConfig(ProbingConfig((AssetAppConfig)app.Contexts.config.app, server.BaseAddress));
        // The popup is built from this template under the name that the scene lookups below search
        // for.
        app.Host.Templates.Register(new Template(ModalReachabilityUi.OfflinePopup, () =>
        {
            var popup = SceneObject.CreateUi(ModalReachabilityUi.OfflinePopup);
            popup.AddComponent<ModalLinkedView>();
            return popup;
        }));

        app.RunUntil(() => app.Contexts.app.areAllServicesInitialized, "all services initialised");

        app.RunUntil(() => app.Contexts.app.reachability.Value == Reachability.Offline, "the offline state");
        Assert.True(app.Contexts.gameState.isPause);
        app.RunUntil(() => app.Host.Scenes.Find(ModalReachabilityUi.OfflinePopup) is { ActiveInHierarchy: true },
            "the offline popup");
        // The object is kept so that its destruction can be observed after it has left the scene.
        var popup = app.Host.Scenes.Find(ModalReachabilityUi.OfflinePopup)!;

        _status = 200;
        app.RunUntil(() => app.Contexts.app.reachability.Value == Reachability.Online, "the online state");
        app.RunUntil(() => popup.IsDestroyed, "the offline popup's removal");
        // Play resumes through the game's own pause controls, not by itself.
        Assert.True(app.Contexts.gameState.isPause);
    }

    /// <summary>The loaded configuration with reachability on, probing <paramref name="host"/> without pauses.</summary>
    private static AssetAppConfig ProbingConfig(AssetAppConfig loaded, string host)
    {
        // Going through JSON yields a separate configuration that keeps the loaded values and
        // changes four keys. Zero intervals leave no wait between probes.
        var json = JsonSerializer.SerializeToNode(loaded, ConfigJson.Options)!.AsObject();
        json["ReachabilityHost"] = host;
        json["UseReachability"] = true;
        json["ReachabilityOnlineInterval"] = 0f;
        json["ReachabilityOfflineInterval"] = 0f;
        return json.Deserialize<AssetAppConfig>(ConfigJson.Options)!;
    }
}
