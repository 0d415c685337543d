/// <summary>The app's one maker of requests and responses over the engine's HTTP requests.</summary>
public sealed class EngineWebRequestResponseFactory(HttpClient? client = null, TimeProvider? time = null) : IWebRequestResponseFactory
{
    public IWebRequest NewWebRequestInstance() => new EngineWebRequestAdapter(client, time);

    public IWebResponse NewWebResponseInstance(IWebRequest webRequest) =>
        webRequest is EngineWebRequestAdapter adapter
            ? new EngineWebResponse(adapter.EngineWebRequest)
            : throw new ArgumentException("The request was not made by this factory.", nameof(webRequest));
}
