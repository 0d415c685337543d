using Engine;

/// <summary>Step "engine_crash_reporter": crash reports carry the device's id only when the player opted in.</summary>
[LoadAfter(typeof(NewUserPptosLoader))]
public sealed class EngineCrashReporterLoader() : Loader("engine_crash_reporter")
{
    public const string UserIdKey = "user_id";

    protected override Task Load(LoaderCollection loaders)
    {
        if (Prerequisite<NewUserPptosLoader>(loaders).ConsentService.EngineOptIn)
            Host.CrashReporter.SetUserMetadata(UserIdKey, Host.Device.DeviceId);
        return Task.CompletedTask;
    }
}
