using System.Diagnostics;
using System.Net;
using System.Text;

// Opens the game in a window under a virtual display once per walk (each on a fresh data folder), lets the scripted
// window player save a picture at every moment of the walk into OUT/<walk>, and writes OUT/index.html showing them
// side by side. Usage: Gallery OUT [WALK...] (all walks without names).
if (args.Length == 0 || args[0].StartsWith('-'))
{
    Console.Error.WriteLine("usage: Gallery OUT [WALK...]; walks: " + string.Join(", ", Walk.All.Select(walk => walk.Name)));
    return 2;
}
var output = Path.GetFullPath(args[0]);
var chosen = args.Length > 1 ? Walk.All.Where(walk => args[1..].Contains(walk.Name)).ToArray() : Walk.All;
if (chosen.Length < args.Length - 1)
{
    Console.Error.WriteLine("unknown walk among: " + string.Join(", ", args[1..]));
    return 2;
}
Directory.CreateDirectory(output);
var failed = chosen.Where(walk => !walk.Run(output)).Select(walk => walk.Name).ToArray();
var page = Path.Combine(output, "index.html");
File.WriteAllText(page, IndexPage.Of(output, Walk.All));
Console.WriteLine($"wrote {page}");
if (failed.Length == 0) return 0;
Console.Error.WriteLine("walks that failed: " + string.Join(", ", failed));
return 1;

/// <summary>
/// One run of the window player: the options that make it save the moments of one part of the game, in the
/// language of a system locale.
/// </summary>
internal sealed record Walk(string Name, string Title, int CompletedLevels, params string[] Options)
{
    // The folder placeholder in Options; the player saves its pictures there.
    private const string Folder = "{folder}";
    private const string Landscape = "900x600";

    /// <summary>The system locale the game is started in; it speaks that language where it has a text table for it.</summary>
    public string Locale { get; init; } = "en_US.UTF-8";

    /// <summary>Every walk in English, then every walk again in German.</summary>
    public static readonly Walk[] All =
        [.. Walks, .. Walks.Select(walk => walk with { Name = walk.Name + "-de", Title = walk.Title + ", in German", Locale = "de_DE.UTF-8" })];

    private static Walk[] Walks =>
    [
        new("first-start", "First start: splash and privacy", 0, "--first-start", Folder),
        new("first-level", "The first level, its end and the coins", 0, "--moments", Folder),
        new("multiplier", "A level end with the multiplier, its coins in flight and the counter", 2, "--moments", Folder),
        new("quest-level", "A level end with quests and the skin bar", 4, "--moments", Folder),
        new("skin-offer", "The skin offered at a full skin bar, and taken", 4, "--skin-offer", Folder),
        new("failed-level", "A failed level", 1, "--fail", Folder),
        new("pause-menu", "A restarted level with its bottom bar, the pause menu and its screens", 5, "--pause-menu", Folder),
        new("chest-level", "The chests", 3, "--meta-shots", Folder),
        new("puzzle-level", "A puzzle piece and the puzzle screen", 5, "--meta-shots", Folder),
        new("skins", "The skin screen", 3, "--skin-screen", Folder),
        new("first-start-landscape", "First start in a 900x600 window", 0, "--first-start", Folder, "--window", Landscape),
        new("quest-level-landscape", "A level and its end with quests in a 900x600 window", 4, "--moments", Folder, "--window", Landscape),
        new("pause-menu-landscape", "A restarted level and the pause menu in a 900x600 window", 5, "--pause-menu", Folder, "--window", Landscape),
        new("skins-landscape", "The menu and the skin screen in a 900x600 window", 3, "--skin-screen", Folder, "--window", Landscape),
        new("skins-cut-out", "The menu and the skin screen above a 60-pixel cut-out", 3, "--skin-screen", Folder, "--bottom-inset", "60"),
        new("idle", "The idle world and its build panel", 3, "--idle", Folder),
        new("challenges", "The challenge screens", 0, "--challenge-screens", Folder),
        new("challenge-play", "A challenge in play and the life store", 0, "--challenge", Folder),
        new("settings", "Settings, rating and privacy settings", 5, "--privacy", Folder),
        new("ads", "The banner, an interstitial and a rewarded video", 4, "--ad-cards", Folder),
    ];

    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(4);

    public string FolderIn(string output) => Path.Combine(output, Name);

    /// <summary>Runs the walk into its folder under <paramref name="output"/>; false, with the reason printed, when it failed.</summary>
    public bool Run(string output)
    {
        var folder = FolderIn(output);
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        Directory.CreateDirectory(folder);
        var data = Directory.CreateTempSubdirectory("zelvra-gallery-");
        try
        {
            var start = new ProcessStartInfo("xvfb-run") { RedirectStandardOutput = true, RedirectStandardError = true };
            // .NET takes the culture from these; LC_ALL, when set, outweighs LANG.
            start.Environment["LANG"] = Locale;
            start.Environment["LC_ALL"] = Locale;
            string[] player = ["-a", "-s", "-screen 0 1280x1024x24", "dotnet", Path.Combine(System.AppContext.BaseDirectory, "CubePlayChild.dll"),
                Path.Combine(data.FullName, "start.png"), Path.Combine(data.FullName, "play.png"), Path.Combine(data.FullName, "data"),
                "--from-level", CompletedLevels.ToString(System.Globalization.CultureInfo.InvariantCulture),
                .. Options.Select(option => option.Replace(Folder, folder, StringComparison.Ordinal))];
            foreach (var argument in player) start.ArgumentList.Add(argument);
            Console.WriteLine($"{Name}: {Title}");
            using var process = Process.Start(start) ?? throw new InvalidOperationException("xvfb-run did not start");
            var stdout = process.StandardOutput.ReadToEndAsync();
            var stderr = process.StandardError.ReadToEndAsync();
            if (!process.WaitForExit(Limit))
            {
                process.Kill(entireProcessTree: true);
                Console.Error.WriteLine($"{Name}: still running after {Limit.TotalMinutes} minutes; stopped");
                return false;
            }
            if (process.ExitCode == 0) return true;
            Console.Error.WriteLine($"{Name}: exit code {process.ExitCode}\n{stdout.Result}{stderr.Result}");
            return false;
        }
        catch (System.ComponentModel.Win32Exception missing)
        {
            Console.Error.WriteLine($"{Name}: xvfb-run could not be started ({missing.Message}); install the xvfb package");
            return false;
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }
}

/// <summary>The page that shows every walk's pictures side by side, in the order they were taken.</summary>
internal static class IndexPage
{
    public static string Of(string output, IEnumerable<Walk> walks)
    {
        var page = new StringBuilder("""
            <!DOCTYPE html>
            <html><head><meta charset="utf-8"><title>Zelvra gallery</title><style>
            body { font-family: sans-serif; background: #202428; color: #eee; margin: 24px; }
            .row { display: flex; flex-wrap: wrap; gap: 16px; }
            figure { margin: 0; } figcaption { font-size: 13px; text-align: center; padding-top: 4px; }
            img { height: 480px; border: 1px solid #555; }
            </style></head><body><h1>Zelvra gallery</h1>

            """);
        foreach (var walk in walks)
        {
            var folder = walk.FolderIn(output);
            if (!Directory.Exists(folder)) continue;
            var pictures = new DirectoryInfo(folder).GetFiles("*.png").OrderBy(file => file.LastWriteTimeUtc).ToArray();
            page.Append($"<h2>{WebUtility.HtmlEncode(walk.Title)}</h2>\n<div class=\"row\">\n");
            foreach (var picture in pictures)
            {
                var source = WebUtility.HtmlEncode($"{walk.Name}/{picture.Name}");
                var caption = WebUtility.HtmlEncode(Path.GetFileNameWithoutExtension(picture.Name));
                page.Append($"<figure><a href=\"{source}\"><img src=\"{source}\" alt=\"{caption}\"></a><figcaption>{caption}</figcaption></figure>\n");
            }
            page.Append("</div>\n");
        }
        return page.Append("</body></html>\n").ToString();
    }
}
