/*
 * Sends the connection status to analytics: a debug line in the log and a Firebase user property
 * holding the status as a short text.
 */
using Engine;

public static class ReachabilityTrackingEvents
{
    public const string UserPropertyNetworkStatus = "network_status";
}

public static class ReachabilityTrackingExtension
{
    public static void TrackNetworkStatus(this ITracking tracking, NetworkReachability status) =>
        tracking.Track(
            t => t.Logger.Debug($"TrackNetworkStatus Status: {status}"),
            t => t.SetFirebaseUserProperty(ReachabilityTrackingEvents.UserPropertyNetworkStatus, PropertyValue(status)));

    /// <summary>
    /// Carrier becomes "data", for example; a value outside the three named ones gives an empty
    /// text instead of throwing.
    /// </summary>
    private static string PropertyValue(NetworkReachability status) => status switch
    {
        NetworkReachability.None => "offline",
        NetworkReachability.Carrier => "data",
        NetworkReachability.LocalNetwork => "wifi",
        _ => "",
    };
}
