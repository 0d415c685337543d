using System.Globalization;

/// <summary>
/// What the four format providers of the mediation SDK share: the unit id, the revenue sink stored at
/// initialisation, the funnel id drawn at each load or creation, the hand-over of every SDK callback to the main
/// thread and the steps each paid impression takes.
/// </summary>
public abstract class MaxFormatProvider
{
    public const int FunnelLength = 16;
    private const string FunnelCharacters = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

    protected MaxFormatProvider(AdProviderConfig config, MaxProviderServices services, string adUnitId)
    {
        Config = config;
        Services = services;
        AdUnitId = adUnitId;
        Logger = new NamedLogger(GetType());
    }

    protected AdProviderConfig Config { get; }

    protected MaxProviderServices Services { get; }

    protected IAdMediationSdk Sdk => Services.Sdk;

    protected ITracking Tracking => Services.Tracking;

    protected NamedLogger Logger { get; }

    protected IAggregatedAdRevenueService? RevenueSink { get; set; }

    protected DateTime Now => Services.Time.UtcNow;

    protected string Country => Sdk.CountryCode;

    public string AdUnitId { get; }

    /// <summary>The funnel id of the last load or creation; the events of the ad it produced carry it.</summary>
    public string Funnel { get; private set; } = "";

    protected void DrawFunnel() => Funnel = string.Create(FunnelLength, Services.Random, static (chars, random) =>
    {
        for (var i = 0; i < chars.Length; i++) chars[i] = FunnelCharacters[random.Int(0, FunnelCharacters.Length)];
    });

    /// <summary>Wraps a handler so an SDK callback, on whatever thread it comes, runs it on the main thread.</summary>
    protected Action<string, T> OnMainThread<T>(Action<string, T> handler) =>
        (unitId, value) => Config.MainThreadDispatcher.Queue(() => handler(unitId, value));

    protected Action<string, T1, T2> OnMainThread<T1, T2>(Action<string, T1, T2> handler) =>
        (unitId, first, second) => Config.MainThreadDispatcher.Queue(() => handler(unitId, first, second));

    protected void LogCallback(string handler, object info) =>
        Logger.Debug(string.Format(CultureInfo.InvariantCulture, "{0} - {1}", handler, info));

    /// <summary>
    /// The sink, the lifetime value and its report, then (unless a banner) the conversion-value request; the format's
    /// report follows when this answers true. A negative revenue is no revenue: it is refused whole, with a warning.
    /// </summary>
    protected bool TakeRevenue(AdInfo info, bool predictsConversion)
    {
        if (info.Revenue < 0)
        {
            Logger.Warn($"Ad revenue of {AdUnitId} is negative ({info.Revenue.ToString(CultureInfo.InvariantCulture)}), so it is refused.");
            return false;
        }
        var revenue = (float)info.Revenue;
        if (RevenueSink is { } sink) sink.AddAggregatedAdRevenue(revenue);
        else Logger.Warn($"Ad revenue of {AdUnitId} came before the revenue sink was set; it is not aggregated.");
        if (LtvService.Instance is { } ltv)
        {
            ltv.IncreaseAdLtv(revenue);
            Tracking.TrackLtv(ltv.AdLtv);
        }
        if (predictsConversion) Config.LtvPredictionService.SendConversionValueRequest();
        return true;
    }
}

/// <summary>The wait before a failed full-screen load is tried again: 4, 8, 16, then 30 s, until a load succeeds.</summary>
public sealed class AdLoadRetry
{
    public const float MaxDelaySeconds = 30f;

    public int Retries { get; private set; }

    public float NextDelay() => MathF.Min(MaxDelaySeconds, MathF.Pow(2f, Math.Min(Retries++, 8) + 2));

    public void Reset() => Retries = 0;
}
