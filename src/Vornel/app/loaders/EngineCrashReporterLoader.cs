/// <summary>Step "engine_crash_reporter"; its work arrives with the subsystem that owns it.</summary>
[LoadAfter(typeof(NewUserPptosLoader))]
public sealed class EngineCrashReporterLoader() : Loader("engine_crash_reporter")
{
    protected override Task Load(LoaderCollection loaders) => Task.CompletedTask;
}
