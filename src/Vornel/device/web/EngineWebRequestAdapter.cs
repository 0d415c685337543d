/*
 * Wraps one engine request and forwards the address, time-out, method and body setting straight to
 * it, keeping no copies. The request starts as a GET with an empty address, so Url must be set
 * before SendWebRequest. Disposing the adapter disposes the request.
 */
using Engine;

/// <summary>An <see cref="IWebRequest"/> over one engine request that keeps the body as text unless told not to.</summary>
public sealed class EngineWebRequestAdapter : IWebRequest
{
    public EngineWebRequestAdapter(HttpClient? client = null, TimeProvider? time = null)
    {
        EngineWebRequest = new WebRequest("", "GET", client, time) { BufferResponse = true };
    }

    /// <summary>
    /// The factory reads this to build the response over the same request that was sent.
    /// </summary>
    public WebRequest EngineWebRequest { get; }

    public string Url
    {
        get => EngineWebRequest.Url;
        set => EngineWebRequest.Url = value;
    }

    public int Timeout
    {
        get => EngineWebRequest.Timeout;
        set => EngineWebRequest.Timeout = value;
    }

    public string Method
    {
        get => EngineWebRequest.Method;
        set => EngineWebRequest.Method = value;
    }

    public bool ReadsBody
    {
        get => EngineWebRequest.BufferResponse;
        set => EngineWebRequest.BufferResponse = value;
    }

    public bool IsDone => EngineWebRequest.IsDone;

    public Task SendWebRequest() => EngineWebRequest.SendAsync();

    public void Dispose() => EngineWebRequest.Dispose();
}
