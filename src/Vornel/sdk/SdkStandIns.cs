/// <summary>One stand-in per outside SDK, shared by the start-up steps that configure them.</summary>
public sealed record SdkStandIns(
    AnalyticsSdkStandIn Analytics,
    SocialSdkStandIn Social,
    AttributionSdkStandIn Attribution,
    AdMediationSdkStandIn Mediation,
    ConsentManagementSdkStandIn ConsentManagement,
    PlatformBridgeStandIn PlatformBridge,
    RemoteConfigSdkStandIn RemoteConfig,
    AdPreBiddingSdkStandIn PreBidding,
    AudienceAdSdkStandIn AudienceAds)
{
    /// <summary>The stand-ins as the game runs them: events and settings in the journal file, ads in their auto mode,
    /// remote values from the data folder's remote-config file.</summary>
    public static SdkStandIns Auto(SdkJournalFile journal, IPrefs store)
    {
        var mediation = AdMediationSdkStandIn.Auto();
        mediation.File = journal;
        return new SdkStandIns(new AnalyticsSdkStandIn(journal), new SocialSdkStandIn(journal), new AttributionSdkStandIn(journal),
            mediation, new ConsentManagementSdkStandIn(store) { AsksInDialog = true }, new PlatformBridgeStandIn(),
            RemoteConfigSdkStandIn.OverFile(store, Path.GetDirectoryName(journal.Path)!), new AdPreBiddingSdkStandIn(),
            new AudienceAdSdkStandIn(journal));
    }

    public ConsentSdks ConsentGates => new(Attribution, Mediation, Analytics, Social, AudienceAds);
}
