using Engine;

/// <summary>
/// Step "locale_service_async": the player's region, from the region probe when one is set. It waits for the
/// configuration, which names the probe's host.
/// </summary>
[LoadAfter(typeof(CreateAppSystemsLoader), typeof(ConfigLoader))]
[LoaderType(LoaderType.Async)]
public sealed class LocaleServiceLoader : Loader
{
    public LocaleServiceLoader() : base("locale_service_async")
    {
        // Begun when the loader is made, some frames before its turn, whose probe is the run's first request.
        Task.Run(WebRequest.PrepareClient).FireAndForget(rethrowException: false);
    }

    /// <summary>The region for the later loaders that gate on it.</summary>
    public LocaleService Service { get; private set; } = null!;

    protected override Task Load(LoaderCollection loaders)
    {
        var spine = Prerequisite<CreateAppSystemsLoader>(loaders);
        Service = new LocaleService(spine.Prefs, spine.WebRequestResponseFactory,
            new ConfiguredDeviceSettings(Contexts.sharedInstance));
        EngineHost.Current?.Services.Set(Service);
        return Service.Load();
    }
}
