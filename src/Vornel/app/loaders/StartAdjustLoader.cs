/// <summary>Step "start_adjust"; its work arrives with the subsystem that owns it.</summary>
[LoadAfter(typeof(NewUserPptosLoader), typeof(ExistingUserPptosLoader), typeof(ConfigLoader), typeof(InitAdjustLoader), typeof(CreateTrackingLoader), typeof(InitAppSystemsLoader), typeof(AttributionServiceLoader), typeof(AttLoader))]
public sealed class StartAdjustLoader() : Loader("start_adjust")
{
    protected override Task Load(LoaderCollection loaders) => Task.CompletedTask;
}
