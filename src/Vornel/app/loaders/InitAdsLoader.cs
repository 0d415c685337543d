/// <summary>Step "initialize_ads"; its work arrives with the subsystem that owns it.</summary>
[LoadAfter(typeof(NewUserPptosLoader), typeof(ExistingUserPptosLoader), typeof(CreateAdsLoader), typeof(RemoteConfigLoader), typeof(CreateTrackingLoader), typeof(AggregatedRevenueLoader), typeof(ConversionValueServiceLoader), typeof(AttLoader))]
public sealed class InitAdsLoader(Contexts contexts) : Loader("initialize_ads")
{
    public Contexts Contexts { get; } = contexts;

    protected override Task Load(LoaderCollection loaders) => Task.CompletedTask;
}
