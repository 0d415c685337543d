using System.Text.Json;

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
            return Parse(File.ReadAllBytes(path));
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"The asset catalog '{path}' cannot be read: {e.Message}", e);
        }
    }

    // Read token by token: the catalog is the process's first JSON, and the serializer's first use (its metadata,
    // caches and encoders) costs many times what reading this simple shape does.
    private static AssetCatalog Parse(ReadOnlySpan<byte> json)
    {
        var reader = new Utf8JsonReader(json.StartsWith(Utf8Bom) ? json[Utf8Bom.Length..] : json,
            new JsonReaderOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        Dictionary<string, string> keys = [];
        Dictionary<string, string[]> labels = [];
        reader.Read();
        if (reader.TokenType == JsonTokenType.Null) throw new JsonException("The catalog is null.");
        Expect(ref reader, JsonTokenType.StartObject);
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var member = reader.GetString();
            reader.Read();
            if (member == "keys") ReadMap(ref reader, keys, StringOf);
            else if (member == "labels") ReadMap(ref reader, labels, ReadKeys);
            else reader.Skip();
        }
        Expect(ref reader, JsonTokenType.EndObject);
        if (reader.Read()) throw new JsonException("The catalog goes on after its end.");
        return new AssetCatalog(keys, labels);
    }

    private delegate T ValueReader<out T>(ref Utf8JsonReader reader);

    // A null map stays empty, as a missing one.
    private static void ReadMap<T>(ref Utf8JsonReader reader, Dictionary<string, T> map, ValueReader<T> value)
    {
        if (reader.TokenType == JsonTokenType.Null) return;
        Expect(ref reader, JsonTokenType.StartObject);
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var key = reader.GetString()!;
            reader.Read();
            map[key] = value(ref reader);
        }
        Expect(ref reader, JsonTokenType.EndObject);
    }

    private static string[] ReadKeys(ref Utf8JsonReader reader)
    {
        Expect(ref reader, JsonTokenType.StartArray);
        List<string> keys = [];
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            keys.Add(StringOf(ref reader));
        return [.. keys];
    }

    private static string StringOf(ref Utf8JsonReader reader)
    {
        Expect(ref reader, JsonTokenType.String);
        return reader.GetString()!;
    }

    private static void Expect(ref Utf8JsonReader reader, JsonTokenType token)
    {
        if (reader.TokenType != token)
            throw new JsonException($"Expected {token} but found {reader.TokenType} at byte {reader.TokenStartIndex}.");
    }

    private static ReadOnlySpan<byte> Utf8Bom => [0xEF, 0xBB, 0xBF];
}
