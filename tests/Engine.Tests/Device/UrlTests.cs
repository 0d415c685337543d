/*
 * Checks which links may be opened and how they reach a desktop program. Url.Open and Url.OpenFile
 * take the function that starts the program as an argument; Start supplies one that records each
 * call in _started and gives a chosen answer, so these tests launch nothing. What was refused or
 * failed is read from the entries gathered in _logged. The last tests cover DesktopProgram itself:
 * its start info, the setting that permits starting, and the search for an executable.
 */
namespace Engine.Tests.Device;

public class UrlTests
{
    private readonly EngineLog _log = new() { WritesToConsole = false };
    private readonly List<LogEntry> _logged = [];
    private readonly List<(string Program, IReadOnlyList<string> Arguments)> _started = [];

    public UrlTests() => _log.Written += _logged.Add;

    /// <summary>
    /// Only http, https and market pass, and the case of the scheme does not matter. A bare host
    /// name or "--help" has no scheme and is refused, so an opener never gets the latter as an
    /// option.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/privacy/en-US", true)]
    [InlineData("http://example.org", true)]
    [InlineData("HTTPS://EXAMPLE.ORG/", true)]
    [InlineData("market://details?id=com.tavrin.zelvra", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("mailto:someone@example.org", false)]
    [InlineData("ftp://example.org", false)]
    [InlineData("example.org", false)]
    [InlineData("--help", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void Only_web_and_store_links_are_allowed(string? url, bool allowed)
    {
        Assert.Equal(allowed, Url.IsAllowed(url));
    }

    [Fact]
    public void An_allowed_link_goes_to_the_desktop_opener_as_one_argument()
    {
        // A shell would split this at the space and run what follows the semicolon; it must arrive
        // unchanged as a single argument.
        const string url = "https://example.org/a b;rm -rf ~";
        Assert.True(Url.Open(url, _log, Start(true)));
        var (program, arguments) = Assert.Single(_started);
        Assert.Equal("xdg-open", program);
        Assert.Equal([url], arguments);
    }

    [Fact]
    public void A_refused_link_is_logged_and_never_started()
    {
        Assert.False(Url.Open("file:///etc/passwd", _log, Start(true)));
        Assert.Empty(_started);
        Assert.Equal(LogSeverity.Warning, Assert.Single(_logged).Severity);
    }

    [Fact]
    public void Only_an_existing_file_inside_the_given_folder_is_opened_as_a_file_address()
    {
        var folder = Directory.CreateTempSubdirectory("url-pages-").FullName;
        try
        {
            var page = Path.Combine(folder, "help", "index.html");
            Directory.CreateDirectory(Path.GetDirectoryName(page)!);
            File.WriteAllText(page, "<p>help</p>");
            // AbsoluteUri turns the path into its file address, the form OpenFile takes and hands
            // on unchanged.
            var inside = new Uri(page).AbsoluteUri;

            Assert.True(Url.OpenFile(inside, folder, _log, Start(true)));
            Assert.False(Url.OpenFile("file:///etc/passwd", folder, _log, Start(true)));
            Assert.False(Url.OpenFile(new Uri(Path.Combine(folder, "help", "missing.html")).AbsoluteUri, folder, _log, Start(true)));
            // Uri resolves the two dots, so the address names elsewhere.html beside the folder and
            // not inside it.
            Assert.False(Url.OpenFile(new Uri(Path.Combine(folder, "help", "..", "..", "elsewhere.html")).AbsoluteUri, folder, _log, Start(true)));
            Assert.False(Url.OpenFile("https://example.org/", folder, _log, Start(true)));

            // Of the five calls only the first may reach the starter.
            var (program, arguments) = Assert.Single(_started);
            Assert.Equal("xdg-open", program);
            Assert.Equal([inside], arguments);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void Without_an_opener_the_link_is_logged()
    {
        // The starter answers false, so Open returns false and puts the link itself into the log.
        Assert.False(Url.Open("https://example.org", _log, Start(false)));
        Assert.Contains("https://example.org", Assert.Single(_logged).Message);
    }

    [Fact]
    public void Programs_start_without_a_shell_with_each_argument_kept_whole()
    {
        // This only describes the process and starts nothing. ArgumentList holds each argument as
        // its own item, so the "&" and "$(x)" stay plain text.
        var info = DesktopProgram.StartInfo("/usr/bin/xdg-open", ["https://example.org/?a=1&b=$(x)", "two words"]);
        Assert.False(info.UseShellExecute);
        Assert.Equal(["https://example.org/?a=1&b=$(x)", "two words"], info.ArgumentList);
    }

    [Fact]
    public void Desktop_programs_start_only_under_a_host_that_allows_them()
    {
        // The answer is false before this test makes its host and still false under the host as
        // made; only OpensDesktopPrograms turns it on.
        Assert.False(DesktopProgram.MayStart);
        using var test = new TestHost();
        Assert.False(DesktopProgram.MayStart);

        test.Host.OpensDesktopPrograms = true;

        Assert.True(DesktopProgram.MayStart);
    }

    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void Programs_are_found_on_the_search_path_only_when_executable()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File("opener"), "#!/bin/sh\n");
        File.WriteAllText(folder.File("plain"), "");
        // Only "opener" gets the execute bit; "plain" lies in the same folder without it, so Find
        // has to look at the mode and not just the name.
        File.SetUnixFileMode(folder.File("opener"), UnixFileMode.UserRead | UnixFileMode.UserExecute);
        // The first entry does not exist, so the search has to go past it to reach the folder.
        var searchPath = "/nonexistent" + Path.PathSeparator + folder.Path;
        Assert.Equal(folder.File("opener"), DesktopProgram.Find("opener", searchPath));
        Assert.Null(DesktopProgram.Find("plain", searchPath));
        Assert.Null(DesktopProgram.Find("absent", searchPath));
    }

    /// <summary>
    /// Records the call before it answers, so a start that fails also leaves an entry in _started.
    /// The log it is handed is ignored.
    /// </summary>
    private Func<string, IReadOnlyList<string>, EngineLog, bool> Start(bool succeeds) => (program, arguments, _) =>
    {
        _started.Add((program, arguments));
        return succeeds;
    };
}
