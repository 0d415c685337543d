/*
 * Points the app's configuration at a local HTTP server and checks that start-up sends it one
 * request, takes region and sub-region from the response headers, and stores the region.
 */
namespace Vornel.Tests.app.loaders;

[Collection(AppCollection.Name)]
public sealed class LocaleServiceLoaderAppTests
{
    [Fact]
    public void Start_up_asks_the_configured_region_probe_and_keeps_its_answer()
    {
        using var server = LocalHttpServer.Answering(200, "", (LocaleService.RegionHeader, "DE"), (LocaleService.SubRegionHeader, "BY"));
        using var content = new PackagedContentCopy();
        // The copy must be edited before the boot, which reads its configuration from that content
        // root.
        content.EditJson("config/AppConfig.json", json => json["RegionProbeHost"] = server.BaseAddress);
        using var app = AppHarness.Boot(contentRoot: content.Root);

        app.RunUntil(() => app.Contexts.app.areAllServicesInitialized, "all services initialised");

        Assert.Equal(["GET /b.txt"], server.Requests);
        Assert.Equal(("DE", "BY"), (LocaleService.Instance!.Region, LocaleService.Instance.SubRegion));
        Assert.Equal("DE", app.Host.Store.GetString(LocaleService.RegionKey));
    }
}
