/// <summary>Step "locale_service_async": the player's region, from the region probe when one is set.</summary>
[LoadAfter(typeof(CreateAppSystemsLoader))]
[LoaderType(LoaderType.Async)]
public sealed class LocaleServiceLoader() : Loader("locale_service_async")
{
    protected override Task Load(LoaderCollection loaders)
    {
        var spine = Prerequisite<CreateAppSystemsLoader>(loaders);
        LocaleService.Instance = new LocaleService(spine.Prefs, spine.WebRequestResponseFactory,
            new ConfiguredDeviceSettings(Contexts.sharedInstance));
        return LocaleService.Instance.Load();
    }
}
