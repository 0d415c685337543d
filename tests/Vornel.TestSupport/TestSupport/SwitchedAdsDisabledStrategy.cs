namespace Vornel.Tests.TestSupport;

/// <summary>A no-ads flag a test sets directly; each change is announced.</summary>
public sealed class SwitchedAdsDisabledStrategy : IAdsDisabledStrategy
{
    private bool _adsDisabled;

    public Action<bool>? AdsDisabledChanged { get; set; }

    public bool AdsDisabled
    {
        get => _adsDisabled;
        set
        {
            if (_adsDisabled == value) return;
            _adsDisabled = value;
            AdsDisabledChanged?.Invoke(value);
        }
    }

    public void Start()
    {
    }
}
