using System.Runtime.CompilerServices;
using Engine;

/// <summary>Step "firebase_installations_async": reports the analytics SDK's installation id once per start.</summary>
[LoadAfter(typeof(FirebaseLoader), typeof(CreateTrackingLoader))]
[LoaderType(LoaderType.Async)]
public sealed class FirebaseInstallationsLoader() : Loader("firebase_installations_async")
{
    protected override Task Load(LoaderCollection loaders)
    {
        var tracking = Prerequisite<CreateTrackingLoader>(loaders);
        return Initialize(tracking.Tracking, tracking.Analytics, Prerequisite<FirebaseLoader>(loaders).IsFirebaseInitialized);
    }

    /// <summary>A failed id request is logged: a failed step would stop the whole start-up for a report.</summary>
    [AsyncMethodBuilder(typeof(PrecompiledTaskBuilder))]
    public async Task Initialize(ITracking tracking, IInstallationsSdk installations, bool firebaseInitialized)
    {
        if (!firebaseInitialized)
        {
            Logger.Error("Could not initialize Firebase Installations due to failed Firebase initialization");
            return;
        }
        string id;
        try
        {
            id = await installations.GetInstallationIdAsync();
        }
        catch (Exception e)
        {
            Logger.Warn($"Could not get the Firebase Installations id. {e.GetType().Name}: {e.Message}");
            return;
        }
        // An identifier of this install: the log says it came, the report carries it.
        Logger.Info("Firebase Installations id received");
        tracking.TrackFirebaseInstallationsId(id);
    }
}
