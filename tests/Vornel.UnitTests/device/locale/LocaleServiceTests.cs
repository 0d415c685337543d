/*
 * Tests how LocaleService finds region, sub-region and position: from the headers of a probe
 * answer, else from the cached region, else from the device's country. Load builds a service
 * against a local HTTP server, or against an empty host for a run without network, and pumps its
 * asynchronous load to the end on the test's thread. The services of one test share one temporary
 * store, so a second Load acts as a later run of the app. Time is faked, so no test waits for the
 * real timeout.
 */
using System.Globalization;
using Microsoft.Extensions.Time.Testing;

namespace Vornel.Tests.device.locale;

public class LocaleServiceTests : IDisposable
{
    private readonly TempStore _store = new();
    private readonly ManualSynchronizationContext _scheduler = new();
    private readonly TestDeviceSettings _settings = new();

    public void Dispose() => _store.Dispose();

    private LocaleService Load(LocalHttpServer? server, IWebRequestResponseFactory? factory = null)
    {
        // With no server the host is empty, which stands for having no network.
        _settings.RegionProbeHost = server?.BaseAddress ?? "";
        // A probe's three seconds run out only in the test about them: a busy machine's loopback answer may take longer.
        var service = new LocaleService(_store.Prefs, factory ?? new EngineWebRequestResponseFactory(time: new FakeTimeProvider()), _settings);
        // Runs the passes of the load on this thread until it is done, so callers can assert on
        // the service at once.
        _scheduler.Run(service.Load);
        return service;
    }

    private static LocalHttpServer Probe(string region, string subRegion, string latLong) =>
        LocalHttpServer.Answering(200, "", ("x-client-region", region), ("x-client-sub-region", subRegion),
            ("x-client-lat-long", latLong));

    [Fact]
    public void A_probe_answer_gives_region_and_position_and_is_kept_for_a_run_without_network()
    {
        using (var server = Probe("DE", "BY", "48.1,11.6"))
        {
            // "48.1,11.6" is split at the comma into latitude 48.1 and longitude 11.6.
            var online = Load(server);

            Assert.Equal(("DE", "BY", 48.1f, 11.6f), (online.Region, online.SubRegion, online.Latitude, online.Longitude));
            Assert.Equal(["GET /b.txt"], server.Requests);
        }
        Assert.Equal("DE", _store.Store.GetString(LocaleService.RegionKey));
        Assert.Equal("BY", _store.Store.GetString(LocaleService.SubRegionKey));

        var offline = Load(server: null);

        // Only the region and sub-region are cached; the position falls back to zero in a run
        // without an answer.
        Assert.Equal(("DE", "BY", 0f, 0f), (offline.Region, offline.SubRegion, offline.Latitude, offline.Longitude));
    }

    [Fact]
    public void An_empty_position_leaves_it_at_zero_and_still_keeps_the_region()
    {
        // An empty position is accepted, unlike the malformed ones in FailedProbe, which make the
        // whole answer fail.
        using var server = Probe("FR", "IDF", "");

        var service = Load(server);

        Assert.Equal(("FR", "IDF", 0f, 0f), (service.Region, service.SubRegion, service.Latitude, service.Longitude));
        Assert.Equal("FR", _store.Store.GetString(LocaleService.RegionKey));
    }

    /// <summary>
    /// Spaces, signs and exponents are allowed: " -33.9 , 1.5e2 " gives -33.9 and 150. The -0 of
    /// the second row compares equal to 0.
    /// </summary>
    [Theory]
    [InlineData(" -33.9 , 1.5e2 ", -33.9f, 150f)]
    [InlineData("+0.5,-0", 0.5f, 0f)]
    public void A_position_is_read_in_the_invariant_number_format(string latLong, float latitude, float longitude)
    {
        var previous = CultureInfo.CurrentCulture;
        // German uses the comma for decimals and the point for groups, so parsing by the current
        // culture would turn "0.5" into 5.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            using var server = Probe("AU", "NSW", latLong);

            var service = Load(server);

            Assert.Equal((latitude, longitude), (service.Latitude, service.Longitude));
        }
        finally
        {
            // Restored even when an assertion throws, so the culture does not leak into later code
            // on this thread.
            CultureInfo.CurrentCulture = previous;
        }
    }

    /// <summary>
    /// Each answer breaks one condition and keeps the rest good. The 503, for instance, carries
    /// both region headers, so only its status can make it fail.
    /// </summary>
    private static LocalHttpServer FailedProbe(string answer) => answer switch
    {
        "error status" => LocalHttpServer.Answering(503, "", ("x-client-region", "US"), ("x-client-sub-region", "CA")),
        "no region header" => LocalHttpServer.Answering(200, "", ("x-client-sub-region", "CA")),
        "no sub-region header" => LocalHttpServer.Answering(200, "", ("x-client-region", "US")),
        "position not numbers" => Probe("US", "CA", "north,west"),
        "position of one number" => Probe("US", "CA", "37.7"),
        "position of three numbers" => Probe("US", "CA", "1,2,3"),
        _ => throw new ArgumentOutOfRangeException(nameof(answer)),
    };

    [Theory]
    [InlineData("error status")]
    [InlineData("no region header")]
    [InlineData("no sub-region header")]
    [InlineData("position not numbers")]
    [InlineData("position of one number")]
    [InlineData("position of three numbers")]
    public void A_bad_answer_counts_as_a_failed_probe_and_the_cached_region_is_used(string answer)
    {
        // The cached pair differs from the US and CA of the bad answers, so the assertions can
        // tell which source was used.
        _store.Store.SetString(LocaleService.RegionKey, "NL");
        _store.Store.SetString(LocaleService.SubRegionKey, "NH");

        using (var server = FailedProbe(answer))
        {
            var service = Load(server);

            Assert.Equal(("NL", "NH", 0f, 0f), (service.Region, service.SubRegion, service.Latitude, service.Longitude));
        }
        // A failed probe must not overwrite the cache either, even when its region header was
        // readable.
        Assert.Equal("NL", _store.Store.GetString(LocaleService.RegionKey));
    }

    [Fact]
    public void A_probe_that_never_answers_gives_up_after_three_seconds()
    {
        using var server = LocalHttpServer.Hanging();
        // The clock jumps over each wait and records its length, so the timeout passes without
        // real time going by.
        var clock = new ManualTimeProvider(DateTimeOffset.UnixEpoch) { JumpOverWaits = true };

        var service = Load(server, new EngineWebRequestResponseFactory(time: clock));

        Assert.Contains(TimeSpan.FromSeconds(3), clock.RequestedWaits);
        // The store is empty here, so after the timeout only the device's country is left.
        Assert.Equal(RegionInfo.CurrentRegion.TwoLetterISORegionName, service.Region);
    }

    [Fact]
    public void The_answer_is_taken_from_its_headers_without_reading_a_body_of_any_size()
    {
        // The body never ends, so a client that read it to the end before using the headers would
        // never finish loading.
        using var server = new LocalHttpServer(async context =>
        {
            context.Response.StatusCode = 200;
            context.Response.Headers[LocaleService.RegionHeader] = "DE";
            context.Response.Headers[LocaleService.SubRegionHeader] = "BY";
            // Chunked sending declares no length, so the client cannot learn the size of the body
            // beforehand.
            context.Response.SendChunked = true;
            var chunk = new byte[64 * 1024];
            // Ends when the client lets the connection go.
            while (true)
                await context.Response.OutputStream.WriteAsync(chunk);
        });

        var service = Load(server);

        Assert.Equal(("DE", "BY"), (service.Region, service.SubRegion));
    }

    [Fact]
    public void The_probe_is_made_and_sent_off_the_thread_that_loads_and_its_answer_is_read_back_there()
    {
        using var server = Probe("DE", "BY", "");
        var factory = new ThreadRecordingFactory(new EngineWebRequestResponseFactory(time: new FakeTimeProvider()));

        var service = Load(server, factory);

        // Shows that the probe really ran; without it, RequestMadeOn could still be 0 and pass the
        // check below.
        Assert.Equal("DE", service.Region);
        Assert.NotEqual(Environment.CurrentManagedThreadId, factory.RequestMadeOn);
        Assert.Equal(Environment.CurrentManagedThreadId, factory.ResponseReadOn);
    }

    /// <summary>
    /// Passes both calls on to the inner factory and notes the thread each one came in on. Managed
    /// thread ids are positive, so 0 means the call was not made.
    /// </summary>
    private sealed class ThreadRecordingFactory(IWebRequestResponseFactory inner) : IWebRequestResponseFactory
    {
        public int RequestMadeOn { get; private set; }

        public int ResponseReadOn { get; private set; }

        public IWebRequest NewWebRequestInstance()
        {
            RequestMadeOn = Environment.CurrentManagedThreadId;
            return inner.NewWebRequestInstance();
        }

        public IWebResponse NewWebResponseInstance(IWebRequest webRequest)
        {
            ResponseReadOn = Environment.CurrentManagedThreadId;
            return inner.NewWebResponseInstance(webRequest);
        }
    }

    [Fact]
    public void A_first_run_without_network_takes_the_device_country_for_both()
    {
        var service = Load(server: null);

        Assert.Equal(RegionInfo.CurrentRegion.TwoLetterISORegionName, service.Region);
        Assert.Equal(service.Region, service.SubRegion);
        // The device's country is a fallback, not a probe result, so it is not cached.
        Assert.False(_store.Store.Has(LocaleService.RegionKey));
    }

    [Fact]
    public void A_cached_region_without_a_cached_sub_region_gives_an_empty_sub_region()
    {
        _store.Store.SetString(LocaleService.RegionKey, "IT");

        var service = Load(server: null);

        // The sub-region stays empty here; it copies the region only when the region itself came
        // from the device.
        Assert.Equal(("IT", ""), (service.Region, service.SubRegion));
    }
}
