using System.Globalization;
using Engine;

/// <summary>
/// The player's privacy regime: the opt-in flags every outside SDK is given, the privacy-policy acceptance record
/// and the gates that hand the flags over. Each gate catches its own failure, so one SDK that throws keeps neither
/// the others nor start-up from going on.
/// </summary>
public abstract class ConsentService(ITimeService timeService, IPptosUIService pptosUIService, ConsentSdks sdks) : IConsentService
{
    public const string PrivacyPolicyAcceptedKey = "Vornel.PrivacyPolicy.Accepted";
    public const string PrivacyPolicyAcceptedTimeKey = "Vornel.PrivacyPolicy.TimeOfAcceptance";
    public const string ThirdPartySharingDisabledKey = "Vornel.ThirdPartySharingDisabled";
    public const string AcceptedTimeFormat = "MM/dd/yyyy HH:mm:ss";
    public const string LimitedDataUse = "LDU";
    public const string DmaPartner = "google_dma";

    private IPrefs? _prefs;

    /// <summary>The service whose start ran last; none before the consent step.</summary>
    public static ConsentService? Instance => AmbientInstance.Value;

    /// <summary>Puts <paramref name="service"/> in for the current scope: the app's at start-up, or a test's own.</summary>
    public static void Use(ConsentService? service) => AmbientInstance.Value = service;

    private static readonly Ambient<ConsentService?> AmbientInstance = new(static () => null);

    public static void StaticReload() => Use(null);

    protected NamedLogger Logger { get; private set; } = new(nameof(ConsentService));

    protected ITimeService TimeService { get; } = timeService;

    protected IPptosUIService PptosUIService { get; } = pptosUIService;

    protected CurrentPlatformData CurrentPlatform { get; private set; } = new();

    public bool FirebaseAnalyticsOptIn { get; protected set; }

    public bool AdjustOptIn { get; protected set; }

    public bool FacebookAudienceNetworkOptIn { get; protected set; }

    public bool FacebookOptIn { get; protected set; }

    public bool MaxSdkOptIn { get; protected set; }

    public bool EngineOptIn { get; protected set; }

    public bool FirebaseCrashlyticsOptIn { get; protected set; }

    public bool ZendeskOptIn { get; protected set; }

    public bool IsUserAffectedByGdpr { get; protected set; }

    public bool IsUserAffectedByCcpa { get; protected set; }

    /// <summary>The main menu's consent reminder stays hidden.</summary>
    public virtual bool NeedToShowGdprBanner => false;

    public bool PrivacyPolicyAccepted
    {
        get => Prefs.GetBool(PrivacyPolicyAcceptedKey, false);
        set => Prefs.SetBool(PrivacyPolicyAcceptedKey, value, setDirty: true);
    }

    public string PrivacyPolicyAcceptedTime => Prefs.GetString(PrivacyPolicyAcceptedTimeKey, "");

    public bool ThirdPartySharingDisabled
    {
        get => Prefs.GetBool(ThirdPartySharingDisabledKey, false);
        set => Prefs.SetBool(ThirdPartySharingDisabledKey, value, setDirty: true);
    }

    private IPrefs Prefs => _prefs ?? throw new InvalidOperationException("The consent service has not been started.");

    /// <summary>Asks a player who has not accepted the privacy policy yet; true when the player accepted it now.</summary>
    public virtual async Task<bool> Init(IPrefs prefs, CurrentPlatformData currentPlatform)
    {
        _prefs = prefs;
        CurrentPlatform = currentPlatform;
        Use(this);
        Logger = new NamedLogger(GetType().FullName ?? GetType().Name);
        var asked = false;
        if (!PrivacyPolicyAccepted)
        {
            await PptosUIService.ShowPrivacyPolicyAndTosPopup(currentPlatform);
            UpdatePrivacyPolicyAcceptedTime();
            asked = true;
        }
        PrivacyPolicyAccepted = true;
        return asked;
    }

    public void UpdatePrivacyPolicyAcceptedTime() =>
        Prefs.SetString(PrivacyPolicyAcceptedTimeKey, TimeService.UtcNow.ToString(AcceptedTimeFormat, CultureInfo.InvariantCulture), setDirty: true);

    public void SetThirdPartySharingDisabled(bool disabled)
    {
        ThirdPartySharingDisabled = disabled;
        UpdateUserConsent();
    }

    /// <summary>Recomputes the flags and hands them to the SDKs.</summary>
    public abstract void UpdateUserConsent();

    public abstract void ShowOptOutPopup();

    /// <summary>The attribution SDK's partner sharing for these flags.</summary>
    protected AttributionThirdPartySharing PartnerSharing(bool inEea, bool adjustOptIn)
    {
        var sharing = new AttributionThirdPartySharing(!ThirdPartySharingDisabled);
        var granted = adjustOptIn ? "1" : "0";
        sharing.AddGranularOption(DmaPartner, "eea", inEea ? "1" : "0");
        sharing.AddGranularOption(DmaPartner, "ad_personalization", granted);
        sharing.AddGranularOption(DmaPartner, "ad_user_data", granted);
        return sharing;
    }

    /// <summary>Hands the flags to every SDK, in the SDKs' order.</summary>
    protected void ApplySdkGates(AttributionThirdPartySharing sharing)
    {
        Gate("attribution partner sharing", () => sdks.Attribution.TrackThirdPartySharing(sharing));
        Gate("ad mediation consent", () => sdks.Mediation.SetHasUserConsent(MaxSdkOptIn));
        if (IsUserAffectedByCcpa)
            Gate("ad mediation do-not-sell", () => sdks.Mediation.SetDoNotSell(ThirdPartySharingDisabled));
        Gate("crash reporting", () => sdks.Analytics.SetCrashlyticsCollectionEnabled(FirebaseCrashlyticsOptIn));
        Gate("analytics collection", () => sdks.Analytics.SetAnalyticsCollectionEnabled(FirebaseAnalyticsOptIn));
        Gate("analytics consent", () => sdks.Analytics.SetConsent(AnalyticsConsent.All(FirebaseAnalyticsOptIn)));
        Gate("social tracking", () =>
        {
            sdks.Social.SetAdvertiserIdCollectionEnabled(FacebookOptIn);
            sdks.Social.SetAutoLogAppEventsEnabled(FacebookOptIn);
        });
        string[] dataProcessing = ThirdPartySharingDisabled || !FacebookAudienceNetworkOptIn ? [LimitedDataUse] : [];
        Gate("social data processing", () => sdks.Social.SetDataProcessingOptions(dataProcessing));
        if (!CurrentPlatform.isEditor)
            Gate("audience ads data processing", () => sdks.AudienceAds.SetDataProcessingOptions(dataProcessing));
    }

    private void Gate(string gate, Action apply)
    {
        try
        {
            apply();
        }
        catch (Exception e)
        {
            Logger.Error($"The consent gate \"{gate}\" failed; the other gates go on. {e.GetType().Name}: {e.Message}");
        }
    }
}
