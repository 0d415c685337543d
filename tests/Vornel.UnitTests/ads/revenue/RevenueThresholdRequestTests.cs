/*
 * Exercises RevenueThresholdRequest from filling the address pattern to reading the JSON answer,
 * with LocalHttpsServer playing the remote side. The Fetch helper joins a path to the server's
 * base address, which already ends in a slash, and asks through that server's own client. Refusals
 * and failures are expected as null and not as exceptions. Only the time-out test uses the
 * request's real limit, on a manual clock that jumps over waits.
 */
using System.Text;

namespace Vornel.Tests.ads.revenue;

/// <summary>The revenue-threshold GET against an https server on this machine: only a threshold document counts.</summary>
public sealed class RevenueThresholdRequestTests
{
    private const string Document = """{"Channels":{"Facebook":{"Type":"p70","Threshold":{"MinRevenueEventThreshold":0.5}}}}""";

    // A server on a busy machine can take longer than the request's 3 s to shake hands: tests that are not about
    // the time-out give it longer.
    private const int Patient = 60;

    private static async Task<AggregatedRevenueData?> Fetch(LocalHttpsServer server, string path = "thresholds", int timeout = Patient)
    {
        using var client = server.Client();
        return await new RevenueThresholdRequest(client) { Timeout = timeout }.Fetch(server.BaseAddress + path);
    }

    [Fact]
    public async Task A_threshold_document_is_read_and_its_address_filled_with_the_app_and_region()
    {
        using var server = LocalHttpsServer.Answering(200, Document);
        // The pattern's places are app id, platform and region, in that order; the blank in "de
        // AT" has to arrive escaped as %20.
        var address = RevenueThresholdRequest.Address(server.BaseAddress + "t/{0}/{1}/{2}", "com.example.cube", "de AT");

        using var client = server.Client();
        var data = await new RevenueThresholdRequest(client) { Timeout = Patient }.Fetch(address);

        Assert.Equal(0.5f, data!.Channels!.Facebook!.Threshold!.MinRevenueEventThreshold);
        // Document leaves the interval out, and a missing threshold reads as float.MaxValue, not
        // as 0.
        Assert.Equal(float.MaxValue, data.Channels.Facebook.Threshold.RevenueEventIntervalThreshold);
        Assert.Equal(["/t/com.example.cube/android/de%20AT"], server.Paths);
    }

    /// <summary>
    /// The 500 row sends a good document, so the status alone must refuse it. The last two rows are
    /// valid JSON that still holds no usable document: a bare null, and a number where an object
    /// belongs.
    /// </summary>
    public static TheoryData<int, string> Refused => new()
    {
        { 500, Document },
        { 200, "<html>Please sign in to the network</html>" },
        { 200, "" },
        { 200, "null" },
        { 200, "{\"Channels\": 5}" },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public async Task An_error_status_or_a_body_that_is_no_document_gives_none(int status, string body)
    {
        using var server = LocalHttpsServer.Answering(status, body);

        Assert.Null(await Fetch(server));
    }

    [Fact]
    public async Task A_body_of_10_MB_is_not_read_and_gives_none()
    {
        // The body is well-formed JSON with an empty Channels object, so its size, not its syntax,
        // is the reason to refuse it.
        var huge = Encoding.UTF8.GetBytes("{\"Channels\":{},\"Pad\":\"" + new string('x', 10 * 1024 * 1024) + "\"}");
        using var server = new LocalHttpsServer(_ => (200, huge));

        Assert.Null(await Fetch(server));
    }

    [Fact]
    public async Task A_server_that_never_answers_is_given_up_after_3_seconds()
    {
        using var server = new LocalHttpsServer(_ => null);
        var wall = new ManualTimeProvider(DateTimeOffset.UnixEpoch) { JumpOverWaits = true };
        using var clock = new EngineClockScope(wall);

        Assert.Null(await Fetch(server, timeout: RevenueThresholdRequest.TimeoutSeconds));

        // A null result could come from another failure too; the recorded wait shows that the 3
        // second limit was really set.
        Assert.Contains(TimeSpan.FromSeconds(RevenueThresholdRequest.TimeoutSeconds), wall.RequestedWaits);
    }

    [Theory]
    [InlineData("http://127.0.0.1:9/thresholds")]
    [InlineData("ftp://example.org/thresholds")]
    [InlineData("")]
    public async Task Only_an_https_address_is_asked(string url)
    {
        Assert.Null(await new RevenueThresholdRequest().Fetch(url));
    }

    /// <summary>
    /// The test app's id turns region "de" into "il". In the second row {3} has no argument behind
    /// it, as only 0 to 2 are filled, and the result is null instead of an exception.
    /// </summary>
    [Theory]
    [InlineData("https://h.example/{0}/{2}", "com.vornel.framework.test", "de", "https://h.example/com.vornel.framework.test/il")]
    [InlineData("https://h.example/{3}", "a", "de", null)]
    public void The_test_app_always_asks_for_its_own_region_and_a_pattern_that_does_not_fill_gives_no_address(
        string pattern, string bundleId, string region, string? expected)
    {
        Assert.Equal(expected, RevenueThresholdRequest.Address(pattern, bundleId, region));
    }
}
