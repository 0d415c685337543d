/*
 * Checks how a DeviceStore saves in the background, with its writes routed through a WatchedWriter
 * that can hold them at a gate, make them fail and count how many run at once. A test sets values,
 * asks for background or synchronous saves, then compares the recorded writes, the dirty flag, the
 * log and a store reopened from the same file. Tests that need a write in progress close the gate
 * first and wait for Started before going on. Disposal has to open the gate again before it saves.
 */
using System.Collections.Concurrent;
using System.Text.Json;

namespace Engine.Tests.Storage;

public sealed class DeviceStoreBackgroundSaveTests : IDisposable
{
    /// <summary>
    /// Only an upper bound: waits using it end as soon as their condition holds, so a passing run
    /// rarely spends this long.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly TempFolder _folder = new();
    private readonly EngineLog _log = new() { WritesToConsole = false };
    private readonly ConcurrentQueue<LogEntry> _logged = [];
    private readonly WatchedWriter _writer = new();
    private readonly DeviceStore _store;

    public DeviceStoreBackgroundSaveTests()
    {
        // Subscribed before the store is built, so that anything logged while opening is caught
        // too.
        _log.Written += _logged.Enqueue;
        _store = new DeviceStore(_folder.File(DeviceStore.FileName), _log, _writer.Write);
    }

    public void Dispose()
    {
        // The order matters: a write still waiting at a closed gate would keep Save from
        // returning, and Save needs the folder to exist.
        _writer.Gate.Set();
        _store.Save();
        _folder.Dispose();
    }

    [Fact]
    public void While_a_write_runs_the_latest_snapshot_replaces_the_waiting_one()
    {
        _writer.Gate.Reset();
        SaveInBackground(1);
        // Without this wait, value 2 could replace value 1 before any write had begun, and 1 would
        // never reach the disk.
        Assert.True(_writer.Started.Wait(Patience));
        SaveInBackground(2);
        SaveInBackground(3);
        // Handing over a snapshot already clears the flag, although no write has finished yet; a
        // failed write sets it again.
        Assert.False(_store.IsDirty);

        _writer.Gate.Set();
        Assert.True(SpinWait.SpinUntil(() => _writer.Written.Count == 2, Patience));
        _store.Save();

        // The gate let 1 finish, then 3, which had taken the place of 2. The second 3 comes from
        // Save, which writes even though nothing had changed.
        Assert.Equal([1, 3, 3], _writer.Written);
        Assert.Equal(3, Reopen().GetInt("a"));
    }

    [Fact]
    public async Task A_synchronous_save_waits_for_the_running_write_then_writes_the_newest_values()
    {
        _writer.Gate.Reset();
        SaveInBackground(1);
        Assert.True(_writer.Started.Wait(Patience));
        _store.SetInt("a", 2);

        var quit = Task.Run(_store.Save);
        // WhenAny gives back the delay if Save is still blocked after 200 ms, so a different task
        // here shows that Save waits for the held write.
        Assert.NotSame(quit, await Task.WhenAny(quit, Task.Delay(200)));
        _writer.Gate.Set();
        await quit.WaitAsync(Patience);

        Assert.Equal([1, 2], _writer.Written);
        Assert.Equal(1, _writer.MostAtOnce);
        Assert.Equal(2, Reopen().GetInt("a"));
    }

    [Fact]
    public void Background_and_synchronous_saves_never_write_at_once_and_the_last_save_holds_the_last_value()
    {
        // A short hold makes overlaps likelier. With 200 values, each tenth one is saved
        // synchronously, so 20 of those saves compete with 180 background requests.
        _writer.Hold = TimeSpan.FromMilliseconds(1);
        for (var value = 1; value <= 200; value++)
        {
            if (value % 10 == 0)
            {
                _store.SetInt("a", value);
                _store.Save();
            }
            else
                SaveInBackground(value);
        }
        _store.Save();

        Assert.Equal(1, _writer.MostAtOnce);
        Assert.Equal(200, _writer.Written.Last());
        Assert.Equal(200, Reopen().GetInt("a"));
    }

    [Fact]
    public void A_failed_background_write_keeps_the_store_dirty_and_the_next_save_logs_it_tries_again_and_says_it_saved()
    {
        _writer.FailuresLeft = 1;
        SaveInBackground(1);
        // The flag went false when the snapshot was handed over, so seeing it true again means the
        // failure has been noted.
        Assert.True(SpinWait.SpinUntil(() => _store.IsDirty, Patience));
        // The failure itself writes no log entry; that is left to a later save call, here one of
        // the two below.
        Assert.Empty(_logged);

        _store.SaveInBackground();
        _store.Save();

        Assert.Equal([LogSeverity.Error, LogSeverity.Info], _logged.Select(entry => entry.Severity));
        Assert.Contains("again", _logged.Last().Message);
        Assert.False(_store.IsDirty);
        Assert.Equal(1, Reopen().GetInt("a"));
    }

    [Fact]
    public void After_a_failed_write_background_saves_wait_a_second_then_twice_as_long_up_to_half_a_minute_and_a_retry_asked_for_runs_at_once()
    {
        // The store measures its retry waits on this clock, so two minutes pass without sleeping.
        var time = new Microsoft.Extensions.Time.Testing.FakeTimeProvider();
        var store = new DeviceStore(_folder.File("other.json"), _log, _writer.Write, time);
        _writer.FailuresLeft = int.MaxValue;
        var tried = new List<double>();

        // Two minutes of frames, each with a change and a background save, as the game makes them.
        for (var frame = 0; frame < 120 * 60; frame++)
        {
            store.SetInt("a", frame);
            var before = _writer.Attempts;
            store.SaveInBackground();
            // Lets a write that was started finish inside its own frame, so the attempt count
            // compared next belongs to this frame.
            store.WaitForWrites();
            if (_writer.Attempts > before) tried.Add(System.Math.Round(frame / 60.0));
            time.Advance(TimeSpan.FromSeconds(1.0 / 60));
        }
        var waiting = _writer.Attempts;
        store.RetryNow();
        store.SaveInBackground();
        store.WaitForWrites();

        // The gaps are 1, 2, 4, 8, 16, 30 and 30 seconds: the wait doubles up to a cap of 30. The
        // next try would fall at 121, after the loop ends at 120, so the one extra attempt below
        // comes from RetryNow.
        Assert.Equal([0, 1, 3, 7, 15, 31, 61, 91], tried);
        Assert.Equal(waiting + 1, _writer.Attempts);
        Assert.Single(_logged, entry => entry.Severity == LogSeverity.Error);
        Assert.True(store.IsDirty);
    }

    [Fact]
    public void A_held_store_keeps_its_background_saves_back_until_the_hold_ends_then_writes_them_in_one()
    {
        var held = true;
        // The lambda captures the variable, so setting it to false later ends the hold without
        // another call to the store.
        _store.HoldBackgroundSavesWhile(() => held);
        SaveInBackground(1);
        SaveInBackground(2);
        _store.WaitForWrites();
        Assert.Empty(_writer.Written);
        Assert.True(_store.IsDirty);

        held = false;
        _store.SaveInBackground();
        _store.WaitForWrites();

        Assert.Equal([2], _writer.Written);
        Assert.False(_store.IsDirty);
    }

    [Fact]
    public void A_synchronous_save_writes_through_a_hold()
    {
        _store.HoldBackgroundSavesWhile(() => true);
        _store.SetInt("a", 4);
        _store.Save();

        Assert.Equal(4, Reopen().GetInt("a"));
    }

    private void SaveInBackground(int value)
    {
        _store.SetInt("a", value);
        _store.SaveInBackground();
    }

    private DeviceStore Reopen() => new(_folder.File(DeviceStore.FileName), _log);

    // Writes through the real atomic write, counting writers at once and able to hold each write at a gate.
    private sealed class WatchedWriter
    {
        private int _running;
        private int _mostAtOnce;
        private int _attempts;

        public ManualResetEventSlim Gate { get; } = new(initialState: true);

        public SemaphoreSlim Started { get; } = new(0);

        public TimeSpan Hold { get; set; }

        public int FailuresLeft { get; set; }

        public int Attempts => Volatile.Read(ref _attempts);

        public int MostAtOnce => Volatile.Read(ref _mostAtOnce);

        /// <summary>The value of "a" in each file written, in order.</summary>
        public ConcurrentQueue<int> Written { get; } = [];

        /// <summary>
        /// Started is released before the gate, so a test can tell that a writer is inside while it
        /// is held. A planned failure throws before the file is touched, which leaves the old file
        /// in place and adds nothing to Written.
        /// </summary>
        public void Write(string path, Action<Stream> write)
        {
            Interlocked.Increment(ref _attempts);
            var running = Interlocked.Increment(ref _running);
            InterlockedMax(ref _mostAtOnce, running);
            try
            {
                Started.Release();
                Gate.Wait();
#pragma warning disable RS0030 // a slow disk: holding each write widens the window in which two could overlap
                Thread.Sleep(Hold);
#pragma warning restore RS0030
                if (FailuresLeft > 0)
                {
                    FailuresLeft--;
                    throw new IOException("The disk is full.");
                }
                AtomicFile.Write(path, write);
                using var file = JsonDocument.Parse(File.ReadAllBytes(path));
                Written.Enqueue(file.RootElement.GetProperty("ints").GetProperty("a").GetInt32());
            }
            finally
            {
                Interlocked.Decrement(ref _running);
            }
        }

        private static void InterlockedMax(ref int target, int value)
        {
            // Retries when another thread changed the target between the read and the exchange,
            // and stops once the stored value is at least as large.
            for (var seen = Volatile.Read(ref target); value > seen; seen = Volatile.Read(ref target))
                if (Interlocked.CompareExchange(ref target, value, seen) == seen) return;
        }
    }
}
