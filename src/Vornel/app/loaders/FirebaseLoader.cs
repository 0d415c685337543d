using System.Runtime.CompilerServices;
using Engine;

/// <summary>
/// Step "firebase_async": the analytics SDK checks its dependencies and, when they are there, makes its default app;
/// start-up goes on either way, and without an answer within the SDK start time-out the SDK counts as unavailable.
/// </summary>
[LoadAfter(typeof(CreateTrackingLoader))]
[LoaderType(LoaderType.Async)]
public sealed class FirebaseLoader() : Loader("firebase_async")
{
    public bool IsFirebaseInitialized { get; private set; }

    [AsyncMethodBuilder(typeof(PrecompiledTaskBuilder))]
    protected override async Task Load(LoaderCollection loaders)
    {
        var analytics = Prerequisite<CreateTrackingLoader>(loaders).Sdks.Analytics;
        var status = await SdkStartTimeout.Await<string?>(answer => analytics.CheckAndFixDependencies(answer), null, TweenAdDelay.Instance,
            () => Logger.Warn($"The analytics SDK did not answer its dependency check within {SdkStartTimeout.Seconds:0} s."));
        IsFirebaseInitialized = status == AnalyticsSdkStandIn.Available;
        if (IsFirebaseInitialized)
            analytics.CreateDefaultApp();
        else
            Logger.Error($"Could not resolve all Firebase dependencies: {status ?? "no answer"}");
    }
}
