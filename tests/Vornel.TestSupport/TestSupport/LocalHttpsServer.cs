/*
 * Speaks just enough HTTP/1.1 over TLS on a loopback socket to test https clients. The constructor
 * starts the listener and an accept loop on the thread pool; each connection then gets its own
 * task, which reads one request head, records its path, asks the handler and sends at most one
 * answer. Dispose cancels the token they share, which ends the loop and releases connections held
 * open by a null answer.
 */
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Vornel.Tests.TestSupport;

/// <summary>
/// An https server on 127.0.0.1 with a certificate made for the test, answering each request with the handler's
/// status and body (or never, for a null answer). <see cref="Client"/> trusts that certificate and no other.
/// </summary>
public sealed class LocalHttpsServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port; BaseAddress reads the real one back once the
    /// constructor has started the listener.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly X509Certificate2 _certificate = MakeCertificate();
    private readonly Func<string, (int Status, byte[] Body)?> _answer;
    private readonly CancellationTokenSource _stop = new();

    public LocalHttpsServer(Func<string, (int Status, byte[] Body)?> answer)
    {
        _answer = answer;
        _listener.Start();
        _ = Task.Run(ServeAsync);
    }

    public static LocalHttpsServer Answering(int status, string body) => new(_ => (status, Encoding.UTF8.GetBytes(body)));

    public string BaseAddress => $"https://127.0.0.1:{((IPEndPoint)_listener.LocalEndpoint).Port}/";

    /// <summary>The request paths, with their queries, in arrival order.</summary>
    public List<string> Paths { get; } = [];

    /// <summary>
    /// The hash comparison decides alone, in place of the usual chain check, which a self-signed
    /// certificate would fail.
    /// </summary>
    public HttpClient Client() => new(new SocketsHttpHandler
    {
        SslOptions = { RemoteCertificateValidationCallback = (_, certificate, _, _) => certificate?.GetCertHashString() == _certificate.GetCertHashString() },
    });

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Stop();
        _certificate.Dispose();
    }

    private async Task ServeAsync()
    {
        while (!_stop.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await _listener.AcceptTcpClientAsync(_stop.Token);
            }
            catch (Exception e) when (e is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                return;
            }
            // Not awaited, so a connection that is held open does not keep the loop from accepting
            // the next.
            _ = Task.Run(() => AnswerAsync(client));
        }
    }

    private async Task AnswerAsync(TcpClient client)
    {
        using var _ = client;
        try
        {
            await using var tls = new SslStream(client.GetStream());
            await tls.AuthenticateAsServerAsync(_certificate);
            // A request line such as "GET /a?b=1 HTTP/1.1" splits on spaces into three parts, and
            // the second is "/a?b=1".
            var path = (await ReadHeadAsync(tls)).Split(' ')[1];
            // Recorded before the handler runs, so a client that has its answer finds its path
            // already listed.
            lock (Paths)
                Paths.Add(path);
            // Null fails this pattern, so the connection stays open and silent until Dispose
            // cancels the delay.
            if (_answer(path) is not var (status, body))
            {
                await Task.Delay(Timeout.Infinite, _stop.Token);
                return;
            }
            // The length counts the body's bytes, not characters, and the close header tells the
            // client not to reuse a connection that serves one request.
            var head = $"HTTP/1.1 {status} Answer\r\nContent-Type: application/json\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n";
            await tls.WriteAsync(Encoding.ASCII.GetBytes(head));
            await tls.WriteAsync(body);
        }
        catch (Exception e) when (e is IOException or OperationCanceledException or System.Security.Authentication.AuthenticationException)
        {
            // The client gave up, or the server stopped.
        }
    }

    private static async Task<string> ReadHeadAsync(Stream stream)
    {
        var head = new StringBuilder();
        var buffer = new byte[1];
        // Reading single bytes stops exactly at the blank line that ends the headers; a closed
        // stream ends the loop too.
        while (!head.ToString().EndsWith("\r\n\r\n", StringComparison.Ordinal) && await stream.ReadAsync(buffer) == 1)
            head.Append((char)buffer[0]);
        return head.ToString();
    }

    private static X509Certificate2 MakeCertificate()
    {
        using var key = RSA.Create(2048);
        var request = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(IPAddress.Loopback);
        request.CertificateExtensions.Add(names.Build());
        using var made = request.CreateSelfSigned(TimeProvider.System.GetUtcNow().AddDays(-1), TimeProvider.System.GetUtcNow().AddDays(1));
        // The server side of the handshake needs the key in a form the platform's TLS can use.
        return X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pfx), null);
    }
}
