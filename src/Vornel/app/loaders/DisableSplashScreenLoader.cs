/// <summary>Ends the splash phase: progress shows complete and the App flag AllServicesInitialized is set.</summary>
[LoadAfter(typeof(AttLoader), typeof(BlockRestrictedRegionsLoader), typeof(NewUserPptosLoader), typeof(ShowForceUpdatePopupLoader), typeof(LtvServiceLoader), typeof(InitAudioLoader), typeof(PreWarmLoader), typeof(InitLocalizationLoader), typeof(FirebaseModulesLoader), typeof(FacebookAttLoader), typeof(RemoteConfigABTestingLoader), typeof(MigrationNoticeLoader))]
[LoadBefore(typeof(CheckNotificationsPermissionsLoader))]
public sealed class DisableSplashScreenLoader(Contexts contexts, LoadingProgress progress) : Loader("disable_splash_screen")
{
    /// <summary>
    /// Both steps run synchronously, and the returned task is already complete, so loaders ordered
    /// after this one find the bar finished and the flag set.
    /// </summary>
    protected override Task Load(LoaderCollection loaders)
    {
        progress.LastStep();
        // Raised after the progress bar is completed. GameSwitcherLoader is ordered after this
        // step, so the first game is requested with the flag already true.
        contexts.app.areAllServicesInitialized = true;
        return Task.CompletedTask;
    }
}
