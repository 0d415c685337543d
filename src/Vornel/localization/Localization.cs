/// <summary>The texts of the player's language over the base table; a key neither holds reads as itself.</summary>
public sealed partial class Localization
{
    private readonly TextTable _baseProperties;
    private readonly TextTable _properties;

    public Localization(string baseStrings, string? strings)
    {
        _baseProperties = new TextTable(baseStrings);
        _properties = new TextTable(strings ?? "");
    }

    public string this[string key] => Lookup(key, null);

    public string[] Keys => [.. _baseProperties.Keys];

    private string Lookup(string key, IReadOnlyCollection<string>? keep)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (_properties.TryGetStored(key, out var value))
            return _properties.Expand(value, keep);
        if (_baseProperties.TryGetStored(key, out value))
            return _baseProperties.Expand(value, keep);
        return key;
    }

    /// <summary>
    /// The key's text with each parameter's placeholder replaced by its argument (removed for none). A table key
    /// named like a parameter does not take the parameter's placeholder first.
    /// </summary>
    private string Fill(string key, params (string Name, string? Value)[] arguments)
    {
        var names = new string[arguments.Length];
        for (var i = 0; i < arguments.Length; i++)
            names[i] = arguments[i].Name;
        var text = Lookup(key, names);
        foreach (var (name, value) in arguments)
            text = text.Replace("${" + name + "}", value ?? "", StringComparison.Ordinal);
        return text;
    }
}
