using System.Text.Json;
using System.Text.Json.Serialization;

namespace Engine;

/// <summary>
/// The device key-value store: ints, floats and strings by key, held in memory and written to one JSON file
/// only on <see cref="Save"/>. Each key keeps the kind it was last set with; reading it as another kind answers
/// the default. A stored float that is not a finite number is unreadable: its key reads as unset.
/// </summary>
public sealed class DeviceStore
{
    public const string FileName = "store.json";

    /// <summary>The largest store file read or written: a larger one would stall every load and save.</summary>
    public const long MaxFileBytes = 16L << 20;

    private readonly Dictionary<string, StoreValue> _values = new(StringComparer.Ordinal);
    // Kept between saves: the store is saved often (session totals each second), and refilling costs nothing new.
    private readonly StoreFile _file = new([], [], []);
    private readonly EngineLog _log;
    private readonly Action<Stream> _writeFile;
    private bool _saveFailing;

    /// <summary>Opens the store kept in <paramref name="filePath"/>. A missing file is an empty store; an unreadable
    /// or oversized one is moved aside with a logged error and the store starts empty. A temporary file left by a
    /// cut-short save is removed.</summary>
    public DeviceStore(string filePath, EngineLog? log = null)
    {
        FilePath = filePath;
        _log = log ?? EngineLog.Shared;
        _writeFile = stream =>
        {
            JsonSerializer.Serialize(stream, _file, StoreJson.Default.StoreFile);
            // Written, it would be set aside as unreadable at the next start.
            if (stream.Length > MaxFileBytes)
                throw new IOException($"The store came to {stream.Length} bytes, more than the {MaxFileBytes} a store file may hold.");
        };
        Load();
    }

    public DeviceStore(DataFolder folder, EngineLog? log = null) : this(folder.FileOf(FileName), log)
    {
    }

    public string FilePath { get; }

    /// <summary>True when a change has not reached the disk yet.</summary>
    public bool IsDirty { get; private set; }

    public bool Has(string key) => _values.ContainsKey(key);

    public void Delete(string key)
    {
        if (_values.Remove(key)) IsDirty = true;
    }

    public void DeleteAll()
    {
        if (_values.Count == 0) return;
        _values.Clear();
        IsDirty = true;
    }

    public int GetInt(string key, int defaultValue = 0) =>
        _values.TryGetValue(key, out var v) && v.Kind == StoreKind.Int ? v.Int : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        _values.TryGetValue(key, out var v) && v.Kind == StoreKind.Float ? v.Float : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        _values.TryGetValue(key, out var v) && v.Kind == StoreKind.String ? v.String! : defaultValue;

    public void SetInt(string key, int value) => Set(key, new StoreValue(StoreKind.Int, value, 0f, null));

    /// <summary>Only finite numbers: any other could not be read back.</summary>
    public void SetFloat(string key, float value)
    {
        if (!float.IsFinite(value)) throw new ArgumentOutOfRangeException(nameof(value), value, $"The float '{key}' must be a finite number.");
        Set(key, new StoreValue(StoreKind.Float, 0, value, null));
    }

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Set(key, new StoreValue(StoreKind.String, 0, 0f, value));
    }

    /// <summary>Writes the store atomically. A failed write leaves the old file as it was and keeps the store dirty
    /// so a later save tries again; only the first of a run of failures is logged, once and without a stack trace,
    /// saying the game plays on without saving; the next save that succeeds says so.</summary>
    public void Save()
    {
        var (ints, floats, strings) = (_file.Ints!, _file.Floats!, _file.Strings!);
        ints.Clear();
        floats.Clear();
        strings.Clear();
        foreach (var (key, value) in _values)
        {
            switch (value.Kind)
            {
                case StoreKind.Int: ints[key] = value.Int; break;
                case StoreKind.Float: floats[key] = value.Float; break;
                default: strings[key] = value.String; break;
            }
        }
        try
        {
            AtomicFile.Write(FilePath, _writeFile);
            IsDirty = false;
            if (_saveFailing) _log.Info($"The device store is saved to '{FilePath}' again.");
            _saveFailing = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!_saveFailing)
                _log.Error($"Could not save the device store to '{FilePath}' ({e.Message}); the game plays on without saving.");
            _saveFailing = true;
        }
    }

    private void Set(string key, StoreValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        _values[key] = value;
        IsDirty = true;
    }

    private void Load()
    {
        AtomicFile.RemoveStaleTemporary(FilePath, _log);
        if (!File.Exists(FilePath)) return;
        try
        {
            using var stream = File.OpenRead(FilePath);
            if (stream.Length > MaxFileBytes)
                throw new InvalidDataException($"The store file is {stream.Length} bytes, more than the {MaxFileBytes} it may hold.");
            var file = JsonSerializer.Deserialize(stream, StoreJson.Default.StoreFile)
                ?? throw new InvalidDataException("The store file holds null.");
            foreach (var (key, value) in file.Ints ?? []) Add(key, new StoreValue(StoreKind.Int, value, 0f, null));
            foreach (var (key, value) in file.Floats ?? []) AddFloat(key, value);
            foreach (var (key, value) in file.Strings ?? [])
                Add(key, new StoreValue(StoreKind.String, 0, 0f, value ?? throw new InvalidDataException($"The string '{key}' is null.")));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or InvalidDataException)
        {
            _values.Clear();
            AtomicFile.MoveAside(FilePath, _log, e);
        }
    }

    // One such number is no reason to lose the rest of the store: the key alone reads as unset.
    private void AddFloat(string key, float value)
    {
        if (float.IsFinite(value))
            Add(key, new StoreValue(StoreKind.Float, 0, value, null));
        else
            _log.Warning($"The stored float '{key}' is {value.ToString(System.Globalization.CultureInfo.InvariantCulture)}, not a finite number; it reads as unset.");
    }

    private void Add(string key, StoreValue value)
    {
        if (!_values.TryAdd(key, value)) throw new InvalidDataException($"The key '{key}' is stored twice.");
    }

    private enum StoreKind : byte
    {
        Int,
        Float,
        String,
    }

    private readonly record struct StoreValue(StoreKind Kind, int Int, float Float, string? String);
}

// Sections may be missing from a file written by hand; each key appears in exactly one of them.
internal sealed record StoreFile(Dictionary<string, int>? Ints, Dictionary<string, float>? Floats, Dictionary<string, string?>? Strings);

[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    RespectNullableAnnotations = true,
    WriteIndented = true)]
[JsonSerializable(typeof(StoreFile))]
internal sealed partial class StoreJson : JsonSerializerContext;
