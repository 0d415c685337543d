using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;
using Engine;

/// <summary>
/// "sdk-journal.jsonl" in the data folder: one JSON line per event a stand-in would have sent (UTC time, SDK, name,
/// parameters in order), so a player or tester can read what would have left the machine. At
/// <see cref="RotationBytes"/> the file moves to "sdk-journal.1.jsonl" and a new one begins. Stand-ins write events
/// only: never identifiers, keys or the settings they were given. A file that cannot be written is reported once and
/// then left alone; the game goes on. Lines reach the disk within <see cref="FlushInterval"/>, off the caller's
/// thread, so an event costs the caller no disk write.
/// </summary>
public sealed class SdkJournalFile : IDisposable
{
    public const string FileName = "sdk-journal.jsonl";
    public const string RotatedFileName = "sdk-journal.1.jsonl";
    public const string SettingValue = "value";
    public const long RotationBytes = 1024 * 1024;
    public static readonly TimeSpan FlushInterval = TimeSpan.FromMilliseconds(250);

    /// <summary>After a failed write the journal keeps no lines for this long, then tries again.</summary>
    public static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(30);

    private static readonly NamedLogger Logger = new(typeof(SdkJournalFile));
    private static readonly JsonWriterOptions WriterOptions = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping, SkipValidation = true };
    private static readonly byte[] NewLine = "\n"u8.ToArray();

    private readonly Lock _lock = new();
    private readonly ArrayBufferWriter<byte> _line = new(512);
    private readonly Utf8JsonWriter _writer;
    private readonly long _rotationBytes;
    private readonly TimeProvider _time;
    private readonly ITimer _flushTimer;
    private FileStream? _stream;
    private long _length;
    // How far the file is known to hold whole lines: a write cut short by a full disk is taken back to here.
    private long _whole;
    private bool _unflushed;
    private bool _failing;
    private DateTimeOffset _retryAt;

    public SdkJournalFile(string folder, long rotationBytes = RotationBytes, TimeProvider? time = null)
    {
        Path = System.IO.Path.Combine(folder, FileName);
        RotatedPath = System.IO.Path.Combine(folder, RotatedFileName);
        _rotationBytes = rotationBytes;
        _time = time ?? TimeProvider.System;
        _writer = new Utf8JsonWriter(_line, WriterOptions);
        _flushTimer = TimeProvider.System.CreateTimer(static state => ((SdkJournalFile)state!).Flush(), this, FlushInterval, FlushInterval);
    }

    public string Path { get; }

    public string RotatedPath { get; }

    /// <summary>Formats a throwaway line of each parameter kind, so the encoder is set up and the writer's code ready
    /// before the first journal is made; the start calls it on the pool, ahead of the tracking step.</summary>
    public static void PrepareWriter()
    {
        var line = new ArrayBufferWriter<byte>(512);
        using var writer = new Utf8JsonWriter(line, WriterOptions);
        Format(writer, line, DateTime.UnixEpoch, nameof(SdkJournalFile), nameof(PrepareWriter),
            [new AnalyticsParameter("i", 1L), new AnalyticsParameter("d", 0.5), new AnalyticsParameter("n", double.NaN), new AnalyticsParameter("t", "t")]);
    }

    public void Write(string sdk, string name, ReadOnlySpan<AnalyticsParameter> parameters)
    {
        lock (_lock)
        {
            if (_failing && _time.GetUtcNow() < _retryAt) return;
            try
            {
                Format(_writer, _line, _time.GetUtcNow().UtcDateTime, sdk, name, parameters);
                Append(_line.WrittenSpan);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Fail(e);
            }
        }
    }

    /// <summary>A setting the game handed to an SDK, as one line with its value, so a reader sees what it was allowed to do.</summary>
    public void WriteSetting(string sdk, string name, string value) => Write(sdk, name, [new AnalyticsParameter(SettingValue, value)]);

    /// <summary>Puts the lines written so far on disk.</summary>
    public void Flush()
    {
        lock (_lock)
        {
            if (!_unflushed || _stream is null) return;
            try
            {
                _stream.Flush();
                _unflushed = false;
                _whole = _length;
                if (_failing) Logger.Info($"The SDK journal '{Path}' is written again.");
                _failing = false;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Fail(e);
            }
        }
    }

    public void Dispose()
    {
        _flushTimer.Dispose();
        Flush();
        lock (_lock) CloseStream();
    }

    // Said once a failing span; the lines of a cut-short write go, and the journal tries again after a while.
    private void Fail(Exception e)
    {
        if (!_failing)
            Logger.Warn($"The SDK journal '{Path}' cannot be written ({e.Message}); events are not kept in it until it can be.");
        _failing = true;
        _retryAt = _time.GetUtcNow() + RetryDelay;
        try
        {
            CloseStream();
        }
        catch (IOException)
        {
            _stream = null;
        }
        TakeBackToWholeLines();
    }

    private void TakeBackToWholeLines()
    {
        try
        {
            using var file = new FileStream(Path, FileMode.Open, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
            if (file.Length > _whole) file.SetLength(_whole);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Nothing there to take back, or not even that can be done: the next write starts from what is there.
        }
    }

    private static void Format(Utf8JsonWriter writer, ArrayBufferWriter<byte> line, DateTime time, string sdk, string name,
        ReadOnlySpan<AnalyticsParameter> parameters)
    {
        line.ResetWrittenCount();
        writer.Reset(line);
        writer.WriteStartObject();
        writer.WriteString("time"u8, time);
        writer.WriteString("sdk"u8, sdk);
        writer.WriteString("name"u8, name);
        // An array of one-member objects keeps the order and a name that comes twice.
        writer.WriteStartArray("parameters"u8);
        foreach (var parameter in parameters)
        {
            writer.WriteStartObject();
            switch (parameter.Kind)
            {
                case AnalyticsParameterKind.Integer:
                    writer.WriteNumber(parameter.Name, parameter.Integer);
                    break;
                case AnalyticsParameterKind.Double when double.IsFinite(parameter.Double):
                    writer.WriteNumber(parameter.Name, parameter.Double);
                    break;
                case AnalyticsParameterKind.Double:
                    writer.WriteString(parameter.Name, parameter.Double.ToString(System.Globalization.CultureInfo.InvariantCulture));
                    break;
                default:
                    writer.WriteString(parameter.Name, parameter.Text);
                    break;
            }
            writer.WriteEndObject();
        }
        writer.WriteEndArray();
        writer.WriteEndObject();
        writer.Flush();
        line.Write(NewLine);
    }

    private void Append(ReadOnlySpan<byte> line)
    {
        var stream = _stream ??= Open();
        if (_length > 0 && _length + line.Length > _rotationBytes)
        {
            CloseStream();
            File.Move(Path, RotatedPath, overwrite: true);
            stream = _stream = Open();
        }
        stream.Write(line);
        _length += line.Length;
        _unflushed = true;
    }

    private FileStream Open()
    {
        var stream = new FileStream(Path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, bufferSize: 16 * 1024);
        _length = _whole = stream.Length;
        return stream;
    }

    private void CloseStream()
    {
        _stream?.Dispose();
        _stream = null;
    }
}
