/// <summary>The interstitial-tier campaign; nothing of it runs yet.</summary>
public sealed class CpeCampaignFeature() : Feature("CPE Campaign");
