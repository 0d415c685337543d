/*
 * Supplies the base migration with old-to-new key maps, one per value type, filled from JSON.
 */
using System.Text.Json.Serialization;

/// <summary>A rename migration whose maps are written in the app configuration.</summary>
public sealed class MappedPrefsMigration : PrefsToPrefsMigration
{
    /// <summary>
    /// The attribute is needed because System.Text.Json skips fields by default; a map absent from
    /// the JSON stays null.
    /// </summary>
    [JsonInclude] public Dictionary<string, string>? Ints;
    [JsonInclude] public Dictionary<string, string>? Floats;
    [JsonInclude] public Dictionary<string, string>? Strings;

    protected override IReadOnlyDictionary<string, string>? OldToNewInts => Ints;

    protected override IReadOnlyDictionary<string, string>? OldToNewFloats => Floats;

    protected override IReadOnlyDictionary<string, string>? OldToNewStrings => Strings;
}
