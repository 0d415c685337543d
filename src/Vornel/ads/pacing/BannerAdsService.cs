/*
 * Passes banner calls to the provider, but only showing is gated by the ads switch and a running
 * game. Destroying and recolouring go through regardless, so a banner can still be removed once
 * the game has ended.
 */
using Engine;

/// <summary>The banner gate: a banner only while ads are on and a game runs.</summary>
public sealed class BannerAdsService(IBannerAdsContextsAdapter adapter, IBannerAdProvider provider)
{
    private readonly NamedLogger _logger = new(typeof(BannerAdsService));

    public void ShowBanner(bool adsDisabled)
    {
        if (adsDisabled || !adapter.IsGameActive)
        {
            _logger.Debug("ShowBanner - Ignore because ads are disabled");
            return;
        }
        _logger.Debug("ShowBanner");
        provider.ShowBanner();
        // The theme's colour is read at each show, after the provider's show call.
        provider.SetBannerBackgroundColor(adapter.GetBannerBackgroundColor());
    }

    public void DestroyBanner()
    {
        _logger.Debug("DestroyBanner");
        provider.DestroyBanner();
    }

    public void SetBannerBackgroundColor(Color color) => provider.SetBannerBackgroundColor(color);
}
