using System.Net;
using System.Net.Sockets;

namespace Vornel.Tests.TestSupport;

/// <summary>
/// An HTTP server on 127.0.0.1 answering every request with the handler; it records the paths asked. Handlers that
/// never answer are released when the server is disposed.
/// </summary>
public sealed class LocalHttpServer : IDisposable
{
    private readonly HttpListener _listener;
    private readonly Func<HttpListenerContext, Task> _handler;
    private readonly CancellationTokenSource _stop = new();
    private readonly Lock _gate = new();
    private readonly List<string> _requests = [];

    public LocalHttpServer(Func<HttpListenerContext, Task> handler)
    {
        _handler = handler;
        (_listener, Port) = Listen();
        _ = Task.Run(ServeAsync);
    }

    public int Port { get; }

    public string BaseAddress => $"http://127.0.0.1:{Port}/";

    /// <summary>Method and path of each request, as "GET /b.txt".</summary>
    public IReadOnlyList<string> Requests
    {
        get
        {
            lock (_gate)
                return [.. _requests];
        }
    }

    /// <summary>Released when the server stops; a handler awaiting it never answers.</summary>
    public CancellationToken Stopping => _stop.Token;

    public static LocalHttpServer Answering(int status, string body = "", params (string Name, string Value)[] headers) =>
        new(context => Answer(context, status, body, headers));

    /// <summary>A server that takes each request and never answers it.</summary>
    public static LocalHttpServer Hanging()
    {
        LocalHttpServer? server = null;
        server = new LocalHttpServer(async _ => await Task.Delay(Timeout.Infinite, server!.Stopping));
        return server;
    }

    public static async Task Answer(HttpListenerContext context, int status, string body = "", params (string Name, string Value)[] headers)
    {
        context.Response.StatusCode = status;
        foreach (var (name, value) in headers)
            context.Response.Headers[name] = value;
        var bytes = System.Text.Encoding.UTF8.GetBytes(body);
        await context.Response.OutputStream.WriteAsync(bytes);
        context.Response.Close();
    }

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Close();
    }

    private async Task ServeAsync()
    {
        while (!_stop.IsCancellationRequested)
        {
            HttpListenerContext context;
            try
            {
                context = await _listener.GetContextAsync();
            }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or InvalidOperationException)
            {
                return;
            }
            lock (_gate)
                _requests.Add($"{context.Request.HttpMethod} {context.Request.Url!.AbsolutePath}");
            _ = Task.Run(async () =>
            {
                try
                {
                    await _handler(context);
                }
                catch (Exception e) when (e is OperationCanceledException or HttpListenerException or ObjectDisposedException or IOException)
                {
                    // The server stopped or the client went away.
                }
            });
        }
    }

    // A service still probing a server of a test that has ended must find nothing there, never the server of a
    // test running beside it, so no port is handed out twice in a run.
    private static readonly HashSet<int> PortsHandedOut = [];

    // A port found free can be taken by another process before the listener binds it: then the next one is tried.
    private static (HttpListener Listener, int Port) Listen()
    {
        for (var attempt = 1; ; attempt++)
        {
            var port = FreePort();
            var listener = new HttpListener();
            listener.Prefixes.Add($"http://127.0.0.1:{port}/");
            try
            {
                listener.Start();
                return (listener, port);
            }
            catch (HttpListenerException) when (attempt < 10)
            {
                listener.Close();
            }
        }
    }

    private static int FreePort()
    {
        while (true)
        {
            using var probe = new TcpListener(IPAddress.Loopback, 0);
            probe.Start();
            var port = ((IPEndPoint)probe.LocalEndpoint).Port;
            lock (PortsHandedOut)
                if (PortsHandedOut.Add(port))
                    return port;
        }
    }
}
