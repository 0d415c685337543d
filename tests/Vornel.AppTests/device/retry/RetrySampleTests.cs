/*
 * Runs the retry sample in a headless engine and judges it by what it logs and what a local server
 * receives. A test sets an address, starts an operation through Press, and steps frames with
 * WaitFor until the expected line appears, since the operations finish only while frames run.
 * Three outcomes are covered: a request that is answered, no address at all, and a host that
 * refuses the connection.
 */
using System.Net;
using System.Net.Sockets;

namespace Vornel.Tests.device.retry;

public sealed class RetrySampleTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();
    private readonly ConsoleCapture _console = new();
    private readonly RetrySample _sample;

    public RetrySampleTests()
    {
        _sample = _engine.Add<RetrySample>();
        _engine.Frames(1);
    }

    public void Dispose()
    {
        _console.Dispose();
        _engine.Dispose();
    }

    /// <summary>
    /// Steps one frame per failed check until the condition holds or the hang allowance is used up.
    /// The condition is evaluated once more in the assertion, so it must be repeatable, and a
    /// timeout shows as a failed assertion.
    /// </summary>
    private void WaitFor(Func<bool> condition)
    {
        var allowance = System.Diagnostics.Stopwatch.StartNew();
        while (!condition() && allowance.Elapsed < AppHarness.HangAllowance) _engine.Frames(1);
        Assert.True(condition());
    }

    // A button press runs on the engine's main thread, where the sample's awaits resume; off it (no context) a
    // forgotten failure is logged rather than thrown.
    private void Press(Action operation, bool onMainThread = true)
    {
        // An await captures the context that is current when it is reached, so the swap has to
        // surround only the start of the operation. The finally puts the test's own context back
        // even when the operation throws at once.
        var testContext = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(onMainThread ? _engine.Host.MainThread : null);
        try
        {
            operation();
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(testContext);
        }
    }

    private IEnumerable<string> Lines(string severity) => _console.Lines.Where(l => l.Severity == severity).Select(l => l.Line);

    [Theory]
    [InlineData(nameof(RetrySample.SendSuccessfulRequest), "Sending request that will succeed", "GET /get", "StatusCode: 200")]
    [InlineData(nameof(RetrySample.SendFailedRequest), "Sending request that will fail", "GET /status/500", "StatusCode: 500")]
    public void A_request_the_service_answers_logs_its_response_after_one_attempt_whatever_its_status(
        string operation, string firstLine, string request, string logged)
    {
        using var server = new LocalHttpServer(context =>
            LocalHttpServer.Answer(context, context.Request.Url!.AbsolutePath == "/status/500" ? 500 : 200));
        _sample.TestServiceAddress = server.BaseAddress;

        // Looked up by name because the theory's data can hold only constants.
        Press(() => typeof(RetrySample).GetMethod(operation)!.Invoke(_sample, null));

        WaitFor(() => Lines("Info").Any(line => line.Contains(logged)));
        Assert.Equal(firstLine, Lines("Info").First());
        // Exactly one request, also for the 500: an answer counts as an answer, and only a failure
        // to connect is tried again.
        Assert.Equal([request], server.Requests);
        Assert.Empty(Lines("Warning"));
    }

    [Fact]
    public void Without_a_test_service_nothing_is_sent()
    {
        Press(_sample.SendSuccessfulRequest);

        WaitFor(() => Lines("Warning").Any());
        Assert.Equal(["The retry sample has no test service address; nothing is sent."], Lines("Warning"));
    }

    [Fact]
    public void A_host_that_cannot_be_reached_is_tried_six_times_and_its_failure_is_not_swallowed()
    {
        _sample.MissingHostAddress = $"http://127.0.0.1:{ClosedPort()}/";

        Press(_sample.SendExceptionRequest, onMainThread: false);

        // This message comes after the last try, so the warnings are complete once it is there.
        WaitFor(() => LogRecorder.Shared.MessagesOf(typeof(AsyncExtensions).FullName!).Any());
        // Tries count from 0 to 5, which makes six lines. Whatever precedes "Current try" is cut
        // off, and a warning without that text makes the slice throw.
        Assert.Equal([.. Enumerable.Range(0, 6).Select(tries => $"Current try: {tries}. Will retry until: 5")],
            Lines("Warning").Select(line => line[line.IndexOf("Current try", StringComparison.Ordinal)..]));
        var (_, message) = Assert.Single(LogRecorder.Shared.MessagesOf(typeof(AsyncExtensions).FullName!));
        Assert.Contains("Error after 6 tries.", message);
    }

    // A port nothing listens on: connections to it are refused at once.
    private static int ClosedPort()
    {
        // Port 0 lets the system pick a free port. The number is read before the using closes the
        // listener on return.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }
}
