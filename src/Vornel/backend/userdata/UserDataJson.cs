using System.Text.Json;

/// <summary>The JSON form of saved records: their public fields and properties by name, compact, enumerations as numbers.</summary>
internal static class UserDataJson
{
    // Unknown members are skipped and absent ones keep their initial values, so records may gain fields between versions.
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        WriteIndented = false,
    };
}
