/// <summary>Which addresses the web view opens: https pages, and pages packaged with the app.</summary>
public static class WebPageAddress
{
    /// <summary>The address to load, blanks as "%20"; null for a web address that is not https.</summary>
    public static string? ForWeb(string url) =>
        Uri.TryCreate(url.Replace(" ", "%20"), UriKind.Absolute, out var uri) && uri.Scheme == Uri.UriSchemeHttps
            ? url.Replace(" ", "%20")
            : null;

    /// <summary>Web pages begin with "http"; anything else names a packaged page.</summary>
    public static bool IsWebPage(string url) => url.StartsWith("http", StringComparison.Ordinal);
}
