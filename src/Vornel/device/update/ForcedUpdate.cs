using Engine;

/// <summary>
/// Holds an outdated app at start-up. A version text that cannot be read never locks the player out: it is logged
/// and the app counts as up to date, and as allowed to skip.
/// </summary>
public sealed class ForcedUpdate(IDeviceSettings settings, string appVersion)
{
    private readonly NamedLogger _logger = new(typeof(ForcedUpdate));

    /// <summary>The installed app's version held against the app configuration as it is now.</summary>
    public static ForcedUpdate OfInstalledApp(Contexts contexts, DeviceInfo device) =>
        new(new ConfiguredDeviceSettings(contexts), device.AppVersion);

    /// <summary>The facts of the device the app runs on.</summary>
    public static DeviceInfo RunningDevice() =>
        (EngineHost.Current ?? throw new InvalidOperationException("The app runs inside a running EngineHost.")).Device;

    /// <summary>The installed version is below the latest one.</summary>
    public bool IsUpdateNeeded => Compare(appVersion, settings.LatestAppVersion) is < 0;

    /// <summary>The installed version is at least the minimum one.</summary>
    public bool CanSkip => Compare(appVersion, settings.MinimumAppVersion) is not < 0;

    /// <summary>Finishes at once when no update is needed; otherwise when the player skips, which may be never.</summary>
    public async Task LoadAsync(IForceUpdatePopup popup)
    {
        if (!IsUpdateNeeded)
            return;
        await popup.Show();
    }

    private int? Compare(string installed, string other)
    {
        if (AppVersion.TryParse(installed, out var a) && AppVersion.TryParse(other, out var b))
            return a.CompareTo(b);
        _logger.Error($"The versions '{installed}' and '{other}' cannot be compared; the app counts as up to date.");
        return null;
    }
}
