/*
 * Checks what start-up leaves behind for audio, notifications, crash reporting and the online
 * services, by booting the whole app and reading its state. Most tests go through BootToTheEnd,
 * which can seed the device store, swap host services or modules, and returns once loading has
 * finished. The test of a pending permission boots by itself, because its loading stays at the
 * gate. Each test shares the _app and _folder fields with Dispose, which ends the app before
 * removing the folder it runs on.
 */
using Engine;

namespace Vornel.Tests.app.loaders;

/// <summary>The device and engine services that start-up starts, seen through the running app.</summary>
public sealed class ServiceLoadersAppTests : IDisposable
{
    private readonly TempStore _folder = new();
    private AppHarness? _app;

    public void Dispose()
    {
        _app?.Dispose();
        _folder.Dispose();
    }

    /// <summary>
    /// Boots on the test's own folder and returns only when the services are initialised and the
    /// loading sequence is gone. The optional callbacks act at different times: stored changes the
    /// device store before the boot, configure is handed to the harness for the new host.
    /// </summary>
    private AppHarness BootToTheEnd(Action<EngineHost>? configure = null, Action<DeviceStore>? stored = null, AppModules? modules = null,
        params string[] expectedErrors)
    {
        if (stored is not null)
        {
            stored(_folder.Store);
            // The app opens the folder anew, so the seeded values must be on disk before it boots.
            _folder.Store.Save();
        }
        // Assigned to the field before the waits, so Dispose still closes the app when one of them
        // fails.
        _app = AppHarness.Boot(_folder.Folder.Path, modules, configure: configure, expectedErrors: expectedErrors);
        _app.RunUntil(() => _app.Contexts.app.areAllServicesInitialized, "all services initialised");
        _app.RunUntil(() => _app.Controller.LoadingSequence is null, "loading finished");
        return _app;
    }

    /// <summary>What the online-services loader logs while <paramref name="run"/> runs.</summary>
    private static List<(LogLevel Level, string Message)> LoggedByEngineServicesLoader(Action run)
    {
        var name = typeof(EngineServicesLoader).FullName!;
        // The recorder is shared with other tests, so the messages already there are counted and
        // skipped; only those added during the run are returned.
        var before = LogRecorder.Shared.MessagesOf(name).Count;
        run();
        return [.. LogRecorder.Shared.MessagesOf(name).Skip(before)];
    }



    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void The_app_and_game_sources_exist_after_start_up_and_follow_the_stored_mute_switch(int storedMute, bool muted)
    {
        var app = BootToTheEnd(stored: store => store.SetInt("Vornel.Audio.Muted", storedMute));
        var audio = app.Contexts.audio;

        Assert.True(audio.hasAppAudioSource && audio.hasGameAudioSource);
        Assert.NotSame(audio.appAudioSource.Value, audio.gameAudioSource.Value);
        Assert.NotNull(VornelService.Instance.Audio);
        Assert.Equal((muted, muted), (audio.appAudioSource.Value.Mute, audio.gameAudioSource.Value.Mute));
    }

    [Fact]
    public void Notifications_start_on_the_host_with_a_lasting_manager_that_delivers_due_ones()
    {
        // Replaced with an instance that keeps notifications off the desktop of the machine
        // running the tests.
        var app = BootToTheEnd(host => host.Notifications = new LocalNotifications(host.DataFolder, showOnDesktop: false));
        var service = NotificationService.Instance;
        var delivered = new List<string>();
        service.LocalNotificationDelivered += notification => delivered.Add(notification.Data);

        var managerObject = app.Host.Scenes.FindObjectOfType<NotificationManager>()!.SceneObject;
        Assert.Equal((NotificationService.ManagerObjectName, SceneManager.KeptSceneName), (managerObject.Name, managerObject.Scene.Name));
        Assert.Equal([new NotificationChannel(service.ChannelId, "Game Channel", "Game Notifications")], app.Host.Notifications.Channels);

        var due = service.CreateNotification("life_ready");
        // One second in the past makes the notification due at once, so a single frame is enough
        // to deliver it.
        due.DeliveryTime = EngineClock.Wall.GetUtcNow().UtcDateTime.AddSeconds(-1);
        service.ScheduleNotification(due);
        app.Frames(1);

        Assert.Equal(["ln_life_ready"], delivered);
    }

    /// <summary>
    /// The four rows pair a stored answer with the one now given. Nothing stored and Allowed stores
    /// 1 and reports "True"; stored 1 and Denied stores 0 and reports "False"; when both agree, the
    /// value stays and no event is sent.
    /// </summary>
    [Theory]
    [InlineData(null, NotificationPermission.Allowed, 1, "True")]
    [InlineData(1, NotificationPermission.Allowed, 1, null)]
    [InlineData(1, NotificationPermission.Denied, 0, "False")]
    [InlineData(0, NotificationPermission.Denied, 0, null)]
    public void The_permission_gate_stores_and_reports_only_a_changed_answer(int? stored, NotificationPermission answer,
        int kept, string? reported)
    {
        var app = BootToTheEnd(
            host => host.Notifications = new LocalNotifications(host.DataFolder, showOnDesktop: false) { RequestAnswer = answer },
            store =>
            {
                // With null the key is left absent, which is a different case from a stored 0.
                if (stored is { } value) store.SetInt(NotificationService.Key, value);
            });

        // The default of -1 matches neither expected value, so a key that was never written fails
        // the check.
        Assert.Equal(kept, app.Host.Store.GetInt(NotificationService.Key, -1));
        Assert.Equal(kept == 1, NotificationService.Instance.HasPermissions);
        Assert.False(app.Controller.AppPausedService!.IsCheckingNotificationPermissions);
        Assert.Equal(reported is null ? [] : [reported], app.Events("notification_permission").Select(e => (string)e["granted"]!));
    }

    [Fact]
    public void Loading_waits_at_the_permission_gate_while_the_answer_is_pending_and_keeps_the_session()
    {
        // The answer stays pending, so waiting for the end of loading would not return; the test
        // stops at the permission check instead.
        var app = AppHarness.Boot(configure: host =>
            host.Notifications = new LocalNotifications(host.DataFolder, showOnDesktop: false) { RequestAnswer = NotificationPermission.RequestPending });
        _app = app;
        app.RunUntil(() => app.Controller.AppPausedService?.IsCheckingNotificationPermissions == true, "the permission check");
        var sessions = VornelService.Instance.SessionsService!.TotalSessions;

        app.Pause();
        app.Resume();
        // Ten more frames give loading the chance to move on, and the session the chance to end,
        // before the checks that neither happened.
        app.Frames(10);

        Assert.NotNull(app.Controller.LoadingSequence);
        Assert.Contains(app.Controller.LoadingSequence!.Loaders.CurrentlyLoading, l => l is CheckNotificationsPermissionsLoader);
        Assert.Equal(sessions, VornelService.Instance.SessionsService!.TotalSessions);
        Assert.Empty(app.Events("session_end"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Crash_reports_carry_the_device_id_only_with_the_players_opt_in(bool optIn)
    {
        var app = BootToTheEnd(stored: store => store.SetString(LocaleService.RegionKey, "DE"),
            modules: Vornel.Desktop.DesktopGame.Modules with
            {
                Sdks = (journal, prefs) => SdkStandIns.Auto(journal, prefs) with
                {
                    ConsentManagement = new ConsentManagementSdkStandIn { ScriptedAnswer = ConsentManagementSdkStandIn.Every(optIn) },
                },
            });

        // Without the opt-in the metadata must be entirely empty, not merely lack the device id.
        var expected = optIn
            ? new Dictionary<string, string> { ["user_id"] = app.Host.Device.DeviceId }
            : [];
        Assert.Equal(expected, app.Host.CrashReporter.UserMetadata);
    }

    [Fact]
    public void The_online_services_start_in_production()
    {
        var services = new OfflineOnlineServices();

        var logged = LoggedByEngineServicesLoader(() => BootToTheEnd(host => host.OnlineServices = services));

        Assert.Equal("production", services.EnvironmentName);
        Assert.Empty(logged);
    }

    /// <summary>
    /// The empty message is a case of its own: the failure must still be logged as an error, with
    /// nothing in its text.
    /// </summary>
    [Theory]
    [InlineData("No network")]
    [InlineData("")]
    public void A_failed_start_of_the_online_services_is_logged_and_loading_goes_on(string message)
    {
        var logged = LoggedByEngineServicesLoader(() => BootToTheEnd(host => host.OnlineServices = new FailingOnlineServices(message),
            expectedErrors: $"{typeof(EngineServicesLoader).FullName}: {message}"));

        Assert.True(_app!.Contexts.app.areAllServicesInitialized);
        Assert.Equal([(LogLevel.Error, message)], logged);
    }

    private sealed class FailingOnlineServices(string message) : IOnlineServices
    {
        public async Task InitializeAsync(InitializationOptions options)
        {
            // Yielding first makes the failure arrive through a task that was still running when
            // it was handed to the caller, as a real network failure would.
            await Task.Yield();
            throw new InvalidOperationException(message);
        }
    }
}
