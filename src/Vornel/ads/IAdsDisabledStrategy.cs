/// <summary>The owner of the no-ads flag behind <see cref="AdService.AdsDisabled"/>.</summary>
public interface IAdsDisabledStrategy
{
    Action<bool>? AdsDisabledChanged { get; set; }

    bool AdsDisabled { get; set; }

    /// <summary>Loads the saved flag.</summary>
    void Start();
}

/// <summary>Keeps the no-ads flag in user data as 1 or 0; false until <see cref="Start"/>.</summary>
public sealed class DefaultAdsDisabledStrategy(IBackendUserData userData) : IAdsDisabledStrategy
{
    public const string AreAdsDisabledKey = "Vornel.Ads.AreAdsDisabled";

    private bool _adsDisabled;

    public Action<bool>? AdsDisabledChanged { get; set; }

    public bool AdsDisabled
    {
        get => _adsDisabled;
        set
        {
            var changed = _adsDisabled != value;
            _adsDisabled = value;
            userData.SetInt(AreAdsDisabledKey, value ? 1 : 0, setDirty: true);
            if (changed) AdsDisabledChanged?.Invoke(value);
        }
    }

    public void Start() => AdsDisabled = userData.GetInt(AreAdsDisabledKey, 0) == 1;
}
