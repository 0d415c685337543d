/*
 * Builds a request address from the configured pattern, the running bundle id and the player's
 * region, and keeps the answer for loaders that wait for this step.
 */
using System.Runtime.CompilerServices;
using Engine;

/// <summary>Fetches the revenue-threshold document once; <see cref="Data"/> stays absent when it could not be had.</summary>
[LoadAfter(typeof(LocaleServiceLoader), typeof(ConfigLoader))]
[LoaderType(LoaderType.Async)]
public sealed class RevenueThresholdLoader(HttpClient? client = null) : Loader("revenue_threshold_async")
{
    /// <summary>
    /// Also null until the fetch ends, so read it from a loader that waits for this one.
    /// </summary>
    public AggregatedRevenueData? Data { get; private set; }

    [AsyncMethodBuilder(typeof(PrecompiledTaskBuilder))]
    protected override async Task Load(LoaderCollection loaders)
    {
        var region = Prerequisite<LocaleServiceLoader>(loaders).Service.Region;
        var pattern = Prerequisite<ConfigLoader>(loaders).Configs.service.RevenueThresholdsRequestUrl;
        Data = await new RevenueThresholdRequest(client).Fetch(RevenueThresholdRequest.Address(pattern, AppRating.RunningBundleId(), region));
    }
}
