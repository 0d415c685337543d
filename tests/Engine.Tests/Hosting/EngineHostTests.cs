/*
 * Drives an EngineHost frame by frame through a TestHost and checks the order of its callbacks,
 * its clock and the ways it ends. Recorders on scene objects and TickLog write to the shared _log,
 * which most order checks compare as a whole, so a missing, extra or misplaced call fails. Several
 * tests clear it after setup to leave out the start-up entries. Tests that expect exceptions
 * inside a frame set CollectErrors first and then read _test.Errors.
 */
using Engine.Tests.Scene;
using Engine.Tests.TestSupport;

namespace Engine.Tests.Hosting;

[Collection(AloneCollection.Name)]
public class EngineHostTests : IDisposable
{
    private readonly TestHost _test = new();
    private readonly List<string> _log = [];

    public void Dispose() => _test.Dispose();

    private EngineHost Host => _test.Host;

    private sealed class TickLog(List<string> log) : IFrameTicker
    {
        public void Tick(FrameClock clock) => log.Add($"tick {clock.FrameCount}");
    }

    [Fact]
    public void Each_frame_advances_the_clock_by_the_fixed_step_scaled_by_time_scale()
    {
        _test.Frames(30);
        Host.Clock.TimeScale = 0.5f;
        _test.Frames(30);

        // The first 30 frames of 1/60 s add 0.5 s to both times. The next 30 run at half speed and
        // add 0.5 s unscaled but 0.25 s scaled, which gives 1.0 and 0.75.
        Assert.Equal(60, Host.Clock.FrameCount);
        Assert.Equal(1.0, Host.Clock.UnscaledTime, 4);
        Assert.Equal(0.75, Host.Clock.Time, 4);
        Assert.Equal(1f / 120f, Host.Clock.DeltaTime, 5);
        Assert.Equal(1f / 60f, Host.Clock.UnscaledDeltaTime, 5);
        Assert.Equal(60, _test.Backend.RenderedFrames);
    }

    [Fact]
    public void Tickers_run_after_update_and_before_late_update()
    {
        new SceneObject("a").AddRecorder(_log);
        Host.AddTicker(new TickLog(_log));
        // Awake and OnEnable have been logged by now; Start waits for the first frame, so it is
        // still to come.
        _log.Clear();

        _test.Frames(1);

        Assert.Equal(["a.Start", "a.Update", "tick 1", "a.LateUpdate"], _log);
    }

    [Fact]
    public void A_ticker_that_throws_is_reported_and_the_frame_goes_on()
    {
        _test.CollectErrors = true;
        var failing = new FailingTicker();
        // Added ahead of the TickLog, so "tick 1" shows that the frame went on past the exception.
        Host.AddTicker(failing);
        Host.AddTicker(new TickLog(_log));

        _test.Frames(1);
        // Once removed it no longer runs, so the second frame adds no second error.
        Assert.True(Host.RemoveTicker(failing));
        _test.Frames(1);

        Assert.Single(_test.Errors);
        Assert.Equal(["tick 1", "tick 2"], _log);
    }

    private sealed class FailingTicker : IFrameTicker
    {
        public void Tick(FrameClock clock) => throw new InvalidOperationException("tick failed");
    }

    [Fact]
    public void Pause_and_resume_reach_every_enabled_behaviour_in_the_order_reported()
    {
        new SceneObject("a").AddRecorder(_log);
        var kept = new SceneObject("kept");
        kept.AddRecorder(_log);
        // An object kept across scene loads must get the pause calls as well, after those of the
        // scene's own "a".
        kept.DontDestroyOnLoad();
        var off = new SceneObject("off").AddRecorder(_log);
        off.Enabled = false;
        _test.Frames(1);
        _log.Clear();

        _test.Backend.SimulatePause(true);
        // A repeated pause is not merged with the first: both reach the behaviours, ahead of the
        // next frame's Update.
        _test.Backend.SimulatePause(true);
        _test.Frames(1);
        Assert.True(Host.IsPaused);
        _test.Backend.SimulatePause(false);
        _test.Frames(1);

        // Updates go on while the host is paused, and the disabled "off" gets no call at all.
        Assert.Equal(
            ["a.OnApplicationPause(True)", "kept.OnApplicationPause(True)", "a.OnApplicationPause(True)", "kept.OnApplicationPause(True)",
             "a.Update", "kept.Update", "a.LateUpdate", "kept.LateUpdate",
             "a.OnApplicationPause(False)", "kept.OnApplicationPause(False)", "a.Update", "kept.Update", "a.LateUpdate", "kept.LateUpdate"],
            _log);
        Assert.False(Host.IsPaused);
    }

    [Fact]
    public void A_quit_request_calls_on_application_quit_then_destroys_everything_and_closes()
    {
        new SceneObject("a").AddRecorder(_log);
        _test.Frames(1);
        _log.Clear();

        _test.Backend.RequestQuit();
        // The request is handled before a frame begins, so Run completes none and FrameCount stays
        // at the 1 from the frame above.
        var ran = Host.Run(frameLimit: 10);

        Assert.Equal(0, ran);
        Assert.True(Host.HasQuit);
        Assert.True(_test.Backend.IsClosed);
        Assert.Equal(["a.OnApplicationQuit", "a.OnDisable", "a.OnDestroy"], _log);
        // After quitting, Step runs nothing and says so by returning false.
        Assert.False(Host.Step());
        Assert.Equal(1, Host.Clock.FrameCount);
    }

    [Fact]
    public void A_quit_asked_from_another_thread_ends_the_application_at_the_next_frame_as_a_closed_window_does()
    {
        new SceneObject("a").AddRecorder(_log);
        _test.Frames(1);
        _log.Clear();

        var asker = new Thread(Host.QuitFromAnyThread);
        asker.Start();
        // Joining makes sure the request has been made before the checks. HasQuit is still false,
        // so the other thread only leaves a request and the teardown happens inside Run.
        asker.Join();
        Assert.False(Host.HasQuit);
        var ran = Host.Run(frameLimit: 10);

        Assert.Equal(0, ran);
        Assert.True(_test.Backend.IsClosed);
        Assert.Equal(["a.OnApplicationQuit", "a.OnDisable", "a.OnDestroy"], _log);
    }

    [Fact]
    public void Quitting_from_inside_a_frame_finishes_that_frame_first()
    {
        var quitter = new SceneObject("q").AddRecorder(_log);
        quitter.OnUpdate = _ => Host.Quit();

        // The frame that asked to quit still runs LateUpdate and renders, but Run does not count
        // it: the result is 0 while RenderedFrames is 1.
        var ran = Host.Run();

        Assert.Equal(0, ran);
        Assert.Equal(["q.Awake", "q.OnEnable", "q.Start", "q.Update", "q.LateUpdate", "q.OnApplicationQuit", "q.OnDisable", "q.OnDestroy"], _log);
        Assert.Equal(1, _test.Backend.RenderedFrames);
    }

    [Fact]
    public void Stepping_from_inside_a_frame_is_refused()
    {
        _test.CollectErrors = true;
        // The inner Step throws in Update and is reported as an error there, while the outer frame
        // finishes as the only one counted.
        new SceneObject("nested").AddRecorder(_log).OnUpdate = _ => Host.Step();

        _test.Frames(1);

        Assert.IsType<InvalidOperationException>(Assert.Single(_test.Errors));
        Assert.Equal(1, Host.Clock.FrameCount);
    }

    [Fact]
    public void Run_stops_at_the_frame_limit_without_quitting()
    {
        Assert.Equal(25, Host.Run(frameLimit: 25));

        Assert.False(Host.HasQuit);
        Assert.Equal(25, Host.Clock.FrameCount);
    }

    [Fact]
    public void Run_stops_after_the_frame_in_which_its_condition_comes_to_hold()
    {
        // The condition is tested after a frame, so the seventh frame, which makes it true, is
        // part of the count.
        Assert.Equal(7, Host.Run(until: () => Host.Clock.FrameCount == 7));

        Assert.False(Host.HasQuit);
        Assert.Equal(7, Host.Clock.FrameCount);
    }

    [Fact]
    public void Low_memory_raises_the_event_on_the_next_frame()
    {
        var notices = 0;
        Host.LowMemory += () => notices++;

        _test.Backend.SimulateLowMemory();
        Assert.Equal(0, notices);
        // The first frame raises the event and the second must not repeat it.
        _test.Frames(2);

        Assert.Equal(1, notices);
    }

    [Fact]
    public void The_start_hooks_run_once_even_when_one_of_them_throws()
    {
        _test.CollectErrors = true;
        var calls = new List<string>();
        // The failing handler comes first, so "reset" is logged only if handlers are called one by
        // one; a plain event call would stop at the exception.
        Host.StaticReset += () => throw new InvalidOperationException("reset failed");
        Host.StaticReset += () => calls.Add("reset");
        Host.BeforeFirstScene += () => calls.Add("before first scene");

        _test.Frames(3);

        Assert.Equal(["reset", "before first scene"], calls);
        Assert.Single(_test.Errors);
    }

    [Fact]
    public void Only_one_host_exists_at_a_time_and_disposing_ends_it()
    {
        Assert.Same(Host, EngineHost.Current);
        Assert.Throws<InvalidOperationException>(() => new EngineHost(new HeadlessBackend()));
        new SceneObject("a").AddRecorder(_log);

        // No quit was asked for and no frame has run, yet disposing still sends OnApplicationQuit
        // and clears the current host, without which no scene object can be made.
        Host.Dispose();

        Assert.Null(EngineHost.Current);
        Assert.Contains("a.OnApplicationQuit", _log);
        Assert.Throws<InvalidOperationException>(() => new SceneObject("orphan"));
        using var next = new EngineHost(new HeadlessBackend());
        Assert.Same(next, EngineHost.Current);
    }

    [Fact]
    public void A_host_names_no_app_of_its_own_and_resolves_its_folder_from_the_identity_it_was_given()
    {
        // The fixture's host has to end first, as a second one is refused while it is current.
        Host.Dispose();
        // A host without an identity can be made; the refusal comes only when DataFolder is read.
        using (var unnamed = new EngineHost(new HeadlessBackend()))
            Assert.Contains("identity", Assert.Throws<InvalidOperationException>(() => unnamed.DataFolder).Message);

        using var folder = new TempFolder();
        // The variable belongs to the whole process, so its old value is put back in the finally
        // block; setting null there removes it again.
        var previous = Environment.GetEnvironmentVariable(TestApp.Identity.DataFolderVariable);
        Environment.SetEnvironmentVariable(TestApp.Identity.DataFolderVariable, folder.Path);
        try
        {
            using var named = new EngineHost(new HeadlessBackend(), identity: TestApp.Identity);
            Assert.Same(TestApp.Identity, named.Identity);
            Assert.Equal(Path.GetFullPath(folder.Path), named.DataFolder.Path);
        }
        finally
        {
            Environment.SetEnvironmentVariable(TestApp.Identity.DataFolderVariable, previous);
        }
    }
}
