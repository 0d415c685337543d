/*
 * Checks how page addresses are sorted and how packaged pages reach the cache folder.
 * WebPageAddress is tested on strings alone, while WebPageStaging works on real files under a
 * temporary root that Dispose deletes.
 */
namespace Vornel.Tests.device.webview;

public class WebViewTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("vornel-web-").FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    /// <summary>
    /// Being a web page and being loadable are separate answers: all three count as web pages, yet
    /// only the https one yields an address to load.
    /// </summary>
    [Theory]
    [InlineData("https://example.test/terms of use.html", "https://example.test/terms%20of%20use.html")]
    [InlineData("http://example.test/", null)]
    [InlineData("httpx", null)]
    public void Only_https_pages_are_loaded_with_blanks_escaped(string url, string? loaded)
    {
        Assert.True(WebPageAddress.IsWebPage(url));
        Assert.Equal(loaded, WebPageAddress.ForWeb(url));
    }

    [Fact]
    public void A_packaged_page_is_staged_with_its_companions_and_a_missing_one_is_skipped()
    {
        var packaged = Directory.CreateDirectory(Path.Combine(_root, "packaged", "help")).FullName;
        File.WriteAllText(Path.Combine(packaged, "index.html"), "<p>help</p>");
        File.WriteAllText(Path.Combine(packaged, "index.js"), "go()");
        // The blank in the folder name is deliberate, since the staged file address must carry it
        // as %20.
        var cache = Path.Combine(_root, "cache dir");

        var staged = new WebPageStaging(Path.Combine(_root, "packaged"), cache).Stage("help/index.html");

        Assert.Equal("file://" + Path.Combine(cache, "help", "index.html").Replace(" ", "%20"), staged);
        Assert.Equal("go()", File.ReadAllText(Path.Combine(cache, "help", "index.js")));
        // No index.jpg was packaged, so staging must succeed without creating one.
        Assert.False(File.Exists(Path.Combine(cache, "help", "index.jpg")));
    }

    [Theory]
    [InlineData("../secret.html")]
    [InlineData("help/../../secret.html")]
    [InlineData("/etc/secret.html")]
    [InlineData("file:///etc/secret.html")]
    public void An_address_that_would_leave_the_folders_is_refused(string page)
    {
        File.WriteAllText(Path.Combine(_root, "secret.html"), "no");
        var packaged = Directory.CreateDirectory(Path.Combine(_root, "packaged", "inner")).FullName;

        Assert.Null(new WebPageStaging(packaged, Path.Combine(_root, "cache")).Stage(page));
        // A refused page must leave no trace, not even an empty cache folder.
        Assert.False(Directory.Exists(Path.Combine(_root, "cache")));
    }
}
