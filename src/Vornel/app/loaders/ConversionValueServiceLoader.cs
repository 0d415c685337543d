/// <summary>Step "conversion_value_service"; its work arrives with the subsystem that owns it.</summary>
[LoadAfter(typeof(ConfigLoader), typeof(CreateAppSystemsLoader), typeof(LocaleServiceLoader), typeof(LtvServiceLoader), typeof(AttLoader), typeof(CreateTrackingLoader))]
public sealed class ConversionValueServiceLoader() : Loader("conversion_value_service")
{
    protected override Task Load(LoaderCollection loaders) => Task.CompletedTask;
}
