using System.Globalization;
using Engine;
using static AnalyticsSdkNames;

/// <summary>The cross-promotion tap: its reports, and the tracker link requested before the store page opens.</summary>
public static class XpromoTrackingExtension
{
    public const string WishlistEvent = "fb_mobile_add_to_wishlist";

    /// <summary>Reports the tap, then requests the tracker link (with attribution consent only) and calls back either way.</summary>
    public static void TrackXpromo(this ITracking tracking, XpromoEntry entry, XpromoLinkFacts facts, Action completion)
    {
        tracking.Track(
            t => t.Logger.Debug("TrackXpromo " + entry.Name),
            t => t.LogAppEvent(WishlistEvent, ("fb_content_id", XpromoTrackingEvents.Xpromo), ("fb_content_type", entry.Name)),
            t => t.LogFirebaseEvent(1, EventAddToWishlist, new AnalyticsParameter(ParameterContentType, entry.Name)));
        tracking.TrackAndRunAdjust(BuildAttributedXpromoUrl(entry.Tracker(), facts), completion);
    }

    /// <summary>The tracker link of a promoted game; every outside value in it is escaped.</summary>
    public static string BuildAttributedXpromoUrl(string tracker, XpromoLinkFacts facts)
    {
        var link = string.Create(CultureInfo.InvariantCulture,
            $"{facts.TrackerHost.TrimEnd('/')}/{Uri.EscapeDataString(tracker)}?campaign=xpromo&adgroup={Escape(facts.BundleId)}_{Escape(facts.AppVersion)}&creative={facts.CompletedLevels}");
        return string.IsNullOrEmpty(facts.AdvertisingId)
            ? link + $"&device_type={Escape(facts.DeviceType)}&os_name={Escape(facts.OperatingSystem)}"
            : link + $"&gps_adid={Escape(facts.AdvertisingId)}";
    }

    private static string Escape(string value) => Uri.EscapeDataString(value);
}

public static class XpromoEntryExtension
{
    /// <summary>The promoted game's attribution tracker id on this platform.</summary>
    public static string Tracker(this XpromoEntry entry) => entry.AndroidTracker;
}

/// <summary>What the tracker link says about this app and device.</summary>
public sealed record XpromoLinkFacts(string TrackerHost, string BundleId, string AppVersion, string? AdvertisingId, int CompletedLevels,
    string DeviceType, string OperatingSystem)
{
    public const string DesktopDeviceType = "Desktop";

    /// <summary>The facts of the running app: -1 levels before the completed-level counter is published.</summary>
    public static XpromoLinkFacts OfRunningApp(string trackerHost)
    {
        var device = EngineHost.Current?.Device;
        return new XpromoLinkFacts(trackerHost, device?.BundleId ?? "", device?.AppVersion ?? "", AdService.Instance.AdvertisingId,
            LtvService.Instance?.RetrieveValue(LtvService.LtvParam.MaxLevel, -1) ?? -1, DesktopDeviceType,
            System.Runtime.InteropServices.RuntimeInformation.OSDescription);
    }
}
