/*
 * Turns lifetime-value, conversion-value and tracking-authorisation results into analytics calls.
 * Each method hands the tracking object separate callbacks, one for the debug log and others for
 * the reports themselves, and keeps no state between calls. Lifetime value and authorisation
 * status go to Firebase, while a conversion value also goes out as an attribution event. Numbers
 * turned into text for the reports use the invariant culture, so the device's language does not
 * change their format.
 */
using System.Globalization;
using static PrivacyTrackingEvents;

/// <summary>The reports of the lifetime value, the conversion-value answers and the tracking authorisation.</summary>
public static class PrivacyTrackingExtension
{
    /// <summary>
    /// Both windows are measured from install: 48 hours for the exact value and 35 days for the
    /// coarse one.
    /// </summary>
    private static readonly TimeSpan ConversionValueWindow = TimeSpan.FromHours(48);
    private static readonly TimeSpan CoarseConversionValueWindow = TimeSpan.FromDays(35);

    public static void TrackLtv(this ITracking tracking, double adLtv) =>
        tracking.Track(
            t => t.Logger.Debug(string.Format(CultureInfo.InvariantCulture, "{0}: {1}-{2}", nameof(TrackLtv), adLtv, 0)),
            t =>
            {
                // The user property takes text, while the event below carries the same amount as a
                // number together with its currency.
                t.SetFirebaseUserProperty(Ltv, adLtv.ToString(CultureInfo.InvariantCulture));
                t.LogFirebaseEvent(1, Ltv, new AnalyticsParameter(ParameterLtv, adLtv), new AnalyticsParameter(ParameterCurrency, "USD"));
            });

    /// <summary>
    /// Reports one answer of the conversion-value service: to attribution always, and as user properties only while
    /// the answer's window since install is open.
    /// </summary>
    public static void TrackConversionValue(this ITracking tracking, int conversionValue, string conversionValueCoarse, TimeSpan timeSinceInstall,
        string country, string apiVersion)
    {
        // The cast drops the fraction, so 90.9 seconds are reported as 90.
        var seconds = (long)timeSinceInstall.TotalSeconds;
        var secondsText = seconds.ToString(CultureInfo.InvariantCulture);
        var valueText = conversionValue.ToString(CultureInfo.InvariantCulture);
        tracking.Track(
            t => t.Logger.Debug($"{nameof(TrackConversionValue)}, seconds_since_install: {timeSinceInstall}, conversion_value: {valueText}, " +
                                $"conversion_value_coarse: {conversionValueCoarse}, country_id: {country}, api_version: {apiVersion}"),
            t =>
            {
                var attributionEvent = new AttributionEvent(t.TrackingServiceConfig.AdjustConversionValue);
                // Callback parameters are passed as text, hence the strings prepared above.
                attributionEvent.AddCallbackParameter(ParameterTimeSinceInstall, secondsText);
                attributionEvent.AddCallbackParameter(ParameterConversionValue, valueText);
                attributionEvent.AddCallbackParameter(ParameterConversionValueCoarse, conversionValueCoarse);
                attributionEvent.AddCallbackParameter(ParameterCountryCode, country);
                attributionEvent.AddCallbackParameter(ParameterApiVersion, apiVersion);
                t.Attribution.TrackEvent(attributionEvent);
            },
            t =>
            {
                // Each window is tested on its own, and its end is excluded. Three days after
                // install the exact value is no longer set but the coarse one still is; at exactly
                // 48 hours the exact value is already skipped. Skipping makes no call, so a
                // property set earlier is not cleared here.
                if (timeSinceInstall < ConversionValueWindow)
                    t.SetFirebaseUserProperty(ParameterConversionValue, valueText);
                if (timeSinceInstall < CoarseConversionValueWindow)
                    t.SetFirebaseUserProperty(ParameterConversionValueCoarse, conversionValueCoarse);
                // Logged whatever the windows say, so late answers still appear as events. Seconds
                // and conversion value go in as numbers here, not as the text used for
                // attribution.
                t.LogFirebaseEvent(1, LtvPrediction,
                    new AnalyticsParameter(ParameterTimeSinceInstall, seconds), new AnalyticsParameter(ParameterConversionValue, conversionValue),
                    new AnalyticsParameter(ParameterConversionValueCoarse, conversionValueCoarse), new AnalyticsParameter(ParameterCountryCode, country),
                    new AnalyticsParameter(ParameterApiVersion, apiVersion));
            });
    }

    /// <summary>
    /// The status is sent as its enum name, so renaming a member of that enum would change the
    /// reported values.
    /// </summary>
    public static void TrackTrackingAuthorizationStatus(this ITracking tracking, TrackingAuthorizationStatus status) =>
        tracking.Track(
            t => t.Logger.Debug($"{nameof(TrackTrackingAuthorizationStatus)}: {status}"),
            t => t.SetFirebaseUserProperty(TrackingAuthStatus, status.ToString()));
}
