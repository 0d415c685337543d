/*
 * Reports coin gains and losses to analytics. Each extension method hands Track two callbacks: one
 * writes a culture-invariant debug line, the other calls Send, which builds the parameters and
 * logs the event. The two differ in event name and debug text alone, so a change to the reported
 * fields belongs in Send.
 */
using System.Globalization;

public static class CurrencyTrackingEvents
{
    public const string CurrencyReceive = "currency_receive";
    public const string CurrencySpend = "currency_spend";
    /// <summary>
    /// The reported key is "location", although callers and the debug line call the value the
    /// trigger.
    /// </summary>
    public const string ParameterCurrencyTrigger = "location";
    public const string ParameterCurrencyAmount = "amount";
    public const string ParameterCurrencyBalance = "balance";
    public const string ParameterCurrencyDetails = "details";
    public const string ParameterCurrencyType = "currency_type";
}

/// <summary>The coin reports: a debug line, then the event.</summary>
public static class CurrencyTrackingExtension
{
    /// <summary>
    /// The balance is sent as given, not looked up here; LevelEndCoins.Pay reads it after crediting
    /// the wallet, so it already includes the amount.
    /// </summary>
    public static void TrackCurrencyReceived(this ITracking tracking, string trigger, int amount, int balance, string details,
        string currencyType) =>
        tracking.Track(
            t => t.Logger.Debug(string.Format(CultureInfo.InvariantCulture, "{0} Trigger: {1} Amount: {2}", "TrackCurrencyReceived", trigger, amount)),
            t => Send(t, CurrencyTrackingEvents.CurrencyReceive, trigger, amount, balance, details, currencyType));

    public static void TrackCurrencySpend(this ITracking tracking, string trigger, int amount, int balance, string details,
        string currencyType) =>
        tracking.Track(
            t => t.Logger.Debug(string.Format(CultureInfo.InvariantCulture, "{0} Trigger: {1} amount: {2}", "TrackCurrencySpend", trigger, amount)),
            t => Send(t, CurrencyTrackingEvents.CurrencySpend, trigger, amount, balance, details, currencyType));

    /// <summary>
    /// Shared by both events so that they carry the same five keys and can be compared in reports.
    /// </summary>
    private static void Send(ITracking tracking, string name, string trigger, int amount, int balance, string details, string currencyType) =>
        tracking.LogFirebaseEvent(1, name,
            new AnalyticsParameter(CurrencyTrackingEvents.ParameterCurrencyTrigger, trigger),
            new AnalyticsParameter(CurrencyTrackingEvents.ParameterCurrencyAmount, amount),
            new AnalyticsParameter(CurrencyTrackingEvents.ParameterCurrencyBalance, balance),
            new AnalyticsParameter(CurrencyTrackingEvents.ParameterCurrencyDetails, details),
            new AnalyticsParameter(CurrencyTrackingEvents.ParameterCurrencyType, currencyType));
}
