/// <summary>Analytics names for tracking authorisation, lifetime value and conversion value.</summary>
public static class PrivacyTrackingEvents
{
    public const string TrackingAuthStatus = "tracking_auth_status";
    public const string LtvPrediction = "ltv_prediction";
    /// <summary>
    /// The key states the unit, seconds, which the constant's name leaves out.
    /// </summary>
    public const string ParameterTimeSinceInstall = "seconds_since_install";
    public const string ParameterConversionValue = "conversion_value";
    public const string ParameterConversionValueCoarse = "conversion_value_coarse";
    /// <summary>
    /// The constant says code, but the key to look for in the data is "country_id".
    /// </summary>
    public const string ParameterCountryCode = "country_id";
    public const string ParameterApiVersion = "api_version";
    public const string Ltv = "user_ltv";
    /// <summary>
    /// The bare key "value" is shared with UiTrackingEvents, so read it together with its event
    /// name.
    /// </summary>
    public const string ParameterLtv = "value";
    public const string ParameterCurrency = "currency";
}
