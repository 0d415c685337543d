/// <summary>Step "block_restricted_regions_ui"; its work arrives with the subsystem that owns it.</summary>
[LoadAfter(typeof(LocaleServiceLoader), typeof(RemoteConfigLoader), typeof(AttLoader), typeof(InitAppSystemsLoader))]
[LoaderType(LoaderType.UI)]
public sealed class BlockRestrictedRegionsLoader(Contexts contexts) : Loader("block_restricted_regions_ui")
{
    public Contexts Contexts { get; } = contexts;

    protected override Task Load(LoaderCollection loaders) => Task.CompletedTask;
}
