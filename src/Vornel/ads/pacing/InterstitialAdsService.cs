/*
 * Decides whether a full-screen ad may show now and runs the show. A normal request passes two
 * checks, a ready ad and then the pacing rule, while a forced one needs only the ready ad. Both
 * end in the same display routine, which raises the overlay, waits for its fade, shows the ad and
 * removes the overlay before answering. The skip count and last show time behind the pacing live
 * in the adapter, not here.
 */
using System.Globalization;

public interface IInterstitialAdsService
{
    bool ShouldShowInterstitial(bool adsDisabled);

    bool IsInterstitialAvailable();

    Task ShowInterstitial(bool adsDisabled, AdCallParameters parameters, Action<AdInterstitialResult> callback);

    Task ForceShowInterstitial(bool adsDisabled, AdCallParameters parameters, Action<AdInterstitialResult> callback);
}

/// <summary>
/// Interstitial pacing: an interstitial may show once the ad-free seconds have passed or enough opportunities were
/// skipped, and never while ads are blocked, unless forced. A failing show still answers, with the overlay gone.
/// </summary>
public sealed class InterstitialAdsService(IInterstitialAdsContextAdapter adapter, IInterstitialAdProvider provider,
    IAdsUiActions uiActions, ITimeService timeService) : IInterstitialAdsService
{
    private readonly NamedLogger _logger = new(typeof(InterstitialAdsService));

    public bool ShouldShowInterstitial(bool adsDisabled) => !adsDisabled && provider.IsInterstitialReady;

    /// <summary>
    /// Either budget is enough. With 3 ad-free skips, three refused requests raise the count from 0
    /// to 3 and the fourth passes, even if the ad-free seconds are not over.
    /// </summary>
    public bool IsInterstitialAvailable() =>
        !adapter.AreAdsBlocked
        && (adapter.SkippedInterstitials >= adapter.AdFreeSkips
            || (timeService.UtcNow - adapter.LastInterstitialTimeShown).TotalSeconds >= adapter.AdFreeSeconds);

    public async Task ShowInterstitial(bool adsDisabled, AdCallParameters parameters, Action<AdInterstitialResult> callback)
    {
        if (!ShouldShowInterstitial(adsDisabled))
        {
            callback(new AdInterstitialResult(false));
            return;
        }
        if (!IsInterstitialAvailable())
        {
            _logger.Debug(string.Format(CultureInfo.InvariantCulture, "{0} - skip {1}", "ShowInterstitial", adapter.SkippedInterstitials));
            // Only a request that had an ad ready and was refused here counts as a skip; one
            // without a ready ad returned earlier.
            adapter.SkippedInterstitials += 1;
            callback(new AdInterstitialResult(false));
            return;
        }
        await Display(parameters, callback, replaceSkipped: true);
    }

    public async Task ForceShowInterstitial(bool adsDisabled, AdCallParameters parameters, Action<AdInterstitialResult> callback)
    {
        if (!ShouldShowInterstitial(adsDisabled))
        {
            callback(new AdInterstitialResult(false));
            return;
        }
        await Display(parameters, callback, replaceSkipped: false);
    }

    private async Task Display(AdCallParameters parameters, Action<AdInterstitialResult> callback, bool replaceSkipped)
    {
        var shown = false;
        try
        {
            _logger.Debug("ShowInterstitial");
            uiActions.SetLoadingAd();
            await uiActions.Transition();
            shown = await provider.ShowInterstitial(parameters);
            _logger.Debug("ShowInterstitial - onComplete");
            if (shown)
            {
                // A forced show leaves the skip count alone, so it does not use up the skips
                // gathered for the paced ones.
                if (replaceSkipped) adapter.SkippedInterstitials = 0;
                adapter.InterstitialDisplayed();
            }
        }
        catch (Exception e)
        {
            // The exception ends here, so callers learn of a failure only through the result
            // passed to the callback.
            _logger.Error($"ShowInterstitial - fail ({parameters}): {e}");
        }
        finally
        {
            uiActions.SetLoadingAdComplete();
        }
        // Called after the overlay is gone and outside the try, so an exception from the callback
        // reaches the awaiting caller and is not logged as a failed show.
        callback(new AdInterstitialResult(shown));
    }
}
