using System.Text;

/// <summary>The calls the game makes on the attribution SDK.</summary>
public partial interface IAttributionSdk
{
    void TrackEvent(AttributionEvent attributionEvent);

    void TrackThirdPartySharing(AttributionThirdPartySharing sharing);

    void TrackAdRevenue(AttributionAdRevenue adRevenue);
}

/// <summary>One paid ad impression for the attribution SDK: its source, its revenue and where it was shown.</summary>
public sealed record AttributionAdRevenue(string Source, double Revenue, string Currency, string Network, string Unit, string Placement)
{
    public override string ToString() =>
        string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{Source} {Revenue} {Currency} network={Network} unit={Unit} placement={Placement}");
}

/// <summary>Whether the attribution SDK may share with partners, with granular options per partner, in the order added.</summary>
public sealed class AttributionThirdPartySharing(bool isEnabled)
{
    public bool IsEnabled { get; } = isEnabled;

    public List<(string Partner, string Key, string Value)> GranularOptions { get; } = [];

    public void AddGranularOption(string partner, string key, string value) => GranularOptions.Add((partner, key, value));

    // A plain loop: a query over these tuples is compiled at run time, at start on the main thread.
    public override string ToString()
    {
        var text = new StringBuilder("enabled=").Append(IsEnabled);
        foreach (var (partner, key, value) in GranularOptions)
            text.Append(", ").Append(partner).Append('.').Append(key).Append('=').Append(value);
        return text.ToString();
    }
}

/// <summary>An attribution event: its token with callback and partner parameters, in the order added.</summary>
public sealed class AttributionEvent(string token)
{
    public string Token { get; } = token;

    public List<(string Key, string Value)> CallbackParameters { get; } = [];

    public List<(string Key, string Value)> PartnerParameters { get; } = [];

    public string? CallbackId { get; set; }

    public string? TransactionId { get; set; }

    public (double Amount, string Currency)? Revenue { get; private set; }

    public void SetRevenue(double amount, string currency) => Revenue = (amount, currency);

    public void AddCallbackParameter(string key, string value) => CallbackParameters.Add((key, value));

    public void AddPartnerParameter(string key, string value) => PartnerParameters.Add((key, value));
}
