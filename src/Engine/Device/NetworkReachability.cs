using System.Net.NetworkInformation;

namespace Engine;

public enum NetworkReachability
{
    None,
    /// <summary>Only a mobile data link is up.</summary>
    Carrier,
    /// <summary>A wired or wireless local network is up.</summary>
    LocalNetwork,
}

public static class Network
{
    // Reading the interfaces allocates and touches the system; the game asks every frame, so the answer is kept
    // until the system reports an address or availability change.
    private static volatile bool _stale = true;
    private static NetworkReachability _reachability;
    private static Task<bool>? _watching;

    /// <summary>How the device could reach the internet now, judged from its network interfaces.</summary>
    public static NetworkReachability Reachability
    {
        get
        {
            // Waits only when asked before the first read on the pool has finished.
            var watching = Watching().GetAwaiter().GetResult();
            if (!_stale && watching) return _reachability;
            Refresh();
            return _reachability;
        }
    }

    /// <summary>
    /// Starts watching for changes and the first read of the interfaces on a pool thread, which takes the system
    /// milliseconds: started early, the first ask finds the answer ready. Later calls do nothing.
    /// </summary>
    public static void Prepare() => Watching();

    private static Task<bool> Watching()
    {
        if (_watching is { } started) return started;
        var first = new Task<bool>(() =>
        {
            var watching = TryWatchChanges();
            Refresh();
            return watching;
        });
        if (Interlocked.CompareExchange(ref _watching, first, null) is null)
            first.Start(TaskScheduler.Default);
        return _watching;
    }

    private static void Refresh()
    {
        _stale = false;
        _reachability = ReadInterfaces();
    }

    private static NetworkReachability ReadInterfaces()
    {
        try
        {
            return Classify(NetworkInterface.GetAllNetworkInterfaces().Select(i => (i.NetworkInterfaceType, i.OperationalStatus)));
        }
        catch (NetworkInformationException)
        {
            return NetworkReachability.None;
        }
    }

    private static bool TryWatchChanges()
    {
        try
        {
            NetworkChange.NetworkAddressChanged += (_, _) => _stale = true;
            NetworkChange.NetworkAvailabilityChanged += (_, _) => _stale = true;
            return true;
        }
        catch (Exception e) when (e is PlatformNotSupportedException or NetworkInformationException)
        {
            return false;
        }
    }

    internal static NetworkReachability Classify(IEnumerable<(NetworkInterfaceType Type, OperationalStatus Status)> interfaces)
    {
        var reachability = NetworkReachability.None;
        foreach (var (type, status) in interfaces)
        {
            if (status != OperationalStatus.Up || type is NetworkInterfaceType.Loopback or NetworkInterfaceType.Tunnel) continue;
            if (type is not (NetworkInterfaceType.Wwanpp or NetworkInterfaceType.Wwanpp2)) return NetworkReachability.LocalNetwork;
            reachability = NetworkReachability.Carrier;
        }
        return reachability;
    }
}
