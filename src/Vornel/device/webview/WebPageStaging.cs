/// <summary>
/// Copies a packaged page (with its ".jpg" and ".js" companions) from the packaged folder into the cache folder, so
/// it can be opened as a file. Addresses that would leave either folder are refused; a missing companion is skipped.
/// </summary>
public sealed class WebPageStaging(string packagedFolder, string cacheFolder)
{
    private static readonly string[] Extensions = [".jpg", ".js", ".html"];

    /// <summary>The file address of the staged page, or null when the address is refused or the page is missing.</summary>
    public string? Stage(string page)
    {
        if (Path.IsPathRooted(page) || page.Contains("://") || page.Replace('\\', '/').Split('/').Contains(".."))
            return null;
        string? staged = null;
        foreach (var extension in Extensions)
        {
            var relative = page.Replace(".html", extension);
            var source = Inside(packagedFolder, relative);
            var destination = Inside(cacheFolder, relative);
            if (source is null || destination is null || !File.Exists(source))
                continue;
            Directory.CreateDirectory(Path.GetDirectoryName(destination)!);
            File.Copy(source, destination, overwrite: true);
            if (extension == ".html")
                staged = "file://" + destination.Replace(" ", "%20");
        }
        return staged;
    }

    private static string? Inside(string folder, string relative)
    {
        var root = Path.GetFullPath(folder);
        var full = Path.GetFullPath(Path.Combine(root, relative));
        return full.StartsWith(root.TrimEnd(Path.DirectorySeparatorChar) + Path.DirectorySeparatorChar, StringComparison.Ordinal) ? full : null;
    }
}
