/// <summary>Step "init_localization"; its work arrives with the subsystem that owns it.</summary>
[LoadAfter(typeof(CreateAppSystemsLoader))]
public sealed class InitLocalizationLoader(Contexts contexts) : Loader("init_localization")
{
    public Contexts Contexts { get; } = contexts;

    protected override Task Load(LoaderCollection loaders) => Task.CompletedTask;
}
