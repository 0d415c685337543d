/// <summary>Step "engine_services_async"; its work arrives with the subsystem that owns it.</summary>
[LoadAfter(typeof(AttLoader))]
[LoaderType(LoaderType.Async)]
public sealed class EngineServicesLoader() : Loader("engine_services_async")
{
    protected override Task Load(LoaderCollection loaders) => Task.CompletedTask;
}
