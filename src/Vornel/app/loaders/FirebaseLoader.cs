/// <summary>Step "firebase_async"; its work arrives with the subsystem that owns it.</summary>
[LoaderType(LoaderType.Async)]
public sealed class FirebaseLoader() : Loader("firebase_async")
{
    protected override Task Load(LoaderCollection loaders) => Task.CompletedTask;
}
