/// <summary>Step "firebase_installations_async"; its work arrives with the subsystem that owns it.</summary>
[LoadAfter(typeof(FirebaseLoader), typeof(CreateTrackingLoader))]
[LoaderType(LoaderType.Async)]
public sealed class FirebaseInstallationsLoader() : Loader("firebase_installations_async")
{
    protected override Task Load(LoaderCollection loaders) => Task.CompletedTask;
}
