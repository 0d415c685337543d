/// <summary>Step "locale_service_async"; its work arrives with the subsystem that owns it.</summary>
[LoadAfter(typeof(CreateAppSystemsLoader))]
[LoaderType(LoaderType.Async)]
public sealed class LocaleServiceLoader() : Loader("locale_service_async")
{
    protected override Task Load(LoaderCollection loaders) => Task.CompletedTask;
}
