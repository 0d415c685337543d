using System.Text.Json;
using System.Text.Json.Serialization;

namespace Engine;

/// <summary>
/// The packaged catalog, content/catalog.json: <c>{"keys": {"key": "relative/path"}, "labels": {"label": ["key", ...]}}</c>.
/// Label entries are resolved like any key, so they may also be registered keys or paths.
/// </summary>
internal sealed class AssetCatalog
{
    public const string FileName = "catalog.json";

    private AssetCatalog(IReadOnlyDictionary<string, string> keys, IReadOnlyDictionary<string, string[]> labels)
    {
        Keys = keys;
        Labels = labels;
    }

    public IReadOnlyDictionary<string, string> Keys { get; }

    public IReadOnlyDictionary<string, string[]> Labels { get; }

    /// <summary>Reads the catalog under <paramref name="root"/>; none there is an empty catalog, a broken one an error.</summary>
    public static AssetCatalog Read(string root)
    {
        var path = Path.Combine(root, FileName);
        if (!File.Exists(path)) return new AssetCatalog(new Dictionary<string, string>(), new Dictionary<string, string[]>());
        try
        {
            using var stream = File.OpenRead(path);
            var file = JsonSerializer.Deserialize(stream, CatalogJson.Default.CatalogFile) ?? throw new JsonException("The catalog is null.");
            return new AssetCatalog(file.Keys ?? [], file.Labels ?? []);
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"The asset catalog '{path}' cannot be read: {e.Message}", e);
        }
    }
}

internal sealed record CatalogFile(Dictionary<string, string>? Keys, Dictionary<string, string[]>? Labels);

[JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase, RespectNullableAnnotations = true, ReadCommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true)]
[JsonSerializable(typeof(CatalogFile))]
internal sealed partial class CatalogJson : JsonSerializerContext;
