/*
 * Applies the player's crash-report choice to the analytics SDK, using the start result of
 * FirebaseLoader and the consent held by NewUserPptosLoader.
 */
using Engine;

/// <summary>Step "firebase_modules": crash reports are collected, and carry the device's id, only with the player's consent.</summary>
[LoadAfter(typeof(NewUserPptosLoader), typeof(ExistingUserPptosLoader), typeof(FirebaseLoader))]
public sealed class FirebaseModulesLoader() : Loader("firebase_modules")
{
    protected override Task Load(LoaderCollection loaders)
    {
        if (!Prerequisite<FirebaseLoader>(loaders).IsFirebaseInitialized)
        {
            Logger.Error("Could not initialize Firebase Module due to failed Firebase initialization");
            // Ends as a completed step, not an exception, so an unavailable SDK costs the crash
            // reports and not the start-up.
            return Task.CompletedTask;
        }
        var optIn = Prerequisite<NewUserPptosLoader>(loaders).ConsentService.FirebaseCrashlyticsOptIn;
        var analytics = Prerequisite<CreateTrackingLoader>(loaders).Sdks.Analytics;
        // Called for a refusal too, so collection is switched off explicitly; the device id below
        // is passed on only after an opt-in.
        analytics.SetCrashlyticsCollectionEnabled(optIn);
        if (optIn)
            analytics.SetCrashlyticsUserId(Host.Device.DeviceId);
        return Task.CompletedTask;
    }
}
