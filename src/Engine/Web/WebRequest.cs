using System.Runtime.CompilerServices;
using System.Text;

namespace Engine;

public enum WebRequestResult
{
    InProgress,
    Success,
    /// <summary>No answer: the host could not be reached, the connection broke, or the time-out ran out.</summary>
    ConnectionError,
    /// <summary>The server answered with an error status (400 or above).</summary>
    ProtocolError,
    /// <summary>The answer came but its body could not be turned into text.</summary>
    DataProcessingError,
}

/// <summary>
/// One HTTP exchange over a shared client. Set it up, send it once, then read the outcome. Failures never throw:
/// they show in <see cref="Result"/> and <see cref="Error"/>. The outcome is published on the synchronization
/// context that was current at <see cref="SendAsync"/>, so on the main thread it lands in a frame's drain.
/// </summary>
public sealed class WebRequest : IDisposable
{
    private static readonly HttpClient SharedClient = new(new SocketsHttpHandler { PooledConnectionLifetime = TimeSpan.FromMinutes(2) })
    {
        Timeout = System.Threading.Timeout.InfiniteTimeSpan,
    };

    private readonly HttpClient _client;
    private readonly TimeProvider _time;
    private readonly List<KeyValuePair<string, string>> _headers = [];
    private readonly CancellationTokenSource _abort = new();
    private string _url;
    private string _method;
    private int _timeout;
    private bool _bufferResponse;
    private int _maxBodyBytes;
    private byte[]? _body;
    private string? _contentType;
    private Task? _sending;
    private bool _disposed;

    /// <summary>Sets up the shared HTTP client, which the run's first request would otherwise set up on its thread
    /// while the caller waits; the start calls it on the pool some frames ahead.</summary>
    public static void PrepareClient() => RuntimeHelpers.RunClassConstructor(typeof(WebRequest).TypeHandle);

    /// <summary>A request with no body, no headers, no time-out and no response buffer.</summary>
    public WebRequest(string url, string method, HttpClient? client = null, TimeProvider? time = null)
    {
        _url = url;
        _method = method;
        _client = client ?? SharedClient;
        _time = time ?? TimeProvider.System;
    }

    public static WebRequest Get(string url) => new(url, "GET") { BufferResponse = true };

    public static WebRequest Post(string url, string body, string contentType)
    {
        var request = new WebRequest(url, "POST") { BufferResponse = true };
        request.SetBody(body, contentType);
        return request;
    }

    public static WebRequest Delete(string url) => new(url, "DELETE") { BufferResponse = true };

    public string Url
    {
        get => _url;
        set => _url = Unsent(value);
    }

    public string Method
    {
        get => _method;
        set => _method = Unsent(value);
    }

    /// <summary>Seconds to wait for the whole exchange; 0 waits for ever.</summary>
    public int Timeout
    {
        get => _timeout;
        set => _timeout = Unsent(Math.Max(0, value));
    }

    /// <summary>Keeps the response body as <see cref="Text"/>; without it the body is not read.</summary>
    public bool BufferResponse
    {
        get => _bufferResponse;
        set => _bufferResponse = Unsent(value);
    }

    /// <summary>The largest body kept; a longer one ends the exchange as a data error. 0 keeps a body of any size.</summary>
    public int MaxBodyBytes
    {
        get => _maxBodyBytes;
        set => _maxBodyBytes = Unsent(Math.Max(0, value));
    }

    public bool IsDone { get; private set; }

    public WebRequestResult Result { get; private set; } = WebRequestResult.InProgress;

    /// <summary>The HTTP status of the answer; 0 when none came.</summary>
    public long ResponseCode { get; private set; }

    /// <summary>What went wrong, or null when nothing did.</summary>
    public string? Error { get; private set; }

    /// <summary>The body as text when <see cref="BufferResponse"/> was set and an answer came; null otherwise.</summary>
    public string? Text { get; private set; }

    /// <summary>The response headers (names in any case); null when no answer came.</summary>
    public IReadOnlyDictionary<string, string>? ResponseHeaders { get; private set; }

    /// <summary>Sets a header, replacing one of the same name.</summary>
    public void SetRequestHeader(string name, string value)
    {
        Unsent(name);
        _headers.RemoveAll(h => string.Equals(h.Key, name, StringComparison.OrdinalIgnoreCase));
        _headers.Add(new(name, value));
    }

    public void SetBody(string text, string contentType) => SetBody(Encoding.UTF8.GetBytes(text), contentType);

    public void SetBody(byte[] data, string contentType)
    {
        _body = Unsent(data);
        _contentType = contentType;
    }

    /// <summary>Starts the exchange; the task completes, never faulted, once the outcome is readable.</summary>
    public Task SendAsync()
    {
        Unsent(this);
        var method = new HttpMethod(_method);
        var publishOn = SynchronizationContext.Current;
        _sending = RunAsync(method, publishOn, (publishOn as MainThreadContext)?.Expect());
        return _sending;
    }

    /// <summary>Aborts an exchange still running; it then ends as a connection error.</summary>
    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        _abort.Cancel();
    }

    // The expected mark ends once the outcome is handed to the main thread, not once a frame has read it there.
    [AsyncMethodBuilder(typeof(PrecompiledTaskBuilder))]
    private async Task RunAsync(HttpMethod method, SynchronizationContext? publishOn, IDisposable? expected)
    {
        try
        {
            var outcome = await ExchangeAsync(method).ConfigureAwait(false);
            if (publishOn is null)
            {
                Publish(outcome);
                return;
            }
            var published = new TaskCompletionSource();
            publishOn.Post(_ =>
            {
                Publish(outcome);
                published.SetResult();
            }, null);
            expected?.Dispose();
            await published.Task;
        }
        finally
        {
            expected?.Dispose();
        }
    }

    private async Task<Outcome> ExchangeAsync(HttpMethod method)
    {
        if (!Uri.TryCreate(_url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
            return Outcome.Failed($"Cannot resolve destination host: '{_url}' is not an http or https address.");

        using var timeout = _timeout > 0 ? new CancellationTokenSource(TimeSpan.FromSeconds(_timeout), _time) : new CancellationTokenSource();
        using var cancel = CancellationTokenSource.CreateLinkedTokenSource(timeout.Token, _abort.Token);
        try
        {
            using var request = BuildRequest(method, uri);
            using var response = await _client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cancel.Token).ConfigureAwait(false);
            var headers = ReadHeaders(response);
            var code = (long)response.StatusCode;
            var error = code >= 400 ? $"HTTP/{response.Version} {code} {response.ReasonPhrase}" : null;
            var result = error is null ? WebRequestResult.Success : WebRequestResult.ProtocolError;
            if (!_bufferResponse) return new Outcome(result, code, error, null, headers);

            var bytes = await ReadBodyAsync(response.Content, cancel.Token).ConfigureAwait(false);
            if (bytes is null)
                return new Outcome(WebRequestResult.DataProcessingError, code, $"The body is larger than {_maxBodyBytes} bytes.", null, headers);
            var charset = response.Content.Headers.ContentType?.CharSet?.Trim('"');
            Encoding encoding;
            try
            {
                encoding = string.IsNullOrEmpty(charset) ? Encoding.UTF8 : Encoding.GetEncoding(charset);
            }
            catch (ArgumentException)
            {
                return new Outcome(WebRequestResult.DataProcessingError, code, $"Cannot decode a body in the text encoding '{charset}'.", null, headers);
            }
            return new Outcome(result, code, error, encoding.GetString(bytes), headers);
        }
        catch (OperationCanceledException) when (timeout.IsCancellationRequested)
        {
            return Outcome.Failed("Request timeout");
        }
        catch (OperationCanceledException) when (_abort.IsCancellationRequested)
        {
            return Outcome.Failed("Request aborted");
        }
        catch (Exception e) when (e is HttpRequestException or IOException)
        {
            return Outcome.Failed(e.Message);
        }
    }

    // Null when the body passes the cap; it is then read no further.
    private async Task<byte[]?> ReadBodyAsync(HttpContent content, CancellationToken cancel)
    {
        if (_maxBodyBytes == 0)
            return await content.ReadAsByteArrayAsync(cancel).ConfigureAwait(false);
        if (content.Headers.ContentLength > _maxBodyBytes)
            return null;
        await using var body = await content.ReadAsStreamAsync(cancel).ConfigureAwait(false);
        var kept = new MemoryStream();
        var buffer = new byte[16 * 1024];
        int read;
        while ((read = await body.ReadAsync(buffer, cancel).ConfigureAwait(false)) > 0)
        {
            if (kept.Length + read > _maxBodyBytes)
                return null;
            kept.Write(buffer, 0, read);
        }
        return kept.ToArray();
    }

    private HttpRequestMessage BuildRequest(HttpMethod method, Uri uri)
    {
        var request = new HttpRequestMessage(method, uri);
        if (_body is not null)
        {
            request.Content = new ByteArrayContent(_body);
            request.Content.Headers.TryAddWithoutValidation("Content-Type", _contentType);
        }
        foreach (var (name, value) in _headers)
        {
            if (request.Headers.TryAddWithoutValidation(name, value)) continue;
            // Content headers (Content-Type and the like) belong to the body, which may have to be made for them.
            request.Content ??= new ByteArrayContent([]);
            request.Content.Headers.Remove(name);
            request.Content.Headers.TryAddWithoutValidation(name, value);
        }
        return request;
    }

    private static Dictionary<string, string> ReadHeaders(HttpResponseMessage response)
    {
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var (name, values) in response.Headers) headers[name] = string.Join(", ", values);
        foreach (var (name, values) in response.Content.Headers) headers[name] = string.Join(", ", values);
        return headers;
    }

    private void Publish(Outcome outcome)
    {
        (Result, ResponseCode, Error, Text, ResponseHeaders) = outcome;
        IsDone = true;
    }

    private T Unsent<T>(T value)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        if (_sending is not null) throw new InvalidOperationException("A request is set up and sent once.");
        return value;
    }

    private sealed record Outcome(WebRequestResult Result, long Code, string? Error, string? Text, IReadOnlyDictionary<string, string>? Headers)
    {
        public static Outcome Failed(string error) => new(WebRequestResult.ConnectionError, 0, error, null, null);
    }
}
