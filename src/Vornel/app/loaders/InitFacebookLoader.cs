/// <summary>Step "init_facebook_async"; its work arrives with the subsystem that owns it.</summary>
[LoaderType(LoaderType.Async)]
public sealed class InitFacebookLoader() : Loader("init_facebook_async")
{
    protected override Task Load(LoaderCollection loaders) => Task.CompletedTask;
}
