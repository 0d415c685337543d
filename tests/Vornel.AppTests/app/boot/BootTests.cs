/*
 * Takes the app through its life cycle in the harness: boot, pause, resume, restart, low memory
 * and quit. Most tests wait for the flag that all services are initialised before they touch
 * VornelService.Instance, because the loaders publish their services there during start-up. The
 * quit test stops early on purpose, to catch the loading sequence while it is under way.
 */
using Engine;

namespace Vornel.Tests.app.boot;

public class BootTests
{
    private static bool Booted(AppHarness app) => app.Contexts.app.areAllServicesInitialized;

    [Fact]
    public void The_app_boots_pauses_resumes_quits_and_a_second_boot_sees_the_first_session()
    {
        // Not a using declaration, because the variable is assigned again on restart; the finally
        // block disposes whichever harness is current.
        var app = AppHarness.Boot();
        try
        {
            app.RunUntil(() => Booted(app), "all services initialised");
            Assert.Equal(1f, app.Contexts.app.GetGroup(AppMatcher.Progress).GetEntities([])[0].progress.Value);
            var sessions = VornelService.Instance.SessionsService!;
            Assert.True(VornelService.Instance.IsFirstSession);
            Assert.Equal(1, sessions.TotalSessions);

            var queued = 0;
            app.Pause();
            // The action is queued from another thread, and Join makes sure it is in the queue
            // before frames run. Three paused frames must leave it there, and the first frame
            // after resuming runs it.
            var thread = new Thread(() => VornelService.Instance.Dispatcher!.Queue(() => queued++));
            thread.Start();
            thread.Join();
            app.Frames(3);
            Assert.Equal(0, queued);
            app.Resume();
            app.Frames(1);
            Assert.Equal(1, queued);
            // Resuming counts as a new session, so the total goes from 1 to 2, and the restart
            // below makes it 3.
            Assert.Equal(2, sessions.TotalSessions);
            Assert.False(VornelService.Instance.IsFirstSession);
            Assert.NotEmpty(app.Events("session_end"));

            // The controller drops its sequence when loading ends, which comes after the services
            // are ready; only then is "loading_end" expected.
            app.RunUntil(() => app.Controller.LoadingSequence is null, "loading finished");
            Assert.NotEmpty(app.Events("loading_end"));
            app = app.Restart();
            app.RunUntil(() => Booted(app), "all services initialised again");

            Assert.False(VornelService.Instance.IsFirstSession);
            Assert.Equal(3, VornelService.Instance.SessionsService!.TotalSessions);
        }
        finally
        {
            app.Dispose();
        }
    }

    [Fact]
    public void The_service_loaders_keep_the_services_they_publish()
    {
        using var app = AppHarness.Boot();
        app.RunUntil(() => Booted(app), "all services initialised");
        var vornel = VornelService.Instance;

        Assert.Same(app.Loaders.GetLoader<InitThemesLoader>().Service, vornel.Themes);
        Assert.Same(app.Loaders.GetLoader<InitAudioLoader>().Service, vornel.Audio);
        Assert.Same(app.Loaders.GetLoader<InitLocalizationLoader>().Service, vornel.Localization);
        Assert.Same(app.Loaders.GetLoader<InitSessionServiceLoader>().Service, vornel.SessionsService);
    }

    [Fact]
    public void Low_memory_lets_go_of_the_loaded_copies_nothing_holds_and_the_push_service_is_published()
    {
        using var app = AppHarness.Boot();
        app.RunUntil(() => Booted(app), "all services initialised");
        Assert.Same(app.Loaders.GetLoader<InitFirebaseMessagingLoader>().Service, VornelService.Instance.FirebaseMessaging);
        Assets.Content.Register("LowMemoryProbe", "first");
        // Loads and releases the first value, leaving a loaded copy that nobody holds. The key is
        // then registered anew, so the final load shows whether that old copy was dropped:
        // "second" if it was, "first" if it was still in use.
        var held = Assets.Content.LoadAsync<string>("LowMemoryProbe");
        held.WaitForCompletion();
        held.Release();
        Assets.Content.Register("LowMemoryProbe", "second");

        app.Backend.SimulateLowMemory();
        // The low-memory signal is given one frame to take effect.
        app.Frames(1);

        Assert.Equal("second", Assets.Content.LoadAsync<string>("LowMemoryProbe").WaitForCompletion());
    }

    [Fact]
    public void Pausing_writes_the_store_before_it_returns()
    {
        using var app = AppHarness.Boot();
        app.RunUntil(() => Booted(app), "all services initialised");
        app.Host.Store.SetInt("k", 7);

        app.Pause();

        // A second store opened on the same file sees only what is on disk. No frame runs after
        // the pause, so the write must have happened inside it.
        Assert.Equal(7, new DeviceStore(app.Host.Store.FilePath, new EngineLog { WritesToConsole = false }).GetInt("k"));
    }

    [Fact]
    public void A_damaged_install_time_is_logged_and_replaced_instead_of_stopping_start_up()
    {
        using var folder = new TempStore();
        // The stored text is the key's own name, which does not parse as a time.
        folder.Store.SetString(InitAppInstallLoader.AppInstallKey, "Vornel.App.Install");
        folder.Store.Save();

        using var app = AppHarness.Boot(folder.Folder.Path, expectedErrors: ["\"Vornel.App.Install\" of Vornel.App.Install is not a time"]);
        app.RunUntil(() => Booted(app), "all services initialised");

        // Start-up must have put a real time in place of the damaged one, both in the service and
        // in the store.
        Assert.NotEqual(default, VornelService.Instance.AppInstall);
        Assert.NotEqual("Vornel.App.Install", app.Host.Store.GetString(InitAppInstallLoader.AppInstallKey));
    }

    [Fact]
    public void Quitting_while_loading_stops_the_sequence_without_reporting_its_end()
    {
        using var app = AppHarness.Boot();
        app.Frames(3);
        // Taken before quitting, while loading is still going on and the controller still holds
        // the sequence.
        var sequence = app.Controller.LoadingSequence!;

        app.Quit();

        Assert.True(app.Host.HasQuit);
        // The first line of the text is passed over; any line after it would be a loader still
        // waiting.
        Assert.Empty(sequence.Loaders.StillLoading().Waiting.Split('\n', StringSplitOptions.RemoveEmptyEntries).Skip(1));
        Assert.Empty(app.Events("loading_end"));
    }
}
