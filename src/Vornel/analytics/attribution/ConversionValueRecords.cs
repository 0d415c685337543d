/*
 * Holds the data that the conversion-value client works with: the request it serializes to JSON,
 * the answer it reads back, and the settings it takes address, country and install time from. The
 * explicit JSON names fix the wire format, so a C# property can be renamed without changing what
 * is sent or read.
 */
using System.Globalization;
using System.Text.Json.Serialization;

/// <summary>The install and revenue figures posted to the prediction endpoint, in the endpoint's member order.</summary>
public sealed record ConversionValueRequest(
    [property: JsonPropertyName("gameBundleId")] string GameBundleId,
    [property: JsonPropertyName("platform")] string Platform,
    [property: JsonPropertyName("country")] string Country,
    [property: JsonPropertyName("trackingLimited")] bool TrackingLimited,
    [property: JsonPropertyName("firstOpenTime")] long FirstOpenTime,
    [property: JsonPropertyName("secondsSinceInstall")] long SecondsSinceInstall,
    [property: JsonPropertyName("accumulatedRevenue")] float AccumulatedRevenue)
{
    /// <summary>
    /// Invariant culture keeps a revenue of 1.5 as "1.5" on a device whose locale writes a decimal
    /// comma.
    /// </summary>
    public override string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "gameBundleId: {0}, platform: {1}, country: {2}, trackingLimited: {3},", GameBundleId, Platform, Country, TrackingLimited)
        + string.Format(CultureInfo.InvariantCulture, "firstOpenTime: {0}, secondsSinceInstall: {1}, accumulatedRevenue: {2}", FirstOpenTime, SecondsSinceInstall, AccumulatedRevenue);
}

/// <summary>The endpoint's answer: the fine value and the coarse one.</summary>
public sealed record ConversionValueResponse(
    [property: JsonPropertyName("conversionValue")] int ConversionValue,
    [property: JsonPropertyName("conversionValueCoarse")] string? ConversionValueCoarse)
{
    public override string ToString() => $"conversionValue: {ConversionValue}, conversionValueCoarse: {ConversionValueCoarse}";
}

/// <summary>Where and for whom the conversion value is asked.</summary>
public sealed class ConversionValueServiceConfig
{
    public ConversionValueServiceConfig()
    {
    }

    public ConversionValueServiceConfig(DateTime appInstallTime, string url, string country, bool isFirstSession)
    {
        AppInstallTime = appInstallTime;
        Url = url;
        Country = country;
        IsFirstSession = isFirstSession;
    }

    /// <summary>
    /// Must be in UTC: the client labels it as UTC without converting it, and subtracts it from the
    /// UTC request time to get the seconds since install.
    /// </summary>
    public DateTime AppInstallTime { get; set; }

    public string Url { get; set; } = "";

    public string Country { get; set; } = "";

    /// <summary>
    /// When false, the client's Init returns without applying the install-day value.
    /// </summary>
    public bool IsFirstSession { get; set; }
}
