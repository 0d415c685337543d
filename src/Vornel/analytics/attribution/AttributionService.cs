/// <summary>
/// Decides once per install which kind of campaign brought the player, from the first attribution's campaign name,
/// keeps it, and lets it reach analytics and, for cost-per-engagement players, the ad targeting.
/// </summary>
public sealed class AttributionService : Singleton<AttributionService>
{
    public const string CampaignTypeKey = "Vornel.Campaign.Type";
    public const string CampaignTypeProperty = "campaign_type";
    public const string CampaignDetailsKeyword = "campaign_details";
    public const string CpeKeywordValue = "cpe";

    public enum CampaignType
    {
        Other = 0,
        Cpe = 1,
        Roas = 2,
    }

    private CampaignType _campaign;
    private bool _initialized;
    private IIntegerPrefs? _prefs;
    private ITracking? _tracking;
    private AdService? _adService;

    public static void StaticReload() => GenericStaticReload();

    /// <summary>Restores a type decided on an earlier start, sending it on again.</summary>
    public void Init(IIntegerPrefs prefs, ITracking tracking, AdService adService)
    {
        _prefs = prefs;
        _tracking = tracking;
        _adService = adService;
        _initialized = prefs.HasKey(CampaignTypeKey);
        if (!_initialized)
            return;
        var stored = (CampaignType)prefs.GetInt(CampaignTypeKey, 0);
        Campaign = Enum.IsDefined(stored) ? stored : CampaignType.Other;
    }

    public CampaignType Campaign
    {
        get => _campaign;
        set
        {
            _campaign = value;
            _tracking?.SetFirebaseUserProperty(CampaignTypeProperty, value == CampaignType.Cpe ? CpeKeywordValue : "other");
            if (value == CampaignType.Cpe)
                _adService?.AddWaterfallSegmentationKeyword(CampaignDetailsKeyword, CpeKeywordValue);
        }
    }

    public bool IsCpeCampaign
    {
        get => Campaign == CampaignType.Cpe;
        set => Campaign = value ? CampaignType.Cpe : CampaignType.Other;
    }

    public bool IsRoasCampaign => Campaign == CampaignType.Roas;

    /// <summary>The first attribution of an install decides; every later one is ignored.</summary>
    public void UpdateCampaignName(string? campaignName)
    {
        if (_initialized)
            return;
        Campaign = TypeOf(campaignName);
        _prefs?.SetInt(CampaignTypeKey, (int)Campaign, setDirty: true);
        _initialized = true;
    }

    /// <summary>"-cpe" or "_top" in any letter case make a cost-per-engagement campaign, before "roas" makes one on return of ad spend.</summary>
    public static CampaignType TypeOf(string? campaignName)
    {
        if (campaignName is null)
            return CampaignType.Other;
        if (Contains(campaignName, "-cpe") || Contains(campaignName, "_top"))
            return CampaignType.Cpe;
        return Contains(campaignName, "roas") ? CampaignType.Roas : CampaignType.Other;
    }

    private static bool Contains(string text, string part) => text.Contains(part, StringComparison.InvariantCultureIgnoreCase);
}
