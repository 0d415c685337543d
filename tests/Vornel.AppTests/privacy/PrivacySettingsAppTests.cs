/*
 * Drives the privacy settings as a player would: main menu, settings screen, GdprOptOutPopup, and
 * from there the delete and access popups. OpenPrivacySettings boots an app and leaves it on that
 * popup, and each test goes on from there, first arranging whatever the next popup reads as it
 * opens. Results are read from the scene, the entity contexts, the tracked events, the log, and
 * the requests a local HTTP service notes in _requests.
 */
using System.Collections.Concurrent;
using System.Net;

namespace Vornel.Tests.privacy;

/// <summary>The privacy settings from the settings screen: the sharing switch, and the delete request against a local service.</summary>
[Collection(AppCollection.Name)]
public sealed class PrivacySettingsAppTests
{
    /// <summary>
    /// Filled by the service's handler and read by the test, which may be on different threads,
    /// hence the concurrent queue.
    /// </summary>
    private readonly ConcurrentQueue<(string Method, string Body, string? Key, string? Version)> _requests = new();

    /// <summary>
    /// Notes the request before answering, so once the app has its answer the test finds the
    /// request in the queue.
    /// </summary>
    private LocalHttpServer DeleteService(int status) => new(async context =>
    {
        using var reader = new StreamReader(context.Request.InputStream);
        _requests.Enqueue((context.Request.HttpMethod, await reader.ReadToEndAsync(), context.Request.Headers["x-api-key"],
            context.Request.Headers["x-api-version"]));
        await LocalHttpServer.Answer(context, status);
    });

    private static AppHarness OpenPrivacySettings(string? contentRoot = null, Action<Engine.EngineHost>? configure = null)
    {
        var app = AppHarness.Boot(contentRoot: contentRoot, configure: configure);
        try
        {
            Open(app);
        }
        catch
        {
            // The caller's using only takes over once this method returns, so an app that fails on
            // the way must be disposed here.
            app.Dispose();
            throw;
        }
        return app;
    }

    /// <summary>
    /// Each tap waits until its button responds, as a screen can be found in the scene before it
    /// takes clicks.
    /// </summary>
    private static void Open(AppHarness app)
    {
        app.RunUntil(() => app.Host.Scenes.FindObjectOfType<MainMenuView>() is { SettingsButton.Responds: true }, "the main menu");
        app.Tap("SettingsButton");
        app.RunUntil(() => app.Host.Scenes.FindObjectOfType<SettingsScreenView>()?.GdprButton?.Responds == true, "the settings screen");
        app.Tap("GdprButton");
        app.RunUntil(() => app.Host.Scenes.FindObjectOfType<GdprOptOutPopup>()?.SaveButton.Responds == true, "the privacy settings");
    }

    /// <summary>
    /// Gives null when the popup isn't there, despite the return type; the waits below rely on
    /// that, since their "is { ... }" patterns simply fail on null.
    /// </summary>
    private static T Popup<T>(AppHarness app) where T : class => app.Host.Scenes.FindObjectOfType<T>()!;

    [Theory]
    [InlineData(false, false, null)]
    [InlineData(true, true, "False")]
    public void Saving_stores_the_sharing_switch_announces_the_change_and_reports_only_a_switch_off(bool switchOff, bool disabled, string? advertising)
    {
        using var app = OpenPrivacySettings();
        var popup = Popup<GdprOptOutPopup>(app);
        // The switch starts on, so the single tap below turns it off.
        Assert.True(popup.AdvertisingSwitch.IsToggled);

        if (switchOff) app.Tap("AdvertisingButton");
        app.Tap("SaveButton");
        app.RunUntil(() => app.Host.Scenes.FindObjectOfType<GdprOptOutPopup>() is null, "the popup closed");

        Assert.Equal(disabled, ConsentService.Instance!.ThirdPartySharingDisabled);
        var optOut = app.Events(GdprTrackingEvents.GdprOptOut).ToList();
        // No event gives null, which is what the untouched case expects; a second event makes
        // SingleOrDefault throw and fails the test.
        Assert.Equal(advertising, optOut.SingleOrDefault()?[GdprTrackingEvents.ParameterGdprAdvertising]);
        if (switchOff)
            Assert.Equal(GdprOptOutPopup.Location, optOut.Single()[GdprTrackingEvents.ParameterGdprLocation]);
        app.Frames(2);
        // Two frames after the popup has closed, no entity may still carry the consent update.
        Assert.Equal(0, app.Contexts.app.GetGroup(AppMatcher.GdprConsentUpdated).Count);
    }

    [Theory]
    [InlineData(200, true)]
    [InlineData(500, false)]
    public void A_delete_request_shows_its_outcome_and_the_overlay_always_clears(int status, bool success)
    {
        using var service = DeleteService(status);
        using var content = new PackagedContentCopy();
        // The service has to run first, as its address goes into the config, and the config has to
        // be changed before the app boots from it.
        content.EditJson("config/AppConfig.json", config => config["GdprDeleteDataUrl"] = service.BaseAddress + "delete");
        // Clears the key variable for the whole test process while the host is configured, so a
        // value set on the machine can't reach this run.
        using var app = OpenPrivacySettings(content.Root, host => Environment.SetEnvironmentVariable("GdprDeleteDataKey", null));
        app.Tap("DeleteDataButton");
        app.RunUntil(() => Popup<GdprDeleteDataPopup>(app) is { SecondaryId.Length: > 0 }, "the delete popup");
        app.Frames(40);
        var delete = Popup<GdprDeleteDataPopup>(app);
        // The secondary id is there but the address is still empty, and sending needs both.
        Assert.False(delete.SendRequestButton.IsInteractable);

        app.Tap("EmailInputLabel");
        app.Backend.Type("player@example.com");
        app.Frames(2);
        Assert.Equal("player@example.com", delete.EmailInputLabel.Text);
        Assert.True(delete.SendRequestButton.IsInteractable);
        app.Tap("SendRequestButton");
        var outcome = success ? GdprPopupTemplates.DeleteSuccess : GdprPopupTemplates.Fail;
        app.RunUntil(() => app.Host.Scenes.Find(outcome) is not null, "the outcome popup");
        app.Frames(30);

        Assert.False(app.Contexts.app.isAsyncLoading);
        // The fail popup's component must be present for status 500 and absent for 200.
        Assert.Equal(!success, app.Host.Scenes.Find(outcome)!.GetComponent<GdprFailPopup>() is not null);
        // After a failure the delete popup remains, perhaps inactive beneath the outcome, so
        // inactive objects are searched too; after a success it is gone.
        Assert.Equal(!success, app.Host.Scenes.FindObjectOfType<GdprDeleteDataPopup>(includeInactive: true) is not null);
        Assert.NotNull(app.Host.Scenes.FindObjectOfType<GdprOptOutPopup>(includeInactive: true));
        // Exactly one request for either status: a 500 isn't retried in the time the test allows.
        var request = Assert.Single(_requests);
        Assert.Equal("DELETE", request.Method);
        // The packaged fallback advertising id is all zeros: it names no device and is left out.
        Assert.DoesNotContain("AdvertisingId", request.Body);
        Assert.Contains("\"EmailAddress\":\"player@example.com\"", request.Body);
        Assert.Contains("\"Platform\":\"android\"", request.Body);
        // Other interface clicks are tracked under the same event, so they are filtered by element
        // before the single one is taken.
        var click = Assert.Single(app.Events(UiTrackingEvents.GuiInteraction), e => (string?)e[UiTrackingEvents.ParameterGuiElement] == GdprDeleteDataPopup.ButtonName);
        Assert.Equal(success ? "success" : "fail", click[UiTrackingEvents.ParameterGuiElementValue]);
    }

    [Fact]
    public void The_catalog_s_app_policy_popup_localizes_its_two_parts_and_its_analytics_partners_popup_closes_with_its_button()
    {
        using var app = OpenPrivacySettings();
        var catalog = Assets.GetCatalogCollection(app.Contexts).Gdpr;

        app.Contexts.game.CreateAppPopup(catalog.GdprPrivacyPolicyPopupRef.Key, isPooled: false);
        app.RunUntil(() => app.Host.Scenes.FindObjectOfType<GdprPrivacyPolicyPopup>() is not null, "the app policy popup");
        var policy = Popup<GdprPrivacyPolicyPopup>(app);
        Assert.Equal((Localization.KeyGdprAppPrivacyPolicyTextPart1, Localization.KeyGdprAppPrivacyPolicyTextPart2),
            (policy.AppPrivacyPolicyPart1.LocalizeTextKey, policy.AppPrivacyPolicyPart2.LocalizeTextKey));
        Assert.False(string.IsNullOrEmpty(policy.AppPrivacyPolicyPart1.Text));
        // This popup is closed through its entity rather than a button, and given frames to go
        // before the next one opens.
        policy.LinkedEntity!.isDestroyed = true;
        app.Frames(40);

        app.Contexts.game.CreateAppPopup(catalog.GdprAnalyticsPartnersPopupRef.Key, isPooled: false);
        app.RunUntil(() => app.Host.Scenes.FindObjectOfType<GdprAnalyticsPartnersPopup>()?.OkButton.Responds == true, "the analytics partners");
        app.Tap(Popup<GdprAnalyticsPartnersPopup>(app).OkButton.SceneObject);
        app.RunUntil(() => app.Host.Scenes.FindObjectOfType<GdprAnalyticsPartnersPopup>() is null, "the partners closed");
    }

    [Theory]
    [InlineData("English", "This build has no deletion service.")]
    [InlineData("German", "Diese Version hat keinen Löschdienst.")]
    public void Without_a_deletion_service_the_request_says_so_plainly_sends_nothing_and_is_logged_once(string language, string said)
    {
        using var app = OpenPrivacySettings();
        // Set before the delete popup and the no-service popup open, so their texts are made in
        // this language.
        VornelService.Instance.Localization!.Language = language;
        var log = LogRecorder.Shared;
        app.Tap("DeleteDataButton");
        app.RunUntil(() => Popup<GdprDeleteDataPopup>(app) is { SecondaryId.Length: > 0 }, "the delete popup");
        app.Frames(40);
        Popup<GdprDeleteDataPopup>(app).EmailInputLabel.Text = "player@example.com";

        app.Tap("SendRequestButton");
        app.RunUntil(() => app.Host.Scenes.Find(GdprPopupTemplates.NoDeletionService) is not null, "the no-service popup");
        app.Frames(30);

        var texts = app.Host.Scenes.Find(GdprPopupTemplates.NoDeletionService)!.GetComponentsInChildren<UiLabel>().Select(label => label.Text);
        Assert.Contains(said, texts);
        // A missing service has a popup of its own; the general failure popup must not appear as
        // well.
        Assert.Null(app.Host.Scenes.Find(GdprPopupTemplates.Fail));
        Assert.False(app.Contexts.app.isAsyncLoading);
        // Both classes take part in the request, so their warnings and errors are counted
        // together: a message logged by each would make two and fail.
        var logged = log.MessagesOf(nameof(GdprDeleteDataPopup)).Concat(log.MessagesOf(nameof(GdprOptOutHelper)))
            .Where(line => line.Level >= LogLevel.Warn);
        Assert.Contains("no deletion service", Assert.Single(logged).Message);
    }

    [Fact]
    public void A_secondary_id_that_comes_after_the_address_enables_sending_only_once_the_address_changes()
    {
        using var app = OpenPrivacySettings();
        // Keeps the app instance id pending until SetResult, so the test decides when it arrives;
        // it must be in place before the delete popup asks for it.
        var held = new TaskCompletionSource<string>();
        app.Analytics.HeldAppInstanceId = held;
        app.Tap("DeleteDataButton");
        app.RunUntil(() => Popup<GdprDeleteDataPopup>(app) is not null, "the delete popup");
        app.Frames(40);
        var delete = Popup<GdprDeleteDataPopup>(app);
        delete.EmailInputLabel.Text = "player@example.com";
        Assert.False(delete.SendRequestButton.IsInteractable);

        held.SetResult("4c1e2f0a9b8d7c6e5f4a3b2c1d0e9f8a");
        app.RunUntil(() => delete.SecondaryId.Length > 0, "the secondary id");
        // The id's arrival alone doesn't enable the button; the edit of the address below does.
        Assert.False(delete.SendRequestButton.IsInteractable);

        app.Tap("EmailInputLabel");
        app.Backend.Type("m");
        app.Frames(2);
        Assert.True(delete.SendRequestButton.IsInteractable);
    }

    private const string ClientId = "38400000-8cf0-11bd-b23e-10b96e40000d";

    private static PlatformBridgeStandIn Bridge(AppHarness app) => app.Loaders.GetLoader<CreateTrackingLoader>().Sdks.PlatformBridge;

    /// <summary>
    /// The same id must be shown whether the callback comes on a worker thread or the caller's; a
    /// null id is shown as the all-zero one.
    /// </summary>
    [Theory]
    [InlineData(ClientId, SdkCallbackThread.Worker, ClientId)]
    [InlineData(ClientId, SdkCallbackThread.Caller, ClientId)]
    [InlineData(null, SdkCallbackThread.Caller, "00000000-0000-0000-0000-000000000000")]
    public void The_access_popup_asks_for_the_advertising_id_and_shows_it_when_it_comes(string? clientId, SdkCallbackThread thread, string shown)
    {
        using var app = OpenPrivacySettings();
        var bridge = Bridge(app);
        // Set before the tap, because the popup asks for the id once it is opened.
        bridge.AdvertisingId = clientId;
        bridge.CallbackThread = thread;

        app.Tap("AccessDataButton");
        // The answer comes through a callback, so the popup can exist for a while with an empty
        // label.
        app.RunUntil(() => Popup<GdprAccessDataPopup>(app) is { AdvertisingIdLabel.Text.Length: > 0 }, "the advertising id shown");

        Assert.Equal(shown, Popup<GdprAccessDataPopup>(app).AdvertisingIdLabel.Text);
        Assert.Contains(bridge.Journal.Calls, call => call.Operation == nameof(PlatformBridgeStandIn.RequestAdvertisingIdentifierAsync));
    }

    [Theory]
    [InlineData(ClientId, ClientId)]
    [InlineData(null, "00000000-0000-0000-0000-000000000000")]
    public void The_delete_popup_reads_the_advertising_id_through_the_platform_client(string? clientId, string shown)
    {
        using var app = OpenPrivacySettings();
        Bridge(app).AdvertisingId = clientId;

        app.Tap("DeleteDataButton");
        app.RunUntil(() => Popup<GdprDeleteDataPopup>(app) is not null, "the delete popup");

        // Read as soon as the popup exists, with no wait for the text: this popup uses
        // GetAdvertisingId, not the asynchronous request of the access popup.
        Assert.Equal(shown, Popup<GdprDeleteDataPopup>(app).AdvertisingIdLabel.Text);
        Assert.Contains(Bridge(app).Journal.Calls, call => call.Operation == nameof(PlatformBridgeStandIn.GetAdvertisingId));
    }

    [Fact]
    public void A_failed_app_instance_id_falls_back_to_the_device_id()
    {
        using var app = OpenPrivacySettings();
        // A null id stands for the failed lookup, and the popup then takes the device's id as its
        // secondary id.
        app.Analytics.AppInstanceId = null;
        app.Tap("DeleteDataButton");

        app.RunUntil(() => Popup<GdprDeleteDataPopup>(app) is { SecondaryId.Length: > 0 }, "the secondary id");

        Assert.Equal(app.Host.Device.DeviceId, Popup<GdprDeleteDataPopup>(app).SecondaryId);
    }
}
