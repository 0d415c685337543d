/// <summary>The GDPR regions: every opt-in comes from the player's answer at the consent-management SDK.</summary>
public sealed class UsercentricsConsentService(ITimeService timeService, IPptosUIService pptosUIService, ConsentSdks sdks,
    Func<UsercentricsCmpAdapter> createAdapter) : ConsentService(timeService, pptosUIService, sdks)
{
    /// <summary>
    /// Null until Init assigns it; another Init replaces it with a new adapter.
    /// </summary>
    private UsercentricsCmpAdapter? _adapter;

    /// <summary>
    /// UpdateUserConsent and ShowOptOutPopup go through here, so both throw until Init has created
    /// the adapter.
    /// </summary>
    private UsercentricsCmpAdapter Adapter => _adapter ?? throw new InvalidOperationException("The consent service has not been started.");

    /// <summary>True when the consent-management SDK asked the player during this start.</summary>
    public override async Task<bool> Init(IPrefs prefs, CurrentPlatformData currentPlatform)
    {
        _adapter = createAdapter();
        IsUserAffectedByGdpr = true;
        var asked = await _adapter.Init();
        await base.Init(prefs, currentPlatform);
        // Runs after the adapter's start and the base start have both finished, so the SDK's
        // answers are the last opt-ins this start writes.
        UpdateUserConsent();
        return asked;
    }

    public override void UpdateUserConsent()
    {
        FirebaseAnalyticsOptIn = Adapter.GetConsent(UsercentricsCmpAdapter.FirebaseAnalyticsTemplateId);
        AdjustOptIn = Adapter.GetConsent(UsercentricsCmpAdapter.AdjustTemplateId);
        FacebookAudienceNetworkOptIn = Adapter.GetConsent(UsercentricsCmpAdapter.FacebookAudienceNetworkTemplateId);
        FacebookOptIn = Adapter.GetConsent(UsercentricsCmpAdapter.FacebookTemplateId);
        MaxSdkOptIn = Adapter.GetConsent(UsercentricsCmpAdapter.ApplovinMaxTemplateId);
        EngineOptIn = Adapter.GetConsent(UsercentricsCmpAdapter.EngineTemplateId);
        FirebaseCrashlyticsOptIn = Adapter.GetConsent(UsercentricsCmpAdapter.FirebaseCrashlyticsTemplateId);
        ZendeskOptIn = Adapter.GetConsent(UsercentricsCmpAdapter.ZendeskTemplateId);
        // Has to follow the reads above: it passes on the AdjustOptIn just fetched, and run
        // earlier it would use the previous answer.
        ApplySdkGates(PartnerSharing(inEea: true, AdjustOptIn));
    }

    /// <summary>
    /// Hands over UpdateUserConsent as the callback, so the opt-ins and SDK gates are read afresh
    /// when the adapter calls it.
    /// </summary>
    public override void ShowOptOutPopup() => Adapter.ShowSecondLayer(UpdateUserConsent);
}
