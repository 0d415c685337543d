/// <summary>Step "att_ui"; its work arrives with the subsystem that owns it.</summary>
[LoadAfter(typeof(NewUserPptosLoader), typeof(CreateAppSystemsLoader), typeof(ConfigLoader), typeof(CreateTrackingLoader), typeof(InitAppInstallLoader))]
[LoaderType(LoaderType.UI)]
public sealed class AttLoader(Contexts contexts) : Loader("att_ui")
{
    public Contexts Contexts { get; } = contexts;

    protected override Task Load(LoaderCollection loaders) => Task.CompletedTask;
}
