using System.Text.Json;
using System.Text.Json.Serialization;

/// <summary>How the packaged configuration files are read: members by name, fields included, enumerations by name or number.</summary>
internal static class ConfigJson
{
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        Converters = { new JsonStringEnumConverter() },
    };

    public static T Read<T>(byte[] bytes, string path) =>
        JsonSerializer.Deserialize<T>(bytes, Options) ?? throw new InvalidDataException($"'{path}' holds null.");
}
