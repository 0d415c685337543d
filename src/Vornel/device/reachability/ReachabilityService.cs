using System.Collections;
using Engine;

/// <summary>
/// Probes the configured host again and again; while it fails the game is paused behind the offline popup. The
/// waits between probes are real time, however fast frames run, and each failed probe in a row doubles the wait
/// after it, up to <see cref="MaxBackOffSeconds"/>, so a host that answers with errors is not hammered.
/// </summary>
public sealed class ReachabilityService : IReachabilityService
{
    /// <summary>A probe that hangs must not stop the polling.</summary>
    public const int ProbeTimeoutSeconds = 3;

    /// <summary>No wait between two requests is shorter, whatever the configuration says.</summary>
    public const float MinIntervalSeconds = 1;

    /// <summary>The longest wait that back-off makes of the offline interval.</summary>
    public const float MaxBackOffSeconds = 120;

    private static readonly TimeSpan IsOnlineLimit = TimeSpan.FromSeconds(15);
    private static readonly TimeSpan PollStep = TimeSpan.FromMilliseconds(33);
    private static readonly HashSet<long> IgnoredErrorCodes = [429];

    private readonly NamedLogger _logger = new(typeof(ReachabilityService));
    private readonly Contexts _contexts;
    private readonly IDeviceSettings _settings;
    private readonly Routines _runner;
    private readonly IReachabilityUi _ui;
    private readonly Func<NetworkReachability> _deviceReachability;
    private readonly TimeProvider? _requestTime;
    private readonly TimeProvider _waitTime;
    private GameEntity? _popup;

    /// <param name="deviceReachability">The device's report of its connection; the engine's by default.</param>
    /// <param name="requestTime">The clock of the probes' time-outs; the system clock by default.</param>
    /// <param name="waitTime">The clock of the waits between probes; the wall clock by default.</param>
    public ReachabilityService(Contexts contexts, IDeviceSettings settings, Routines runner, IReachabilityUi ui,
        Func<NetworkReachability>? deviceReachability = null, TimeProvider? requestTime = null, TimeProvider? waitTime = null)
    {
        _contexts = contexts;
        _settings = settings;
        _runner = runner;
        _ui = ui;
        _deviceReachability = deviceReachability ?? (() => Network.Reachability);
        _requestTime = requestTime;
        _waitTime = waitTime ?? EngineClock.Wall;
        contexts.app.SetReachability(Reachability.None);
    }

    public static ReachabilityService? Instance => AmbientInstance.Value;

    /// <summary>Puts <paramref name="service"/> in for the current scope: the app's at start-up, or a test's own.</summary>
    public static void Use(ReachabilityService? service) => AmbientInstance.Value = service;

    private static readonly Ambient<ReachabilityService?> AmbientInstance = new(static () => null);

    public void StartCheckingReachability() => _runner.Start(Poll(), this);

    /// <summary>One probe, answered false when it has not finished after 15 seconds.</summary>
    public async Task<bool> IsOnline()
    {
        using var request = Probe();
        _ = request.SendAsync();
        var start = TimeService.Instance.Now;
        while (!request.IsDone)
        {
            var elapsed = TimeService.Instance.Now - start;
            if (elapsed > IsOnlineLimit)
            {
                NetworkingExtensions.LogWarning($"IsOnline check failed for timeout: {elapsed}");
                return false;
            }
            await Task.Delay(PollStep, EngineClock.Wall);
        }
        return !IsFailure(request);
    }

    private IEnumerator Poll()
    {
        var failuresInARow = 0;
        while (true)
        {
            if (_deviceReachability() == NetworkReachability.None)
            {
                SetOffline();
                yield return Wait(_settings.ReachabilityOfflineInterval);
                continue;
            }
            using var request = Probe();
            request.Timeout = ProbeTimeoutSeconds;
            _ = request.SendAsync();
            yield return new WaitUntil(() => request.IsDone);
            if (IsFailure(request))
            {
                SetOffline();
                yield return Wait(BackedOff(_settings.ReachabilityOfflineInterval, failuresInARow++));
            }
            else
            {
                failuresInARow = 0;
                SetOnline();
                yield return Wait(_settings.ReachabilityOnlineInterval);
            }
        }
    }

    private static float BackedOff(float interval, int earlierFailures)
    {
        var first = Math.Max(interval, MinIntervalSeconds);
        return Math.Max(first, Math.Min(first * MathF.Pow(2, Math.Min(earlierFailures, 16)), MaxBackOffSeconds));
    }

    private WaitUntil Wait(float seconds)
    {
        var due = _waitTime.GetUtcNow() + TimeSpan.FromSeconds(Math.Max(seconds, MinIntervalSeconds));
        return new WaitUntil(() => _waitTime.GetUtcNow() >= due);
    }

    private WebRequest Probe() => new(_settings.ReachabilityHost, "GET", time: _requestTime);

    /// <summary>No answer or an error status, except "too many requests", which only a reachable host can send.</summary>
    private static bool IsFailure(WebRequest request) =>
        request.Result is WebRequestResult.ConnectionError or WebRequestResult.ProtocolError
        && !IgnoredErrorCodes.Contains(request.ResponseCode);

    private void SetOffline()
    {
        if (_contexts.app.reachability.Value == Reachability.Offline)
            return;
        _logger.Info("Offline");
        _contexts.app.ReplaceReachability(Reachability.Offline);
        _ui.PauseGame();
        _popup = _ui.OpenOfflinePopup();
    }

    private void SetOnline()
    {
        if (_contexts.app.reachability.Value == Reachability.Online)
            return;
        _logger.Info("Online");
        _contexts.app.ReplaceReachability(Reachability.Online);
        if (_popup is null)
            return;
        _popup.isDestroyed = true;
        _popup = null;
    }
}
