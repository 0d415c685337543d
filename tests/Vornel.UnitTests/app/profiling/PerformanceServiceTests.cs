/*
 * Tests the loading profiler, from timing steps and marking frames to the compressed record it
 * logs at the end. Time comes from a manual clock installed through EngineClockScope before each
 * service is created, so every expected figure follows from the Advance calls. Steps are keyed by
 * type and enter the snapshot when they stop; EndLoading then fixes the total and writes the
 * snapshot as gzipped, Base64-encoded JSON. The log tests reverse that encoding with Decompress to
 * compare content instead of raw text.
 */
using System.IO.Compression;
using System.Text;
using System.Text.Json;
using Tavrin.Vornel.Profiling;

public class PerformanceServiceTests
{
    private readonly ManualTimeProvider _wall = new(new DateTimeOffset(2024, 1, 1, 0, 0, 0, TimeSpan.Zero));

    [Fact]
    public void Steps_are_recorded_in_the_order_they_finish()
    {
        using var clocks = new EngineClockScope(_wall);
        var service = new PerformanceService();

        _wall.Advance(TimeSpan.FromMilliseconds(3.7));
        service.StartWatch(typeof(FirstStep));
        _wall.Advance(TimeSpan.FromMilliseconds(2));
        service.StartWatch(typeof(SecondStep));
        _wall.Advance(TimeSpan.FromMilliseconds(10.25));
        var second = service.StopWatch(typeof(SecondStep));
        var first = service.StopWatch(typeof(FirstStep));

        // Durations keep their fractions: the second step spans 10.25 ms, and the first spans 2 +
        // 10.25 = 12.25 ms because it encloses the second.
        Assert.Equal(10.25, second, 1e-9);
        Assert.Equal(12.25, first, 1e-9);
        Assert.Equal(["SecondStep", "FirstStep"], service.Snapshot.Items.Select(i => i.Name));
        // Start times are cut to whole milliseconds: 3.7 becomes 3 and 5.7 becomes 5. They appear
        // in finishing order, so the later start comes first.
        Assert.Equal([5.0, 3.0], service.Snapshot.Items.Select(i => i.Started));
        Assert.Equal(first, service.Snapshot.GetItem(typeof(FirstStep))!.Duration);
    }

    [Fact]
    public void Frame_marks_and_the_end_use_whole_milliseconds()
    {
        using var clocks = new EngineClockScope(_wall);
        using var console = new ConsoleCapture();
        var service = new PerformanceService();

        _wall.Advance(TimeSpan.FromMilliseconds(16.9));
        service.SetFrame(1);
        _wall.Advance(TimeSpan.FromMilliseconds(16.9));
        service.SetFrame(2);
        _wall.Advance(TimeSpan.FromMilliseconds(0.5));

        // The running time is cut, not each interval. The marks fall at 16.9 and 33.8 and the end
        // at 34.3, giving 16, 33 and 34; adding up cut intervals would give 32 for the second
        // mark.
        Assert.Equal(34L, service.EndLoading());
        Assert.Equal(34.0, service.Snapshot.Duration);
        Assert.Equal([(1, 16.0), (2, 33.0)], service.Snapshot.Frames.Select(f => (f.Id, f.Time)));
    }

    /// <summary>
    /// The cases sit at the limit, one past it, at an uneven multiple and far beyond it, so marks
    /// have to be thinned out once or many times.
    /// </summary>
    [Theory]
    [InlineData(PerformanceService.FrameMarkLimit)]
    [InlineData(PerformanceService.FrameMarkLimit + 1)]
    [InlineData(PerformanceService.FrameMarkLimit * 3 + 5)]
    [InlineData(PerformanceService.FrameMarkLimit * 64)]
    public void A_loading_that_never_ends_keeps_its_frame_marks_bounded_and_evenly_spread_from_the_first_frame(int frames)
    {
        using var clocks = new EngineClockScope(_wall);
        using var console = new ConsoleCapture();
        var service = new PerformanceService();

        for (var frame = 1; frame <= frames; frame++)
            service.SetFrame(frame);

        var ids = service.Snapshot.Frames.Select(f => f.Id).ToList();
        Assert.InRange(ids.Count, 1, PerformanceService.FrameMarkLimit);
        Assert.Equal(1, ids[0]);
        var gaps = ids.Zip(ids.Skip(1), (earlier, later) => later - earlier).Distinct().ToList();
        // One distinct gap means that the kept marks are evenly spaced, however often the list was
        // thinned.
        var gap = Assert.Single(gaps);
        // The newest frames may lack a mark, but by less than one gap: with a gap of 4 the last
        // mark trails the final frame by at most 3.
        Assert.InRange(frames - ids[^1], 0, gap - 1);
        // A service that dropped nearly everything would also be bounded and even, so more than
        // half of the allowed marks must remain.
        Assert.True(ids.Count > PerformanceService.FrameMarkLimit / 2, $"only {ids.Count} marks kept");
    }

    [Fact]
    public void Measuring_a_type_twice_or_stopping_one_never_started_fails()
    {
        using var clocks = new EngineClockScope(_wall);
        var service = new PerformanceService();
        service.StartWatch(typeof(FirstStep));
        service.StopWatch(typeof(FirstStep));

        // Stopping does not free the type for another measurement; a type can be started once per
        // service.
        Assert.Throws<ArgumentException>(() => service.StartWatch(typeof(FirstStep)));
        Assert.Throws<KeyNotFoundException>(() => service.StopWatch(typeof(SecondStep)));
    }

    [Fact]
    public void Item_lookup_is_by_bare_name_and_finds_the_first()
    {
        using var clocks = new EngineClockScope(_wall);
        var service = new PerformanceService();
        // Both Step types can be timed side by side because watches are told apart by type,
        // although their snapshot items carry the same short name.
        service.StartWatch(typeof(ProfilingFixtures.Left.Step));
        service.StartWatch(typeof(ProfilingFixtures.Right.Step));
        service.StartWatch(typeof(SecondStep));
        _wall.Advance(TimeSpan.FromMilliseconds(1));
        service.StopWatch(typeof(ProfilingFixtures.Left.Step));
        _wall.Advance(TimeSpan.FromMilliseconds(1));
        service.StopWatch(typeof(ProfilingFixtures.Right.Step));

        Assert.Equal(["Step", "Step"], service.Snapshot.Items.Select(i => i.Name));
        // Asking for the right-hand type returns the left-hand item, since the lookup compares
        // names and takes the first match.
        Assert.Same(service.Snapshot.Items[0], service.Snapshot.GetItem(typeof(ProfilingFixtures.Right.Step)));
        // SecondStep was started but not stopped, so it has no item yet.
        Assert.Null(service.Snapshot.GetItem(typeof(SecondStep)));
    }

    [Fact]
    public void The_record_is_logged_at_debug_whole_and_in_pieces_and_decodes_back_to_the_snapshot_json()
    {
        using var clocks = new EngineClockScope(_wall);
        using var console = new ConsoleCapture();
        var service = new PerformanceService();
        service.StartWatch(typeof(FirstStep));
        _wall.Advance(TimeSpan.FromMilliseconds(4.5));
        service.StopWatch(typeof(FirstStep));
        service.SetFrame(7);
        var names = new RandomService(3);
        // Random names compress badly, which keeps the record longer than two pieces and makes the
        // splitting visible.
        for (var i = 0; i < 150; i++)
            service.Snapshot.Items.Add(new ProfilingSnapshotItem { Name = names.String(24), Garbage = -i, Started = i });
        // The recorder is shared, so messages logged earlier under this name are counted here and
        // skipped below.
        var logged = LogRecorder.Shared.MessagesOf(typeof(PerformanceService).FullName!).Count;

        service.EndLoading();

        var records = LogRecorder.Shared.MessagesOf(typeof(PerformanceService).FullName!).Skip(logged).ToList();
        Assert.Equal("Performance Service Start", console.Lines[0].Line);
        Assert.All(records, record => Assert.Equal(LogLevel.Debug, record.Level));
        Assert.Equal(PerformanceService.EndLine, records[0].Message);
        // Order of the records: the end line, the whole text, then the pieces, which must join up
        // to the whole again.
        var whole = records[1].Message;
        Assert.True(whole.Length > 2 * PerformanceService.PieceLength);
        Assert.Equal(whole, string.Concat(records.Skip(2).Select(record => record.Message)));
        var json = Decompress(whole);
        // The total and the frame time are 4.5 ms cut to 4, while the step's duration stays 4.5.
        Assert.StartsWith("{\"Duration\":4,\"Items\":[{\"Garbage\":", json);
        Assert.Contains("\"Started\":0,\"Duration\":4.5,\"Name\":\"FirstStep\"}", json);
        Assert.EndsWith("\"Frames\":[{\"Id\":7,\"Time\":4}]}", json);
        var decoded = JsonSerializer.Deserialize<ProfilingSnapshot>(json)!;
        // One measured step plus the 150 added items.
        Assert.Equal(151, decoded.Items.Count);
        Assert.Equal(service.Snapshot.Items[^1].Name, decoded.Items[^1].Name);
    }

    /// <summary>
    /// A length that is an exact multiple of the piece size must not leave an empty piece at the
    /// end.
    /// </summary>
    [Theory]
    [InlineData(2500, new[] { 1000, 1000, 500 })]
    [InlineData(1000, new[] { 1000 })]
    public void A_record_is_written_after_the_end_line_whole_and_then_in_pieces_of_a_thousand(int length, int[] pieces)
    {
        var compressed = new string('A', length);

        var lines = PerformanceService.SnapshotLines(compressed).ToList();

        Assert.Equal([PerformanceService.EndLine, compressed], lines[..2]);
        Assert.Equal(pieces, lines[2..].Select(line => line.Length));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("ünïcødé text")]
    public void Compression_round_trips_through_gzip_and_base64(string data)
    {
        var compressed = PerformanceService.Compress(data);

        Assert.Equal(data, Decompress(compressed));
        // Padded Base64 comes in groups of four characters, so any other length would mean a
        // truncated text.
        Assert.Equal(0, compressed.Length % 4);
    }

    /// <summary>
    /// Undoes Compress in reverse order: Base64 to bytes, gzip to plain bytes, then UTF-8 to text.
    /// </summary>
    private static string Decompress(string base64)
    {
        using var gzip = new GZipStream(new MemoryStream(Convert.FromBase64String(base64)), CompressionMode.Decompress);
        using var reader = new StreamReader(gzip, Encoding.UTF8);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// These empty types serve as keys and as the names expected in the snapshot.
    /// </summary>
    private sealed class FirstStep;

    private sealed class SecondStep;
}

#pragma warning disable IDE0130 // two steps of one short name need two namespaces
namespace ProfilingFixtures.Left
{
    internal sealed class Step;
}

namespace ProfilingFixtures.Right
{
    internal sealed class Step;
}
#pragma warning restore IDE0130
