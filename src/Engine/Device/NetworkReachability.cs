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
    private static readonly bool Watching = TryWatchChanges();

    /// <summary>How the device could reach the internet now, judged from its network interfaces.</summary>
    public static NetworkReachability Reachability
    {
        get
        {
            if (!_stale && Watching) return _reachability;
            _stale = false;
            _reachability = ReadInterfaces();
            return _reachability;
        }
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
