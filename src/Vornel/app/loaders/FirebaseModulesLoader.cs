/// <summary>Step "firebase_modules"; its work arrives with the subsystem that owns it.</summary>
[LoadAfter(typeof(NewUserPptosLoader), typeof(ExistingUserPptosLoader), typeof(FirebaseLoader))]
public sealed class FirebaseModulesLoader() : Loader("firebase_modules")
{
    protected override Task Load(LoaderCollection loaders) => Task.CompletedTask;
}
