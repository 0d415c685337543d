/*
 * Runs real requests against a local HTTP server and checks what EngineWebResponse makes of them:
 * success, error text, body and headers. Fetch does the usual round trip: it creates a request
 * from the factory, sends it, pumps a manual synchronization context until it is done and turns it
 * into a response. Tests that need an unfinished, failed or disposed request go through the same
 * factory steps by hand.
 */
using Engine;

namespace Vornel.Tests.device.web;

public class EngineWebResponseTests
{
    private readonly ManualSynchronizationContext _scheduler = new();

    private static IWebResponse Fetch(LocalHttpServer server, string path = "page")
    {
        var factory = new EngineWebRequestResponseFactory();
        using var request = factory.NewWebRequestInstance();
        request.Url = server.BaseAddress + path;
        request.Method = "GET";
        var scheduler = new ManualSynchronizationContext();
        Task sent;
        // The context is installed only around the send, so that continuations captured there are
        // posted to it. They run on this thread when RunUntil pumps the queue, and without that
        // pumping they would stay queued.
        using (scheduler.Install())
            sent = request.SendWebRequest();
        scheduler.RunUntil(() => sent.IsCompleted);
        Assert.True(sent.IsCompletedSuccessfully);
        Assert.True(request.IsDone);
        // The response is built before the using declaration disposes the request, so callers read
        // it only after the request is gone.
        return factory.NewWebResponseInstance(request);
    }

    [Fact]
    public void A_good_answer_succeeds_with_its_body_and_headers()
    {
        using var server = LocalHttpServer.Answering(200, "hello", ("x-client-region", "DE"));

        var response = Fetch(server);

        Assert.True(response.Success);
        Assert.Null(response.Error);
        Assert.Equal("hello", response.Response);
        Assert.Equal("DE", response.ResponseHeaders!["x-client-region"]);
        Assert.Equal(["GET /page"], server.Requests);
    }

    [Fact]
    public void An_error_status_fails_with_the_error_text_and_keeps_the_body()
    {
        using var server = LocalHttpServer.Answering(404, "missing");

        var response = Fetch(server);

        Assert.False(response.Success);
        // For a failed status the error text carries the code, while the body stays readable next
        // to it.
        Assert.Contains("404", response.Error);
        Assert.Equal("missing", response.Response);
    }

    [Fact]
    public void A_body_that_cannot_be_read_is_no_success()
    {
        using var server = new LocalHttpServer(async context =>
        {
            // The status is 200, but the charset names no known encoding, so the body cannot be
            // turned into text. Success therefore depends on a readable body as well as on the
            // status.
            context.Response.ContentType = "text/plain; charset=no-such-encoding";
            await LocalHttpServer.Answer(context, 200, "text");
        });

        var response = Fetch(server);

        Assert.False(response.Success);
        Assert.NotNull(response.Error);
    }

    [Fact]
    public void A_request_still_running_is_no_success()
    {
        // The server gives no answer, so the request is still open when the response is made.
        // Making a response this early must not throw; it just reports no success.
        using var server = LocalHttpServer.Hanging();
        var factory = new EngineWebRequestResponseFactory();
        using var request = factory.NewWebRequestInstance();
        request.Url = server.BaseAddress;
        request.SendWebRequest();

        Assert.False(factory.NewWebResponseInstance(request).Success);
    }

    [Fact]
    public void An_unreachable_host_fails_as_no_answer()
    {
        var factory = new EngineWebRequestResponseFactory();
        using var request = factory.NewWebRequestInstance();
        request.Url = "";
        request.SendWebRequest();
        _scheduler.RunUntil(() => request.IsDone);

        var response = factory.NewWebResponseInstance(request);

        Assert.False(response.Success);
        // Without any answer the headers are null rather than an empty collection, so code that
        // reads them has to check first.
        Assert.Null(response.ResponseHeaders);
    }

    [Fact]
    public void The_response_outlives_its_disposed_request()
    {
        using var server = LocalHttpServer.Answering(200, "kept");
        var factory = new EngineWebRequestResponseFactory();
        var request = factory.NewWebRequestInstance();
        request.Url = server.BaseAddress;
        request.SendWebRequest();
        _scheduler.RunUntil(() => request.IsDone);
        var response = factory.NewWebResponseInstance(request);

        // The body is first read after the disposal, so the response has to hold its text itself
        // and cannot fetch it from the request on demand.
        request.Dispose();

        Assert.Equal("kept", response.Response);
    }

    [Fact]
    public void The_factory_refuses_a_request_it_did_not_make()
    {
        var factory = new EngineWebRequestResponseFactory();

        Assert.Throws<ArgumentException>(() => factory.NewWebResponseInstance(new ForeignRequest()));
    }

    /// <summary>
    /// This request reports itself as done, so the refusal cannot be put down to an unfinished
    /// request.
    /// </summary>
    private sealed class ForeignRequest : IWebRequest
    {
        public string Url { get; set; } = "";
        public int Timeout { get; set; }
        public string Method { get; set; } = "GET";
        public bool ReadsBody { get; set; } = true;
        public bool IsDone => true;

        public Task SendWebRequest() => Task.CompletedTask;

        public void Dispose()
        {
        }
    }
}
