using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json;

namespace Engine;

/// <summary>
/// Reads a store file value by value: a value of the wrong kind (text where a number belongs, a number that does not
/// fit, a float that is not finite, a key stored twice, a section that is no object, a key or text the bytes make no
/// text of) is left out alone and handed back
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
            if (Decoded(section, static p => p.Name) is not { } name)
            {
                rejected.Add(new Rejection(AsWritten(JsonMarshal.GetRawUtf8PropertyName(section)), null, AsWritten(section.Value),
                    "the section's name is not valid text"));
                continue;
            }
            if (section.Value.ValueKind == JsonValueKind.Null && IsKnown(name))
                continue;
            if (section.Value.ValueKind != JsonValueKind.Object || !IsKnown(name))
            {
                rejected.Add(new Rejection(name, null, AsWritten(section.Value), "it is not a section of values"));
                continue;
            }
            foreach (var entry in section.Value.EnumerateObject())
            {
                var key = Decoded(entry, static p => p.Name);
                var reason = key is null ? "the key is not valid text"
                    : has(key) ? "the key is stored twice"
                    : Take(name, key, entry.Value, addInt, addFloat, addString);
                if (reason is not null)
                    rejected.Add(new Rejection(name, key ?? AsWritten(JsonMarshal.GetRawUtf8PropertyName(entry)), AsWritten(entry.Value), reason));
            }
        }
        return rejected;
    }

    private static bool IsKnown(string section) => section is IntsSection or FloatsSection or StringsSection;

    // A name or text the file's bytes make none of (a lone surrogate escaped, bytes that are not UTF-8) is null.
    private static string? Decoded<T>(T source, Func<T, string?> read)
    {
        try
        {
            return read(source);
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    // JSON text as the file has it, escapes and all, with what is not UTF-8 as U+FFFD: a text whatever it holds.
    private static string AsWritten(JsonElement value) => AsWritten(JsonMarshal.GetRawUtf8Value(value));

    private static string AsWritten(ReadOnlySpan<byte> utf8) => Encoding.UTF8.GetString(utf8);

    // The reason the value was not taken, or none.
    private static string? Take(string section, string key, JsonElement value, Action<string, int> addInt, Action<string, float> addFloat,
        Action<string, string> addString)
    {
        switch (section)
        {
            case IntsSection when value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var number):
                addInt(key, number);
                return null;
            case IntsSection:
                return "it is not a 32-bit whole number";
            case FloatsSection when value.ValueKind == JsonValueKind.Number && value.TryGetSingle(out var real) && float.IsFinite(real):
                addFloat(key, real);
                return null;
            case FloatsSection:
                return "it is not a finite number";
            default:
                if (value.ValueKind != JsonValueKind.String) return "it is not a text";
                if (Decoded(value, static v => v.GetString()) is not { } text) return "it is not valid text";
                addString(key, text);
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
        // As read: a kept text that does not decode could not be written again.
        foreach (var entry in kept) writer.WriteRawValue(JsonMarshal.GetRawUtf8Value(entry), skipInputValidation: true);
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
