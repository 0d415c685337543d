using static CpeCampaignTrackingEvents;

public static class CpeCampaignTrackingExtension
{
    /// <summary>
    /// Reports a top tier reached: to attribution under the tier's event token of the service configuration (a text
    /// token, not the tier's threshold count), and to analytics.
    /// </summary>
    public static void TrackTopInterstitial(this ITracking tracking, InterstitialTier tier)
    {
        var (token, analyticsEvent) = tier switch
        {
            InterstitialTier.Top30PercentInterstitial => (Token(c => c.Top30PercentInterstitial), Top30PercentInterstitial),
            InterstitialTier.Top20PercentInterstitial => (Token(c => c.Top20PercentInterstitial), Top20PercentInterstitial),
            InterstitialTier.Top10PercentInterstitial => (Token(c => c.Top10PercentInterstitial), Top10PercentInterstitial),
            _ => throw new ArgumentOutOfRangeException(nameof(tier), tier, "Only the three top tiers are reported."),
        };
        tracking.Track(
            t => t.Logger.Debug($"{nameof(TrackTopInterstitial)} {tier}"),
            t =>
            {
                if (token.Length > 0)
                    t.Attribution.TrackEvent(new AttributionEvent(token));
            },
            t => t.LogFirebaseEvent(1, analyticsEvent));
    }

    private static string Token(Func<IServiceConfig, string> token) =>
        Contexts.sharedInstance.config.hasServiceConfig ? token(Contexts.sharedInstance.config.service) : "";
}
