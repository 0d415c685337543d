/*
 * Follows a cross-promotion tap from its tracker link to the opening of the store page.
 * XpromoLinkFacts holds what the link says about app and device, and BuildAttributedXpromoUrl
 * joins it with a tracker id. TrackXpromo reports the tap, requests that link if attribution
 * consent allows it, and then runs the callback that stands for opening the store. The class sits
 * in the global-state collection, whose tests xUnit does not run in parallel with each other,
 * because OfRunningApp finds the host without being given one.
 */
namespace Vornel.Tests.ads.xpromo;

/// <summary>The cross-promotion tap: its tracker link, its reports, and the store page that follows whatever the link did.</summary>
[Collection(GlobalStateCollection.Name)]
public sealed class XpromoTrackingTests
{
    /// <summary>
    /// The tracker id becomes the path of the request, while the name is what the reports send as
    /// content type.
    /// </summary>
    private static readonly XpromoEntry Entry = new() { Name = "Tile Tide", GooglePlayAppId = "com.tavrin.tiletide", AndroidTracker = "tt2xpr" };

    /// <summary>
    /// The defaults describe a device that has an advertising id; a row changes only the fact it is
    /// about.
    /// </summary>
    private static XpromoLinkFacts Facts(string host = "https://tracker.example", string? adId = "38400000-8cf0-11bd-b23e-10b96e40000d", int levels = 7) =>
        new(host, "com.tavrin.zelvra", "1.2.0", adId, levels, "Desktop", "Ubuntu 24.04.1 LTS/x64 #1 SMP");

    /// <summary>
    /// The app id and version are joined by an underscore in adgroup, and the level count goes out
    /// as creative, even when it is -1. A null advertising id counts the same as an empty one. A
    /// host that already ends in a slash must not lead to a double slash.
    /// </summary>
    public static TheoryData<XpromoLinkFacts, string, string> Links => new()
    {
        { Facts(), "tt2xpr", "https://tracker.example/tt2xpr?campaign=xpromo&adgroup=com.tavrin.zelvra_1.2.0&creative=7&gps_adid=38400000-8cf0-11bd-b23e-10b96e40000d" },
        // Without an advertising id the device is described instead, and its blanks and slashes are escaped.
        { Facts(adId: ""), "tt2xpr", "https://tracker.example/tt2xpr?campaign=xpromo&adgroup=com.tavrin.zelvra_1.2.0&creative=7&device_type=Desktop&os_name=Ubuntu%2024.04.1%20LTS%2Fx64%20%231%20SMP" },
        { Facts(adId: null, levels: -1), "tt2xpr", "https://tracker.example/tt2xpr?campaign=xpromo&adgroup=com.tavrin.zelvra_1.2.0&creative=-1&device_type=Desktop&os_name=Ubuntu%2024.04.1%20LTS%2Fx64%20%231%20SMP" },
        // A tracker id cannot reach into the query or another path.
        { Facts(host: "https://tracker.example/"), "a/b?c=d&e", "https://tracker.example/a%2Fb%3Fc%3Dd%26e?campaign=xpromo&adgroup=com.tavrin.zelvra_1.2.0&creative=7&gps_adid=38400000-8cf0-11bd-b23e-10b96e40000d" },
    };

    [Theory]
    [MemberData(nameof(Links))]
    public void The_tracker_link_carries_the_app_the_levels_and_the_device_escaped(XpromoLinkFacts facts, string tracker, string link) =>
        Assert.Equal(link, XpromoTrackingExtension.BuildAttributedXpromoUrl(tracker, facts));

    [Fact]
    public void The_running_app_s_link_carries_the_published_completed_level_count_and_minus_one_before_it()
    {
        using var rig = new Vornel.Tests.ads.AdsRig();
        var ltv = new LtvService(rig.Tracking.Tracking, rig.Store.UserData);
        // Registered with the rig's host, because OfRunningApp looks up the level counter there.
        rig.Host.Services.Set(ltv);

        // No function is registered for MaxLevel yet, so the count falls back to -1, which the
        // link then carries as it stands.
        Assert.Equal(-1, XpromoLinkFacts.OfRunningApp("https://tracker.example").CompletedLevels);
        ltv.RegisterRetrievingFunction(LtvService.LtvParam.MaxLevel, () => 12);
        Assert.Equal(12, XpromoLinkFacts.OfRunningApp("https://tracker.example").CompletedLevels);
    }

    [Fact]
    public void A_tap_without_attribution_consent_is_reported_and_opens_the_store_at_once_without_a_request()
    {
        // Built unreleased so that Release can bring in the refusing consent; a rig built without
        // arguments lets the tracker request through, as the next test shows.
        var rig = new TrackingRig(released: false);
        rig.Release(consent: new RefusedAttribution());
        using var server = LocalHttpServer.Answering(200);
        var opened = 0;

        rig.Tracking.TrackXpromo(Entry, Facts(host: server.BaseAddress), () => opened++);

        // Checked without waiting: when no request is made, the callback has to run before
        // TrackXpromo returns.
        Assert.Equal(1, opened);
        Assert.Empty(server.Requests);
        // Refused attribution stops only the tracker request. The analytics and social reports of
        // the tap still go out, with the entry's name as content type.
        var wish = Assert.Single(rig.Events, e => e.Name == AnalyticsSdkNames.EventAddToWishlist);
        Assert.Equal("Tile Tide", wish[AnalyticsSdkNames.ParameterContentType]);
        var social = Assert.Single(rig.Social.Journal.Calls, c => c.Argument == XpromoTrackingExtension.WishlistEvent);
        Assert.Equal([new AnalyticsParameter("fb_content_id", "xpromo"), new AnalyticsParameter("fb_content_type", "Tile Tide")], social.Parameters!);
    }

    [Theory]
    [InlineData(200)]
    [InlineData(500)]
    public async Task With_consent_the_store_opens_once_the_tracker_request_has_finished_whatever_its_outcome(int status)
    {
        var rig = new TrackingRig();
        using var server = LocalHttpServer.Answering(status);
        var opened = new TaskCompletionSource();

        rig.Tracking.TrackXpromo(Entry, Facts(host: server.BaseAddress.TrimEnd('/')), () => opened.TrySetResult());

        // The callback comes after TrackXpromo has returned, so the test waits for it; the limit
        // turns a missing callback into a failure instead of a hang.
        await opened.Task.WaitAsync(TimeSpan.FromSeconds(10));
        Assert.Equal(["GET /tt2xpr"], server.Requests);
    }

    /// <summary>
    /// Refuses attribution alone and leaves the mediation opt-in on, so that nothing else can
    /// explain the missing request.
    /// </summary>
    private sealed class RefusedAttribution : IConsentService
    {
        public bool AdjustOptIn => false;

        public bool MaxSdkOptIn => true;

        public bool IsUserAffectedByCcpa => false;
    }
}
