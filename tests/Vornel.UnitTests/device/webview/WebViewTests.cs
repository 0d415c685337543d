/*
 * Covers the web view from address to screen. The first class tests the parts that need no engine:
 * which addresses count as web pages, how they are escaped, and how packaged pages are staged into
 * a cache folder. The second runs the controller in a headless engine, with the static WebLinks
 * openers replaced by recorders, and checks which page goes where, how the view is shown and
 * hidden, and how margins follow from a UI area.
 */
namespace Vornel.Tests.device.webview;

public class WebViewTests : IDisposable
{
    /// <summary>
    /// Each test gets its own temporary folder, which Dispose removes with everything staged in it.
    /// </summary>
    private readonly string _root = Directory.CreateTempSubdirectory("vornel-web-").FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    /// <summary>
    /// Being a web page and being loadable are separate answers: all three addresses pass
    /// IsWebPage, even "httpx", but ForWeb gives null for those that do not use https.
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
        // The blank in the folder name is deliberate: it must appear as %20 in the returned
        // address, while the folder on disk keeps the plain blank.
        var cache = Path.Combine(_root, "cache dir");

        var staged = new WebPageStaging(Path.Combine(_root, "packaged"), cache).Stage("help/index.html");

        Assert.Equal("file://" + Path.Combine(cache, "help", "index.html").Replace(" ", "%20"), staged);
        Assert.Equal("go()", File.ReadAllText(Path.Combine(cache, "help", "index.js")));
        // No index.jpg was packaged, and its absence must not stop the page itself from being
        // staged.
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
        // The refusal comes before anything is written, so not even the cache folder exists
        // afterwards.
        Assert.False(Directory.Exists(Path.Combine(_root, "cache")));
    }
}

/// <summary>The desktop web view's controller: where a page goes and how it is shown.</summary>
public sealed class WebViewControllerTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();
    private readonly TempContent _content = new();
    private readonly List<string> _browser = [];
    private readonly List<(string Url, string Folder)> _files = [];
    private readonly WebViewController _controller;

    public WebViewControllerTests()
    {
        // The openers are static, so these recorders replace them for the whole process. Returning
        // true reports the page as opened.
        WebLinks.Opener = url =>
        {
            _browser.Add(url);
            return true;
        };
        WebLinks.FileOpener = (url, folder) =>
        {
            _files.Add((url, folder));
            return true;
        };
        _controller = _engine.Add<WebViewController>();
        _controller.Initialize();
    }

    public void Dispose()
    {
        // Puts the static openers back; otherwise later code would go on adding to the lists of a
        // finished test.
        WebLinks.StaticReload();
        _engine.Dispose();
        _content.Dispose();
    }

    private string CacheFolder => _engine.Host.DataFolder.FileOf(WebViewController.CacheFolderName);

    /// <summary>
    /// The tests check their results right after this call without running a frame, so they rely on
    /// the page being opened while the routine starts.
    /// </summary>
    private void Show(string url) => _engine.Host.Routines.Start(_controller.ShowPage(url, new WebViewMargins(1, 2, 3, 4)));

    [Fact]
    public void A_web_page_opens_directly_with_its_blanks_escaped_and_the_view_takes_the_margins()
    {
        Show("https://pages.test/terms of use.html");

        Assert.Equal(["https://pages.test/terms%20of%20use.html"], _browser);
        Assert.Empty(_files);
        var view = _controller.WebView!;
        Assert.Equal((new WebViewMargins(1, 2, 3, 4), 100, true), (view.Margins, view.TextZoom, view.Visible));
        // A web page goes to the browser directly and must not touch the staging cache.
        Assert.False(Directory.Exists(CacheFolder));
    }

    [Fact]
    public void A_packaged_page_is_staged_into_the_cache_folder_and_opened_from_there()
    {
        Directory.CreateDirectory(Path.Combine(_content.Root, "help"));
        _content.Write("help/index.html", "<p>help</p>");

        Show("help/index.html");

        var (url, folder) = Assert.Single(_files);
        // The folder handed over is the root of the cache, not the "help" folder the page lies in.
        Assert.Equal(CacheFolder, folder);
        Assert.Equal("file://" + Path.Combine(CacheFolder, "help", "index.html").Replace(" ", "%20"), url);
        // LocalPath undoes the %20 escapes, so this reads the staged copy through the very address
        // that was opened.
        Assert.Equal("<p>help</p>", File.ReadAllText(new Uri(url).LocalPath));
        Assert.Empty(_browser);
    }

    [Fact]
    public void A_missing_packaged_page_opens_nothing()
    {
        Show("help/missing.html");

        // Both lists are checked, since a missing page must not fall back to the browser either.
        Assert.Empty(_files);
        Assert.Empty(_browser);
    }

    [Fact]
    public void The_sample_shows_its_two_pages_below_a_strip_and_hides_them()
    {
        var sample = _engine.Add<SampleWebView>();
        (sample.Controller, sample.FirstPageUrl, sample.SecondPageUrl) = (_controller, "https://pages.test/one", "https://pages.test/two");

        sample.ShowFirstPage();
        sample.ShowSecondPage();

        Assert.Equal(["https://pages.test/one", "https://pages.test/two"], _browser);
        Assert.Equal(new WebViewMargins(0, 100, 0, 0), _controller.WebView!.Margins);
        sample.HideBrowser();
        Assert.False(_controller.WebView.Visible);
    }

    [Fact]
    public void Hiding_keeps_the_page_away_and_the_controller_takes_its_web_view_with_it()
    {
        Show("https://pages.test/");
        var view = _controller.WebView!;

        _controller.HideBrowser();
        Assert.False(view.Visible);
        // The view has a scene object of its own, so destroying the controller's object has to
        // bring that one down as well. A frame is run before the check.
        _controller.SceneObject.Destroy();
        _engine.Frames(1);

        Assert.True(view.SceneObject.IsDestroyed);
    }

    [Theory]
    [InlineData(0f, 0f, 0, 0, 0, 0)]
    [InlineData(100f, 0f, 0, 100, 0, 0)]
    [InlineData(100f, 60f, 0, 100, 0, 60)]
    public void The_margins_are_the_areas_distances_from_the_screens_edges(float belowTop, float aboveBottom, int left, int top,
        int right, int bottom)
    {
        var canvas = Engine.SceneObject.CreateUi("Canvas");
        canvas.AddComponent<Engine.Canvas>();
        var area = UiBuilder.Fill("Area", canvas.Transform).RectTransform!;
        // UI offsets grow upwards, so a top edge 100 below the screen's top has an offset of -100,
        // while a bottom edge 60 above the screen's bottom has +60. The resulting margins are (0,
        // 100, 0, 60), ordered left, top, right, bottom.
        area.OffsetMax = new System.Numerics.Vector2(0, -belowTop);
        area.OffsetMin = new System.Numerics.Vector2(0, aboveBottom);
        // The area's screen rectangle is read only after a frame has run with the new offsets.
        _engine.Frames(1);
        var screen = _engine.Host.Screen;

        var margins = WebViewRectExtensions.GetMarginsFromContainedInsideContainer(new Engine.Rect(0, 0, screen.Width, screen.Height),
            WebViewRectExtensions.GetScreenRect(area));

        Assert.Equal(new System.Numerics.Vector4(left, top, right, bottom), margins);
    }
}
