using System.IO.Compression;
using System.Text;
using System.Text.Json;

namespace Tavrin.Vornel.Profiling;

/// <summary>
/// Measures start-up: each step's duration, start and allocations, keyed by type, and frame marks. When loading
/// ends the record is logged at Debug, as gzip in Base64, whole and in pieces a console line can hold. A loading held up for long (a popup waiting for the
/// player) keeps at most <see cref="FrameMarkLimit"/> frame marks, evenly spread from the first frame on.
/// </summary>
public sealed class PerformanceService
{
    public const string EndLine = "Performance Service End:";
    public const int PieceLength = 1000;
    public const int FrameMarkLimit = 4096;

    private static readonly NamedLogger Logger = new(typeof(PerformanceService));

    private readonly TimeProvider _clock;
    private readonly long _startTimestamp;
    private readonly Dictionary<Type, WatchData> _watches = [];
    private readonly ProfilingSnapshot _snapshot = new();
    private long _frameMarksOffered;
    private int _frameMarkStride = 1;

    public PerformanceService()
    {
        EngineConsole.Info("Performance Service Start");
        _clock = EngineClock.Wall;
        _startTimestamp = _clock.GetTimestamp();
    }

    public ProfilingSnapshot Snapshot => _snapshot;

    /// <summary>Starts measuring type; each type can be measured once per service.</summary>
    public void StartWatch(Type type) =>
        _watches.Add(type, new WatchData(type, _clock.GetTimestamp(), GC.GetTotalMemory(false), ElapsedWholeMilliseconds()));

    /// <summary>Finishes the measurement of type, records it and returns its milliseconds.</summary>
    public double StopWatch(Type type)
    {
        var watch = _watches[type];
        watch.Finalize(_clock, GC.GetTotalMemory(false));
        _snapshot.Items.Add(watch.ToItem());
        return watch.Duration;
    }

    /// <summary>Marks a frame; once the marks are full, every other one is dropped and from then on half as many kept.</summary>
    public void SetFrame(int frame)
    {
        if (_frameMarksOffered++ % _frameMarkStride != 0)
            return;
        var marks = _snapshot.Frames;
        // The marks fill up after a multiple of twice the stride (the limit is even), so the mark taken next lands
        // on the new, doubled stride.
        if (marks.Count == FrameMarkLimit)
        {
            for (var i = 0; i < FrameMarkLimit / 2; i++)
                marks[i] = marks[2 * i];
            marks.RemoveRange(FrameMarkLimit / 2, FrameMarkLimit / 2);
            _frameMarkStride *= 2;
        }
        marks.Add(new ProfilingFrameData { Id = frame, Time = ElapsedWholeMilliseconds() });
    }

    /// <summary>Closes the record, logs it and returns the whole loading time in milliseconds.</summary>
    public long EndLoading()
    {
        var duration = (long)ElapsedWholeMilliseconds();
        _snapshot.Duration = duration;
        SaveSnapshot();
        return duration;
    }

    public void SaveSnapshot()
    {
        var compressed = Compress(JsonSerializer.Serialize(_snapshot, ProfilingJsonContext.Default.ProfilingSnapshot));
        foreach (var line in SnapshotLines(compressed))
            Logger.Debug(line);
    }

    /// <summary>The end line, the whole record, then the record again in pieces; joined in order they give it back.</summary>
    public static IEnumerable<string> SnapshotLines(string compressed) => [EndLine, compressed, .. compressed.Split(PieceLength)];

    /// <summary>The UTF-8 bytes of data as a gzip stream, in standard Base64 with padding.</summary>
    public static string Compress(string data)
    {
        using var output = new MemoryStream();
        using (var gzip = new GZipStream(output, CompressionLevel.Optimal))
            gzip.Write(Encoding.UTF8.GetBytes(data));
        return Convert.ToBase64String(output.ToArray());
    }

    private double ElapsedWholeMilliseconds() => Math.Floor(_clock.GetElapsedTime(_startTimestamp).TotalMilliseconds);
}
