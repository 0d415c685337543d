/// <summary>Watches the network: the reachability probe, the device's connection and its report to analytics.</summary>
public sealed class ReachabilityFeature : Feature
{
    public ReachabilityFeature(Contexts contexts, IDeviceSettings settings, Func<ReachabilityService> createService,
        Func<Engine.NetworkReachability>? deviceReachability = null)
        : base(nameof(ReachabilityFeature))
    {
        Add(new ReachabilitySystem(contexts, settings, createService));
        Add(new NetworkStatusSystem(contexts, deviceReachability));
        Add(new TrackNetworkStatusSystem(contexts));
    }
}
