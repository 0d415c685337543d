/// <summary>Step "firebase_async"; its work arrives with the subsystem that owns it.</summary>
[LoaderType(LoaderType.Async)]
public sealed class FirebaseLoader() : Loader("firebase_async")
{
    /// <summary>Whether the analytics SDK is ready for its services.</summary>
    public bool IsFirebaseInitialized { get; private set; } = true;

    protected override Task Load(LoaderCollection loaders) => Task.CompletedTask;
}
