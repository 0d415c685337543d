using System.Buffers;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using System.Text.Encodings.Web;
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

    /// <summary>The largest list of rejected values kept: past it the oldest entries go, as the store has its cap.</summary>
    public const int MaxKeptBytes = 1 << 20;

    private static readonly JsonWriterOptions CanonicalOptions = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>
    /// Adds the rejected values to the list kept in <paramref name="path"/>, leaving out those it holds already (the
    /// same section, key and value, however the value was spaced or escaped), so a store that is not saved in
    /// between does not grow the list at every start; past <see cref="MaxKeptBytes"/> the oldest entries go.
    /// </summary>
    public static void Keep(string path, IReadOnlyList<Rejection> rejected, EngineLog log)
    {
        var kept = ReadKept(path, log);
        var known = kept.Select(entry => entry.Identity).ToHashSet();
        var at = TimeProvider.System.GetUtcNow().UtcDateTime.ToString("O", CultureInfo.InvariantCulture);
        var all = kept.Count;
        foreach (var rejection in rejected)
        {
            var entry = Entry(rejection, at);
            if (known.Add(entry.Identity)) kept.Add(entry);
        }
        if (kept.Count == all) return;
        var bytes = kept.Sum(entry => entry.Json.Length + Separator.Length) + Opening.Length + Closing.Length;
        var oldest = 0;
        while (bytes > MaxKeptBytes && oldest < kept.Count) bytes -= kept[oldest++].Json.Length + Separator.Length;
        try
        {
            AtomicFile.Write(path, stream => WriteKept(stream, kept, oldest));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"Could not keep the rejected store values in '{path}' ({e.Message}); the store's next save leaves them out.");
        }
    }

    private static ReadOnlySpan<byte> Opening => "[\n"u8;
    private static ReadOnlySpan<byte> Separator => ",\n"u8;
    private static ReadOnlySpan<byte> Closing => "\n]\n"u8;

    // One entry of the list: its JSON as it stands in the file, and what makes it the same as another.
    private readonly record struct KeptEntry(byte[] Json, (string Section, string? Key, string Value) Identity);

    private static KeptEntry Entry(Rejection rejection, string at)
    {
        var json = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(json, new JsonWriterOptions { Indented = true }))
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
        using var value = JsonDocument.Parse(rejection.Json);
        return new KeptEntry(json.WrittenSpan.ToArray(), (rejection.Section, rejection.Key, Canonical(value.RootElement)));
    }

    private static KeptEntry Entry(JsonElement entry) =>
        new(JsonMarshal.GetRawUtf8Value(entry).ToArray(), (entry.GetProperty("section").GetString()!,
            entry.TryGetProperty("key", out var key) ? key.GetString() : null, Canonical(entry.GetProperty("value"))));

    // The value without its spacing, its texts escaped one way; a text that does not decode stays as written.
    private static string Canonical(JsonElement value)
    {
        var json = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(json, CanonicalOptions)) WriteCanonical(writer, value);
        return AsWritten(json.WrittenSpan);
    }

    private static void WriteCanonical(Utf8JsonWriter writer, JsonElement value)
    {
        switch (value.ValueKind)
        {
            case JsonValueKind.Object:
                writer.WriteStartObject();
                foreach (var property in value.EnumerateObject())
                {
                    writer.WritePropertyName(Decoded(property, static p => p.Name) ?? AsWritten(JsonMarshal.GetRawUtf8PropertyName(property)));
                    WriteCanonical(writer, property.Value);
                }
                writer.WriteEndObject();
                break;
            case JsonValueKind.Array:
                writer.WriteStartArray();
                foreach (var item in value.EnumerateArray()) WriteCanonical(writer, item);
                writer.WriteEndArray();
                break;
            case JsonValueKind.String when Decoded(value, static v => v.GetString()) is { } text:
                writer.WriteStringValue(text);
                break;
            default:
                writer.WriteRawValue(JsonMarshal.GetRawUtf8Value(value), skipInputValidation: true);
                break;
        }
    }

    // A list that cannot be read is moved aside whole, like the store, and a new one begun.
    private static List<KeptEntry> ReadKept(string path, EngineLog log)
    {
        if (!File.Exists(path)) return [];
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(path));
            return [.. document.RootElement.EnumerateArray().Select(Entry)];
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or InvalidOperationException
                                      or KeyNotFoundException)
        {
            AtomicFile.MoveAside(path, log, e);
            return [];
        }
    }

    // The list from its oldest entry still kept; each entry as it was read or made.
    private static void WriteKept(Stream stream, List<KeptEntry> kept, int oldest)
    {
        var file = new ArrayBufferWriter<byte>();
        file.Write(Opening);
        for (var i = oldest; i < kept.Count; i++)
        {
            if (i > oldest) file.Write(Separator);
            file.Write(kept[i].Json);
        }
        file.Write(Closing);
        stream.Write(file.WrittenSpan);
    }
}
