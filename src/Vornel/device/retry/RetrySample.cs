using Engine;

/// <summary>
/// A developer's demonstration of the retry operations, for buttons of a sample scene; no game flow calls it. Only
/// transport errors are retried: an HTTP error status is a response like any other.
/// </summary>
public sealed class RetrySample : Behaviour
{
    private const int MaxRetries = 5;

    /// <summary>The base address of an echo service answering "get", "status/500" and "delay/5". Nothing is sent to
    /// it until a developer names one.</summary>
    public string TestServiceAddress = "";

    /// <summary>An address whose host never resolves: the .invalid names are reserved for that.</summary>
    public string MissingHostAddress = "https://retry-sample.invalid/";

    private HttpClient? _httpClient;

    protected override void Start() => _httpClient = new HttpClient();

    protected override void OnDestroy() => _httpClient?.Dispose();

    public void SendSuccessfulRequest() => Run("Sending request that will succeed", SendHttpRequestThatSucceeds);

    public void SendFailedRequest() => Run("Sending request that will fail", SendHttpRequestThatFails);

    public void SendDelayedRequest() => Run("Sending request that will be late", SendHttpRequestThatWillBeLate);

    public void SendExceptionRequest() => Run("Sending request to URI that doesn't exist", SendHttpRequestToUriThatDoesntExists);

    public void SendExceptionRequestWithHelperMethod() =>
        Run("Sending request to URI that doesn't exist", SendHttpRequestToUriThatDoesntExistsWithHelperMethod);

    private Task SendHttpRequestThatSucceeds() => WithGrowingWaits(TestService("get"), 2f);

    private Task SendHttpRequestThatFails() => WithGrowingWaits(TestService("status/500"), 2f);

    private Task SendHttpRequestThatWillBeLate() => WithGrowingWaits(TestService("delay/5"), 2f);

    private Task SendHttpRequestToUriThatDoesntExists() => WithGrowingWaits(MissingHostAddress, 0.1f);

    private async Task SendHttpRequestToUriThatDoesntExistsWithHelperMethod() =>
        EngineConsole.Info(await NetworkingExtensions.RetryOnExceptionWithConstantDelay(() => Get(MissingHostAddress), MaxRetries, 3f));

    // Attempt n waits n times the step; the first goes at once.
    private async Task WithGrowingWaits(string? address, float step)
    {
        if (address is null)
        {
            EngineConsole.Warning("The retry sample has no test service address; nothing is sent.");
            return;
        }
        EngineConsole.Info(await NetworkingExtensions.RetryOnException(() => Get(address), MaxRetries, tries => step * tries));
    }

    private string? TestService(string path) => TestServiceAddress.Length == 0 ? null : TestServiceAddress.TrimEnd('/') + "/" + path;

    private async Task<string> Get(string address)
    {
        var client = _httpClient ?? throw new InvalidOperationException("The retry sample sends once it has started.");
        using var response = await client.GetAsync(address);
        return response.ToString();
    }

    // A run that never succeeds reaches the engine's log as an unhandled error.
    private static void Run(string firstLine, Func<Task> request)
    {
        EngineConsole.Info(firstLine);
        request().FireAndForget();
    }
}
