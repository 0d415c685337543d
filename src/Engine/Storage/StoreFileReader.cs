using System.Globalization;
using System.Text.Json;

namespace Engine;

/// <summary>
/// Reads a store file value by value: a value of the wrong kind (text where a number belongs, a number that does not
/// fit, a float that is not finite, a key stored twice, a section that is no object) is left out alone and handed back
/// as rejected, so one bad value never costs the rest. Only a file that is not a JSON object at all is unreadable.
/// </summary>
internal static class StoreFileReader
{
    public const string IntsSection = "ints";
    public const string FloatsSection = "floats";
    public const string StringsSection = "strings";

    /// <summary>One value left out: where it stood, its JSON text and why.</summary>
    public readonly record struct Rejection(string Section, string? Key, string Json, string Reason);

    /// <exception cref="JsonException">The file is not JSON.</exception>
    /// <exception cref="InvalidDataException">The file is JSON but not an object.</exception>
    public static List<Rejection> Read(Stream stream, Action<string, int> addInt, Action<string, float> addFloat, Action<string, string> addString,
        Func<string, bool> has)
    {
        using var document = JsonDocument.Parse(stream);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new InvalidDataException($"The store file holds {document.RootElement.ValueKind}, not an object.");
        var rejected = new List<Rejection>();
        foreach (var section in document.RootElement.EnumerateObject())
        {
            if (section.Value.ValueKind == JsonValueKind.Null && IsKnown(section.Name))
                continue;
            if (section.Value.ValueKind != JsonValueKind.Object || !IsKnown(section.Name))
            {
                rejected.Add(new Rejection(section.Name, null, section.Value.GetRawText(), "it is not a section of values"));
                continue;
            }
            foreach (var entry in section.Value.EnumerateObject())
            {
                var reason = has(entry.Name) ? "the key is stored twice" : Take(section.Name, entry, addInt, addFloat, addString);
                if (reason is not null)
                    rejected.Add(new Rejection(section.Name, entry.Name, entry.Value.GetRawText(), reason));
            }
        }
        return rejected;
    }

    private static bool IsKnown(string section) => section is IntsSection or FloatsSection or StringsSection;

    // The reason the value was not taken, or none.
    private static string? Take(string section, JsonProperty entry, Action<string, int> addInt, Action<string, float> addFloat,
        Action<string, string> addString)
    {
        var value = entry.Value;
        switch (section)
        {
            case IntsSection when value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var number):
                addInt(entry.Name, number);
                return null;
            case IntsSection:
                return "it is not a 32-bit whole number";
            case FloatsSection when value.ValueKind == JsonValueKind.Number && value.TryGetSingle(out var real) && float.IsFinite(real):
                addFloat(entry.Name, real);
                return null;
            case FloatsSection:
                return "it is not a finite number";
            default:
                if (value.ValueKind != JsonValueKind.String) return "it is not a text";
                addString(entry.Name, value.GetString()!);
                return null;
        }
    }

    /// <summary>
    /// Adds the rejected values to the list kept in <paramref name="path"/>, leaving out those it holds already, so
    /// a store that is not saved in between does not grow the list at every start.
    /// </summary>
    public static void Keep(string path, IReadOnlyList<Rejection> rejected, EngineLog log)
    {
        var kept = ReadKept(path, log);
        var known = kept.Select(IdentityOf).ToHashSet();
        var added = rejected.Where(r => !known.Contains((r.Section, r.Key, r.Json))).ToList();
        if (added.Count == 0) return;
        try
        {
            AtomicFile.Write(path, stream => WriteKept(stream, kept, added));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"Could not keep the rejected store values in '{path}' ({e.Message}); the store's next save leaves them out.");
        }
    }

    private static (string, string?, string) IdentityOf(JsonElement entry) =>
        (entry.GetProperty("section").GetString()!, entry.TryGetProperty("key", out var key) ? key.GetString() : null,
            entry.GetProperty("value").GetRawText());

    // A list that cannot be read is moved aside whole, like the store, and a new one begun.
    private static List<JsonElement> ReadKept(string path, EngineLog log)
    {
        if (!File.Exists(path)) return [];
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(path));
            var kept = document.RootElement.EnumerateArray().Select(entry => entry.Clone()).ToList();
            foreach (var entry in kept) IdentityOf(entry);
            return kept;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or InvalidOperationException
                                      or KeyNotFoundException)
        {
            AtomicFile.MoveAside(path, log, e);
            return [];
        }
    }

    // The list as it was, then the new entries, each with the moment it was left out.
    private static void WriteKept(Stream stream, List<JsonElement> kept, List<Rejection> added)
    {
        using var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        writer.WriteStartArray();
        foreach (var entry in kept) entry.WriteTo(writer);
        var at = TimeProvider.System.GetUtcNow().UtcDateTime.ToString("O", CultureInfo.InvariantCulture);
        foreach (var rejection in added)
        {
            writer.WriteStartObject();
            writer.WriteString("section", rejection.Section);
            if (rejection.Key is not null) writer.WriteString("key", rejection.Key);
            writer.WritePropertyName("value");
            writer.WriteRawValue(rejection.Json, skipInputValidation: true);
            writer.WriteString("reason", rejection.Reason);
            writer.WriteString("at", at);
            writer.WriteEndObject();
        }
        writer.WriteEndArray();
    }
}
