/// <summary>Analytics names for interstitial tiers.</summary>
public static class CpeCampaignTrackingEvents
{
    /// <summary>
    /// The three tiers differ only in their number, so a mix-up compiles without complaint.
    /// </summary>
    public const string Top30PercentInterstitial = "top30perc_interstitial";
    public const string Top20PercentInterstitial = "top20perc_interstitial";
    public const string Top10PercentInterstitial = "top10perc_interstitial";
}
