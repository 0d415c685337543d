/// <summary>
/// The device services' settings as the app configuration holds them at the moment they are read; systems built
/// before the configuration has loaded use it, and read the defaults of an empty configuration until then.
/// </summary>
public sealed class ConfiguredDeviceSettings(Contexts contexts) : IDeviceSettings
{
    private static readonly AssetAppConfig Unloaded = new();

    private IDeviceSettings Current => contexts.config.hasAppConfig ? contexts.config.app : Unloaded;

    public string RegionProbeHost => Current.RegionProbeHost;
    public bool UseReachability => Current.UseReachability;
    public string ReachabilityHost => Current.ReachabilityHost;
    public float ReachabilityOnlineInterval => Current.ReachabilityOnlineInterval;
    public float ReachabilityOfflineInterval => Current.ReachabilityOfflineInterval;
    public string LatestAppVersion => Current.LatestAppVersion;
    public string MinimumAppVersion => Current.MinimumAppVersion;
    public bool TapticFeedbackEnabledByDefault => Current.TapticFeedbackEnabledByDefault;
}
