/// <summary>
/// The ads facade as a player without ads meets it: interstitials complete at once without success, rewarded
/// videos report that none could be shown. Blockers are kept so the blocked flag is right.
/// </summary>
public class AdService
{
    readonly HashSet<object> _blockers = [];

    public static AdService Instance { get; set; } = new();

    public bool IsBlocked => _blockers.Count > 0;

    /// <summary>Whether ads are switched off for the player; every change is announced.</summary>
    public bool AdsDisabled
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            AdsDisabledChanged?.Invoke(value);
        }
    }

    public event Action<bool>? AdsDisabledChanged;

    public virtual void ShowInterstitial(AdCallParameters parameters, Action<AdInterstitialResult> onComplete) =>
        onComplete(new AdInterstitialResult(false));

    public virtual void ShowRewardedVideo(AdCallParameters parameters, Action<bool> onRewardedVideo, Action? onRewardedVideoFailed = null) =>
        onRewardedVideoFailed?.Invoke();

    public void Block(object blocker) => _blockers.Add(blocker);

    public void Unblock(object blocker) => _blockers.Remove(blocker);
}

public sealed record AdCallParameters(string Feature, string AdLocation, string Details = "");

public readonly record struct AdInterstitialResult(bool Success);
