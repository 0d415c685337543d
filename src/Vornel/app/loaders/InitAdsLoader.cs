/*
 * Joins the ad service to the results of earlier steps. Load first collects consent, tracking,
 * revenue and the optional force setting, then waits out the delay, and only then configures the
 * service and starts preloading. Tests or callers may pass their own IAdDelay; without one the
 * tween delay is used.
 */
using System.Runtime.CompilerServices;
using Engine;

/// <summary>A second after the ads were built, hands them the consent decision and the revenue sink, then preloads them.</summary>
[LoadAfter(typeof(NewUserPptosLoader), typeof(ExistingUserPptosLoader), typeof(CreateAdsLoader), typeof(RemoteConfigLoader), typeof(CreateTrackingLoader), typeof(AggregatedRevenueLoader), typeof(ConversionValueServiceLoader), typeof(AttLoader))]
public sealed class InitAdsLoader(Contexts contexts, IAdDelay? delay = null) : Loader("initialize_ads")
{
    public const float ConsentDelaySeconds = 1f;

    public Contexts Contexts { get; } = contexts;

    [AsyncMethodBuilder(typeof(PrecompiledTaskBuilder))]
    protected override async Task Load(LoaderCollection loaders)
    {
        var consent = Prerequisite<NewUserPptosLoader>(loaders).ConsentService;
        var service = Prerequisite<CreateAdsLoader>(loaders).Service;
        var tracking = Prerequisite<CreateTrackingLoader>(loaders).Tracking;
        var revenue = Prerequisite<AggregatedRevenueLoader>(loaders).Service;
        // Null when the app context holds no such component, which keeps "not set" apart from a
        // set value.
        var force = Contexts.app.hasShouldForceInterstitialAndBannerInitialization
            ? Contexts.app.shouldForceInterstitialAndBannerInitialization.Value
            : null;
        // Turns the delay's callback into something to await. SetResult throws on a second call,
        // so an IAdDelay must call back exactly once; one that never does leaves this step
        // waiting.
        var wait = new TaskCompletionSource();
        (delay ?? TweenAdDelay.Instance).After(ConsentDelaySeconds, wait.SetResult);
        await wait.Task;
        // Must come before PreloadAds, so that the first ads are requested with the consent
        // decision already in place.
        service.SetConsent(tracking, consent.MaxSdkOptIn, revenue, force);
        service.PreloadAds(Contexts.config.app.MRecAdsEnabled);
    }
}
