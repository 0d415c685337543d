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
    /// <summary>How the device could reach the internet now, judged from its network interfaces.</summary>
    public static NetworkReachability Reachability
    {
        get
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
