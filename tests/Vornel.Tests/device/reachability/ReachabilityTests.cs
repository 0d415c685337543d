/*
 * Tests the reachability service, its feature and the network status systems without a real
 * device, UI or waiting time. The device state is a field, the UI is a recorder, and time moves
 * only when a test calls Frame or supplies a manual clock; the HTTP probes do go to a local
 * server. A polling test sets the host, calls Start, and then repeats Frame until the state it
 * expects appears. The log recorder and ReachabilityService.Instance are shared beyond one test,
 * so the constructor notes where the log stands and Dispose clears the instance.
 */
using Engine;

namespace Vornel.Tests.device.reachability;

[Collection(GlobalStateCollection.Name)]
public class ReachabilityTests : IDisposable
{
    private const string Logger = "ReachabilityService";

    private readonly ManualSynchronizationContext _scheduler = new();
    private readonly Routines _runner = new();
    private readonly FrameClock _clock = new();
    private readonly Contexts _contexts = new();
    /// <summary>
    /// The offline interval is the shorter one, and the first test's frame lengths are chosen
    /// around its value of 2.
    /// </summary>
    private readonly TestDeviceSettings _settings = new() { ReachabilityOnlineInterval = 10, ReachabilityOfflineInterval = 2 };
    private readonly RecordingUi _ui;
    private readonly int _logStart;
    private NetworkReachability _device = NetworkReachability.LocalNetwork;

    public ReachabilityTests()
    {
        _ui = new RecordingUi(_contexts);
        // The shared recorder may already hold messages from earlier tests; Logged skips this many
        // so that only the current test's entries are compared.
        _logStart = LogRecorder.Shared.MessagesOf(Logger).Count;
    }

    public void Dispose() => ReachabilityService.Instance = null;

    /// <summary>
    /// The device state is passed as a function over the field, so a test can change _device after
    /// the service has been built.
    /// </summary>
    private ReachabilityService Service(TimeProvider? requestTime = null) =>
        new(_contexts, _settings, _runner, _ui, () => _device, requestTime);

    private IEnumerable<string> Logged() => LogRecorder.Shared.MessagesOf(Logger).Skip(_logStart).Select(m => m.Message);

    /// <summary>
    /// Posted continuations run first, then the clock moves, then the routines tick, so a routine
    /// sees both the finished work and the new time.
    /// </summary>
    private void Frame(float seconds = 0.5f)
    {
        _scheduler.RunPass();
        _clock.Advance(seconds);
        _runner.Tick(_clock);
    }

    /// <summary>
    /// The scheduler is installed only around this call. An await begun inside it captures that
    /// context, and its continuation then runs in Frame's RunPass.
    /// </summary>
    private void Start(ReachabilityService service)
    {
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
        Assert.Equal(Reachability.Offline, State);
        Assert.Equal((1, 1), (_ui.Pauses, _ui.Popups.Count));

        // With a connection back, only the offline interval still holds the request off: 1.5
        // seconds is below 2, so the server has seen nothing. The next default frame of 0.5 brings
        // the total to 2.
        _device = NetworkReachability.Carrier;
        Frame(1.5f);
        Assert.Empty(server.Requests);
        _scheduler.RunUntil(() => State == Reachability.Online, () => Frame());

        Assert.Equal(["GET /"], server.Requests);
        Assert.True(_ui.Popups[0].isDestroyed);
        Assert.Equal(["Offline", "Online"], Logged());
    }

    /// <summary>
    /// Being rate limited (429) still proves that the host answers, so it counts as online like
    /// 200, while 404 and 500 count as offline.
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
        // Waiting for three requests ensures that the failure was repeated before the single popup
        // and single log entry are checked. One-second frames cross the offline interval in two
        // steps.
        _scheduler.RunUntil(() => server.Requests.Count >= 3 && State == Reachability.Offline, () => Frame(1f));

        Assert.Single(_ui.Popups);
        Assert.Equal(["Offline"], Logged());
    }

    [Fact]
    public void A_hung_probe_times_out_as_offline_so_polling_goes_on()
    {
        using var server = LocalHttpServer.Hanging();
        _settings.ReachabilityHost = server.BaseAddress;
        // The server never answers, so only the service's own timeout can end the probe. The
        // manual clock stands in for real time and records the wait that was asked for.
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

        // The one-off check runs without Start, so its answer does not depend on polling.
        Assert.Equal(online, _scheduler.Run(Service().IsOnline));
    }

    [Fact]
    public void The_one_off_check_gives_up_after_fifteen_seconds()
    {
        using var server = LocalHttpServer.Hanging();
        _settings.ReachabilityHost = server.BaseAddress;
        // This check takes its time from the engine's clock, which is why the manual clock is
        // installed as a scope here and not handed to Service.
        using var clock = new EngineClockScope(new ManualTimeProvider(DateTimeOffset.UnixEpoch) { JumpOverWaits = true });
        using var console = new ConsoleCapture();

        Assert.False(_scheduler.Run(Service().IsOnline));
        // The text is matched only up to the first decimal, which leaves room for the further
        // digits of a formatted TimeSpan.
        Assert.Contains(console.Lines, l => l.Severity == "Warning" && l.Line.Contains("IsOnline check failed for timeout: 00:00:15.0"));
    }

    [Fact]
    public void Polling_starts_when_the_services_are_ready_only_if_the_setting_allows_it()
    {
        _settings.UseReachability = false;
        // A device without connection goes offline at once when polling starts, as the first test
        // shows, so a state that stays None proves that polling did not begin.
        _device = NetworkReachability.None;
        var feature = new ReachabilityFeature(_contexts, _settings, () => Service(), () => _device);
        feature.CommitChanges();
        feature.Initialize();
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
        Assert.Empty(tracking.Sent);
        _contexts.app.areAllServicesInitialized = true;
        systems.Execute();
        _device = NetworkReachability.Carrier;
        systems.Execute();
        // The second run with an unchanged device must send nothing, which is why five executions
        // lead to only three reports.
        systems.Execute();
        // The value 7 is outside the named cases used here; it must still be reported, with an
        // empty status.
        _device = (NetworkReachability)7;
        systems.Execute();

        Assert.Equal(["network_status=wifi", "network_status=data", "network_status="], tracking.Sent);
    }

    /// <summary>
    /// Popups are real entities of the test's contexts, so a test can see through isDestroyed that
    /// the service closed the one it opened.
    /// </summary>
    private sealed class RecordingUi(Contexts contexts) : IReachabilityUi
    {
        public int Pauses { get; private set; }
        public List<GameEntity> Popups { get; } = [];

        public void PauseGame() => Pauses++;

        public GameEntity OpenOfflinePopup()
        {
            var popup = contexts.game.CreateEntity();
            Popups.Add(popup);
            return popup;
        }
    }
}
