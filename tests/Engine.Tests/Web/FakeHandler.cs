/*
 * Takes the network's place beneath an HttpClient, passing each request to a function whose
 * response, exception or delay the client then sees.
 */
using System.Net;

namespace Engine.Tests.Web;

/// <summary>Answers requests from a script and keeps what was sent, body included.</summary>
internal sealed class FakeHandler(Func<HttpRequestMessage, CancellationToken, Task<HttpResponseMessage>> answer) : HttpMessageHandler
{
    /// <summary>
    /// A null body means the request had no content, as opposed to empty content.
    /// </summary>
    public readonly List<(HttpRequestMessage Request, byte[]? Body)> Sent = [];

    public static FakeHandler Answering(HttpStatusCode status, string body = "", Action<HttpResponseMessage>? shape = null) =>
        new((_, _) =>
        {
            var response = new HttpResponseMessage(status) { Content = new StringContent(body) };
            shape?.Invoke(response);
            return Task.FromResult(response);
        });

    public HttpClient Client() => new(this);

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        // Recording comes before answering, so a test can watch Sent to learn that a request is in
        // flight even when the answer never comes. The bytes are copied out here because the
        // content may be disposed once the send is over.
        var body = request.Content is null ? null : await request.Content.ReadAsByteArrayAsync(cancellationToken);
        Sent.Add((request, body));
        return await answer(request, cancellationToken);
    }
}
