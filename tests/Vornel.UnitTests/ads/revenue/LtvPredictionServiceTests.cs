/*
 * Checks the request that sends the accumulated ad revenue to a conversion value server and the
 * tracking event made from the answer. The constructor builds the service with a known install
 * time, a lifetime value of 0.5, region "de" and API version "v3", so each reported figure can be
 * traced to its source. The conversion value service is found through static state, which one test
 * leaves empty and the other fills.
 */
namespace Vornel.Tests.ads.revenue;

/// <summary>The conversion-value request after a paid impression: none without a service, the answer reported with one.</summary>
// The request's time-out and retries run in real time against a server on this machine.
[Collection(GlobalStateCollection.Name)]
public sealed class LtvPredictionServiceTests : IDisposable
{
    private static readonly DateTime Install = new(2026, 2, 28, 12, 0, 0, DateTimeKind.Utc);
    private readonly TrackingRig _rig = new();
    /// <summary>
    /// The expected time since install is worked out from this clock after the report was made, so
    /// it must not move on in between.
    /// </summary>
    private readonly TestClock _clock = new() { DeltaTime = 0 };
    private readonly LtvPredictionService _service;

    public LtvPredictionServiceTests()
    {
        var vornel = new VornelService { AppInstall = Install };
        var ltv = new LtvService(_rig.Tracking, new TempStore().UserData);
        ltv.IncreaseAdLtv(0.5f);
        var appConfig = System.Text.Json.JsonSerializer.Deserialize<AssetAppConfig>("""{"LtvPredictionApiVersion":"v3"}""", ConfigJson.Options)!;
        _service = new LtvPredictionService(appConfig, _clock, ltv, _rig.Tracking, vornel, new Place("de"));
    }

    /// <summary>
    /// Drops the static conversion value service, because the test without a service relies on none
    /// being left over from the other.
    /// </summary>
    public void Dispose() => ConversionValueService.StaticReload();

    private sealed class Place(string region) : ILocaleService
    {
        public string Region => region;
        public string SubRegion => "";
        public float Latitude => 0;
        public float Longitude => 0;
    }

    private sealed class Att : IAttService
    {
        public bool IsUserTrackingLimited => false;
    }

    [Fact]
    public void Without_a_conversion_value_service_nothing_is_sent_or_reported()
    {
        _service.SendConversionValueRequest();

        Assert.DoesNotContain(_rig.Events, e => e.Name == PrivacyTrackingEvents.LtvPrediction);
        Assert.Empty(_rig.Attribution.Events);
    }

    [Fact]
    public async Task With_a_service_the_lifetime_value_is_asked_for_and_the_answer_reported_with_the_time_since_install()
    {
        using var server = new LocalHttpServer(async context =>
        {
            using var reader = new StreamReader(context.Request.InputStream);
            // This runs inside the server's handler, on the request body, and shows that the 0.5
            // added in the constructor is what gets sent.
            Assert.Contains("\"accumulatedRevenue\":0.5", await reader.ReadToEndAsync(), StringComparison.Ordinal);
            await LocalHttpServer.Answer(context, 200, """{"conversionValue":17,"conversionValueCoarse":"medium"}""");
        });
        // A busy machine's local server may take longer than the shipped time-out, which would send the request twice.
        _ = new EditorConversionValueService(new Att(), new ConversionValueServiceConfig(Install, server.BaseAddress + "predict", "de", false))
        {
            RequestTimeout = 60,
        };

        // The service above was never handed over: constructing it is enough for this call to find
        // it.
        _service.SendConversionValueRequest();

        // The call returns before the answer is in, so the event is polled for every 10 ms, for up
        // to 60 seconds. If it never comes, the Single below fails.
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (!_rig.Events.Any(e => e.Name == PrivacyTrackingEvents.LtvPrediction) && waited.Elapsed < TimeSpan.FromSeconds(60))
            await Task.Delay(10);
        var report = Assert.Single(_rig.Events, e => e.Name == PrivacyTrackingEvents.LtvPrediction);
        // Seconds are cut to whole ones, 17 and "medium" come from the server's answer, "de" from
        // the locale and "v3" from the app configuration.
        Assert.Equal(((long)(_clock.UtcNow - Install).TotalSeconds, 17L, "medium", "de", "v3"), (
            (long)report[PrivacyTrackingEvents.ParameterTimeSinceInstall]!, (long)report[PrivacyTrackingEvents.ParameterConversionValue]!,
            (string)report[PrivacyTrackingEvents.ParameterConversionValueCoarse]!, (string)report[PrivacyTrackingEvents.ParameterCountryCode]!,
            (string)report[PrivacyTrackingEvents.ParameterApiVersion]!));
        // One request means no retry took place, which the longer time-out above is there to
        // ensure.
        Assert.Single(server.Requests);
    }
}
