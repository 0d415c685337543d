/*
 * Checks content loading by path: catalog references resolve to packaged files, cached loads
 * repeat their first answer, and uncached loads see a changed file. The loading tests write into a
 * TempContent that lives as long as the test, while the catalog test reads the content folder
 * beside the test binaries.
 */
namespace Vornel.Tests.app.assets;

public class AssetsTests
{
    [Fact]
    public void Every_catalog_reference_names_a_packaged_file()
    {
        var root = Path.Combine(System.AppContext.BaseDirectory, "content");

        foreach (var catalog in new AssetsCatalogCollection().Catalogs)
            foreach (var reference in catalog.References)
                Assert.True(File.Exists(Path.Combine(root, reference.Key)), $"{catalog.GetType().Name}: {reference}");
    }

    [Theory]
    [InlineData(true, "first")]
    [InlineData(false, "second")]
    public void A_cached_load_reads_the_folder_once_and_a_plain_load_every_time(bool cache, string secondRead)
    {
        using var content = new TempContent();
        content.Write("config/text.txt", "first");

        Assert.Equal("first", Assets.Load<string>(cache, "config/text.txt"));
        content.Write("config/text.txt", "second");

        // The file now holds "second", so a cached load that still answers "first" cannot have
        // read it again.
        Assert.Equal(secondRead, Assets.Load<string>(cache, "config/text.txt"));
    }

    [Fact]
    public void A_cached_miss_stays_a_miss_until_the_caches_are_cleared()
    {
        using var content = new TempContent();

        Assert.Null(Assets.Load<string>(true, "config/late.txt"));
        content.Write("config/late.txt", "here");
        // The null from the first load is itself cached, so the new file stays unseen until
        // ClearCaches.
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
        // A missing file gives null and a handle with status Failed instead of an exception.
        Assert.Null(Assets.LoadAssetReference<string>("config/missing.txt", out var failed));
        Assert.Equal(Engine.AssetStatus.Failed, failed.Status);
    }
}
