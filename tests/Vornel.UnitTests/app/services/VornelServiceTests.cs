/*
 * Tests the per-frame work of VornelService: running actions queued from other threads and saving
 * the device store and settings. The constructor initialises one service on a store file unique to
 * the test, and some tests call Init again to swap in a store they can inspect. Nothing queued
 * runs until Update is called, and not while the app is paused. The last test covers the pause
 * events of AppPausedService alone.
 */
using Engine;

namespace Vornel.Tests.app.services;

public class VornelServiceTests : IDisposable
{
    private readonly string _storeFile = Path.Combine(Path.GetTempPath(), "vornel-service-" + Guid.NewGuid().ToString("N") + ".json");
    private readonly AppPausedService _paused = new();
    private readonly VornelService _service = new();
    private readonly List<string> _ran = [];

    public VornelServiceTests() => Init(new DeviceStore(_storeFile));

    private EnginePrefs Init(DeviceStore store)
    {
        var prefs = new EnginePrefs(store);
        // The dispatcher is given the test's own thread as the main one, so Update has to be
        // called from that thread.
        _service.Init(prefs, store, _paused, new MainThreadDispatcher(Thread.CurrentThread));
        return prefs;
    }

    public void Dispose() => File.Delete(_storeFile);

    private void QueueFromAnotherThread(params string[] names)
    {
        var thread = new Thread(() =>
        {
            foreach (var name in names)
                _service.Dispatcher!.Queue(() => _ran.Add(name));
        });
        thread.Start();
        // Joining guarantees that the names are queued, in order, before the caller continues, so
        // no test depends on thread timing.
        thread.Join();
    }

    [Fact]
    public void Actions_queued_from_another_thread_run_in_order_at_the_next_update()
    {
        QueueFromAnotherThread("a", "b");
        Assert.Empty(_ran);

        _service.Update();

        Assert.Equal(["a", "b"], _ran);
    }

    [Fact]
    public void While_paused_nothing_queued_runs_and_the_first_update_after_the_resume_runs_it_all_in_order()
    {
        _paused.IsPaused = true;
        QueueFromAnotherThread("a");
        _service.Update();
        // One action is queued before and one after an update made while paused; both must be kept
        // and run in that order.
        QueueFromAnotherThread("b");
        _service.Update();
        Assert.Empty(_ran);

        _paused.IsPaused = false;
        _service.Update();

        Assert.Equal(["a", "b"], _ran);
    }

    [Fact]
    public void An_update_saves_the_store_only_when_it_has_unsaved_changes()
    {
        _service.Update();
        // Nothing has changed yet, so the update must not even create the file.
        Assert.False(File.Exists(_storeFile));

        new DeviceStore(_storeFile).Save();
        var store = new DeviceStore(_storeFile);
        Init(store);
        store.SetInt("k", 1);
        _service.Update();
        // The write may still be in progress when Update returns, so the file is read only after
        // this wait.
        store.WaitForWrites();

        Assert.False(store.IsDirty);
        // A new store reads from disk, which proves that the value was written and not just held
        // in memory.
        Assert.Equal(1, new DeviceStore(_storeFile).GetInt("k"));
    }

    [Fact]
    public void An_update_runs_the_settings_update_which_saves_a_write_that_asked_for_it_and_clears_the_flag()
    {
        var store = new DeviceStore(_storeFile);
        var prefs = Init(store);
        prefs.SetBool("k", true, setDirty: true);

        _service.Update();
        store.WaitForWrites();

        Assert.False(prefs.isDirty);
        // A bool is kept in the store as an integer, so true reads back as 1.
        Assert.Equal(1, new DeviceStore(_storeFile).GetInt("k"));
    }

    [Fact]
    public void Pause_events_are_raised_only_on_a_change_and_see_the_new_value()
    {
        var seen = new List<(bool Argument, bool Property)>();
        _paused.PauseChanged += paused => seen.Add((paused, _paused.IsPaused));
        var ads = 0;
        _paused.ShowingAdChanged += _ => ads++;

        _paused.IsPaused = true;
        _paused.IsPaused = true;
        _paused.IsPaused = false;
        // The flag is already false, so this assignment must raise no event.
        _paused.IsShowingAd = false;

        Assert.Equal([(true, true), (false, false)], seen);
        Assert.Equal(0, ads);
    }
}
