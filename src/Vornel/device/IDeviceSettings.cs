/// <summary>
/// The settings of the device services, read afresh at every use so that remote changes take effect. Every host is
/// a full base address; an empty one names no host, and the probe that needs it takes its offline path.
/// </summary>
public interface IDeviceSettings
{
    /// <summary>Base address of the region probe, which answers "b.txt" with the client's region headers.</summary>
    string RegionProbeHost { get; }

    bool UseReachability { get; }

    /// <summary>The address the reachability probe asks.</summary>
    string ReachabilityHost { get; }

    /// <summary>Seconds between probes while online.</summary>
    float ReachabilityOnlineInterval { get; }

    /// <summary>Seconds between probes while offline.</summary>
    float ReachabilityOfflineInterval { get; }

    string LatestAppVersion { get; }

    string MinimumAppVersion { get; }

    bool TapticFeedbackEnabledByDefault { get; }
}
