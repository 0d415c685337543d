using Engine;

/// <summary>Rating through the store's in-app review, falling back to the store page opened as a link.</summary>
public sealed class AndroidRating(IReviewManager reviewManager, ILoadingOverlay? overlay, string bundleId, Action<string>? openUrl = null)
    : IRating
{
    public const string StorePagePrefix = "market://details?id=";

    private readonly Action<string> _openUrl = openUrl ?? (url => Url.Open(url));

    public void OpenStore() => _openUrl(StorePagePrefix + bundleId);

    /// <summary>The overlay stands while the review runs; onComplete is called once, whatever the review did.</summary>
    public void Rate(bool doStoreFallback, Action? onComplete) => RateAsync(doStoreFallback, onComplete).FireAndForget();

    private async Task RateAsync(bool doStoreFallback, Action? onComplete)
    {
        overlay?.Show(cancelable: true);
        bool shown;
        try
        {
            shown = await reviewManager.RequestReviewFlow() && await reviewManager.LaunchReviewFlow();
        }
        finally
        {
            overlay?.Hide();
        }
        if (!shown && doStoreFallback)
            OpenStore();
        onComplete?.Invoke();
    }
}
