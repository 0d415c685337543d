/// <summary>
/// Addresses that will carry identifiers or a key must be https, so nothing sends them in the clear, and carry no
/// user information, which would be sent to the host with every request and written wherever the address is logged.
/// </summary>
public static class SecureUrl
{
    /// <summary>
    /// The address when it is empty (the request is off), an absolute https address, or one to this machine; never
    /// one with user information.
    /// </summary>
    /// <exception cref="FormatException">Any other address.</exception>
    public static string Require(string url, string setting)
    {
        if (url.Length == 0)
            return url;
        if (HasUserInfo(url))
            throw new FormatException($"{setting} must not carry user information.");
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
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Host.Length > 0 && uri.UserInfo.Length == 0
        && (uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback));

    // Read from the text, since a pattern's placeholders keep it from parsing as an address.
    private static bool HasUserInfo(string url)
    {
        var start = url.IndexOf("://", StringComparison.Ordinal);
        if (start < 0)
            return false;
        var authority = url[(start + 3)..];
        var end = authority.IndexOfAny(['/', '?', '#']);
        return (end < 0 ? authority : authority[..end]).Contains('@');
    }
}
