namespace Engine;

/// <summary>
/// The engine's crash reporter. The desktop sends no reports; it keeps the user metadata a report would carry, so
/// what the app gives it can be seen.
/// </summary>
public sealed class CrashReporter
{
    private readonly Dictionary<string, string> _userMetadata = new(StringComparer.Ordinal);

    public IReadOnlyDictionary<string, string> UserMetadata => _userMetadata;

    /// <summary>Replaces the value already kept under <paramref name="key"/>.</summary>
    public void SetUserMetadata(string key, string value)
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        ArgumentNullException.ThrowIfNull(value);
        _userMetadata[key] = value;
    }
}
