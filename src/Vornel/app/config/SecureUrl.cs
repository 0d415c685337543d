/// <summary>Addresses that will carry identifiers or a key must be https, so nothing sends them in the clear.</summary>
public static class SecureUrl
{
    /// <summary>The address when it is empty (the request is off), an absolute https address, or one to this machine.</summary>
    /// <exception cref="FormatException">Any other address.</exception>
    public static string Require(string url, string setting)
    {
        if (url.Length == 0)
            return url;
        // A pattern's placeholders are not valid in a host, so only the scheme and the start are checked.
        if ((url.StartsWith("https://", StringComparison.OrdinalIgnoreCase) && url.Length > "https://".Length) || IsFitForRequest(url))
            return url;
        throw new FormatException($"{setting} must be an https address.");
    }

    /// <summary>
    /// Whether a request may carry identifiers or a key to this address: an absolute https address, or plain http to
    /// this machine's loopback, which never leaves it (local test servers).
    /// </summary>
    public static bool IsFitForRequest(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Host.Length > 0
        && (uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback));
}
