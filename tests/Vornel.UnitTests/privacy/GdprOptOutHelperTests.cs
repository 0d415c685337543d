/*
 * Sends the delete-my-data request over real HTTP and checks both ends of it. Service builds a
 * local server that answers with a chosen status and queues what it received; Send starts
 * GdprOptOutHelper's request as a routine and ticks frames until the callback delivers a response.
 * Tests then compare the returned IWebResponse and the queued body and headers. Two theories need
 * no server and call the id and e-mail checks directly.
 */
using System.Collections.Concurrent;
using System.Text.Json;

namespace Vornel.Tests.privacy;

/// <summary>The delete-my-data request against a local service: its body and headers, and every way it can end.</summary>
public sealed class GdprOptOutHelperTests
{
    private const string AdId = "38400000-8CF0-11BD-B23E-10B96E40000D";
    private const string InstanceId = "4c1e2f0a9b8d7c6e5f4a3b2c1d0e9f8a";
    /// <summary>
    /// Concurrent because the server's handler may run on another thread than the test that reads
    /// the queue.
    /// </summary>
    private readonly ConcurrentQueue<(string Body, string? Key, string? Version, string? ContentType)> _received = new();

    private LocalHttpServer Service(int status) => new(async context =>
    {
        using var reader = new StreamReader(context.Request.InputStream);
        // Recorded before the answer goes out, so the entry is already in the queue when Send
        // returns with the server's response.
        _received.Enqueue((await reader.ReadToEndAsync(), context.Request.Headers["x-api-key"], context.Request.Headers["x-api-version"],
            context.Request.ContentType));
        await LocalHttpServer.Answer(context, status);
    });

    private static AssetAppConfig Config(string url)
    {
        // With two dollar signs only double braces are interpolated, so the single braces stay
        // part of the JSON.
        var config = JsonSerializer.Deserialize<AssetAppConfig>($$"""{"GdprDeleteDataUrl":"{{url}}","GdprDeleteDataVersion":"2"}""", ConfigJson.Options)!;
        // The key comes from the secrets lookup and not from the JSON; every name other than
        // GdprDeleteDataKey gets null.
        config.ApplySecrets(ConfigSecrets.Read(new Engine.DataFolder(Path.GetTempPath()), name => name == "GdprDeleteDataKey" ? "k-123" : null));
        return config;
    }

    private readonly ManualSynchronizationContext _scheduler = new();
    private readonly Engine.Routines _routines = new();
    private readonly Engine.FrameClock _clock = new();

    // The request runs as a routine: frames advance it until the response arrives.
    // A server on a busy machine can take longer than the request's 3 s to answer: tests that are not about the
    // time-out give it longer.
    private const int Patient = 60;

    private IWebResponse Send(string url, string? mainId = AdId, string? secondaryId = InstanceId, int timeoutSeconds = Patient)
    {
        IWebResponse? response = null;
        // The context is current only while the request starts. After that RunUntil drives the
        // wait, and its callback advances the clock by 1/60 s and ticks the routines; without
        // those ticks the routine would not move on and no response would come.
        using (_scheduler.Install())
            GdprOptOutHelper.SendDeleteDataRequest(Config(url), "player@example.com", mainId, secondaryId, "android",
                answer => response = answer, _routines, timeoutSeconds);
        _scheduler.RunUntil(() => response is not null, () =>
        {
            _clock.Advance(1f / 60);
            _routines.Tick(_clock);
        });
        return response!;
    }

    /// <summary>
    /// Braces and missing hyphens are both accepted: the 32 digits of InstanceId come out in groups
    /// of 8-4-4-4-12. The all-zero id has the form of a GUID but still gives null, like text that
    /// is none.
    /// </summary>
    [Theory]
    [InlineData(AdId, "38400000-8cf0-11bd-b23e-10b96e40000d")]
    [InlineData("{38400000-8cf0-11bd-b23e-10b96e40000d}", "38400000-8cf0-11bd-b23e-10b96e40000d")]
    [InlineData(InstanceId, "4c1e2f0a-9b8d-7c6e-5f4a-3b2c1d0e9f8a")]
    [InlineData("00000000-0000-0000-0000-000000000000", null)]
    [InlineData("not-an-id", null)]
    [InlineData("", null)]
    [InlineData(null, null)]
    public void Ids_are_sent_as_lower_case_guids_and_anything_else_is_left_out(string? input, string? parsed) =>
        Assert.Equal(parsed, GdprOptOutHelper.ParseToGuid(input));

    [Fact]
    public void The_request_is_a_delete_with_the_key_and_version_headers_and_the_normalised_ids()
    {
        using var server = Service(200);

        var response = Send(server.BaseAddress + "gdpr");

        Assert.True(response.Success);
        Assert.Equal(["DELETE /gdpr"], server.Requests);
        var (body, key, version, contentType) = Assert.Single(_received);
        // Compared as exact text, so the property names, their order and the missing spaces are
        // all fixed. The secondary id travels as idfv, the main one as AdvertisingId.
        Assert.Equal("""{"EmailAddress":"player@example.com","idfv":"4c1e2f0a-9b8d-7c6e-5f4a-3b2c1d0e9f8a","AdvertisingId":"38400000-8cf0-11bd-b23e-10b96e40000d","Platform":"android"}""", body);
        Assert.Equal(("k-123", "2", "application/json"), (key, version, contentType));
    }

    [Fact]
    public void A_body_whose_ids_do_not_parse_carries_only_the_address_and_the_platform()
    {
        using var server = Service(200);

        Send(server.BaseAddress + "gdpr", mainId: "00000000-0000-0000-0000-000000000000", secondaryId: "device-1");

        // Ids that do not parse lose their whole property; they are not written as null.
        Assert.Equal("""{"EmailAddress":"player@example.com","Platform":"android"}""", Assert.Single(_received).Body);
    }

    [Fact]
    public void A_server_error_is_a_failure()
    {
        using var server = Service(500);

        Assert.False(Send(server.BaseAddress + "gdpr").Success);
    }

    [Fact]
    public void A_service_that_never_answers_ends_as_a_failure_after_the_time_out()
    {
        using var server = LocalHttpServer.Hanging();

        // Takes the helper's own limit instead of Patient, because here the time-out has to end
        // the request.
        var response = Send(server.BaseAddress + "gdpr", timeoutSeconds: GdprOptOutHelper.RequestTimeoutSeconds);

        // The time-out ended it, not a refused connection: on a busy machine the server may not even have read it.
        Assert.Equal((false, "Request timeout"), (response.Success, response.Error));
    }

    [Theory]
    [InlineData("http://privacy.example/gdpr")]
    [InlineData("")]
    public void An_address_that_is_not_https_gets_no_request_and_fails(string url)
    {
        // No server is started: the failure has to come from the address check, with an error that
        // names https.
        var response = Send(url);

        Assert.False(response.Success);
        Assert.Contains("https", response.Error);
    }

    [Theory]
    [InlineData("a@b.c", true)]
    [InlineData("player@example.com", true)]
    [InlineData("  x@y.de  ", true)]
    [InlineData("player@example", false)]
    [InlineData("@example.com", false)]
    [InlineData("player@.c", false)]
    [InlineData("player@example.1", false)]
    [InlineData("", false)]
    public void An_e_mail_address_needs_something_before_the_at_sign_and_a_dot_and_a_letter_after_it(string text, bool valid) =>
        Assert.Equal(valid, GdprDataPopupView.IsEmailAddress(text));
}
