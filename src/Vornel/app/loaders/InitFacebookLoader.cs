using System.Runtime.CompilerServices;
using Engine;

/// <summary>Step "init_facebook_async": starts the social SDK, waiting for it no longer than the SDK start time-out.</summary>
[LoadAfter(typeof(CreateTrackingLoader))]
[LoaderType(LoaderType.Async)]
public sealed class InitFacebookLoader() : Loader("init_facebook_async")
{
    [AsyncMethodBuilder(typeof(PrecompiledTaskBuilder))]
    protected override async Task Load(LoaderCollection loaders)
    {
        var social = Prerequisite<CreateTrackingLoader>(loaders).Sdks.Social;
        if (social.IsInitialized)
            return;
        await SdkStartTimeout.Await<bool>(answer => social.Init(() => answer(true)), false, TweenAdDelay.Instance,
            () => Logger.Warn($"The social SDK did not start within {SdkStartTimeout.Seconds:0} s; start-up goes on without it."));
    }
}
