/*
 * Tests reachability polling, its back-off, the one-off online check and the network status
 * reports. Three things move only by hand: the scheduler brings probe answers back, the routine
 * runner ticks the polling, and the manual wall clock decides when the next probe is due. Frame
 * moves all of them, while FastFrame leaves the wall clock still. Most tests point the settings at
 * a local HTTP server, start a service, then run frames until the reachability state in the app
 * context changes.
 */
using Engine;

namespace Vornel.Tests.device.reachability;

/// <summary>
/// The tests use static state, the service in use and the shared log recorder, and tests in one
/// collection do not run in parallel with each other.
/// </summary>
[Collection(GlobalStateCollection.Name)]
public class ReachabilityTests : IDisposable
{
    private const string Logger = "ReachabilityService";

    private readonly ManualSynchronizationContext _scheduler = new();
    private readonly Routines _runner = new();
    private readonly FrameClock _clock = new();
    private readonly ManualTimeProvider _wall = new(DateTimeOffset.UnixEpoch);
    private readonly Contexts _contexts = new();
    private readonly TestDeviceSettings _settings = new() { ReachabilityOnlineInterval = 10, ReachabilityOfflineInterval = 2 };
    private readonly RecordingUi _ui;
    /// <summary>
    /// The shared recorder also holds messages of earlier tests, so Logged skips the ones counted
    /// here.
    /// </summary>
    private readonly int _logStart;
    /// <summary>
    /// The service reads this through a lambda, so a test can change the connection while polling
    /// runs.
    /// </summary>
    private NetworkReachability _device = NetworkReachability.LocalNetwork;

    public ReachabilityTests()
    {
        // Set here because a field initializer cannot refer to another instance field such as
        // _contexts.
        _ui = new RecordingUi(_contexts);
        _logStart = LogRecorder.Shared.MessagesOf(Logger).Count;
    }

    public void Dispose() => ReachabilityService.Use(null);

    /// <summary>
    /// Two clocks are involved: requestTime drives the timeout of a probe, and _wall the waits
    /// between probes.
    /// </summary>
    private ReachabilityService Service(TimeProvider? requestTime = null) =>
        new(_contexts, _settings, _runner, _ui, () => _device, requestTime, _wall);

    private IEnumerable<string> Logged() => LogRecorder.Shared.MessagesOf(Logger).Skip(_logStart).Select(m => m.Message);

    /// <summary>A frame that lasts <paramref name="seconds"/> of game time and of real time.</summary>
    private void Frame(float seconds = 0.5f)
    {
        // Real time moves first, so a wait that ends within this frame is seen by the tick.
        _wall.Advance(TimeSpan.FromSeconds(seconds));
        FastFrame(seconds);
    }

    /// <summary>A frame of <paramref name="seconds"/> of game time that takes no real time, as a headless run's.</summary>
    private void FastFrame(float seconds = 1f / 60)
    {
        // Answers are delivered before the tick, so the routine can act on them in the same frame.
        _scheduler.RunPass();
        _clock.Advance(seconds);
        _runner.Tick(_clock);
    }

    private void Start(ReachabilityService service)
    {
        // The context is needed only while polling starts; what is awaited there comes back
        // through the passes of the scheduler.
        using (_scheduler.Install())
            service.StartCheckingReachability();
    }

    private Reachability State => _contexts.app.reachability.Value;

    [Fact]
    public void A_device_without_connection_goes_offline_without_a_request_and_checks_again_after_the_offline_interval()
    {
        _device = NetworkReachability.None;
        using var server = LocalHttpServer.Answering(200);
        _settings.ReachabilityHost = server.BaseAddress;
        var service = Service();
        Assert.Equal(Reachability.None, State);

        Start(service);
        // Offline is set within the start itself, before any frame, since the device reports no
        // connection.
        Assert.Equal(Reachability.Offline, State);
        Assert.Equal((1, 1), (_ui.Pauses, _ui.Popups.Count));

        _device = NetworkReachability.Carrier;
        // 1.5 s is short of the 2 s offline interval, so the returned connection is not noticed
        // yet; the next half-second frame reaches it.
        Frame(1.5f);
        Assert.Empty(server.Requests);
        _scheduler.RunUntil(() => State == Reachability.Online, () => Frame());

        Assert.Equal(["GET /"], server.Requests);
        Assert.True(_ui.Popups[0].isDestroyed);
        Assert.Equal(["Offline", "Online"], Logged());
    }

    /// <summary>
    /// A 429 counts as online: the host was reached, even though it refused the request.
    /// </summary>
    [Theory]
    [InlineData(200, Reachability.Online)]
    [InlineData(429, Reachability.Online)]
    [InlineData(500, Reachability.Offline)]
    [InlineData(404, Reachability.Offline)]
    public void A_probe_answer_sets_the_state_by_its_status(int status, Reachability expected)
    {
        using var server = LocalHttpServer.Answering(status);
        _settings.ReachabilityHost = server.BaseAddress;

        Start(Service());
        _scheduler.RunUntil(() => State != Reachability.None, () => Frame());

        Assert.Equal(expected, State);
        Assert.Equal(expected == Reachability.Offline ? 1 : 0, _ui.Popups.Count);
    }

    [Fact]
    public void Failed_probes_in_a_row_open_one_popup_and_log_once()
    {
        using var server = LocalHttpServer.Answering(503);
        _settings.ReachabilityHost = server.BaseAddress;

        Start(Service());
        // Waits for three requests, so the single popup and single log line below cover repeated
        // failures and not just the first.
        _scheduler.RunUntil(() => server.Requests.Count >= 3 && State == Reachability.Offline, () => Frame(1f));

        Assert.Single(_ui.Popups);
        Assert.Equal(["Offline"], Logged());
    }

    [Fact]
    public void A_failing_host_is_probed_at_real_time_intervals_that_double_while_it_keeps_failing()
    {
        using var server = LocalHttpServer.Answering(500);
        _settings.ReachabilityHost = server.BaseAddress;
        StartAndSettle(Service());

        // Seconds of game time pass in frames that take no real time: no second probe.
        for (var i = 0; i < 600; i++)
            FastFrame();
        // The 600 frames make 10 s of game time, well over the 2 s interval, so a wait counted in
        // game time would have sent another probe.
        Assert.Single(server.Requests);

        // The offline interval is 2 s; after each failure in a row the wait doubles: 2, 4, 8.
        Assert.Equal([2, 6, 14], ProbesInSeconds(14));
        // The first probe at the start plus those at 2, 2 + 4 = 6 and 6 + 8 = 14.
        Assert.Equal(4, server.Requests.Count);
    }

    [Fact]
    public void A_success_ends_the_back_off()
    {
        // The server's handler reads this for each request, so changing it changes the next
        // answer.
        var failing = true;
        using var server = new LocalHttpServer(context => LocalHttpServer.Answer(context, failing ? 500 : 200));
        _settings.ReachabilityHost = server.BaseAddress;
        StartAndSettle(Service());

        Assert.Equal([2], ProbesInSeconds(5));
        failing = false;
        // The failures at 0 and 2 made the wait 4 s, so the next probe falls at 6 and succeeds.
        Assert.Equal([6], ProbesInSeconds(1));
        Assert.Equal(Reachability.Online, State);
        failing = true;
        // The success at 6 is followed by the online interval of 10 s, giving 16. That probe
        // fails, and the next comes after 2 s at 18, not after the 8 s the old back-off had
        // reached.
        Assert.Equal([16, 18], ProbesInSeconds(12));
        Assert.Equal(Reachability.Offline, State);
    }

    [Theory]
    [InlineData(200)]
    [InlineData(500)]
    public void An_interval_below_a_second_is_taken_as_one(int status)
    {
        using var server = LocalHttpServer.Answering(status);
        _settings.ReachabilityHost = server.BaseAddress;
        _settings.ReachabilityOnlineInterval = 0;
        _settings.ReachabilityOfflineInterval = 0.01f;
        StartAndSettle(Service());

        var probes = ProbesInSeconds(3);

        // Both intervals become 1 s. Successes keep it, giving 1, 2, 3; failures double it, so
        // after the probe at 1 the next wait is 2 s and ends at 3.
        Assert.Equal(status == 200 ? [1, 2, 3] : [1, 3], probes);
    }

    /// <summary>
    /// Counts on over several ProbesInSeconds calls in one test, so the seconds they return are
    /// measured from the start.
    /// </summary>
    private int _second;

    private void StartAndSettle(ReachabilityService service)
    {
        Start(service);
        // Only fast frames are used, so the first probe is answered with the wall clock still at
        // its start.
        _scheduler.RunUntil(() => State != Reachability.None, () => FastFrame());
        // One more frame lets the routine begin its wait before a test moves the clock.
        FastFrame();
    }

    /// <summary>
    /// Lets real time pass a second at a time, each probe then sent settled before the next second, and answers
    /// at which seconds since the start a probe went out.
    /// </summary>
    private List<int> ProbesInSeconds(int seconds)
    {
        var probes = new List<int>();
        for (var i = 0; i < seconds; i++)
        {
            _second++;
            // Advanced directly and not through Frame, as SettledProbe runs the frames itself.
            _wall.Advance(TimeSpan.FromSeconds(1));
            if (SettledProbe())
                probes.Add(_second);
        }
        return probes;
    }

    // A routine that waits on the clock reads it every frame; one with a probe in flight does not.
    private bool SettledProbe()
    {
        // This frame lets a wait that has just run out end and send its probe; the next one shows
        // which state the routine is in.
        FastFrame();
        var reads = _wall.Reads;
        FastFrame();
        if (_wall.Reads > reads)
            return false;
        // Reads rise again only once the answer has arrived and the next wait has begun, so the
        // following second starts from a settled state.
        _scheduler.RunUntil(() => _wall.Reads > reads, () => FastFrame());
        return true;
    }

    [Fact]
    public void A_hung_probe_times_out_as_offline_so_polling_goes_on()
    {
        using var server = LocalHttpServer.Hanging();
        _settings.ReachabilityHost = server.BaseAddress;
        // Given to the requests only. It jumps over the probe's timeout, while the polling
        // intervals stay on _wall.
        var clock = new ManualTimeProvider(DateTimeOffset.UnixEpoch) { JumpOverWaits = true };

        Start(Service(clock));
        _scheduler.RunUntil(() => State == Reachability.Offline, () => Frame());

        Assert.Contains(TimeSpan.FromSeconds(ReachabilityService.ProbeTimeoutSeconds), clock.RequestedWaits);
    }

    [Theory]
    [InlineData(200, true)]
    [InlineData(429, true)]
    [InlineData(500, false)]
    public void The_one_off_check_answers_by_the_probe_s_status(int status, bool online)
    {
        using var server = LocalHttpServer.Answering(status);
        _settings.ReachabilityHost = server.BaseAddress;

        // Asks the service directly, without starting the polling.
        Assert.Equal(online, _scheduler.Run(Service().IsOnline));
    }

    [Fact]
    public void The_one_off_check_gives_up_after_fifteen_seconds()
    {
        using var server = LocalHttpServer.Hanging();
        _settings.ReachabilityHost = server.BaseAddress;
        // No request time is passed to Service here, so the timeout is taken from the engine's
        // clock, which this scope replaces until the test ends.
        using var clock = new EngineClockScope(new ManualTimeProvider(DateTimeOffset.UnixEpoch) { JumpOverWaits = true });
        using var console = new ConsoleCapture();

        Assert.False(_scheduler.Run(Service().IsOnline));
        Assert.Contains(console.Lines, l => l.Severity == "Warning" && l.Line.Contains("IsOnline check failed for timeout: 00:00:15.0"));
    }

    [Fact]
    public void Polling_starts_when_the_services_are_ready_only_if_the_setting_allows_it()
    {
        _settings.UseReachability = false;
        // With no connection, polling would go offline and open a popup as soon as it started, so
        // the state None below proves that it did not start.
        _device = NetworkReachability.None;
        var feature = new ReachabilityFeature(_contexts, _settings, () => Service(), () => _device);
        feature.CommitChanges();
        feature.Initialize();
        // The service is created even with the setting off; only the polling is held back.
        Assert.NotNull(ReachabilityService.Instance);

        _contexts.app.areAllServicesInitialized = true;
        feature.Execute();

        Assert.Equal(Reachability.None, State);
        Assert.Empty(_ui.Popups);
    }

    [Fact]
    public void The_network_status_is_reported_once_the_services_are_ready_and_on_each_change()
    {
        var tracking = new RecordingTracking();
        var systems = new Feature("Network");
        systems.Add(new NetworkStatusSystem(_contexts, () => _device));
        systems.Add(new TrackNetworkStatusSystem(_contexts, () => tracking));
        systems.CommitChanges();

        systems.Execute();
        // The status is already known but held back until the services are ready.
        Assert.Empty(tracking.Sent);
        _contexts.app.areAllServicesInitialized = true;
        systems.Execute();
        _device = NetworkReachability.Carrier;
        systems.Execute();
        // Nothing changed since the last run, so this one must not add a report.
        systems.Execute();
        // This value has no status text, yet the change is still reported, with an empty status.
        _device = (NetworkReachability)7;
        systems.Execute();

        Assert.Equal(["network_status=wifi", "network_status=data", "network_status="], tracking.Sent);
    }

    private sealed class RecordingUi(Contexts contexts) : IReachabilityUi
    {
        public int Pauses { get; private set; }
        public List<GameEntity> Popups { get; } = [];

        public void PauseGame() => Pauses++;

        /// <summary>
        /// The popup is a bare entity that the test keeps, so it can check that the service marks
        /// it destroyed once it is online again.
        /// </summary>
        public GameEntity OpenOfflinePopup()
        {
            var popup = contexts.game.CreateEntity();
            Popups.Add(popup);
            return popup;
        }
    }
}
