/*
 * Exercises WebRequest with a FakeHandler in place of the network. A test sets a request up, sends
 * it once and reads Result, Error, ResponseCode and Text: failed transfers are reported there,
 * while touching a request already sent throws. Tests that time out, wait or abort first spin
 * until the handler has recorded the request, so that the clock moves or the disposal comes while
 * it is in flight. Another runs the send under a MainThreadContext to pin down when and on which
 * thread the outcome appears.
 */
using System.Net;
using System.Text;
using Engine.Tests.Threading;
using Microsoft.Extensions.Time.Testing;

namespace Engine.Tests.Web;

public class WebRequestTests
{
    /// <summary>
    /// Buffering is switched on here because Text stays null without it.
    /// </summary>
    private static WebRequest Request(FakeHandler handler, string method = "GET", string url = "http://127.0.0.1/api", TimeProvider? time = null) =>
        new(url, method, handler.Client(), time) { BufferResponse = true };

    [Fact]
    public async Task A_success_gives_the_status_body_and_headers()
    {
        var handler = FakeHandler.Answering(HttpStatusCode.OK, "{\"ok\":true}", r => r.Headers.Add("X-Client-Region", "il"));
        using var request = Request(handler);
        await request.SendAsync();
        Assert.True(request.IsDone);
        Assert.Equal(WebRequestResult.Success, request.Result);
        Assert.Equal(200, request.ResponseCode);
        Assert.Null(request.Error);
        Assert.Equal("{\"ok\":true}", request.Text);
        // Both lookups use lower case, so header names must match whatever their case. The content
        // type belongs to the content's headers in HttpClient, so this also shows that the two
        // header sets are merged.
        Assert.Equal("il", request.ResponseHeaders!["x-client-region"]);
        // StringContent adds a charset after the media type, hence the check of the start only.
        Assert.StartsWith("text/plain", request.ResponseHeaders["content-type"]);
    }

    [Fact]
    public async Task An_error_status_is_a_protocol_error_that_keeps_the_body()
    {
        using var request = Request(FakeHandler.Answering(HttpStatusCode.NotFound, "missing"));
        await request.SendAsync();
        Assert.Equal(WebRequestResult.ProtocolError, request.Result);
        Assert.Equal(404, request.ResponseCode);
        // The error is the status line: HttpResponseMessage defaults to version 1.1 and takes its
        // reason phrase from the status code.
        Assert.Equal("HTTP/1.1 404 Not Found", request.Error);
        Assert.Equal("missing", request.Text);
    }

    // A body without a stated length is read up to the cap and no further.
    [Theory]
    [InlineData(10, true, true)]
    [InlineData(11, true, false)]
    [InlineData(11, false, false)]
    [InlineData(10, false, true)]
    public async Task A_body_larger_than_the_cap_is_a_data_processing_error(int length, bool statesLength, bool kept)
    {
        var body = new string('x', length);
        // StringContent states its length in a header, while the unsized stream gives none, so
        // there the excess can only be noticed while reading. With a cap of 10, a body of 10 is
        // kept and one of 11 is refused.
        var handler = new FakeHandler((_, _) => Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK)
        {
            Content = statesLength ? new StringContent(body) : new StreamContent(new UnsizedStream(System.Text.Encoding.UTF8.GetBytes(body))),
        }));
        using var request = Request(handler);
        request.MaxBodyBytes = 10;

        await request.SendAsync();

        Assert.Equal(kept ? WebRequestResult.Success : WebRequestResult.DataProcessingError, request.Result);
        // An oversized body leaves no text at all, not its first 10 characters.
        Assert.Equal(kept ? body : null, request.Text);
    }

    /// <summary>
    /// StreamContent works out a length only from a seekable stream, so denying seeking is what
    /// keeps the Content-Length header away.
    /// </summary>
    private sealed class UnsizedStream(byte[] data) : MemoryStream(data)
    {
        public override bool CanSeek => false;
    }

    [Fact]
    public async Task Without_a_response_buffer_the_body_is_not_read()
    {
        // Built without the helper, so BufferResponse keeps its default.
        using var request = new WebRequest("http://127.0.0.1/", "GET", FakeHandler.Answering(HttpStatusCode.OK, "ignored").Client());
        await request.SendAsync();
        Assert.Equal(WebRequestResult.Success, request.Result);
        Assert.Null(request.Text);
    }

    [Fact]
    public async Task An_unreachable_host_is_a_connection_error_without_an_answer()
    {
        // The exception surfaces through the awaited send inside the handler, and its message
        // becomes the request's Error. No response ever existed, so the code stays 0 and the
        // headers null.
        var handler = new FakeHandler((_, _) => throw new HttpRequestException("Connection refused"));
        using var request = Request(handler);
        await request.SendAsync();
        Assert.Equal(WebRequestResult.ConnectionError, request.Result);
        Assert.Equal("Connection refused", request.Error);
        Assert.Equal(0, request.ResponseCode);
        Assert.Null(request.Text);
        Assert.Null(request.ResponseHeaders);
    }

    [Theory]
    [InlineData("not a url")]
    [InlineData("ftp://127.0.0.1/file")]
    [InlineData("/relative/path")]
    public async Task An_address_that_is_not_http_is_a_connection_error(string url)
    {
        // The handler would answer OK, so the error and the empty Sent list together show that the
        // address was turned down before sending. On Unix a path with a leading slash parses as an
        // absolute file address, so the scheme matters too, not just whether the address is
        // absolute.
        var handler = FakeHandler.Answering(HttpStatusCode.OK);
        using var request = Request(handler, url: url);
        await request.SendAsync();
        Assert.Equal(WebRequestResult.ConnectionError, request.Result);
        Assert.Empty(handler.Sent);
    }

    [Fact]
    public async Task A_body_in_an_unknown_text_encoding_is_a_data_processing_error()
    {
        var handler = FakeHandler.Answering(HttpStatusCode.OK, "x", r => r.Content.Headers.ContentType!.CharSet = "no-such-charset");
        using var request = Request(handler);
        await request.SendAsync();
        Assert.Equal(WebRequestResult.DataProcessingError, request.Result);
        // The answer did arrive, so its status code is kept although the body could not be
        // decoded.
        Assert.Equal(200, request.ResponseCode);
        Assert.Contains("no-such-charset", request.Error);
    }

    [Fact]
    public async Task Time_out_ends_a_hanging_request_as_a_connection_error()
    {
        // This clock moves only through Advance, so the time-out is tested without waiting for it.
        var time = new FakeTimeProvider();
        var handler = new FakeHandler(async (_, token) =>
        {
            // The delay runs on the real clock and ends only when the token is cancelled; the
            // throw after it just satisfies the lambda's return type.
            await Task.Delay(Timeout.Infinite, token);
            throw new InvalidOperationException("unreachable");
        });
        using var request = Request(handler, time: time);
        request.Timeout = 3;
        var sending = request.SendAsync();
        Assert.True(SpinWait.SpinUntil(() => handler.Sent.Count == 1, TimeSpan.FromSeconds(10)));
        // The time-out is 3 seconds: at 2.9 the request must still be running, and at 2.9 + 0.2 =
        // 3.1 it must have ended.
        time.Advance(TimeSpan.FromSeconds(2.9));
        Assert.False(sending.IsCompleted);
        time.Advance(TimeSpan.FromSeconds(0.2));
        await sending;
        Assert.Equal(WebRequestResult.ConnectionError, request.Result);
        Assert.Equal("Request timeout", request.Error);
    }

    [Fact]
    public async Task No_time_out_waits_however_long_the_answer_takes()
    {
        var time = new FakeTimeProvider();
        // The answer is held back until the test releases it, so the request is certain to be
        // pending while the hour passes.
        var answer = new TaskCompletionSource<HttpResponseMessage>();
        var handler = new FakeHandler((_, _) => answer.Task);
        using var request = Request(handler, time: time);
        var sending = request.SendAsync();
        Assert.True(SpinWait.SpinUntil(() => handler.Sent.Count == 1, TimeSpan.FromSeconds(10)));
        // Timeout was left unset, so an hour on the request's clock must not end it.
        time.Advance(TimeSpan.FromHours(1));
        Assert.False(sending.IsCompleted);
        answer.SetResult(new HttpResponseMessage(HttpStatusCode.OK));
        await sending;
        Assert.Equal(WebRequestResult.Success, request.Result);
    }

    [Fact]
    public async Task Disposing_a_running_request_aborts_it()
    {
        var handler = new FakeHandler(async (_, token) =>
        {
            await Task.Delay(Timeout.Infinite, token);
            throw new InvalidOperationException("unreachable");
        });
        // There is no using here because disposing is the step under test.
        var request = Request(handler);
        var sending = request.SendAsync();
        Assert.True(SpinWait.SpinUntil(() => handler.Sent.Count == 1, TimeSpan.FromSeconds(10)));
        request.Dispose();
        // The await returns normally: an abort is an outcome and not an exception, told apart from
        // a time-out only by its Error text.
        await sending;
        Assert.Equal(WebRequestResult.ConnectionError, request.Result);
        Assert.Equal("Request aborted", request.Error);
    }

    [Fact]
    public async Task Method_headers_and_body_are_sent_as_set()
    {
        var handler = FakeHandler.Answering(HttpStatusCode.NoContent);
        using var request = Request(handler, "DELETE", "https://127.0.0.1/data?id=1");
        request.SetRequestHeader("x-api-key", "secret");
        request.SetRequestHeader("x-api-version", "1");
        // The same name in another case replaces the earlier value. Had both been kept, Single
        // would throw below.
        request.SetRequestHeader("X-Api-Version", "2");
        request.SetBody("{\"Platform\":\"android\"}", "application/json");
        await request.SendAsync();

        var (sent, body) = Assert.Single(handler.Sent);
        Assert.Equal(HttpMethod.Delete, sent.Method);
        Assert.Equal("https://127.0.0.1/data?id=1", sent.RequestUri!.ToString());
        Assert.Equal("secret", sent.Headers.GetValues("x-api-key").Single());
        Assert.Equal("2", sent.Headers.GetValues("x-api-version").Single());
        Assert.Equal("application/json", sent.Content!.Headers.ContentType!.MediaType);
        Assert.Equal("{\"Platform\":\"android\"}", Encoding.UTF8.GetString(body!));
    }

    [Fact]
    public async Task A_content_type_header_set_directly_goes_on_the_body()
    {
        var handler = FakeHandler.Answering(HttpStatusCode.OK);
        using var request = Request(handler, "POST");
        request.SetBody([1, 2, 3], "application/octet-stream");
        // HttpClient refuses Content-Type among the request headers, so it has to be moved to the
        // content, where it wins over the type given to SetBody. The bytes stay as they were.
        request.SetRequestHeader("Content-Type", "application/json");
        await request.SendAsync();
        var (sent, body) = Assert.Single(handler.Sent);
        Assert.Equal("application/json", sent.Content!.Headers.ContentType!.MediaType);
        Assert.Equal([1, 2, 3], body);
    }

    [Fact]
    public void The_outcome_is_published_on_the_main_thread_during_a_tick()
    {
        var context = new MainThreadContext(new EngineLog { WritesToConsole = false });
        var mainThread = Environment.CurrentManagedThreadId;
        // No managed thread has the id -1, so it stands for not resumed yet.
        var resumedOn = -1;
        using var request = Request(FakeHandler.Answering(HttpStatusCode.OK, "hello"));
        async Task SendAndNote()
        {
            await request.SendAsync();
            resumedOn = Environment.CurrentManagedThreadId;
        }

        var sending = ContextScope.With(context, SendAndNote);

        // The answer is ready at once, but its outcome has to be queued on the context first.
        // Until the tick the request must still look unfinished, even though the work behind it is
        // over.
        Assert.True(SpinWait.SpinUntil(() => context.PendingCount > 0, TimeSpan.FromSeconds(10)));
        Assert.False(request.IsDone);
        Assert.Equal(-1, resumedOn);
        // One tick on this thread both publishes the outcome and resumes the awaiting code, which
        // is why the task is already complete below with no further wait.
        context.Tick();
        Assert.True(request.IsDone);
        Assert.Equal("hello", request.Text);
        Assert.Equal(mainThread, resumedOn);
        Assert.True(sending.IsCompletedSuccessfully);
    }

    [Fact]
    public async Task A_request_is_set_up_and_sent_once()
    {
        using var request = Request(FakeHandler.Answering(HttpStatusCode.OK));
        await request.SendAsync();
        // A request cannot be reused: after the first send, a second send and changes to its
        // settings throw, even though the first has finished.
        await Assert.ThrowsAsync<InvalidOperationException>(request.SendAsync);
        Assert.Throws<InvalidOperationException>(() => request.Timeout = 5);
        Assert.Throws<InvalidOperationException>(() => request.SetRequestHeader("a", "b"));
    }

    [Theory]
    [InlineData("GET", null)]
    [InlineData("DELETE", null)]
    [InlineData("POST", "application/json")]
    public void Shortcuts_set_the_method_and_keep_the_response(string method, string? contentType)
    {
        using var request = method switch
        {
            "GET" => WebRequest.Get("http://127.0.0.1/"),
            "DELETE" => WebRequest.Delete("http://127.0.0.1/"),
            _ => WebRequest.Post("http://127.0.0.1/", "{}", contentType!),
        };
        // Nothing is sent here. An unsent request already reports InProgress, so IsDone and not
        // Result tells whether there is an outcome.
        Assert.Equal(method, request.Method);
        Assert.True(request.BufferResponse);
        Assert.Equal(0, request.Timeout);
        Assert.False(request.IsDone);
        Assert.Equal(WebRequestResult.InProgress, request.Result);
    }
}
