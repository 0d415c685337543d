/*
 * Runs PreWarmLoader against a temporary content folder and fresh contexts, and checks what it
 * leaves behind on success and on failure. The constructor writes both asset files and sets the
 * catalog, but leaves out PreWarmConfig.json, so each test decides whether the loader finds a
 * good, broken or absent configuration. Whether a group was loaded is read from the number of
 * handles Assets.Content holds for its file.
 */
using System.Text.Json;
using Ecs;
using Tavrin.Vornel.Profiling;

namespace Vornel.Tests.app.prewarm;

public sealed class PreWarmLoaderTests : IDisposable
{
    private const string Catalog = """{"keys":{},"labels":{"Start":["config/start.txt"],"Later":["config/later.txt"]}}""";
    private const string Config = """{ "CriticalGroups": [{ "Label": "Start" }], "NonCriticalGroups": [{ "Label": "Later" }] }""";

    private readonly TempContent _content = new(Catalog);
    private readonly Contexts _contexts = new();

    public PreWarmLoaderTests()
    {
        _content.Write("config/start.txt", "start");
        _content.Write("config/later.txt", "later");
        _contexts.config.SetAssetsCatalog(new AssetsCatalogCollection());
    }

    public void Dispose() => _content.Dispose();

    /// <summary>
    /// The same profiler goes to the loader collection and to LoadAsync.
    /// </summary>
    private Task Run()
    {
        var profiler = new PerformanceService();
        return new PreWarmLoader(_contexts).LoadAsync(new LoaderCollection(profiler), profiler);
    }

    [Fact]
    public async Task It_sets_the_assets_service_with_its_handler_and_ends_once_the_critical_groups_are_loaded()
    {
        _content.Write("config/PreWarmConfig.json", Config);

        await Run();

        Assert.True(_contexts.app.hasAssetsService);
        Assert.Equal(1, Assets.Content.HandleCount<byte[]>("config/start.txt"));
        // The installed handler raises what is not a fetch failure; the asset system's own only logs it.
        var error = new JsonException("broken");
        Assert.Same(error, Assert.Throws<JsonException>(() => Assets.Content.ExceptionHandler(error)));
    }

    /// <summary>
    /// A null leaves the file absent and the other case is cut-off JSON; both must surface as
    /// InvalidDataException.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{ \"CriticalGroups\": [ ")]
    public async Task A_configuration_that_does_not_load_fails_the_loader_and_loads_no_group(string? config)
    {
        if (config is not null)
            _content.Write("config/PreWarmConfig.json", config);

        await Assert.ThrowsAsync<InvalidDataException>(Run);

        // The assets service is set even though the load fails, so the loader sets it before it
        // gives up on the configuration.
        Assert.True(_contexts.app.hasAssetsService);
        Assert.Equal(0, Assets.Content.HandleCount<byte[]>("config/start.txt"));
    }

    [Fact]
    public async Task An_assets_service_already_set_fails_the_loader_before_anything_loads()
    {
        // With a valid configuration in place, the failure can come only from the service that is
        // already set.
        _content.Write("config/PreWarmConfig.json", Config);
        _contexts.app.SetAssetsService(new AssetsService(new NamedLogger(typeof(AssetsService))));

        var error = await Assert.ThrowsAsync<EcsException>(Run);

        Assert.Equal("Could not set AssetsService!\nApp already has an entity with AssetsServiceComponent!", error.Message);
        Assert.Equal(0, Assets.Content.HandleCount<byte[]>("config/start.txt"));
    }
}
