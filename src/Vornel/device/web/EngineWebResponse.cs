using Engine;

/// <summary>The outcome of an engine request, copied so that it outlives the request.</summary>
public sealed class EngineWebResponse : IWebResponse
{
    public EngineWebResponse(WebRequest request)
    {
        // Only a complete answer counts: a request still running or a body that could not be read is no success.
        Success = request.IsDone && request.Result == WebRequestResult.Success;
        Error = request.Error;
        Response = request.Text;
        ResponseHeaders = request.ResponseHeaders;
    }

    public bool Success { get; }

    public string? Error { get; }

    public string? Response { get; }

    public IReadOnlyDictionary<string, string>? ResponseHeaders { get; }
}
