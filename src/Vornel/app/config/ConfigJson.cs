using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

/// <summary>How the packaged configuration files are read: members by name, fields included, enumerations by name or number.</summary>
public static class ConfigJson
{
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        Converters = { new JsonStringEnumConverter() },
        // The packaged configurations' readers are generated at build time: built by reflection, they cost a cold
        // start more than the reading itself. Any other type is still read by reflection.
        TypeInfoResolver = JsonTypeInfoResolver.Combine(ConfigJsonContext.Default, new DefaultJsonTypeInfoResolver()),
    };

    public static T Read<T>(byte[] bytes, string path) =>
        JsonSerializer.Deserialize<T>(bytes, Options) ?? throw new InvalidDataException($"'{path}' holds null.");
}

// Metadata only: the packaged configurations are read, not written, and the generated writers' property names are
// encoded when the context is first used, which costs the first read more than it reads.
[JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Metadata, IncludeFields = true, ReadCommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true)]
[JsonSerializable(typeof(AssetAppConfig))]
[JsonSerializable(typeof(AssetServiceConfig))]
[JsonSerializable(typeof(AssetAmazonConfig))]
[JsonSerializable(typeof(PreWarmConfig))]
[JsonSerializable(typeof(TemplateAggregatedRevenueConfig))]
[JsonSerializable(typeof(AssetWaterfallSegmentationConfig))]
internal sealed partial class ConfigJsonContext : JsonSerializerContext;
