using System.Globalization;
using Engine;

/// <summary>
/// The GET of the revenue-threshold document: https only, 3 s, a small body. Any failure (no answer, an error status,
/// a body that is no threshold document) gives no document, so ads start all the same and revenue only accumulates.
/// </summary>
public sealed class RevenueThresholdRequest(HttpClient? client = null)
{
    public const int TimeoutSeconds = 3;
    public const int MaxBodyBytes = 64 * 1024;
    public const string Platform = "android";
    /// <summary>The bundle id of the framework's own test app, which always asks for the region "il".</summary>
    public const string TestBundleId = "com.vornel.framework.test";
    public const string TestRegion = "il";

    /// <summary>Seconds before an unanswered request is given up.</summary>
    public int Timeout { get; init; } = TimeoutSeconds;

    private static readonly ILogger Log = new NamedLogger(typeof(RevenueThresholdRequest));

    /// <summary>The pattern with {0} the bundle id, {1} the platform and {2} the region, each escaped; none when it does not fill.</summary>
    public static string? Address(string pattern, string bundleId, string region)
    {
        if (bundleId == TestBundleId)
            region = TestRegion;
        try
        {
            return string.Format(CultureInfo.InvariantCulture, pattern, Uri.EscapeDataString(bundleId), Platform, Uri.EscapeDataString(region));
        }
        catch (FormatException)
        {
            Log.Warn("The revenue-threshold address pattern has placeholders other than {0}, {1} and {2}, so no document is asked for.");
            return null;
        }
    }

    public async Task<AggregatedRevenueData?> Fetch(string? url)
    {
        if (string.IsNullOrEmpty(url))
            return null;
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri.Scheme != Uri.UriSchemeHttps)
        {
            Log.Warn("The revenue-threshold address is not https, so no document is asked for.");
            return null;
        }
        // The time-out runs on the engine's wall clock, as the wait for the answer does.
        using var request = new WebRequest(url, "GET", client, EngineClock.Wall) { BufferResponse = true, Timeout = Timeout, MaxBodyBytes = MaxBodyBytes };
        Log.Info("SendWebRequest");
        await request.SendAsync();
        var response = new EngineWebResponse(request);
        if (!response.Success)
        {
            Log.Warn("Failed! " + response.Error);
            return null;
        }
        Log.Info("Success: " + response.Response);
        var data = AggregatedRevenueData.TryRead(response.Response);
        if (data is null)
            Log.Warn("The answer is no revenue-threshold document, so there is none.");
        return data;
    }
}
