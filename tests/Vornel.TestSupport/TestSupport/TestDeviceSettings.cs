namespace Vornel.Tests.TestSupport;

/// <summary>Device settings a test sets as it needs; hosts are empty (no host) unless given.</summary>
public sealed class TestDeviceSettings : IDeviceSettings
{
    public string RegionProbeHost { get; set; } = "";
    public bool UseReachability { get; set; } = true;
    public string ReachabilityHost { get; set; } = "";
    public float ReachabilityOnlineInterval { get; set; } = 30f;
    public float ReachabilityOfflineInterval { get; set; } = 5f;
    public string LatestAppVersion { get; set; } = "1.0.0";
    public string MinimumAppVersion { get; set; } = "1.0.0";
    public bool TapticFeedbackEnabledByDefault { get; set; } = true;
}
