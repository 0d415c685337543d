/// <summary>Step "new_user_pptos_ui"; its work arrives with the subsystem that owns it.</summary>
[LoadAfter(typeof(LocaleServiceLoader), typeof(FirebaseLoader), typeof(InitFirstSessionLoader), typeof(CreateTrackingLoader), typeof(CreateAppSystemsLoader), typeof(InitFacebookLoader), typeof(InitAppSystemsLoader), typeof(AssetsLoader))]
[LoaderType(LoaderType.UI)]
public sealed class NewUserPptosLoader(Contexts contexts) : Loader("new_user_pptos_ui")
{
    public Contexts Contexts { get; } = contexts;

    protected override Task Load(LoaderCollection loaders) => Task.CompletedTask;
}
