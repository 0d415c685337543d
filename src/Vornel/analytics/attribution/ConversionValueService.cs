using System.Text.Json;
using Engine;

/// <summary>
/// The client of the conversion-value prediction endpoint: it posts the install and revenue figures, applies the
/// answer through the platform and returns it. Each attempt has a time-out; a failed one is retried after 3 s and
/// then 6 s, so a request makes at most three posts. A platform subclass applies the values; on this platform none
/// is created, so <see cref="Instance"/> stays empty.
/// </summary>
public abstract class ConversionValueService
{
    public const int FirstRetryDelaySeconds = 3;
    public const int LastRetryDelaySeconds = 12;
    public const int RequestTimeoutSeconds = 3;

    private static readonly NamedLogger Logger = new(nameof(ConversionValueService));

    private readonly IAttService _attService;
    private readonly string _bundleId;
    private readonly TimeProvider _time;
    private readonly HttpClient? _client;

    protected ConversionValueService(IAttService attService, ConversionValueServiceConfig config, string? bundleId = null,
        TimeProvider? time = null, HttpClient? client = null)
    {
        _attService = attService;
        Config = config;
        _bundleId = bundleId ?? EngineHost.Current?.Identity.BundleId ?? "";
        _time = time ?? TimeProvider.System;
        _client = client;
        Instance = this;
    }

    private static readonly Ambient<ConversionValueService?> SharedInstance = new(static () => null);

    /// <summary>The last service made; none on this platform.</summary>
    public static ConversionValueService? Instance
    {
        get => SharedInstance.Value;
        private set => SharedInstance.Value = value;
    }

    public static void StaticReload() => Instance = null;

    public ConversionValueServiceConfig Config { get; }

    /// <summary>Seconds each request may take before it counts as failed and is tried again.</summary>
    public int RequestTimeout { get; init; } = RequestTimeoutSeconds;

    public abstract void UpdateConversionValue(int conversionValue, string conversionValueCoarse, DateTime requestTime);

    public abstract string Platform { get; }

    /// <summary>In the install's first session, the value of its install day, without asking the endpoint.</summary>
    public void Init()
    {
        if (!Config.IsFirstSession)
            return;
        UpdateConversionValue(GetConversionValueFromInstallDate(Config.AppInstallTime), "", UtcNow);
    }

    /// <summary>The install's day number since the Unix epoch, modulo 4.</summary>
    public static int GetConversionValueFromInstallDate(DateTime installDate)
    {
        var day = Math.Floor(UnixSeconds(installDate) / 86400d);
        return (int)(((day % 4) + 4) % 4);
    }

    public void SendConversionValueRequest(float ltv, Action<ConversionValueResponse?> completion) =>
        _ = CompleteWith(SendConversionValueRequestAsync(ltv), completion);

    /// <summary>The answer, or null when every attempt failed or the answer was not a conversion value.</summary>
    public async Task<ConversionValueResponse?> SendConversionValueRequestAsync(float ltv)
    {
        var requestTime = UtcNow;
        var request = new ConversionValueRequest(_bundleId, Platform, Config.Country, _attService.IsUserTrackingLimited,
            (long)UnixSeconds(Config.AppInstallTime), (long)(requestTime - Config.AppInstallTime).TotalSeconds, ltv);
        // The request carries the bundle, country, install time, tracking flag and revenue: none of it goes to the log.
        Logger.Info("Sending ConversionValueRequest");
        if (!SecureUrl.IsFitForRequest(Config.Url))
        {
            Logger.Warn("The conversion value address is not an https address; nothing is sent.");
            return null;
        }
        var json = JsonSerializer.Serialize(request);
        try
        {
            for (var retryDelay = FirstRetryDelaySeconds; ; retryDelay *= 2)
            {
                var response = await Post(json);
                if (response.Success)
                    return Apply(response.Response, requestTime);
                Logger.Warn($"The conversion value request failed: {response.Error}");
                if (retryDelay >= LastRetryDelaySeconds)
                    return null;
                await Task.Delay(TimeSpan.FromSeconds(retryDelay), _time);
            }
        }
        catch (Exception e)
        {
            Logger.Error($"The conversion value request stopped. {e.GetType().Name}: {e.Message}");
            return null;
        }
    }

    private async Task<EngineWebResponse> Post(string json)
    {
        using var request = new WebRequest(Config.Url, "POST", _client) { BufferResponse = true, Timeout = RequestTimeout };
        request.SetBody(json, "application/json");
        request.SetRequestHeader("Content-Type", "application/json");
        await request.SendAsync();
        return new EngineWebResponse(request);
    }

    // An answer that is not a conversion value is no value: nothing is applied and the caller reports nothing.
    private ConversionValueResponse? Apply(string? body, DateTime requestTime)
    {
        ConversionValueResponse? answer;
        try
        {
            answer = JsonSerializer.Deserialize<ConversionValueResponse>(body ?? "");
        }
        catch (JsonException)
        {
            answer = null;
        }
        if (answer is null)
        {
            Logger.Warn("The conversion value answer is not a conversion value document.");
            return null;
        }
        UpdateConversionValue(answer.ConversionValue, answer.ConversionValueCoarse ?? "", requestTime);
        return answer;
    }

    private static async Task CompleteWith(Task<ConversionValueResponse?> request, Action<ConversionValueResponse?> completion) =>
        completion(await request);

    private DateTime UtcNow => _time.GetUtcNow().UtcDateTime;

    private static double UnixSeconds(DateTime time) =>
        Math.Floor((DateTime.SpecifyKind(time, DateTimeKind.Utc) - DateTime.UnixEpoch).TotalSeconds);
}

/// <summary>The editor's conversion-value client: it keeps the values it is given and calls its platform "ios".</summary>
public sealed class EditorConversionValueService(IAttService attService, ConversionValueServiceConfig config, string? bundleId = null,
    TimeProvider? time = null, HttpClient? client = null) : ConversionValueService(attService, config, bundleId, time, client)
{
    public int ConversionValue { get; private set; }

    public string CoarseConversionValue { get; private set; } = "";

    public override string Platform => "ios";

    public override void UpdateConversionValue(int conversionValue, string conversionValueCoarse, DateTime requestTime)
    {
        ConversionValue = conversionValue;
        CoarseConversionValue = conversionValueCoarse;
    }
}
