using System.Text.Json.Serialization;

/// <summary>A device-to-user-data move whose key lists are written in the app configuration; it marks what it moves important.</summary>
public sealed class ListedCloudMigration : PrefsToCloudMigration
{
    [JsonInclude] public List<string>? Ints;
    [JsonInclude] public List<string>? Floats;
    [JsonInclude] public List<string>? Strings;

    protected override IReadOnlyList<string>? IntKeys => Ints;

    protected override IReadOnlyList<string>? FloatKeys => Floats;

    protected override IReadOnlyList<string>? StringKeys => Strings;

    public override void MarkImportantValues(IBackendUserData userData)
    {
        foreach (var key in (Ints ?? []).Concat(Floats ?? []).Concat(Strings ?? []))
            userData.MarkImportant(key);
    }
}
