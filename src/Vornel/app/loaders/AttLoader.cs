/*
 * Completes without waiting: it builds the service from the contexts and the tracking of an
 * earlier loader, keeps it in Service, and also registers it with the engine host's services if a
 * host is running.
 */
using Engine;

/// <summary>Step "att_ui": makes the tracking-authorisation service; this platform never prompts.</summary>
[LoadAfter(typeof(NewUserPptosLoader), typeof(CreateAppSystemsLoader), typeof(ConfigLoader), typeof(CreateTrackingLoader), typeof(InitAppInstallLoader))]
[LoaderType(LoaderType.UI)]
public sealed class AttLoader(Contexts contexts) : Loader("att_ui")
{
    public Contexts Contexts { get; } = contexts;

    public AttService Service { get; private set; } = null!;

    protected override Task Load(LoaderCollection loaders)
    {
        Service = new NonIosAttService(Contexts, Prerequisite<CreateTrackingLoader>(loaders).Tracking);
        EngineHost.Current?.Services.Set(Service);
        return Task.CompletedTask;
    }
}
