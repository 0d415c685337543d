/*
 * Covers the static Assets facade: opening the packaged content, cached and plain loads by path,
 * loads by reference, and making scene objects from templates. Tests on the packaged content read
 * the "content" folder beside the test binaries; the others use a TempContent, whose files or
 * registered templates Assets then serves. Tests that build scene objects also run inside a
 * HeadlessEngine.
 */
namespace Vornel.Tests.app.assets;

public class AssetsTests
{
    [Fact]
    public void Every_catalog_reference_names_a_packaged_file()
    {
        var root = Path.Combine(System.AppContext.BaseDirectory, "content");

        // Walks the references of all catalogs and names the catalog and reference on failure, so
        // a renamed or missing content file shows up here before a load fails at run time.
        foreach (var catalog in new AssetsCatalogCollection().Catalogs)
            foreach (var reference in catalog.References)
                Assert.True(File.Exists(Path.Combine(root, reference.Key)), $"{catalog.GetType().Name}: {reference}");
    }

    [Fact]
    public async Task The_opened_content_reads_the_configurations_and_themes_that_start_up_loads_first()
    {
        var content = await Assets.OpenAsync(Path.Combine(System.AppContext.BaseDirectory, "content"));
        var catalogs = new AssetsCatalogCollection();

        Assert.All(
        [
            Load<AssetAppConfig>(catalogs.Configs.AppConfigRef),
            Load<AssetServiceConfig>(catalogs.Configs.ServiceConfigRef),
            Load<AssetAmazonConfig>(catalogs.Configs.AmazonConfigRef),
            Load<PreWarmConfig>(catalogs.PreWarm.PreWarmConfigRef),
            Load<AssetWaterfallSegmentationConfig>(catalogs.WaterfallSegmentation.WaterfallSegmentationConfigRef),
            Load<AssetThemesConfig>(InitThemesLoader.ThemesConfigRef),
        ], Assert.NotNull);

        // Blocks until the load is complete, so a failed load shows up as null in the list above
        // or as an exception.
        object? Load<T>(AssetReference reference) => content.LoadAsync<T>(reference.Key).WaitForCompletion();
    }

    [Theory]
    [InlineData(true, "first")]
    [InlineData(false, "second")]
    public void A_cached_load_reads_the_folder_once_and_a_plain_load_every_time(bool cache, string secondRead)
    {
        using var content = new TempContent();
        content.Write("config/text.txt", "first");

        Assert.Equal("first", Assets.Load<string>(cache, "config/text.txt"));
        // The file changes between two loads of the same path: a cached load still answers
        // "first", a plain one reads "second".
        content.Write("config/text.txt", "second");

        Assert.Equal(secondRead, Assets.Load<string>(cache, "config/text.txt"));
    }

    [Fact]
    public void A_cached_miss_stays_a_miss_until_the_caches_are_cleared()
    {
        using var content = new TempContent();

        // The null result is cached too, which is why writing the file afterwards does not help
        // until ClearCaches is called.
        Assert.Null(Assets.Load<string>(true, "config/late.txt"));
        content.Write("config/late.txt", "here");
        Assert.Null(Assets.Load<string>(true, "config/late.txt"));

        Assets.ClearCaches();
        Assert.Equal("here", Assets.Load<string>(true, "config/late.txt"));
    }

    [Fact]
    public void A_reference_load_blocks_and_hands_back_the_handle()
    {
        using var content = new TempContent();
        content.Write("config/text.txt", "value");

        Assert.Equal("value", Assets.LoadAssetReference<string>(new AssetReference("config/text.txt"), out var handle));
        Assert.True(handle.IsValid);
        // A missing asset is reported through a null result and a Failed handle, not through an
        // exception, so callers have to check one of them.
        Assert.Null(Assets.LoadAssetReference<string>("config/missing.txt", out var failed));
        Assert.Equal(Engine.AssetStatus.Failed, failed.Status);
    }

    [Fact]
    public void A_copy_made_by_path_bears_the_template_name_and_sits_under_its_parent()
    {
        using var engine = new HeadlessEngine();
        using var content = new TempContent();
        // The factory names its object "built", so a copy called "Card" shows that the template's
        // name is put on after building.
        Assets.Content.Register("Views/Card", new Engine.Template("Card", () => new Engine.SceneObject("built")));
        var parent = new Engine.SceneObject("Parent");

        var rooted = Assets.Instantiate(cache: true, "Views/Card");
        var placed = Assets.Instantiate(cache: true, "Views/Card", parent.Transform);

        Assert.Equal(["Card", "Card"], new[] { rooted.Name, placed.Name });
        Assert.Null(rooted.Transform.Parent);
        Assert.Same(parent.Transform, placed.Transform.Parent);
        // Unlike a load by reference, making a copy from an unknown path throws.
        Assert.Throws<KeyNotFoundException>(() => Assets.Instantiate(cache: false, "Views/Missing"));
    }

    [Fact]
    public void A_copy_that_fails_to_build_is_logged_with_the_template_name_and_rethrown()
    {
        using var engine = new HeadlessEngine();
        using var content = new TempContent();
        Assets.Content.Register("Views/Broken", new Engine.Template("Broken", () => throw new InvalidOperationException("no parts")));
        var errors = new List<string>();
        // Collects error entries alone, so that other engine messages cannot upset the
        // single-entry check below.
        Engine.EngineLog.Shared.Written += entry =>
        {
            if (entry.Severity == Engine.LogSeverity.Error) errors.Add(entry.Message);
        };

        var thrown = Assert.Throws<InvalidOperationException>(() => Assets.Instantiate(cache: false, "Views/Broken", null));

        Assert.Equal("no parts", thrown.Message);
        var logged = Assert.Single(errors);
        Assert.StartsWith("System.InvalidOperationException: no parts", logged);
        // The template name closes the message after the exception text, which tells a reader of
        // the log which template broke.
        Assert.EndsWith(" Broken", logged);
    }

    [Fact]
    public async Task Copies_made_by_reference_bear_the_template_name_and_a_failed_load_makes_none()
    {
        using var engine = new HeadlessEngine();
        using var content = new TempContent();
        Assets.Content.Register("Card", new Engine.Template("Card", () => new Engine.SceneObject("built")));
        var parent = new Engine.SceneObject("Parent");

        var blocking = Assets.InstantiateAssetReference(new AssetReference("Card"), out var handle, parent.Transform);
        // The asynchronous form returns at once with a task for the copy and a handle for the
        // load; completing the handle below lets the task be awaited for its result.
        var (later, laterHandle) = Assets.InstantiateAssetReferenceAsync(new AssetReference("Card"), parent.Transform);
        // A failed load gives no copy and raises nothing; the handle's status carries the failure.
        var missing = Assets.InstantiateAssetReference(new AssetReference("Missing"), out var missingHandle, null);
        laterHandle.WaitForCompletion();

        Assert.Equal("Card", blocking!.Name);
        Assert.Same(parent.Transform, blocking.Transform.Parent);
        Assert.True(handle.IsValid);
        Assert.Equal("Card", (await later)!.Name);
        Assert.Null(missing);
        Assert.Equal(Engine.AssetStatus.Failed, missingHandle.Status);
    }
}
