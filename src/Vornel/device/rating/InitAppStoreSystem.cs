using Ecs;
using Engine;

/// <summary>Sets up the store: its page opener, and the rating through the desktop's review prompt.</summary>
public sealed class InitAppStoreSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize()
    {
        AppStoreService.Use(new AppStoreService());
        AppRating.Rating = new AndroidRating(new DesktopReviewManager(contexts), new AppLoadingOverlay(contexts.app),
            AppRating.RunningBundleId());
    }
}
