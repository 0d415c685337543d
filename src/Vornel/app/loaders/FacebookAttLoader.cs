/// <summary>Step "facebook_att"; its work arrives with the subsystem that owns it.</summary>
[LoadAfter(typeof(InitFacebookLoader), typeof(AttLoader), typeof(CreateAppSystemsLoader))]
public sealed class FacebookAttLoader() : Loader("facebook_att")
{
    protected override Task Load(LoaderCollection loaders) => Task.CompletedTask;
}
