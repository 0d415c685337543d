using System.Text.Json;
using System.Text.Json.Serialization;

namespace Engine;

/// <summary>
/// The device key-value store: ints, floats and strings by key, held in memory and written to one JSON file
/// only on <see cref="Save"/>. Each key keeps the kind it was last set with; reading it as another kind answers
/// the default. A stored float that is not a finite number is unreadable: its key reads as unset.
/// <see cref="SaveInBackground"/> keeps the disk work off the calling thread; either way one write runs at a time.
/// </summary>
public sealed class DeviceStore : IThreadPoolWorkItem
{
    public const string FileName = "store.json";

    /// <summary>The largest store file read or written: a larger one would stall every load and save.</summary>
    public const long MaxFileBytes = 16L << 20;

    /// <summary>After a failed save the next background one waits this long, twice as long after each failure since.</summary>
    public static readonly TimeSpan FirstRetryDelay = TimeSpan.FromSeconds(1);

    public static readonly TimeSpan LongestRetryDelay = TimeSpan.FromSeconds(30);

    private static readonly object Succeeded = new();

    private readonly Dictionary<string, StoreValue> _values = new(StringComparer.Ordinal);
    // Two kept between saves: the store is saved often (session totals each second), and refilling costs nothing
    // new. While the writer has one, the other takes the next snapshot.
    private readonly Snapshot[] _snapshots = [new(), new()];
    private readonly EngineLog _log;
    private readonly Action<string, Action<Stream>> _writeFile;
    // Held for the whole of a write, so two never overlap.
    private readonly Lock _writeLock = new();
    // Guards the hand-over between the saving thread and the writer.
    private readonly Lock _handOff = new();
    private Snapshot? _pending;
    private Snapshot? _writing;
    private readonly ManualResetEventSlim _idle = new(initialState: true);
    private bool _writerQueued;
    private bool _changed;
    // The last background write's end, for the saving thread to report: the exception, or Succeeded.
    private object? _backgroundOutcome;
    private readonly FailingSaves _failures;
    private readonly TimeProvider _time;
    private TimeSpan _retryDelay;
    private long _retryAfter;
    private Func<bool>? _holdsBackgroundSaves;
    private Func<bool>? _mayWrite;

    /// <summary>Opens the store kept in <paramref name="filePath"/>. A missing file is an empty store; one that is not
    /// JSON, or oversized, is moved aside with a logged error and the store starts empty. A value of the wrong kind is
    /// left out alone with a warning and kept in <see cref="RejectedFilePath"/>. A temporary file left by a cut-short
    /// save is removed.</summary>
    public DeviceStore(string filePath, EngineLog? log = null) : this(filePath, log, AtomicFile.Write)
    {
    }

    /// <summary>With the whole-file write and the clock replaced, so tests can watch and hold up writes.</summary>
    internal DeviceStore(string filePath, EngineLog? log, Action<string, Action<Stream>> writeFile, TimeProvider? time = null)
    {
        FilePath = filePath;
        _log = log ?? EngineLog.Shared;
        _writeFile = writeFile;
        _time = time ?? TimeProvider.System;
        _failures = new FailingSaves(_log, "the device store", filePath, "the game plays on without saving.");
        Load();
    }

    public DeviceStore(DataFolder folder, EngineLog? log = null) : this(folder.FileOf(FileName), log)
    {
    }

    public string FilePath { get; }

    /// <summary>Where values of the wrong kind found in the file are kept, beside it: "store.rejected.json".</summary>
    public string RejectedFilePath => Path.ChangeExtension(FilePath, ".rejected.json");

    /// <summary>True when a change has not been handed to a save yet, or the last write of one failed.</summary>
    public bool IsDirty => _changed || Volatile.Read(ref _backgroundOutcome) is Exception;

    public bool Has(string key) => _values.ContainsKey(key);

    public void Delete(string key)
    {
        if (_values.Remove(key)) _changed = true;
    }

    public void DeleteAll()
    {
        if (_values.Count == 0) return;
        _values.Clear();
        _changed = true;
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

    /// <summary>Writes the store atomically, after any write already running, even while background saves wait after
    /// a failure. A failed write leaves the old file as it was and keeps the store dirty so a later save tries again;
    /// only the first of a run of failures is logged, once and without a stack trace, saying the game plays on without
    /// saving; the next save that succeeds says so.</summary>
    public void Save()
    {
        if (_mayWrite?.Invoke() == false) return;
        lock (_writeLock)
        {
            ReportBackgroundOutcome();
            Snapshot snapshot;
            lock (_handOff)
            {
                // Older than what is about to be written.
                _pending = null;
                snapshot = _snapshots[0];
            }
            snapshot.Fill(_values);
            _changed = false;
            if (TryWrite(snapshot, out var failure))
                ReportSuccess();
            else
                ReportFailure(failure!);
        }
    }

    /// <summary>
    /// Takes a snapshot of the values and returns; a pool thread writes it atomically. While a write runs, the
    /// next snapshot waits, and a newer one replaces it. A failed write keeps the store dirty and is logged by the
    /// next save, as a synchronous one would be; after it the store waits <see cref="FirstRetryDelay"/> before the next
    /// background write, twice as long after each further failure up to <see cref="LongestRetryDelay"/>, staying dirty.
    /// </summary>
    public void SaveInBackground()
    {
        ReportBackgroundOutcome();
        if (_holdsBackgroundSaves?.Invoke() == true || _time.GetTimestamp() < _retryAfter || _mayWrite?.Invoke() == false) return;
        lock (_handOff)
        {
            var snapshot = _pending ?? (_writing == _snapshots[0] ? _snapshots[1] : _snapshots[0]);
            snapshot.Fill(_values);
            _changed = false;
            _pending = snapshot;
            if (_writerQueued) return;
            _writerQueued = true;
            _idle.Reset();
        }
        ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    /// <summary>
    /// While <paramref name="hold"/> answers true, <see cref="SaveInBackground"/> keeps the changes back and the store
    /// stays dirty, so changes that belong together reach the disk in one write once it answers false. A
    /// <see cref="Save"/> still writes. Null lifts the hold.
    /// </summary>
    public void HoldBackgroundSavesWhile(Func<bool>? hold) => _holdsBackgroundSaves = hold;

    /// <summary>
    /// Asked before each save, on the saving thread: while it answers false nothing is written and the store stays
    /// dirty (the data folder is gone, and another game may own its path now).
    /// </summary>
    public void WritesOnlyWhile(Func<bool> mayWrite) => _mayWrite = mayWrite;

    /// <summary>Ends the wait after a failed save: the next background save tries at once (a level end's progress).</summary>
    public void RetryNow() => _retryAfter = 0;

    /// <summary>Returns once no background write runs or waits; what was handed over is then on disk or failed.</summary>
    public void WaitForWrites() => _idle.Wait();

    void IThreadPoolWorkItem.Execute()
    {
        while (true)
        {
            lock (_writeLock)
            {
                Snapshot? snapshot;
                lock (_handOff)
                {
                    snapshot = _writing = _pending;
                    _pending = null;
                    if (snapshot is null)
                    {
                        _writerQueued = false;
                        _idle.Set();
                        return;
                    }
                }
                Volatile.Write(ref _backgroundOutcome, TryWrite(snapshot, out var failure) ? Succeeded : failure);
                lock (_handOff) _writing = null;
            }
        }
    }

    private bool TryWrite(Snapshot snapshot, out Exception? failure)
    {
        try
        {
            _writeFile(FilePath, snapshot.Write);
            failure = null;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            failure = e;
            return false;
        }
    }

    // On the saving thread: log appenders need not be safe to call from the writer.
    private void ReportBackgroundOutcome()
    {
        switch (Interlocked.Exchange(ref _backgroundOutcome, null))
        {
            case Exception failure: ReportFailure(failure); break;
            case not null: ReportSuccess(); break;
        }
    }

    private void ReportSuccess()
    {
        _failures.Succeeded();
        _retryDelay = TimeSpan.Zero;
        _retryAfter = 0;
    }

    // A disk that is full or gone fails every write: trying each frame would only spin.
    private void ReportFailure(Exception failure)
    {
        _changed = true;
        _failures.Failed(failure);
        _retryDelay = _retryDelay == TimeSpan.Zero ? FirstRetryDelay
            : TimeSpan.FromTicks(Math.Min(_retryDelay.Ticks * 2, LongestRetryDelay.Ticks));
        _retryAfter = _time.GetTimestamp() + (long)(_retryDelay.TotalSeconds * _time.TimestampFrequency);
    }

    private void Set(string key, StoreValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        _values[key] = value;
        _changed = true;
    }

    private void Load()
    {
        AtomicFile.RemoveStaleTemporary(FilePath, _log);
        if (!File.Exists(FilePath)) return;
        List<StoreFileReader.Rejection> rejected;
        try
        {
            using var stream = File.OpenRead(FilePath);
            if (stream.Length > MaxFileBytes)
                throw new InvalidDataException($"The store file is {stream.Length} bytes, more than the {MaxFileBytes} it may hold.");
            rejected = StoreFileReader.Read(stream,
                (key, value) => _values.Add(key, new StoreValue(StoreKind.Int, value, 0f, null)),
                (key, value) => _values.Add(key, new StoreValue(StoreKind.Float, 0, value, null)),
                (key, value) => _values.Add(key, new StoreValue(StoreKind.String, 0, 0f, value)),
                _values.ContainsKey);
        }
        // A decoding fault the reader does not expect costs the file, not every start from now on.
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or InvalidDataException
                                      or InvalidOperationException)
        {
            _values.Clear();
            AtomicFile.MoveAside(FilePath, _log, e);
            return;
        }
        if (rejected.Count == 0) return;
        // One line a start where the player looks; each value below it, for the log file.
        _log.Warning(rejected.Count == 1
            ? $"A stored value is left out, listed in the log; it is kept in '{RejectedFilePath}'."
            : $"{rejected.Count} stored values are left out, listed in the log; they are kept in '{RejectedFilePath}'.");
        foreach (var rejection in rejected)
            _log.Info($"The stored {rejection.Section} value {(rejection.Key is null ? "" : $"'{rejection.Key}' ")}{Shorten(rejection.Json)} " +
                $"is left out: {rejection.Reason}.");
        StoreFileReader.Keep(RejectedFilePath, rejected, _log);
    }

    private static string Shorten(string json) => json.Length <= 40 ? json : json[..40] + "...";

    private enum StoreKind : byte
    {
        Int,
        Float,
        String,
    }

    private readonly record struct StoreValue(StoreKind Kind, int Int, float Float, string? String);

    // The values as one save writes them.
    private sealed class Snapshot
    {
        private readonly StoreFile _file = new([], [], []);

        public Snapshot() => Write = WriteTo;

        /// <summary>Serialises the snapshot; made once, so a save allocates no delegate.</summary>
        public Action<Stream> Write { get; }

        public void Fill(Dictionary<string, StoreValue> values)
        {
            var (ints, floats, strings) = (_file.Ints!, _file.Floats!, _file.Strings!);
            ints.Clear();
            floats.Clear();
            strings.Clear();
            foreach (var (key, value) in values)
            {
                switch (value.Kind)
                {
                    case StoreKind.Int: ints[key] = value.Int; break;
                    case StoreKind.Float: floats[key] = value.Float; break;
                    default: strings[key] = value.String; break;
                }
            }
        }

        private void WriteTo(Stream stream)
        {
            JsonSerializer.Serialize(stream, _file, StoreJson.Default.StoreFile);
            // Written, it would be set aside as unreadable at the next start.
            if (stream.Length > MaxFileBytes)
                throw new IOException($"The store came to {stream.Length} bytes, more than the {MaxFileBytes} a store file may hold.");
        }
    }
}

// The file as a save writes it; each key appears in exactly one section.
internal sealed record StoreFile(Dictionary<string, int>? Ints, Dictionary<string, float>? Floats, Dictionary<string, string?>? Strings);

[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    RespectNullableAnnotations = true,
    WriteIndented = true)]
[JsonSerializable(typeof(StoreFile))]
internal sealed partial class StoreJson : JsonSerializerContext;
