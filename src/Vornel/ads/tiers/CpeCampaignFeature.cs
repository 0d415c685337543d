using Engine;

/// <summary>The interstitial tiers of the CPE campaign: the saved tier, its one-time migration and its climb.</summary>
public sealed class CpeCampaignFeature : Feature
{
    public CpeCampaignFeature(Contexts contexts, DeviceStore store) : base("CPE Campaign")
    {
        Add(new InterstitialTierUserDataSystem(contexts, store));
        Add(new InterstitialTierMigrationSystem(contexts, store));
        Add(new InterstitialTierEventSystem(contexts));
    }
}
