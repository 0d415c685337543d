using System.Runtime.CompilerServices;
using Engine;

/// <summary>
/// Step "block_restricted_regions_ui": a player in a blocked region stays on the blocked-region popup, which never
/// lets start-up go on; everyone else passes at once.
/// </summary>
[LoadAfter(typeof(LocaleServiceLoader), typeof(RemoteConfigLoader), typeof(AttLoader), typeof(InitAppSystemsLoader))]
[LoaderType(LoaderType.UI)]
public sealed class BlockRestrictedRegionsLoader(Contexts contexts) : Loader("block_restricted_regions_ui")
{
    public Contexts Contexts { get; } = contexts;

    public BlockedRegionsService Service { get; private set; } = null!;

    protected override Task Load(LoaderCollection loaders) => PrivacyStep.Run(Logger, Name, () => Gate(loaders));

    [AsyncMethodBuilder(typeof(PrecompiledTaskBuilder))]
    private async Task Gate(LoaderCollection loaders)
    {
        var app = Prerequisite<ConfigLoader>(loaders).Configs.app;
        Service = new BlockedRegionsService(Prerequisite<LocaleServiceLoader>(loaders).Service, [.. app.BlockedRegions.BlockedRegionsZones],
            app.ExceptionRegions.Split(','));
        if (Service.IsUserFromBlockedRegion())
            await PptosUIService.ShowStartUpPopup(Contexts, Assets.CatalogCollection.BlockedRegions.BlockedRegionPopupRef,
                SplashScreenBlockerReason.BlockedRegionAccess);
    }
}
