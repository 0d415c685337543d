/// <summary>Step "init_firebase_messaging"; its work arrives with the subsystem that owns it.</summary>
[LoadAfter(typeof(FirebaseLoader), typeof(CreateAppSystemsLoader), typeof(CreateTrackingLoader))]
public sealed class InitFirebaseMessagingLoader() : Loader("init_firebase_messaging")
{
    protected override Task Load(LoaderCollection loaders) => Task.CompletedTask;
}
