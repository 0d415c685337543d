/// <summary>The rest of the world: every opt-in is granted; the player's privacy settings are the opt-out popup.</summary>
public class RowConsentService(ITimeService timeService, IPptosUIService pptosUIService, ConsentSdks sdks)
    : ConsentService(timeService, pptosUIService, sdks)
{
    public override async Task<bool> Init(IPrefs prefs, CurrentPlatformData currentPlatform)
    {
        var accepted = await base.Init(prefs, currentPlatform);
        UpdateUserConsent();
        return accepted;
    }

    public override void UpdateUserConsent()
    {
        FacebookOptIn = MaxSdkOptIn = EngineOptIn = FirebaseCrashlyticsOptIn = true;
        FirebaseAnalyticsOptIn = AdjustOptIn = FacebookAudienceNetworkOptIn = true;
        ApplySdkGates(PartnerSharing(inEea: false, adjustOptIn: true));
    }

    public override void ShowOptOutPopup() => PptosUIService.ShowOptOutPopup(this);
}

/// <summary>The sub-regions with the sale opt-out: as the rest of the world, and the do-not-sell flag follows the sharing switch.</summary>
public sealed class CcpaConsentService : RowConsentService
{
    public CcpaConsentService(ITimeService timeService, IPptosUIService pptosUIService, ConsentSdks sdks)
        : base(timeService, pptosUIService, sdks) => IsUserAffectedByCcpa = true;
}

/// <summary>Running inside the editor: as the rest of the world, whatever the region.</summary>
public sealed class EditorConsentService(ITimeService timeService, IPptosUIService pptosUIService, ConsentSdks sdks)
    : RowConsentService(timeService, pptosUIService, sdks);
