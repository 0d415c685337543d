using Engine;

/// <summary>The game's ways of asking for a store rating, and the store page for updates.</summary>
public static class AppRating
{
    private static readonly Ambient<IRating?> SharedRating = new(static () => null);

    /// <summary>The rating in use; without one set at start-up, a device without the store's review.</summary>
    public static IRating Rating
    {
        get => SharedRating.Value ??= new AndroidRating(new NoReviewManager(), overlay: null, RunningBundleId());
        set => SharedRating.Value = value;
    }

    /// <summary>The store page's id: the bundle id of the app the running host was given.</summary>
    public static string RunningBundleId() =>
        (EngineHost.Current ?? throw new InvalidOperationException("The store page is known inside a running EngineHost."))
        .Identity.BundleId;

    public static void StaticReload() => SharedRating.Value = null;

    /// <summary>
    /// The player asked to rate ("main_menu", "settings_menu"): the store page opens at once. Off Android no store
    /// takes the page's market link, so the game's own rating prompt opens instead, and the link only if that fails.
    /// </summary>
    public static void RateUserInitiated(string trigger)
    {
        Tracking.Instance?.TrackRate(trigger);
        if (OperatingSystem.IsAndroid()) Rating.OpenStore();
        else Rating.Rate(doStoreFallback: true, onComplete: null);
    }

    /// <summary>The in-app review; when it ends, whatever its outcome, the app counts as rated.</summary>
    public static void RateOrganically(string trigger, bool doStoreFallback, Action? onComplete)
    {
        Tracking.Instance?.TrackRate(trigger);
        Rating.Rate(doStoreFallback, () =>
        {
            Contexts.sharedInstance.app.isAppRated = true;
            onComplete?.Invoke();
        });
    }

    public static void UpdateApp() => Rating.OpenStore();
}
