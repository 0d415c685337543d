/*
 * Drives ConversionValueService through a small HTTP server that gives scripted answers, and
 * checks what is posted, when it is posted again and which values the service ends up holding.
 * Service builds the client with a fixed install date and a manual clock, and Endpoint builds the
 * server and queues what it receives in _posts. Constructing a client also makes it the static
 * Instance, so Dispose reloads that state after each test. The waits between attempts go to the
 * manual clock, which lists them in RequestedWaits, so the tests can check them without sleeping.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Text.Json;

namespace Vornel.Tests.analytics.attribution;

/// <summary>The conversion-value client against a local endpoint: its body, its retries in seconds and its answers.</summary>
[Collection(GlobalStateCollection.Name)]
public sealed class ConversionValueServiceTests : IDisposable
{
    private static readonly DateTime Install = new(2024, 1, 1, 0, 0, 0, DateTimeKind.Utc);
    /// <summary>
    /// The clock stands 36 hours after Install, which is the 129600 seconds expected in the request
    /// body.
    /// </summary>
    private readonly ManualTimeProvider _time = new(new DateTimeOffset(2024, 1, 2, 12, 0, 0, TimeSpan.Zero)) { JumpOverWaits = true };
    /// <summary>
    /// The server's handler fills this away from the test's own thread, hence a concurrent queue.
    /// </summary>
    private readonly ConcurrentQueue<(string Body, string? ContentType)> _posts = new();

    public void Dispose() => ConversionValueService.StaticReload();

    private sealed class Att(bool limited) : IAttService
    {
        public bool IsUserTrackingLimited => limited;
    }

    private EditorConversionValueService Service(string url, bool firstSession = false, bool limited = false, DateTime? install = null) =>
        new(new Att(limited), new ConversionValueServiceConfig(install ?? Install, url, "de", firstSession), "com.tavrin.zelvra", _time);

    /// <summary>Answers the posts in turn from the list (the last answer repeats), keeping each body.</summary>
    private LocalHttpServer Endpoint(params (int Status, string Body)[] answers)
    {
        var count = 0;
        return new LocalHttpServer(async context =>
        {
            using var reader = new StreamReader(context.Request.InputStream);
            // The body is queued before the answer goes out, so once the client has its answer the
            // matching post can be read from _posts.
            _posts.Enqueue((await reader.ReadToEndAsync(), context.Request.ContentType));
            // Increment returns 1 for the first post, which gives index 0. Min holds later posts
            // at the last entry: with two answers, a third post would take index 1 again. Endpoint
            // therefore needs at least one answer.
            var (status, body) = answers[Math.Min(Interlocked.Increment(ref count) - 1, answers.Length - 1)];
            await LocalHttpServer.Answer(context, status, body);
        });
    }

    /// <summary>
    /// Days count from 1970-01-01: 2024-01-01 is day 19723, and 19723 modulo 4 is 3. One second
    /// before the epoch belongs to day -1 and must give 3, not a negative remainder. The 2040 row
    /// lies beyond what a signed 32-bit count of seconds can hold.
    /// </summary>
    [Theory]
    [InlineData("2024-01-01T00:00:00", 3)]
    [InlineData("2024-01-02T23:59:59", 0)]
    [InlineData("2024-01-03T00:00:00", 1)]
    [InlineData("1969-12-31T23:59:59", 3)]
    [InlineData("2040-06-01T00:00:00", 3)]
    public void The_first_session_value_is_the_install_day_modulo_four(string installedAt, int value)
    {
        // Parse leaves the kind unspecified when the text has no offset. Marking it as UTC keeps
        // the machine's time zone from moving a time near midnight into another day.
        var install = DateTime.SpecifyKind(DateTime.Parse(installedAt, System.Globalization.CultureInfo.InvariantCulture), DateTimeKind.Utc);

        Assert.Equal(value, ConversionValueService.GetConversionValueFromInstallDate(install));

        var service = Service("https://prediction.example/v1", firstSession: true, install: install);
        service.Init();
        Assert.Equal((value, ""), (service.ConversionValue, service.CoarseConversionValue));
    }

    [Fact]
    public void A_later_session_sets_no_first_session_value()
    {
        // This install date would give 0 as a first-session value, so a 9 that survives Init shows
        // that Init wrote nothing.
        var service = Service("https://prediction.example/v1", install: new DateTime(2024, 1, 2, 0, 0, 0, DateTimeKind.Utc));
        service.UpdateConversionValue(9, "high", Install);

        service.Init();

        Assert.Equal((9, "high"), (service.ConversionValue, service.CoarseConversionValue));
    }

    [Fact]
    public async Task An_endpoint_that_is_down_gets_three_posts_three_and_six_seconds_apart_and_the_caller_gets_nothing()
    {
        using var server = Endpoint((500, "down"));
        var service = Service(server.BaseAddress + "predict");

        var answer = await service.SendConversionValueRequestAsync(1.5f);

        Assert.Null(answer);
        Assert.Equal(3, server.Requests.Count);
        // Three attempts have two gaps between them, and no wait follows the last failure.
        Assert.Equal([TimeSpan.FromSeconds(3), TimeSpan.FromSeconds(6)], _time.RequestedWaits);
        Assert.Equal(0, service.ConversionValue);
    }

    [Fact]
    public async Task A_request_is_logged_as_sent_without_the_values_it_carries()
    {
        using var server = Endpoint((200, """{"conversionValue":17,"conversionValueCoarse":"medium"}"""));
        var service = Service(server.BaseAddress + "predict", limited: true);
        // The recorder is shared by the whole process, so the count taken here lets the test skip
        // the lines that earlier tests left behind.
        var logged = LogRecorder.Shared.MessagesOf(nameof(ConversionValueService)).Count;

        await service.SendConversionValueRequestAsync(2.25f);

        var lines = LogRecorder.Shared.MessagesOf(nameof(ConversionValueService)).Skip(logged).Select(m => m.Message).ToList();
        Assert.Contains("Sending ConversionValueRequest", lines);
        // The pattern covers the bundle id, country, install time, seconds since install, revenue
        // and tracking flag. The word boundaries around de keep ordinary words with those letters
        // from matching.
        Assert.All(lines, line => Assert.DoesNotMatch("com.tavrin|\\bde\\b|1704067200|129600|2\\.25|True", line));
    }

    [Fact]
    public async Task A_success_on_the_second_attempt_is_applied_and_returned_with_the_figures_of_the_first()
    {
        using var server = Endpoint((503, ""), (200, """{"conversionValue":17,"conversionValueCoarse":"medium"}"""));
        var service = Service(server.BaseAddress + "predict", limited: true);
        ConversionValueResponse? heard = null;
        var done = new ManualResetEventSlim();

        service.SendConversionValueRequest(2.25f, answer =>
        {
            heard = answer;
            done.Set();
        });

        // The wait runs on a pool thread, so the test's own thread stays free while the callback
        // is outstanding. The ten-second limit turns a callback that never comes into a failure
        // instead of a hang.
        Assert.True(await Task.Run(() => done.Wait(TimeSpan.FromSeconds(10))));
        Assert.Equal(new ConversionValueResponse(17, "medium"), heard);
        Assert.Equal((17, "medium"), (service.ConversionValue, service.CoarseConversionValue));
        var bodies = _posts.ToArray();
        Assert.Equal(2, bodies.Length);
        // Equal bodies mean the figures are taken once, ahead of the first attempt. A body built
        // again after the three-second wait could carry a later secondsSinceInstall.
        Assert.Equal(bodies[0].Body, bodies[1].Body);
        Assert.Equal("application/json", bodies[0].ContentType);
        Assert.Equal(
            """{"gameBundleId":"com.tavrin.zelvra","platform":"ios","country":"de","trackingLimited":true,"firstOpenTime":1704067200,"secondsSinceInstall":129600,"accumulatedRevenue":2.25}""",
            bodies[0].Body);
    }

    [Fact]
    public async Task An_answer_that_is_not_a_conversion_value_applies_nothing_and_is_not_retried()
    {
        // The status is 200 but the body is not JSON. Such an answer ends the call after one post,
        // unlike the 500 and 503 of the other tests, which lead to another attempt.
        using var server = Endpoint((200, "<html>maintenance</html>"));
        var service = Service(server.BaseAddress + "predict");

        Assert.Null(await service.SendConversionValueRequestAsync(1f));
        Assert.Single(server.Requests);
        Assert.Equal(0, service.ConversionValue);
    }

    [Fact]
    public async Task An_endpoint_that_never_answers_times_out_each_attempt()
    {
        using var server = LocalHttpServer.Hanging();
        var service = Service(server.BaseAddress + "predict");

        // The limit allows three full request timeouts and five seconds to spare. The waits
        // between attempts add next to nothing, since the manual clock jumps over them.
        var answer = await service.SendConversionValueRequestAsync(1f).WaitAsync(TimeSpan.FromSeconds(3 * ConversionValueService.RequestTimeoutSeconds + 5));

        Assert.Null(answer);
        Assert.Equal(3, server.Requests.Count);
    }

    [Theory]
    [InlineData("http://prediction.example/v1")]
    [InlineData("")]
    [InlineData("prediction.example/v1")]
    public async Task An_address_that_is_not_https_gets_no_post(string url)
    {
        var service = Service(url);

        Assert.Null(await service.SendConversionValueRequestAsync(1f));
        // A post that was tried and failed would have asked for waits of three and six seconds. An
        // empty list shows the address was refused before the retries began.
        Assert.Empty(_time.RequestedWaits);
    }

    [Fact]
    public void The_newest_service_is_the_shared_one_until_reloaded()
    {
        var first = Service("https://a.example");
        var second = Service("https://b.example");

        Assert.Same(second, ConversionValueService.Instance);
        ConversionValueService.StaticReload();
        Assert.Null(ConversionValueService.Instance);
        GC.KeepAlive(first);
    }

    [Fact]
    public void The_text_forms_read_as_the_log_shows_them()
    {
        var request = new ConversionValueRequest("b", "ios", "de", false, 10, 20, 1.5f);

        Assert.Equal("gameBundleId: b, platform: ios, country: de, trackingLimited: False,firstOpenTime: 10, secondsSinceInstall: 20, accumulatedRevenue: 1.5",
            request.ToString());
        Assert.Equal("conversionValue: 3, conversionValueCoarse: low", new ConversionValueResponse(3, "low").ToString());
        // A coarse value missing from the JSON is read as null and is no error.
        Assert.Equal(new ConversionValueResponse(5, null), JsonSerializer.Deserialize<ConversionValueResponse>("""{"conversionValue":5}"""));
    }
}
