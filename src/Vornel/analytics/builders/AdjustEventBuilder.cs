/*
 * Gathers one attribution event through chained calls, then copies it into an AttributionEvent and
 * hands that to the SDK. The protected overrides check, send and clear the gathered state, which
 * lives in instance fields, while the SDK is held statically and shared by the builders.
 * Initialize has to supply the SDK before an event can reach it.
 */
using System.Globalization;
using System.Text;
using Engine;

/// <summary>An attribution event: its token is the event name, with callback and partner parameters, ids and revenue.</summary>
public sealed class AdjustEventBuilder : EventBuilderBase<AdjustEventBuilder>, IAdjustTrackingEventBuilder
{
    private static readonly Ambient<IAttributionSdk?> Attribution = new(static () => null);

    /// <summary>
    /// Entries keep the order they were first added in; setting a key again replaces its value and
    /// keeps its place.
    /// </summary>
    private readonly OrderedDictionary<string, string> _parameters = [];
    private readonly OrderedDictionary<string, string> _partnerParameters = [];
    private string _transactionId = "";
    private string _callbackId = "";
    private double _revenueAmount;
    private string _revenueCurrency = "";
    /// <summary>
    /// Kept apart from the amount so that a revenue of 0 set on purpose is still sent.
    /// </summary>
    private bool _useRevenue;

    public static void Initialize(IAttributionSdk attribution, params ITrackingEventBlocker[] eventBlockers)
    {
        Attribution.Value = attribution;
        InitializeBase(eventBlockers);
    }

    /// <summary>
    /// Hides the base's static method, so it calls that one itself and then drops the SDK; calling
    /// only the base's would leave the SDK in place.
    /// </summary>
    public static new void StaticReload()
    {
        EventBuilderBase<AdjustEventBuilder>.StaticReload();
        Attribution.Value = null;
    }

    public override AdjustEventBuilder AddParameter(string key, string value)
    {
        _parameters[key] = value;
        return this;
    }

    public override AdjustEventBuilder RemoveParameter(string key)
    {
        _parameters.Remove(key);
        return this;
    }

    public AdjustEventBuilder AddPartnerParameter(string key, string value)
    {
        _partnerParameters[key] = value;
        return this;
    }

    public AdjustEventBuilder RemovePartnerParameter(string key)
    {
        _partnerParameters.Remove(key);
        return this;
    }

    /// <summary>
    /// A second call replaces the earlier amount and currency; they do not add up.
    /// </summary>
    public AdjustEventBuilder SetRevenue(double amount, string currency)
    {
        (_revenueAmount, _revenueCurrency, _useRevenue) = (amount, currency, true);
        return this;
    }

    public AdjustEventBuilder SetTransactionId(string transactionId)
    {
        _transactionId = transactionId;
        return this;
    }

    public AdjustEventBuilder SetCallbackId(string callbackId)
    {
        _callbackId = callbackId;
        return this;
    }

    /// <summary>
    /// A failed name check rejects the event, while an event with neither kind of parameter only
    /// draws a warning and still passes.
    /// </summary>
    protected override bool ValidateBuilder()
    {
        if (!ValidateName())
            return false;
        if (_parameters.Count == 0 && _partnerParameters.Count == 0)
            ValidationWarning(NoParameters);
        return true;
    }

    protected override void TriggerTrackingSDK()
    {
        var attributionEvent = new AttributionEvent(EventName);
        foreach (var (key, value) in _parameters)
            attributionEvent.AddCallbackParameter(key, value);
        foreach (var (key, value) in _partnerParameters)
            attributionEvent.AddPartnerParameter(key, value);
        // An id that was not set, or was set empty, is left off the event instead of being
        // assigned as an empty string.
        if (!string.IsNullOrEmpty(_callbackId))
            attributionEvent.CallbackId = _callbackId;
        if (!string.IsNullOrEmpty(_transactionId))
            attributionEvent.TransactionId = _transactionId;
        if (_useRevenue)
            attributionEvent.SetRevenue(_revenueAmount, _revenueCurrency);
        // Without an SDK the finished event is dropped silently.
        Attribution.Value?.TrackEvent(attributionEvent);
    }

    /// <summary>
    /// Any field added to this builder must be cleared here too, or its value would carry over into
    /// the next event built on the same instance.
    /// </summary>
    protected override void ResetBuilder()
    {
        _parameters.Clear();
        _partnerParameters.Clear();
        _transactionId = _callbackId = _revenueCurrency = "";
        _revenueAmount = 0;
        _useRevenue = false;
        base.ResetBuilder();
    }

    public override string ToString()
    {
        var text = new StringBuilder("EventName: ").Append(EventName);
        text.Append('\n').Append("LogMessage: ").Append(LogMessage);
        if (!string.IsNullOrEmpty(_callbackId))
            text.Append('\n').Append("CallbackId: ").Append(_callbackId);
        if (!string.IsNullOrEmpty(_transactionId))
            text.Append('\n').Append("TransactionId: ").Append(_transactionId);
        // Invariant culture again fixes the decimal point: 1.5 and "EUR" give "Revenue: 1.5 EUR".
        if (_useRevenue)
            text.Append(CultureInfo.InvariantCulture, $"\nRevenue: {_revenueAmount} {_revenueCurrency}");
        AppendEntries(text, "Parameters:", _parameters);
        AppendEntries(text, "Partner Parameters:", _partnerParameters);
        return text.ToString();
    }

    /// <summary>
    /// The heading is written even when there are no entries, so both parameter sections show up in
    /// the text.
    /// </summary>
    private static void AppendEntries(StringBuilder text, string heading, OrderedDictionary<string, string> entries)
    {
        text.Append('\n').Append(heading);
        foreach (var (key, value) in entries)
            text.Append('\n').Append(key).Append(": ").Append(value);
    }
}
